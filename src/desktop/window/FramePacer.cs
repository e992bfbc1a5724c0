using System.Diagnostics;

namespace ColdBore.Desktop;

/// <summary>
/// Measures real frame times and keeps the loop from running faster than the display. Where waiting for the display
/// works, the swap does the waiting. Where it was refused, or a swap returns at once anyway (as for a minimised
/// window), this sleeps out the rest of the refresh instead.
/// </summary>
public sealed class FramePacer(double refreshRate, bool waitsForDisplay)
{
    // A swap that waited for the display took most of a refresh; one quicker than this did not wait.
    const double WaitedShare = 0.5;

    readonly double period = 1 / refreshRate;
    long frameStart = Stopwatch.GetTimestamp();

    /// <summary>One refresh of the display, in seconds: what the first frame counts as.</summary>
    public float Period => (float)period;

    /// <summary>Call after each swap. Returns the real seconds since the last call.</summary>
    public float EndFrame()
    {
        var busy = Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (busy < period && (!waitsForDisplay || busy < period * WaitedShare))
            Thread.Sleep(TimeSpan.FromSeconds(period - busy));

        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        return (float)seconds;
    }
}
