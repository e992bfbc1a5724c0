namespace ColdBore.Shooter;

/// <summary>The mode manager whose static totals count an enemy's death, and whose check decides what comes next.</summary>
public enum KillBook
{
    Competitive,
    Elite,
    BreakBomb,
    HostageRescue,
    Level,
    Zombie,
}
