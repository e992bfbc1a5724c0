namespace ColdBore.Shooter;

/// <summary>The Balrog1 family: 1.1 s from magazine out to in.</summary>
public sealed class Balrog1SoundController : GunSoundController
{
    protected override float ClipInDelay => 1.1f;
}
