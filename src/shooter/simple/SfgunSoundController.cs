namespace ColdBore.Shooter;

/// <summary>The Sfgun family: 1.5 s from magazine out to in.</summary>
public sealed class SfgunSoundController : GunSoundController
{
    protected override float ClipInDelay => 1.5f;
}
