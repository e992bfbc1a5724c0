namespace ColdBore.Shooter;

/// <summary>The plainest family, which the others follow: shot, magazine out, 1.6 s, magazine in, and the bolt.</summary>
public sealed class AK47SoundController1 : GunSoundController
{
    protected override float ClipInDelay => 1.6f;

    /// <summary>This family's name for the one source.</summary>
    public SoundSource? ak47Audio => audio;
}
