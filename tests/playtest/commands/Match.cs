using System.CommandLine;

namespace ColdBore.Playtest;

/// <summary>Plays one match from a fresh profile with the bot and prints how it went, as JSON on the last line.</summary>
public static class Match
{
    /// <summary>Seconds of game time after which the bot gives up on a match that has not ended.</summary>
    public const float MostSeconds = 900;

    // Seconds of game time between the shots of a match that is photographed.
    const int ShotEvery = 10;

    public static Command Command()
    {
        var mode = new Option<string>("--mode") { Description = "The game mode: " + string.Join(", ", ModeNames.All.Keys), DefaultValueFactory = _ => "competitive" };
        var map = new Option<int>("--map") { Description = "The map's number, from 1", DefaultValueFactory = _ => 1 };
        var level = new Option<int>("--level") { Description = "The level, from 1", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's random draws", DefaultValueFactory = _ => 1 };
        var window = new Option<bool>("--window") { Description = "Plays in a real window at the game's pace" };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Keeps a shot every few seconds here, in a window", HelpName = "DIR" };
        var trace = new Option<bool>("--trace") { Description = "Tells how the match stands every few seconds, on the error stream" };
        var command = new Command("match", "Plays one match with the bot, through a player's keys and mouse") { mode, map, level, seed, window, shots, trace };
        command.SetAction(parsed => Run(parsed.GetValue(mode)!, parsed.GetValue(map), parsed.GetValue(level), parsed.GetValue(seed),
            parsed.GetValue(window), parsed.GetValue(shots)?.FullName, parsed.GetValue(trace)));
        return command;
    }

    public static int Run(string modeName, int map, int level, int seed, bool window, string? shots, bool trace = false)
    {
        if (!ModeNames.All.TryGetValue(modeName, out var mode))
        {
            Console.Error.WriteLine($"playtest: there is no mode \"{modeName}\"; the known ones are: {string.Join(", ", ModeNames.All.Keys)}");
            return 2;
        }
        if (map < 1 || level < 1)
        {
            Console.Error.WriteLine("playtest: maps and levels count from 1");
            return 2;
        }

        var choice = new MatchChoice(mode, map, level);
        try
        {
            Start(choice, seed, window, shots, trace);
            return 0;
        }
        catch (AggregateException faults)
        {
            // The line is out already, with the count of the faults; here they are told.
            foreach (var fault in faults.InnerExceptions.Take(5))
                Console.Error.WriteLine($"playtest: {fault}");
            return 1;
        }
    }

    // The line is printed inside the fresh copy: a component that throws fails the copy's run as it ends, and the result
    // must be out by then.
    static void Start(MatchChoice choice, int seed, bool window, string? shots, bool trace)
    {
        if (window || shots is not null)
        {
            var folder = shots ?? Path.GetTempPath();
            Directory.CreateDirectory(folder);
            VirtualScreen? screen;
            try
            {
                screen = VirtualScreen.StartUnlessThereIsADisplay();
            }
            catch (InvalidOperationException failure)
            {
                throw new AggregateException(failure);
            }
            using var _ = screen;
            Fresh.Run(pilot => Console.WriteLine(PlayInWindow(pilot, choice, seed, folder, shots is not null)));
        }
        else if (trace)
            Fresh.Run(pilot => Console.WriteLine(Played(pilot, choice, seed, Tracer()).ToJson()));
        else
            Fresh.Run(pilot => Console.WriteLine(Play(pilot, choice, seed)));
    }

    /// <summary>One match without a window, as fast as it goes; the JSON line of its result.</summary>
    public static string Play(Pilot pilot, MatchChoice choice, int seed) => Played(pilot, choice, seed, null).ToJson();

    static string PlayInWindow(Pilot pilot, MatchChoice choice, int seed, string folder, bool photographs)
    {
        using var window = pilot.OpenWindow(folder);
        KeepPace(pilot);
        var second = 0;
        return Played(pilot, choice, seed, photographs ? () =>
        {
            if (++second % ShotEvery == 0)
                pilot.Shot($"match-{second:000}");
        }
        : null).ToJson();
    }

    // Seconds of game time between two lines of a traced match.
    const int TraceEvery = 5;

    static Action Tracer()
    {
        var second = 0;
        return () =>
        {
            if (++second % TraceEvery == 0)
                Console.Error.WriteLine(MatchTrace.Line());
        };
    }

    /// <summary>Holds each frame back until the real time has caught up with the game's, so that the match can be watched.</summary>
    static void KeepPace(Pilot pilot)
    {
        var draw = pilot.AfterFrame;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var frames = 0L;
        pilot.AfterFrame = () =>
        {
            draw?.Invoke();
            var due = TimeSpan.FromSeconds(++frames * pilot.FrameSeconds);
            if (watch.Elapsed < due)
                Thread.Sleep(due - watch.Elapsed);
        };
    }

    // A component that throws fails a fresh run; here its count is part of the result, so the run is caught and told.
    static MatchResult Played(Pilot pilot, MatchChoice choice, int seed, Action? everySecond)
    {
        try
        {
            MatchStart.Open(pilot, choice, new LaunchOptions { Seed = seed });
            return new MatchBot(pilot).Play(MostSeconds, everySecond);
        }
        catch (ContentException failure)
        {
            Console.Error.WriteLine($"playtest: {failure.Message}");
            return new MatchResult("stuck", (int)Clock.TimeInScene, 0, 0, Faults.Count);
        }
    }
}
