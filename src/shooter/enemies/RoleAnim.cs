namespace ColdBore.Shooter;

/// <summary>
/// The clip lists of a first-family enemy. The last three but one are made from the others, so nothing is added to
/// them by name.
/// </summary>
public enum RoleAnim
{
    IdleAnim,
    WalkAnim,
    RunAnim,
    WalkShootAnim,
    RunShootAnim,
    ShootAnim,
    ReloadAnim,
    DieAnim,
    WalkRunAnim,
    WalkRunStopShootAnim,
    HitedAnim,
}
