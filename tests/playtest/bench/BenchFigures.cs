using System.Text.Json.Nodes;

namespace ColdBore.Playtest;

/// <summary>What one launch measured on one map, in milliseconds, bytes and megabytes, with the machine's load over the
/// last minute of it beside them: on a busy machine every time is longer.</summary>
public sealed record BenchFigures(
    int Map,
    double FrameMs,
    double FrameP99Ms,
    double EmptyMs,
    double StepMs,
    double Step60Ms,
    double BytesPerFrame,
    double StartMs,
    double LoadMs,
    double RssMb,
    double GrowthMb,
    double LoadAverage)
{
    // The figures where more is worse; all of them are, the load included.
    static readonly string[] keys =
        ["frame_ms", "frame_p99_ms", "empty_ms", "step_ms", "step_60_ms", "bytes_per_frame", "start_ms", "load_ms", "rss_mb", "growth_mb", "load_avg"];

    double[] Values => [FrameMs, FrameP99Ms, EmptyMs, StepMs, Step60Ms, BytesPerFrame, StartMs, LoadMs, RssMb, GrowthMb, LoadAverage];

    public string ToJson()
    {
        var line = new JsonObject { ["map"] = Map };
        var values = Values;
        for (var i = 0; i < keys.Length; i++)
            line[keys[i]] = double.IsNaN(values[i]) ? null : Math.Round(values[i], 2);
        return line.ToJsonString();
    }

    public static BenchFigures FromJson(string line)
    {
        var json = JsonNode.Parse(line)!.AsObject();
        double Get(string key) => json[key]?.GetValue<double>() ?? double.NaN;
        return new BenchFigures(json["map"]!.GetValue<int>(), Get(keys[0]), Get(keys[1]), Get(keys[2]), Get(keys[3]), Get(keys[4]),
            Get(keys[5]), Get(keys[6]), Get(keys[7]), Get(keys[8]), Get(keys[9]), Get(keys[10]));
    }

    /// <summary>The best of several launches on one map: each figure at its lowest.</summary>
    public static BenchFigures Best(IReadOnlyList<BenchFigures> launches) => Combine(launches, Math.Min);

    /// <summary>The worst of the maps: each figure at its highest, named after the map with the slowest median frame.</summary>
    public static BenchFigures Worst(IReadOnlyList<BenchFigures> maps) => Combine(maps, Math.Max) with
    {
        Map = maps.MaxBy(figures => figures.FrameMs)!.Map,
    };

    static BenchFigures Combine(IReadOnlyList<BenchFigures> all, Func<double, double, double> pick)
    {
        var values = all[0].Values;
        foreach (var figures in all.Skip(1))
        {
            var other = figures.Values;
            for (var i = 0; i < values.Length; i++)
                // A figure that a launch did not measure is left to the others.
                values[i] = double.IsNaN(values[i]) ? other[i] : double.IsNaN(other[i]) ? values[i] : pick(values[i], other[i]);
        }
        return new BenchFigures(all[0].Map, values[0], values[1], values[2], values[3], values[4], values[5], values[6], values[7], values[8], values[9], values[10]);
    }

    public override string ToString() => ToJson();
}
