namespace ColdBore.Shooter;

/// <summary>The revolver family: the cylinder out and back in 0.9 s.</summary>
public sealed class AnacondaSoundController : GunSoundController
{
    protected override float ClipInDelay => 0.9f;
}
