namespace ColdBore.Shooter;

/// <summary>The Hk23 machine gun family: magazine out, 1.1 s, in, 1.1 s, and the cover shut.</summary>
public sealed class Hk23SoundController : LongReloadSoundController
{
    static readonly float[] later = [1.1f];

    protected override float ClipInDelay => 1.1f;

    protected override float[] LaterDelays => later;
}
