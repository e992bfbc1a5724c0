namespace ColdBore.Platform;

/// <summary>
/// Moves one property of the widget on its object from a start to an end over some seconds, after a delay.
/// Played forward it goes towards the end, played in reverse back towards the start, from wherever it is.
/// </summary>
public abstract class Tween : Component
{
    float progress, waited;
    int direction;

    public float Seconds { get; set; } = 0.25f;

    /// <summary>Seconds before it starts moving, each time it is played.</summary>
    public float Delay { get; set; }

    public Curve Curve { get; set; } = Curve.EaseOut;

    /// <summary>Runs on real time, so that it plays while the game's clock is slowed or stopped.</summary>
    public bool RealTime { get; set; }

    /// <summary>Plays forward from the start each time its object shows.</summary>
    public bool PlaysOnShow { get; set; }

    /// <summary>0 at the start, 1 at the end, before the curve.</summary>
    public float Progress => progress;

    public bool IsPlaying => direction != 0;

    /// <summary>Raised when a play reaches its end, forward or in reverse.</summary>
    public event Action? Finished;

    protected Widget Target => Owner.Need<Widget>();

    public void PlayForward() => Play(1);

    public void PlayReverse() => Play(-1);

    /// <summary>Stops and puts the property back at the start.</summary>
    public void ResetToStart()
    {
        (direction, progress) = (0, 0);
        Apply(Curves.Apply(Curve, 0));
    }

    protected abstract void Apply(float factor);

    protected override void OnEnabled()
    {
        if (!PlaysOnShow)
            return;
        ResetToStart();
        PlayForward();
    }

    protected override void OnFrame()
    {
        if (direction == 0)
            return;
        var elapsed = RealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (waited < Delay)
        {
            waited += elapsed;
            if (waited < Delay)
                return;
            elapsed = waited - Delay;
        }

        Advance(elapsed);
    }

    void Advance(float elapsed)
    {
        progress = Seconds <= 0 ? (direction > 0 ? 1 : 0) : Clamp01(progress + direction * elapsed / Seconds);
        Apply(Curves.Apply(Curve, progress));
        if (direction > 0 ? progress < 1 : progress > 0)
            return;

        direction = 0;
        try
        {
            Finished?.Invoke();
        }
        catch (Exception fault)
        {
            Faults.Report(this, fault);
        }
    }

    void Play(int towards)
    {
        (direction, waited) = (towards, 0);
        if (Delay <= 0 && Seconds <= 0)
            Advance(0);
    }
}
