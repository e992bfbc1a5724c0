namespace ColdBore.Shooter;

/// <summary>
/// The base of the terrorists: an enemy driven by a state machine of its own over a strider, animated by a state graph
/// that the subclass drives after each AI step. Its state never leaves <see cref="RoleState.Die"/>.
/// </summary>
public partial class RoleI : EnemyRole<RoleI>
{
    public RoleState tmpRoleState = RoleState.None;

    /// <summary>The gun, set by the creator; it picks the gun sounds.</summary>
    public GType gtType;

    /// <summary>Metres across the ground that count as arrived: closer than the first family's.</summary>
    const float Reach = 0.5f;

    public RoleI() : base(RoleState.None, Reach) { }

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

    protected override RoleState StateNow => tmpRoleState;

    protected override bool HidePointsOnly => roleState == RoleState.Hide;

    /// <summary>The death guard holds, but the way point is picked anew in any case.</summary>
    public override void ChangeRoleState(RoleState rs)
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

    /// <summary>The level's start group under each map: its points, the start points of the map, in turn.</summary>
    protected override int? PointGroup(int map)
    {
        var maps = GameR.mapManager;
        var starts = maps is null ? 0 : maps.GetMapByIndex(map - 1).playerPosCount;
        return RolePoints.PosIndex(LevelModeManager.curSelectLevel, starts);
    }
}
