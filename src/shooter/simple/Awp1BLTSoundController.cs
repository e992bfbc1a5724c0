namespace ColdBore.Shooter;

/// <summary>The AWP family: out, 1 s, in, 0.5 s, and the bolt drawn back and, 0.5 s later, pushed home.</summary>
public sealed class Awp1BLTSoundController : BoltActionSoundController
{
    const float BoltForwardAfterBack = 0.5f;

    public Sound? boltpullback, boltpullforward;

    protected override float ClipInDelay => 1;

    protected override float BoltAfterClipIn => 0.5f;

    public override void JujiBoltpullSound() => PlayThen(gunAudio, boltpullback, BoltForwardAfterBack, JujiBoltpull2Sound);

    public void JujiBoltpull2Sound() => Play(gunAudio, boltpullforward);
}
