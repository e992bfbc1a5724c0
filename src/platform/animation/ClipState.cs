namespace ColdBore.Platform;

/// <summary>How one clip plays on a <see cref="ClipPlayer"/>: its time, speed, weight and wrap.</summary>
public sealed class ClipState
{
    // A clip's first moment counts as passed when it starts, so that its events at 0 fire.
    const float StartLeeway = 1e-4f;

    internal ClipState(Clip clip, bool attached)
    {
        Clip = clip;
        Wrap = clip.Wrap;
        IsAttached = attached;
    }

    public string Name => Clip.Name;
    public Clip Clip { get; }
    public ClipWrap Wrap { get; set; }

    /// <summary>1 plays at the clip's own pace; negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds from the clip's start. Grows past the length while a clip loops or holds.</summary>
    public float Time { get; set; }

    /// <summary>The time as a share of one length: 0 at the start, 1 at the end, and beyond while it goes on.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    public float Length => Clip.Length;

    /// <summary>Its share of the blended pose; a cross-fade moves it.</summary>
    public float Weight { get; set; }

    /// <summary>Playing, fading out included.</summary>
    public bool Enabled { get; set; }

    /// <summary>False for the stand-in that the player hands out for a clip that it lacks; that one never plays.</summary>
    internal bool IsAttached { get; }

    internal int[]? Binding;

    /// <summary>Weight a second towards <see cref="FadeTarget"/>; 0 when not fading.</summary>
    internal float FadeRate, FadeTarget;

    /// <summary>Started since the last animation step, so that events at its first moment still fire.</summary>
    internal bool IsFresh;

    internal bool HasEnded;

    /// <summary>Where the pose is sampled, in seconds within the clip.</summary>
    internal float ClipTime
    {
        get
        {
            var length = Length;
            if (length <= 0)
                return 0;
            switch (Wrap)
            {
                case ClipWrap.Loop:
                    return Maths.Wrap(Time, length);
                case ClipWrap.PingPong:
                    var lap = Maths.Wrap(Time, 2 * length);
                    return lap > length ? 2 * length - lap : lap;
                default:
                    return Math.Clamp(Time, 0, length);
            }
        }
    }

    internal void Start()
    {
        if (!Enabled)
            IsFresh = true;
        Enabled = IsAttached;
        HasEnded = false;
    }

    /// <summary>Stops and goes back to the start, keeping the pose on the bones.</summary>
    internal void Halt()
    {
        (Enabled, Time, Weight, FadeRate, HasEnded, IsFresh) = (false, 0, 0, 0, false, false);
    }

    /// <summary>Moves the weight and the time on by a frame, and sends the events that the time passed.</summary>
    internal void Advance(float elapsed, SceneObject owner)
    {
        if (FadeRate > 0)
        {
            Weight = MoveTowards(Weight, FadeTarget, FadeRate * elapsed);
            if (Weight == FadeTarget)
                FadeRate = 0;
            if (Weight <= 0 && FadeTarget <= 0)
            {
                Halt();
                return;
            }
        }

        var step = elapsed * Speed;
        var from = IsFresh ? Time - MathF.CopySign(StartLeeway, step) : Time;
        IsFresh = false;
        Time += step;
        if (Wrap == ClipWrap.Once && (step > 0 ? Time >= Length : step < 0 && Time <= 0))
        {
            Time = Math.Clamp(Time, 0, Length);
            HasEnded = true;
        }
        if (step != 0)
            ClipEvents.Fire(owner, Clip, from, Time, Wrap);
    }

    internal void FadeTo(float target, float seconds)
    {
        FadeTarget = target;
        FadeRate = MathF.Abs(target - Weight) / seconds;
    }

    public override string ToString() => $"{Name} {Time:0.###} s x{Weight:0.##}";
}
