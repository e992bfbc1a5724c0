namespace ColdBore.Shooter;

/// <summary>What both sound banks share: their own sources, and playing on them only while the sound is on.</summary>
public abstract class SoundBank : Component
{
    /// <summary>A source of the bank's own, flat in both ears, which plays only when asked.</summary>
    protected SoundSource AddSource() =>
        Owner.Add(new SoundSource { Loop = false, PlaysOnStart = false, Volume = 1, Spatial = 0 });

    /// <summary>Cuts off whatever the source plays.</summary>
    protected static void Play(SoundSource? source, Sound? clip)
    {
        if (!GameR.bSound || source is null)
            return;
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Plays only when the source has fallen silent.</summary>
    protected static void PlayWhenIdle(SoundSource? source, Sound? clip)
    {
        if (source is { IsPlaying: false })
            Play(source, clip);
    }

    protected static Sound? AnyOf(Sound[] clips) => clips.Length == 0 ? null : Dice.Effects.Pick(clips);
}
