namespace ColdBore.Shooter;

/// <summary>
/// The base of the gangsters and zombies: an enemy driven by a state machine of its own over a strider, whose clips are
/// chosen by state from lists of names and handed to a clip player through <see cref="callback"/>. Its callers keep it
/// out of the dead state's way; it has no guard of its own.
/// </summary>
public partial class RoleImp : EnemyRole<RoleImp>
{
    public RoleState roleState = RoleState.Idle;

    /// <summary>The clip player, which the enemy's animation driver installs when it is made.</summary>
    public CallbackNoRet<string>? callback;

    public List<string> idleAnimArrayList = [], walkAnimArrayList = [], runAnimArrayList = [], walkShootAnimArrayList = [];
    public List<string> runShootAnimArrayList = [], shootAnimArrayList = [], reloadAnimArrayList = [], dieAnimArrayList = [];
    public List<string> walkRunAnimArrayList = [], walkRunStopShootAnimArrayList = [], hitedAnimArrayList = [];

    /// <summary>The clip now played; none means that a new one is chosen at the next step.</summary>
    public string? curAnim;

    /// <summary>The last clip handed to the clip player.</summary>
    public string prePlayAnimName = "";

    /// <summary>Metres per second.</summary>
    public float walkSpeed = 1.7f, runSpeed = 4;

    /// <summary>The current clip is a standing one and the strider is stopped.</summary>
    public bool bStatic = true;

    /// <summary>Metres across the ground that count as arrived.</summary>
    const float Reach = 1.5f;

    public RoleImp() : base(RoleState.Idle, Reach) { }

    protected override RoleState StateNow => roleState;

    /// <summary>No guard: the callers skip the dead.</summary>
    public sealed override void ChangeRoleState(RoleState rs)
    {
        preRoleState = roleState;
        roleState = rs;
        curAnim = null;
    }

    public void SetRoleState(RoleState rs) => roleState = rs;

    public void SetWalkSpeed(float speed) => walkSpeed = speed;

    public void SetRunSpeed(float speed) => runSpeed = speed;

    /// <summary>Sends the strider to a place at a pace.</summary>
    public void SetMoveSpeed(Vector3 pos, float ms)
    {
        SetAgentSpeed(ms);
        SetAgentDestination(pos);
    }

    public void Stop() => StopAgent();

    public void ResetAnim() => curAnim = null;

    public void SetAnim(string name) => curAnim = name;

    /// <summary>Across the ground, to where the strider is bound.</summary>
    protected bool WayPointReached() =>
        man is not null && Distance2Pos(Owner.Position, man.Destination) <= REACHTARGETDISTANCE;
}
