namespace ColdBore.Shooter;

/// <summary>The An94 family: a quick magazine change, 0.9 s from out to in.</summary>
public sealed class An94SoundController : GunSoundController
{
    protected override float ClipInDelay => 0.9f;
}
