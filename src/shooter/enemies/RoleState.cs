namespace ColdBore.Shooter;

/// <summary>What an enemy is doing; the mode rules count and steer enemies by it.</summary>
public enum RoleState
{
    None,
    Idle,
    Hide,
    RandomWalk,
    ReadyFight,
    Fighting,
    FightingDestroyObj,
    FightingEggObj,
    FindingPlayer,
    FindingDestroyObj,
    FindingEggObj,
    Reload,
    Die,
    Hited,
    NurseHostage,
    SeekHostage,
    ShootIdle,
}
