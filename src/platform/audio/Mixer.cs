namespace ColdBore.Platform;

/// <summary>
/// Mixes every playing sound on the platform's clock. Each frame it moves the voices on by that frame's real time
/// and renders exactly that much stereo sound, limited, for the sound device to take; so whether a sound is still
/// playing never depends on a device being there.
/// </summary>
public static class Mixer
{
    public const int SampleRate = Sound.StandardRate;
    public const int Channels = 2;

    /// <summary>Past this many, starting a sound drops the quietest, oldest one.</summary>
    internal const int MostVoices = 32;

    // Enough for a frame of 1/30 s with room for the device's own period; the ring never delays the mix by more.
    const float LatencySeconds = 0.06f;

    // Cutting a voice off mid-wave clicks; this is too short to hear as a fade.
    const float FadeOutSeconds = 0.005f;

    const int RingFrames = (int)(LatencySeconds * SampleRate);
    const int FadeOutFrames = (int)(FadeOutSeconds * SampleRate);

    static readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    static readonly float[] block = new float[RingFrames * Channels];
    static readonly MixRing ring = new(RingFrames * Channels);
    static readonly Limiter limiter = new(SampleRate);

    // Output frames that real time has earned but that have not been rendered yet, below one.
    static double owed;
    static long startCount;

    /// <summary>
    /// Takes the oldest rendered samples, interleaved left and right, and fills what is not there yet with silence.
    /// Safe from any thread; the sound device calls it from its own.
    /// </summary>
    /// <returns>How many real samples were there.</returns>
    public static int Read(Span<float> stereo) => ring.Read(stereo);

    internal static Voice Start(SoundSource source, Sound clip, float volume, bool isMain, double position)
    {
        var voice = FreeVoice();
        voice.Begin(source, clip, volume, isMain, position, startCount++);
        return voice;
    }

    internal static void LetGo(Voice voice) => voice.LetGo(FadeOutFrames);

    internal static void LetGoAll(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.LetGo(FadeOutFrames);
        }
    }

    /// <summary>Renders this frame's real time into the ring, after the late steps have placed everything.</summary>
    internal static void Step()
    {
        owed += Clock.RealFrameTime * (double)SampleRate;
        var frames = (long)owed;
        owed -= frames;

        // A frame longer than the ring only moves the voices on for the part that could never be heard.
        var skipped = Math.Max(0, frames - RingFrames);
        var output = block.AsSpan(0, (int)(frames - skipped) * Channels);
        output.Clear();

        var hearing = Hearing.Current;
        foreach (var voice in voices)
        {
            if (voice.Source is { IsRunning: false })
                voice.LetGo(FadeOutFrames);
            if (!voice.IsFree && skipped > 0)
                VoiceRendering.Skip(voice, skipped);
            if (!voice.IsFree)
                VoiceRendering.Render(voice, TargetGains(voice, hearing), output);
        }

        limiter.Apply(output);
        ring.Write(output);
    }

    static (float Left, float Right) TargetGains(Voice voice, Hearing? hearing)
    {
        if (hearing is null || voice.Source is not { Mute: false } source)
            return (0, 0);
        var level = voice.Volume * source.Volume * Hearing.MasterVolume;
        return Placing.Gains(source, hearing, level);
    }

    /// <summary>A free voice, or else the one that is missed least: fading out, then quietest as heard, then oldest.</summary>
    static Voice FreeVoice()
    {
        Voice? least = null;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                return voice;
            if (least is null || Rank(voice).CompareTo(Rank(least)) < 0)
                least = voice;
        }
        least!.Free();
        return least;
    }

    // A voice started this frame has not been heard yet, so its quiet is not yet known: it goes last.
    static (bool, float, long) Rank(Voice voice) =>
        (!voice.IsLetGo, voice.IsNew ? float.MaxValue : MathF.Max(voice.Left, voice.Right) * voice.Clip!.Peak, voice.StartedAt);
}
