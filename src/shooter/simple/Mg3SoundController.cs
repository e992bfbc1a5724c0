namespace ColdBore.Shooter;

/// <summary>The Mg3 belt-fed family: out, 1 s, in, 1.2 s, the belt laid, 1.5 s, the cover shut.</summary>
public sealed class Mg3SoundController : LongReloadSoundController
{
    static readonly float[] later = [1.2f, 1.5f];

    protected override float ClipInDelay => 1f;

    protected override float[] LaterDelays => later;
}
