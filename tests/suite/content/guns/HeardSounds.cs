namespace ColdBore.Tests;

/// <summary>Writes down the sound messages that a gun's clips send, in order.</summary>
public sealed class HeardSounds : Component
{
    public List<string> Messages { get; } = [];

    public void BoltpullSound() => Messages.Add(nameof(BoltpullSound));
    public void MagOutSound() => Messages.Add(nameof(MagOutSound));
    public void MagInSound() => Messages.Add(nameof(MagInSound));
}
