namespace ColdBore.Shooter;

/// <summary>A hostage to rescue.</summary>
public sealed class Hostage : Component
{
    /// <summary>Rescued already: the player's aim no longer offers the rescue.</summary>
    public bool bRescued;
}
