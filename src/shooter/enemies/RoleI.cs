namespace ColdBore.Shooter;

/// <summary>
/// The base of the terrorists: an enemy driven by a state machine of its own over a strider, animated by a state graph
/// that the subclass drives after each AI step. Its state never leaves <see cref="RoleState.Die"/>.
/// </summary>
public partial class RoleI : Component
{
    /// <summary>The player and the point on him that enemies aim at; a separate set from the first family's.</summary>
    public static SceneObject? playerObj, towardPlayer;

    public static string playerTag = "", towardTag = "";

    public RoleState tmpRoleState = RoleState.None;
    public RoleState preRoleState = RoleState.None;

    /// <summary>Found when the enemy starts.</summary>
    public Strider? man;

    /// <summary>The way point being walked to.</summary>
    public Vector3 destination;

    /// <summary>Game time of the last attack; 0 while the attack timer is not armed.</summary>
    public float beginAttackTime;

    /// <summary>Seconds between two shots.</summary>
    public float attackTimeInterval = 0.1f;

    /// <summary>Skill, 0 to 100.</summary>
    public float roleAi;

    /// <summary>Damage of one hit on the player.</summary>
    public float attackforce = 1;

    /// <summary>Game time when the current timed hold began; 0 for none.</summary>
    public float starTime;

    /// <summary>Seconds of the current timed hold.</summary>
    public float TIMELONG = 5.5f;

    /// <summary>How often the search has picked a new way point.</summary>
    public float findingPlayerCount;

    /// <summary>Chance that a shot hits the player, 0 to 1.</summary>
    public float hitPlayRandom = 1;

    public float blood = 100;
    public float fullBlood = 100;

    /// <summary>Factor on the damage this enemy takes.</summary>
    public float defense = 0.1f;

    /// <summary>Hits taken, which price the kill.</summary>
    public int hitedCount;

    /// <summary>What blocks the enemy's sight.</summary>
    public LayerMask layerMask;

    /// <summary>Metres across the ground that count as arrived.</summary>
    public float REACHTARGETDISTANCE = 0.5f;

    /// <summary>The eyes, from which sight lines start.</summary>
    public SceneObject? headObj;

    /// <summary>The map's free and hide points; found when the enemy starts unless set beforehand.</summary>
    public SceneObject[]? rolePoints, hidePoints;

    /// <summary>The gun, set by the creator; it picks the gun sounds.</summary>
    public GType gtType;

    /// <summary>The last place handed to the strider, so that a path is planned again only when that changes.</summary>
    Vector3? plannedFor;

    /// <summary>Death is final: once dead, every write is ignored.</summary>
    public RoleState roleState
    {
        get => tmpRoleState;
        set
        {
            if (tmpRoleState != RoleState.Die)
                tmpRoleState = value;
        }
    }

    protected bool IsDead => tmpRoleState == RoleState.Die;

    /// <summary>The death guard holds, but the way point is picked anew in any case.</summary>
    public virtual void ChangeRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
        RandomDestination();
    }

    public void SetRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
    }

    public void SetGType(GType type) => gtType = type;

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

    /// <summary>Finds the level's way points and the strider, and picks the first way point.</summary>
    protected void StartRole()
    {
        if (rolePoints is null || hidePoints is null)
        {
            var maps = GameR.mapManager;
            var map = maps?.GetCurMapIndex() ?? 1;
            var starts = maps is null ? 0 : maps.GetMapByIndex(map - 1).playerPosCount;
            var pos = RolePoints.PosIndex(LevelModeManager.curSelectLevel, starts);
            rolePoints ??= RolePoints.Find(map, pos, RolePoints.FreePoint);
            hidePoints ??= RolePoints.Find(map, pos, RolePoints.HidePoint);
            Log.Info("rolePoints:" + (rolePoints?.Length ?? 0));
            Log.Info("hidePoints:" + (hidePoints?.Length ?? 0));
        }
        man = Owner.Get<Strider>();
        RandomDestination();
    }

    /// <summary>Always a hide point while hiding; otherwise half the time a free point.</summary>
    protected void RandomDestination()
    {
        var points = roleState == RoleState.Hide || Dice.Rules.Range(0, 10) <= 4 ? hidePoints : rolePoints;
        if (points is { Length: > 0 })
            destination = Dice.Rules.Pick(points).Position;
    }
}
