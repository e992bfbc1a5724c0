namespace ColdBore.Shooter;

/// <summary>The M60 belt-fed family: five sounds over 3 s, at 0, 1, 2, 2.5 and 3 s.</summary>
public sealed class M60gSoundController : LongReloadSoundController
{
    static readonly float[] later = [1f, 0.5f, 0.5f];

    protected override float ClipInDelay => 1f;

    protected override float[] LaterDelays => later;
}
