/*
 * Runs the same program again as a child for each launch: Run checks the arguments and loops over
 * maps and launches, Launch starts the hidden command, and RunOne, in the child, measures and
 * prints JSON. The two sides meet only in the child's arguments, its exit code and the last line
 * of its standard output. Exit code 2 means bad arguments and 1 a failed launch.
 */
using System.CommandLine;
using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>
/// Measures the game in a real window at 1280x720: each map in its own launches, the best of them kept, and on the last
/// line the worst map's figures as JSON. A launch is a process of its own, so that its start and memory are its own.
/// </summary>
public static class Bench
{
    const string RunName = "bench-run";

    public static IEnumerable<Command> Commands()
    {
        var maps = new Option<int[]>("--maps") { Description = "The maps to measure, by number [default: every map]", AllowMultipleArgumentsPerToken = true };
        var launches = new Option<int>("--launches") { Description = "Launches of each map, of which the best figures count", DefaultValueFactory = _ => 3 };
        var level = new Option<int>("--level") { Description = "The competitive level of the firefight", DefaultValueFactory = _ => 6 };
        var passes = new Option<bool>("--passes") { Description = "Also tell where the drawing of a frame goes, pass by pass" };
        var bench = new Command("bench", "Plays a firefight on each map in a real window and prints the figures of the worst") { maps, launches, level, passes };
        bench.SetAction(parsed => Run(parsed.GetValue(maps), parsed.GetValue(launches), parsed.GetValue(level), parsed.GetValue(passes)));

        var map = new Option<int>("--map") { DefaultValueFactory = _ => 1 };
        var growth = new Option<bool>("--growth");
        // The level and passes options are the same objects as in the bench command, so a changed
        // name or default reaches both; Launch spells the names out again and must follow.
        var run = new Command(RunName, "One launch of the bench on one map") { map, level, growth, passes };
        run.Hidden = true;
        run.SetAction(parsed => RunOne(parsed.GetValue(map), parsed.GetValue(level), parsed.GetValue(growth), parsed.GetValue(passes)));
        return [bench, run];
    }

    static int Run(int[]? maps, int launches, int level, bool passes)
    {
        // No maps given, whether null or empty, means all of them, numbered from 1.
        var chosen = maps is { Length: > 0 } ? maps : [.. Enumerable.Range(1, Maps.Points.Count)];
        if (launches < 1 || chosen.Any(number => number < 1 || number > Maps.Points.Count))
        {
            Console.Error.WriteLine($"playtest: maps go from 1 to {Maps.Points.Count}, and a bench needs a launch at least");
            return 2;
        }

        // Held until the method returns, so that it outlasts every child started below.
        using var screen = VirtualScreen.StartUnlessThereIsADisplay();
        var best = new List<BenchFigures>();
        foreach (var number in chosen)
        {
            var runs = new List<BenchFigures>();
            for (var launch = 1; launch <= launches; launch++)
            {
                // Memory over fifty matches is measured once a map; it takes long and does not vary much.
                if (Launch(number, level, growth: launch == 1, passes) is not { } figures)
                    return 1;
                runs.Add(figures);
            }
            // Reached only when all launches of the map succeeded; one failure ends the whole
            // bench, though the lines of earlier maps are already out.
            var kept = BenchFigures.Best(runs);
            Console.WriteLine(kept.ToJson());
            best.Add(kept);
        }
        Console.WriteLine(BenchFigures.Worst(best).ToJson());
        return 0;
    }

    static BenchFigures? Launch(int map, int level, bool growth, bool passes)
    {
        // Redirecting needs the shell left out. Standard error is not redirected, so the child's
        // warnings and pass times go past the JSON.
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])[typeof(Bench).Assembly.Location, RunName, "--map", map.ToString(), "--level", level.ToString()])
            start.ArgumentList.Add(argument);
        if (growth)
            start.ArgumentList.Add("--growth");
        if (passes)
            start.ArgumentList.Add("--passes");

        using var process = Process.Start(start)!;
        // Read to the end before waiting: a child blocked on a full pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Other output may come before the figures, so only the last non-empty line counts, and it
        // must open like a JSON object.
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault();
        if (process.ExitCode != 0 || last is null || !last.StartsWith('{'))
        {
            Console.Error.WriteLine($"playtest: the bench on map {map} failed (exit {process.ExitCode})");
            return null;
        }
        return BenchFigures.FromJson(last);
    }

    static int RunOne(int map, int level, bool growth, bool passes)
    {
        using var self = Process.GetCurrentProcess();
        // In UTC because Measure subtracts it from UtcNow; counting from the process start takes
        // the runtime's own loading into the start time.
        var started = self.StartTime.ToUniversalTime();
        try
        {
            Console.WriteLine(Fresh.Get(pilot => BenchRun.Measure(pilot, map, level, 1, started, growth, passes)));
            return 0;
        }
        catch (AggregateException faults)
        {
            // Five faults at most are told, and the 1 returned makes Launch in the parent discard
            // this run.
            foreach (var fault in faults.InnerExceptions.Take(5))
                Console.Error.WriteLine($"playtest: {fault}");
            return 1;
        }
    }
}
