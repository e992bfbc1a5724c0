namespace ColdBore.Shooter;

/// <summary>The knife: one of its slashes for a stab that lands, a swish through the air for one that does not.</summary>
public sealed class KnifeSoundController : GunSoundController
{
    public Sound[] shoot = [];
    public Sound? shootEmpty;

    /// <summary>A knife has no magazine to change.</summary>
    protected override float ClipInDelay => 0;

    protected override void OnCreated() => audio = AddSource(shootEmpty);

    public override void ShootSound()
    {
        if (shoot.Length > 0)
            Play(audio, shoot[Dice.Effects.Range(0, shoot.Length)]);
    }

    public override void ClipSound() { }

    public void ShootEmptySound() => Play(audio, shootEmpty);
}
