namespace ColdBore.Platform;

/// <summary>
/// Plays sounds from its object's place: one main clip, which can loop, pause and be asked about, and any number of
/// overlapping one-shots. It falls silent when it stops running, and its place is read afresh every frame.
/// </summary>
public sealed class SoundSource : Component
{
    // Slower than this and a clip would never end in any time that matters.
    const float SlowestPitch = 0.01f;

    Voice? main;
    int mainSerial;
    float startTime;
    bool hasStarted;

    public Sound? Clip { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set => field = Clamp01(value);
    } = 1;

    /// <summary>The rate of playback: 2 plays an octave up in half the time.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, SlowestPitch);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays the clip when the source first runs, and again each time it is switched back on.</summary>
    public bool PlaysOnStart { get; set; }

    /// <summary>0 plays flat in both ears at full volume; 1 places the sound in the world, panned and faded by distance.</summary>
    public float Spatial
    {
        get;
        set => field = Clamp01(value);
    }

    /// <summary>In metres: full volume within it.</summary>
    public float NearDistance { get; set; } = 1;

    /// <summary>In metres: the sound has faded to nothing here.</summary>
    public float FarDistance { get; set; } = 100;

    /// <summary>Silences the source while its sounds go on keeping time.</summary>
    public bool Mute { get; set; }

    /// <summary>The main clip is playing and not paused.</summary>
    public bool IsPlaying => Main is { IsPaused: false };

    /// <summary>Seconds into the main clip. Set while stopped, it is where the next <see cref="Play"/> begins.</summary>
    public float Time
    {
        get => Main is { Clip: { } clip } voice ? (float)(voice.Position / clip.SampleRate) : startTime;
        set
        {
            if (Main is { Clip: { } clip } voice)
                voice.Position = Math.Clamp(value, 0, clip.Length) * (double)clip.SampleRate;
            else
                startTime = MathF.Max(value, 0);
        }
    }

    Voice? Main => main is { IsFree: false, IsLetGo: false } voice && voice.Serial == mainSerial ? voice : null;

    /// <summary>Starts the clip afresh, cutting off the one before. A source that is not running plays nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        var position = Math.Min(startTime, Clip.Length) * (double)Clip.SampleRate;
        main = Mixer.Start(this, Clip, 1, isMain: true, position);
        (mainSerial, startTime) = (main.Serial, 0);
    }

    public void Stop()
    {
        if (Main is { } voice)
            Mixer.LetGo(voice);
        main = null;
    }

    public void Pause()
    {
        if (Main is { } voice)
            voice.IsPaused = true;
    }

    public void Resume()
    {
        if (Main is { } voice)
            voice.IsPaused = false;
    }

    /// <summary>Plays a sound once from this source's place and settings, over whatever else it is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1)
    {
        if (IsRunning)
            Mixer.Start(this, sound, Clamp01(volume), isMain: false, 0);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        if (PlaysOnStart)
            Play();
    }

    protected override void OnEnabled()
    {
        if (hasStarted && PlaysOnStart)
            Play();
    }

    protected override void OnDisabled()
    {
        Mixer.LetGoAll(this);
        main = null;
    }
}
