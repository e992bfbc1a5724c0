namespace ColdBore.Shooter;

/// <summary>
/// Fades one panel's alpha at a steady rate on game time. It has no end of its own: it runs until the next play,
/// and the alpha stays within 0 and 1.
/// </summary>
public sealed class AlphaTween : Component
{
    public Widget? panel;
    public float from, to = 1, time = 0.5f;

    public bool bForward, bBack;

    /// <summary>Game time at which rising begins.</summary>
    public float startTime;

    /// <summary>Alpha per second.</summary>
    public float fjg;

    protected override void OnCreated() => fjg = time > 0 ? (to - from) / time : 0;

    protected override void OnFrame()
    {
        if (panel is null)
            return;
        var dt = Clock.FrameTime;
        if (bForward && Clock.Time >= startTime)
            panel.Alpha = Clamp01(panel.Alpha + fjg * dt);
        if (bBack)
            panel.Alpha = Clamp01(panel.Alpha - fjg * dt);
    }

    /// <summary>From the start, rising after a wait as long as the fade.</summary>
    public void PlayForward() => Rise(Clock.Time + time);

    public void PlayForwardNow() => Rise(Clock.Time);

    public void PlayBack()
    {
        SetAlpha(to);
        (bBack, bForward) = (true, false);
    }

    public void PlayHide()
    {
        (bBack, bForward) = (false, false);
        SetAlpha(0);
    }

    void Rise(float at)
    {
        SetAlpha(from);
        (startTime, bForward, bBack) = (at, true, false);
    }

    void SetAlpha(float alpha)
    {
        if (panel is not null)
            panel.Alpha = Clamp01(alpha);
    }
}
