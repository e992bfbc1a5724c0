namespace ColdBore.Platform;

/// <summary>Which of the mix's faders a source goes through.</summary>
public enum SoundGroup
{
    Effects,
    Music,
    Ambience,
    Interface,
}
