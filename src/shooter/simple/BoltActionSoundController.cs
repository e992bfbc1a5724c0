namespace ColdBore.Shooter;

/// <summary>
/// A bolt-action rifle: the shot on a second source, so that working the bolt does not cut it off, and the bolt
/// worked 0.6 s after each shot and again at the end of a reload. Its plain bolt message does nothing.
/// </summary>
public abstract class BoltActionSoundController : GunSoundController
{
    /// <summary>Seconds from the shot to the bolt.</summary>
    const float BoltAfterShot = 0.6f;

    public SoundSource? gunAudio, gunAudio2;

    /// <summary>Seconds from the fresh magazine to the bolt.</summary>
    protected abstract float BoltAfterClipIn { get; }

    protected override void OnCreated()
    {
        audio = gunAudio = AddSource(Shoot);
        gunAudio2 = AddSource(Shoot);
    }

    public override void ShootSound() => PlayThen(gunAudio2, Shoot, BoltAfterShot, JujiBoltpullSound);

    public override void ClipInSound() => PlayThen(gunAudio, clipin, BoltAfterClipIn, JujiBoltpullSound);

    public override void BoltpullSound() { }

    public abstract void JujiBoltpullSound();
}
