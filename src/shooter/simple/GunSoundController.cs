namespace ColdBore.Shooter;

/// <summary>
/// What every gun model's sound controller shares: the shot, the magazine out and in and the bolt on one source,
/// each gated by the sound switch, and the reload told as a chain of delayed steps on this object. Each family keeps
/// only its own delays and any steps of its own.
/// </summary>
public abstract class GunSoundController : Component
{
    public Sound? Shoot, clipout, clipin, boltpull;

    /// <summary>The model's one source; every play replaces what it was playing.</summary>
    public SoundSource? audio;

    /// <summary>Seconds from the magazine coming out to the fresh one going in.</summary>
    protected abstract float ClipInDelay { get; }

    protected override void OnCreated() => audio = AddSource(Shoot);

    /// <summary>A source of the model's own, not looping and silent until asked, at full volume.</summary>
    protected SoundSource AddSource(Sound? clip) =>
        Owner.Add(new SoundSource { Loop = false, PlaysOnStart = false, Clip = clip, Volume = 1 });

    public virtual void ShootSound() => Play(audio, Shoot);

    public virtual void ClipSound() => PlayThen(audio, clipout, ClipInDelay, ClipInSound);

    public virtual void ClipInSound() => Play(audio, clipin);

    public virtual void BoltpullSound() => Play(audio, boltpull);

    /// <summary>Plays a clip when the sound is on; false when it is off, so that a chain stops there.</summary>
    protected static bool Play(SoundSource? source, Sound? clip)
    {
        if (!GameR.bSound)
            return false;
        if (source is not null && clip is not null)
        {
            source.Clip = clip;
            source.Play();
        }
        return true;
    }

    /// <summary>Plays a clip and books the next step of the chain, unless the sound is off.</summary>
    protected void PlayThen(SoundSource? source, Sound? clip, float seconds, Action next)
    {
        if (Play(source, clip))
            CallAfter(seconds, next);
    }
}
