namespace ColdBore.Shooter;

/// <summary>The pump shotgun family: the pump worked 0.5 s after each shot, and a shell sound for each one loaded.</summary>
public sealed class Spas12ex2SoundController : GunSoundController
{
    const float PumpAfterShot = 0.5f;

    protected override float ClipInDelay => 1.5f;

    public override void ShootSound() => PlayThen(audio, Shoot, PumpAfterShot, BoltpullSound);

    public void InsertshellSound() => Play(audio, clipin);
}
