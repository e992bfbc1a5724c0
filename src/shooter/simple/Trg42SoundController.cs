namespace ColdBore.Shooter;

/// <summary>The TRG-42 family: out, 1.4 s, in, 0.8 s, and the bolt worked in one sound.</summary>
public sealed class Trg42SoundController : BoltActionSoundController
{
    protected override float ClipInDelay => 1.4f;

    protected override float BoltAfterClipIn => 0.8f;

    public override void JujiBoltpullSound() => Play(gunAudio, boltpull);
}
