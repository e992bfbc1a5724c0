namespace ColdBore.Shooter;

/// <summary>
/// The base of the gangsters and zombies: an enemy driven by a state machine of its own over a strider, whose clips are
/// chosen by state from lists of names and handed to a clip player through <see cref="callback"/>. Its callers keep it
/// out of the dead state's way; it has no guard of its own.
/// </summary>
public partial class RoleImp : Component
{
    /// <summary>The player and the point on him that enemies aim at, shared by every enemy of the family.</summary>
    public static SceneObject? playerObj, towardPlayer;

    public static string playerTag = "", towardTag = "";

    public RoleState roleState = RoleState.Idle;
    public RoleState preRoleState = RoleState.Idle;

    /// <summary>The clip player, which the enemy's animation driver installs when it is made.</summary>
    public CallbackNoRet<string>? callback;

    /// <summary>Found when the enemy starts; gone with its death.</summary>
    public Strider? man;

    public List<string> idleAnimArrayList = [], walkAnimArrayList = [], runAnimArrayList = [], walkShootAnimArrayList = [];
    public List<string> runShootAnimArrayList = [], shootAnimArrayList = [], reloadAnimArrayList = [], dieAnimArrayList = [];
    public List<string> walkRunAnimArrayList = [], walkRunStopShootAnimArrayList = [], hitedAnimArrayList = [];

    /// <summary>The clip now played; none means that a new one is chosen at the next step.</summary>
    public string? curAnim;

    /// <summary>The last clip handed to the clip player.</summary>
    public string prePlayAnimName = "";

    /// <summary>Metres per second.</summary>
    public float walkSpeed = 1.7f, runSpeed = 4;

    public Vector3 destination;

    /// <summary>Game time of the last attack; 0 while the attack timer is not armed.</summary>
    public float beginAttackTime;

    public float attackTimeInterval = 0.1f;
    public float attackforce = 1;
    public float roleAi;

    /// <summary>Game time when the current timed hold began, 0 for none, and its length in seconds.</summary>
    public float starTime, TIMELONG = 5.5f;

    public float findingPlayerCount;
    public float hitPlayRandom = 1;

    /// <summary>The current clip is a standing one and the strider is stopped.</summary>
    public bool bStatic = true;

    public float blood = 100, fullBlood = 100, defense = 0.1f;
    public int hitedCount;
    public SceneObject[]? rolePoints, hidePoints;
    public LayerMask layerMask;
    public float REACHTARGETDISTANCE = 1.5f;
    public SceneObject? headObj;

    /// <summary>Metres that a place must move before the path to it is planned again: half a cell of the walking grid.</summary>
    const float Replan = 0.25f;

    /// <summary>The last place handed to the strider.</summary>
    Vector3? plannedFor;

    /// <summary>No guard: the callers skip the dead.</summary>
    public void ChangeRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
        curAnim = null;
    }

    public void SetRoleState(RoleState rs) => roleState = rs;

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

    public void SetWalkSpeed(float speed) => walkSpeed = speed;

    public void SetRunSpeed(float speed) => runSpeed = speed;

    /// <summary>Sends the strider to a place at a pace.</summary>
    public void SetMoveSpeed(Vector3 pos, float ms)
    {
        if (man is not null)
            man.Speed = ms;
        SetAgentDestination(pos);
    }

    /// <summary>
    /// Sends the strider on. A stopped strider holds still however often it is sent, so being sent is also what sets it
    /// going again, as the family expects of a new destination after a standing clip.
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

    public void Stop()
    {
        if (man is not null)
            man.IsStopped = true;
    }

    public void ResetAnim() => curAnim = null;

    public void SetAnim(string name) => curAnim = name;

    /// <summary>A class without a start step of its own starts here.</summary>
    protected override void OnStart()
    {
        Log.Info("RoleImpStart");
        StartRole();
    }

    protected void StartRole()
    {
        var map = GameR.mapManager?.GetCurMapIndex() ?? 1;
        rolePoints ??= RolePoints.Find(map, null, RolePoints.FreePoint);
        hidePoints ??= RolePoints.Find(map, null, RolePoints.HidePoint);
        Log.Info("rolePoints:" + (rolePoints?.Length ?? 0));
        Log.Info("hidePoints:" + (hidePoints?.Length ?? 0));
        man = Owner.Get<Strider>();
        RandomDestination();
    }

    /// <summary>Half the time a free point, else a hide point.</summary>
    protected void RandomDestination()
    {
        var points = Dice.Rules.Range(0, 10) > 4 ? rolePoints : hidePoints;
        if (points is { Length: > 0 })
            destination = Dice.Rules.Pick(points).Position;
    }
}
