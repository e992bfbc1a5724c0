namespace ColdBore.Platform;

/// <summary>One sound on its way through the mix: a clip, how far it has got, and how loud each side last was.</summary>
sealed class Voice
{
    /// <summary>The source whose place and settings it takes; null once it has been let go.</summary>
    public SoundSource? Source { get; set; }

    public Sound? Clip { get; set; }

    /// <summary>In the clip's own samples, with the fraction between two of them.</summary>
    public double Position { get; set; }

    /// <summary>A one-shot's own volume, over the source's.</summary>
    public float Volume { get; set; }

    public bool IsMain { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Output samples of the fade-out still to go, once let go; it ends at 0.</summary>
    public int FadeLeft { get; set; }

    /// <summary>Clip samples to an output sample: the clip's rate over the mix's, times the pitch when last heard.</summary>
    public double Rate { get; set; } = 1;

    public float Left { get; set; }
    public float Right { get; set; }

    /// <summary>The gains have not been worked out yet, so the first block starts at full level rather than fading in.</summary>
    public bool IsNew { get; set; }

    /// <summary>The order of starting, which the voice cap goes by.</summary>
    public long StartedAt { get; set; }

    /// <summary>Grows each time the voice is reused, so that an old handle to it can tell that it is no longer its own.</summary>
    public int Serial { get; private set; }

    public bool IsFree => Clip is null;
    public bool IsLetGo => Source is null;
    public bool Loops => IsMain && Source is { Loop: true };

    public void Begin(SoundSource source, Sound clip, float volume, bool isMain, double position, long order)
    {
        Serial++;
        (Source, Clip, Volume, IsMain, Position, StartedAt) = (source, clip, volume, isMain, position, order);
        (IsPaused, IsNew, FadeLeft, Left, Right) = (false, true, 0, 0, 0);
    }

    public void LetGo(int fadeSamples)
    {
        Source = null;
        FadeLeft = IsNew || IsPaused ? 0 : fadeSamples;
        if (FadeLeft == 0)
            Free();
    }

    public void Free()
    {
        (Source, Clip) = (null, null);
        Serial++;
    }
}
