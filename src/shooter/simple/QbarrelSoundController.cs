namespace ColdBore.Shooter;

/// <summary>The Qbarrel family: out, 0.8 s, in, 1.5 s, and a second load.</summary>
public sealed class QbarrelSoundController : LongReloadSoundController
{
    static readonly float[] later = [1.5f];

    protected override float ClipInDelay => 0.8f;

    protected override float[] LaterDelays => later;
}
