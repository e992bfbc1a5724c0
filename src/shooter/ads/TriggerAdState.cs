namespace ColdBore.Shooter;

/// <summary>What the caller last asked of an ad manager.</summary>
public enum TriggerAdState
{
    None = 0,
    Show = 1,
    Hide = 2,
}
