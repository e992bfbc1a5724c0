using System.Diagnostics;

namespace ColdBore.Desktop;

/// <summary>
/// Measures real frame times and keeps the loop from running faster than the display. Where waiting for the display
/// works, the swap does the waiting; where it was refused or turns out to return at once, this sleeps instead.
/// </summary>
public sealed class FramePacer
{
    // Over this many frames, a swap that is mostly quicker than half a refresh is not waiting for anything.
    const int FramesJudged = 60;
    const double QuickShare = 0.5;

    readonly double period;
    long frameStart = Stopwatch.GetTimestamp();
    int judged, quick;

    public FramePacer(double refreshRate, bool waitsForDisplay)
    {
        period = 1 / refreshRate;
        Sleeps = !waitsForDisplay;
    }

    public bool Sleeps { get; private set; }

    /// <summary>One refresh of the display, in seconds: what the first frame counts as.</summary>
    public float Period => (float)period;

    /// <summary>Call after each swap. Returns the real seconds since the last call.</summary>
    public float EndFrame()
    {
        var busy = Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (!Sleeps && judged < FramesJudged)
            Judge(busy);
        if (Sleeps && busy < period)
            Thread.Sleep(TimeSpan.FromSeconds(period - busy));

        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        return (float)seconds;
    }

    void Judge(double busy)
    {
        if (busy < period * QuickShare)
            quick++;
        if (++judged == FramesJudged)
            Sleeps = quick > FramesJudged / 2;
    }
}
