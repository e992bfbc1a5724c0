namespace ColdBore.Shooter;

/// <summary>What a hostage is doing.</summary>
public enum HostageRoleState
{
    Stand,
    Up,
    Down,
    Walk,
}
