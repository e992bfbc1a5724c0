namespace ColdBore.Shooter;

/// <summary>
/// The rotary machine gun: the barrels spin down after a burst. The model's clip sends "SpinUpDown"; the spin-down
/// plays only over the shot or the spin-up, and not twice while one is under way. The flags are shared by every
/// model of this family.
/// </summary>
public sealed class M249SoundController : GunSoundController
{
    /// <summary>Seconds that the barrels take to stop.</summary>
    const float SpinDownSeconds = 1.669f;

    /// <summary>The clips over which a spin-down is heard, by name.</summary>
    const string ShotClip = "m134-2", SpinUpClip = "m134_spinup_0";

    public static bool bSpinUp = true, hasSpinUp, bSpinDown, hasSpinDown;

    public Sound? spinup, spindown;

    protected override float ClipInDelay => 1.6f;

    public override void ShootSound()
    {
        if (!Play(audio, Shoot))
            return;
        bSpinDown = true;
        hasSpinDown = false;
    }

    public void SpinUpDown()
    {
        if (hasSpinDown)
            return;
        CallAfter(SpinDownSeconds, SpinDownOver);
        hasSpinDown = true;
        bSpinUp = true;
        if (audio?.Clip?.Name is ShotClip or SpinUpClip)
            Play(audio, spindown);
    }

    public void SpinDownOver()
    {
        bSpinDown = false;
        bSpinUp = true;
        hasSpinUp = false;
    }

    public void SpinUpOver()
    {
        bSpinUp = false;
        hasSpinUp = false;
    }
}
