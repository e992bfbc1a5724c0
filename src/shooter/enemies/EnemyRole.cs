namespace ColdBore.Shooter;

/// <summary>
/// What both enemy families share: the numbers the mode rules fill, the way points, the strider, sight and reach, the
/// dispatch of the state's AI and the death procedure. Each family closes the type over itself, so that the player and
/// his aim point found by one family are that family's own set.
/// </summary>
public abstract partial class EnemyRole<TFamily> : Component where TFamily : EnemyRole<TFamily>
{
    /// <summary>The player and the point on him that enemies aim at, shared by every enemy of the family.</summary>
    public static SceneObject? playerObj, towardPlayer;

    public static string playerTag = "", towardTag = "";

    public RoleState preRoleState;

    /// <summary>Found when the enemy starts.</summary>
    public Strider? man;

    /// <summary>The way point being walked to.</summary>
    public Vector3 destination;

    /// <summary>Game time of the last attack; 0 while the attack timer is not armed.</summary>
    public float beginAttackTime;

    /// <summary>Seconds between two attacks.</summary>
    public float attackTimeInterval = 0.1f;

    /// <summary>Damage of one hit on the player.</summary>
    public float attackforce = 1;

    /// <summary>Skill, 0 to 100.</summary>
    public float roleAi;

    /// <summary>Game time when the current timed hold began, 0 for none, and its length in seconds.</summary>
    public float starTime, TIMELONG = 5.5f;

    /// <summary>How often the search has picked a new way point.</summary>
    public float findingPlayerCount;

    /// <summary>Chance that an attack hits the player, 0 to 1.</summary>
    public float hitPlayRandom = 1;

    public float blood = 100, fullBlood = 100;

    /// <summary>Factor on the damage this enemy takes.</summary>
    public float defense = 0.1f;

    /// <summary>Hits taken, which price the kill.</summary>
    public int hitedCount;

    /// <summary>The map's free and hide points; found when the enemy starts unless set beforehand.</summary>
    public SceneObject[]? rolePoints, hidePoints;

    /// <summary>What blocks the enemy's sight.</summary>
    public LayerMask layerMask;

    /// <summary>Metres across the ground that count as arrived.</summary>
    public float REACHTARGETDISTANCE;

    /// <summary>The eyes, from which sight lines start.</summary>
    public SceneObject? headObj;

    /// <summary>Degrees a second that the strider turns the enemy while it is not fighting; a fighter turns by itself.</summary>
    protected const float WalkingTurnRate = 360;

    /// <summary>Metres that a place must move before the path to it is planned again: half a cell of the walking grid.</summary>
    const float Replan = 0.25f;

    /// <summary>The last place handed to the strider, so that a path is planned again only when that changes.</summary>
    Vector3? plannedFor;

    protected EnemyRole(RoleState first, float reach)
    {
        preRoleState = first;
        REACHTARGETDISTANCE = reach;
    }

    /// <summary>The current state, however the family keeps it.</summary>
    protected abstract RoleState StateNow { get; }

    protected bool IsDead => StateNow == RoleState.Die;

    /// <summary>The mode rules' way of steering an enemy.</summary>
    public abstract void ChangeRoleState(RoleState rs);

    /// <summary>Only hide points while this holds; otherwise a roll picks free or hide points.</summary>
    protected virtual bool HidePointsOnly => false;

    /// <summary>The start group of the level under each map's points, or none for a family that has no groups.</summary>
    protected virtual int? PointGroup(int map) => null;

    public void SetPlayerTag(string tag) => playerTag = tag;

    public void SetTowardTag(string tag) => towardTag = tag;

    public void SetPlayerObj(SceneObject? node) => playerObj = node;

    public void SetTowardPlayer(SceneObject? node) => towardPlayer = node;

    public void SetAttackTimeInterval(float seconds) => attackTimeInterval = seconds;

    public void SetAttackforce(float force) => attackforce = force;

    public void SetRoleAi(float ai) => roleAi = ai;

    public void SetHitPlayRandom(float chance) => hitPlayRandom = chance;

    public void SetReachTargetDistance(float metres) => REACHTARGETDISTANCE = metres;

    public float GetDefense() => defense;

    public void SetDefense(float value) => defense = value;

    public void SetBlood(float value) => blood = value;

    public void SetFullBlood(float value) => fullBlood = value;

    public void SetDestination(Vector3 place) => destination = place;

    /// <summary>A class without a start step of its own starts here.</summary>
    protected override void OnStart()
    {
        Log.Info("RoleImpStart");
        StartRole();
    }

    /// <summary>Finds the map's way points and the strider, and picks the first way point.</summary>
    protected void StartRole()
    {
        if (rolePoints is null || hidePoints is null)
        {
            var map = GameR.mapManager?.GetCurMapIndex() ?? 1;
            var group = PointGroup(map);
            rolePoints ??= RolePoints.Find(map, group, RolePoints.FreePoint);
            hidePoints ??= RolePoints.Find(map, group, RolePoints.HidePoint);
            Log.Info("rolePoints:" + (rolePoints?.Length ?? 0));
            Log.Info("hidePoints:" + (hidePoints?.Length ?? 0));
        }
        man = Owner.Get<Strider>();
        RandomDestination();
    }

    /// <summary>Half the time a free point, else a hide point; nothing changes when the chosen list is missing.</summary>
    protected void RandomDestination()
    {
        var points = HidePointsOnly || Dice.Rules.Range(0, 10) <= 4 ? hidePoints : rolePoints;
        if (points is { Length: > 0 })
            destination = Dice.Rules.Pick(points).Position;
    }

    /// <summary>
    /// Sends the strider on; a path is planned again only when the place moves. A stopped strider holds still however
    /// often it is sent, so being sent is also what sets it going again, as every enemy expects of a new destination.
    /// </summary>
    protected void SetAgentDestination(Vector3 place)
    {
        if (man is null)
            return;
        man.IsStopped = false;
        if (plannedFor is { } planned && (planned - place).LengthSquared() < Replan * Replan && man.HasPath)
            return;
        plannedFor = place;
        man.SetDestination(place);
    }

    /// <summary>The strider has come within reach of where it was sent.</summary>
    protected bool ReachedAgentDestination() => man is not null
        && Distance2Pos(Owner.Position, man.HasPath ? man.Destination : plannedFor ?? destination) <= REACHTARGETDISTANCE;

    protected void StopAgent()
    {
        if (man is not null)
            man.IsStopped = true;
    }

    protected void ResumeAgent()
    {
        if (man is not null)
            man.IsStopped = false;
    }

    protected void SetAgentSpeed(float speed)
    {
        if (man is not null)
            man.Speed = speed;
    }

    /// <summary>A fighter turns only by facing the player itself.</summary>
    protected void SetTurnRateByState()
    {
        if (man is not null)
            man.TurnRate = StateNow == RoleState.Fighting ? 0 : WalkingTurnRate;
    }

    /// <summary>Takes the strider off the enemy for good.</summary>
    protected void DestroyAgent()
    {
        if (man is null)
            return;
        man.IsStopped = true;
        man.Remove();
        man = null;
    }
}
