using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>Wall-clock lengths of frames, kept in milliseconds, and their median and 99th percentile.</summary>
public sealed class FrameTimes
{
    readonly List<double> lengths = [];
    long last = -1;

    public int Count => lengths.Count;

    /// <summary>Marks the end of a frame; the first mark only starts the count.</summary>
    public void Mark()
    {
        var now = Stopwatch.GetTimestamp();
        if (last >= 0)
            lengths.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }

    public void Add(double milliseconds) => lengths.Add(milliseconds);

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Percentile(double share)
    {
        if (lengths.Count == 0)
            return double.NaN;
        var sorted = lengths.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
