using System.Diagnostics;
using Silk.NET.OpenGL;

namespace ColdBore.Desktop;

/// <summary>
/// Where a frame's drawing goes, pass by pass, for a profile. While on, each pass waits for the card to finish, so
/// that its time is its own: the real time, and the processor time of the whole process, since a software card draws on
/// threads of its own. The waiting costs time itself, so it is off in play.
/// </summary>
public sealed class PassClock(GL gl)
{
    readonly Dictionary<string, PassTime> passes = [];
    long lastTicks;
    TimeSpan lastProcessor;

    public bool IsOn { get; set; }

    /// <summary>Each pass's time so far, in the order the passes first ran.</summary>
    public IReadOnlyDictionary<string, PassTime> Passes => passes;

    /// <summary>Where a frame's drawing starts; what ran before it belongs to no pass.</summary>
    public void Start()
    {
        if (!IsOn)
            return;
        gl.Finish();
        (lastTicks, lastProcessor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
    }

    /// <summary>Ends the named pass, which ran since the last mark.</summary>
    public void End(string pass)
    {
        if (!IsOn)
            return;
        gl.Finish();
        var (ticks, processor) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
        var time = passes.GetValueOrDefault(pass);
        passes[pass] = new PassTime(time.Frames + 1, time.RealMs + Stopwatch.GetElapsedTime(lastTicks, ticks).TotalMilliseconds,
            time.ProcessorMs + (processor - lastProcessor).TotalMilliseconds);
        (lastTicks, lastProcessor) = (ticks, processor);
    }

    public void Clear() => passes.Clear();
}
