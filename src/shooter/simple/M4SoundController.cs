namespace ColdBore.Shooter;

/// <summary>The M4 family: out, 0.25 s, in, and 0.6 s later the charging handle.</summary>
public sealed class M4SoundController : GunSoundController
{
    const float BoltAfterClipIn = 0.6f;

    protected override float ClipInDelay => 0.25f;

    public override void ClipInSound() => PlayThen(audio, clipin, BoltAfterClipIn, BoltpullSound);
}
