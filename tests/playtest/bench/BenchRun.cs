using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>
/// One launch's measurements on one map, in a real window: the first frame, an empty frame, loading the match scene,
/// garbage in steady play, frames without drawing with 6 and with 60 enemies, a firefight played by the bot, and, when
/// asked, the memory that fifty matches in a row leave behind.
/// </summary>
public static class BenchRun
{
    // Frames of each still measurement, and seconds of game time of the firefight.
    const int EmptyFrames = 120, SteadyFrames = 480, StepFrames = 240, WarmFrames = 60;
    const float FirefightSeconds = 30;

    // The growth is the memory gained from the 5th match to the 50th; each match is played for a second.
    const int FirstCountedMatch = 5, Matches = 50, MatchFrames = 60;

    const int FewEnemies = 6, ManyEnemies = 60;
    const double Megabyte = 1024 * 1024;

    public static string Measure(Pilot pilot, int map, int level, int seed, DateTime processStart, bool growth)
    {
        var shots = Path.Combine(pilot.DataFolder, "shots");
        Directory.CreateDirectory(shots);
        using var window = pilot.OpenWindow(shots, new WindowSettings { VSync = false, PassesInput = false, FollowsScreen = true });
        var frames = new FrameTimes();
        Action drawn = () =>
        {
            window.Frame();
            frames.Mark();
        };
        pilot.AfterFrame = drawn;

        // An empty view with the game side started on it, as the menus would have it.
        pilot.Show(() =>
        {
            new SceneObject("Camera").Add(new Camera());
            new SceneObject("Launch").Add(new GameR());
        }, new LaunchOptions { Seed = seed });
        var startMs = (DateTime.UtcNow - processStart).TotalMilliseconds;
        frames = new FrameTimes();
        pilot.Step(EmptyFrames);
        var emptyMs = frames.Median;

        var choice = new MatchChoice(GameMode.CompetitiveMode, map, level);
        var loadMs = Load(pilot, choice);

        // Steady play: the player stands, the enemies go about the map; everything drawn.
        pilot.Step(WarmFrames);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        pilot.Step(SteadyFrames);
        var bytesPerFrame = (double)(GC.GetTotalAllocatedBytes(precise: true) - allocated) / SteadyFrames;

        pilot.AfterFrame = null;
        var stepMs = Steps(pilot, FewEnemies);
        var step60Ms = Steps(pilot, ManyEnemies);

        // The firefight starts afresh, so that its first shot and its waves are in the count.
        pilot.AfterFrame = drawn;
        Load(pilot, choice);
        frames = new FrameTimes();
        new MatchBot(pilot).Play(FirefightSeconds);
        var frameMs = frames.Median;
        var p99 = frames.P99;

        var growthMb = growth ? Growth(pilot, choice) : double.NaN;
        using var self = Process.GetCurrentProcess();
        return new BenchFigures(map, frameMs, p99, emptyMs, stepMs, step60Ms, bytesPerFrame, startMs, loadMs,
            self.PeakWorkingSet64 / Megabyte, growthMb).ToJson();
    }

    /// <summary>Milliseconds from asking for the match scene to its first frame shown.</summary>
    static double Load(Pilot pilot, MatchChoice choice)
    {
        var watch = Stopwatch.StartNew();
        StraightToMatch.Take(choice);
        pilot.Step();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The median length of a frame without drawing, with at least this many enemies about.</summary>
    static double Steps(Pilot pilot, int enemies)
    {
        if (GangsterQModeManager.gangsterQModeManager is { } rules)
        {
            var points = WaveRules.FreePoints();
            for (var i = Alive(rules); i < enemies && points.Length > 0; i++)
                rules.MakeGangsters(points[i % points.Length].Position);
        }
        pilot.Step(WarmFrames);
        var times = new FrameTimes();
        for (var i = 0; i < StepFrames; i++)
        {
            var watch = Stopwatch.StartNew();
            pilot.Step();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        return times.Median;
    }

    static int Alive(GangsterQModeManager rules)
    {
        var alive = 0;
        foreach (var gangster in rules.gangstersList)
        {
            if (gangster.OrNull() is not null)
                alive++;
        }
        return alive;
    }

    static double Growth(Pilot pilot, MatchChoice choice)
    {
        var before = 0.0;
        for (var match = 1; match <= Matches; match++)
        {
            Load(pilot, choice);
            pilot.Step(MatchFrames);
            if (match == FirstCountedMatch)
                before = SettledMemory();
        }
        return SettledMemory() - before;
    }

    static double SettledMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / Megabyte;
    }
}
