using System.CommandLine;

namespace ColdBore.Playtest;

/// <summary>
/// Feeds random clicks, drags and keys to the whole game for some minutes of game time, launching it again whenever
/// it quits or a screen holds it, and prints what it saw as JSON on the last line.
/// </summary>
public static class Monkey
{
    /// <summary>Faults told on the error stream; the count covers them all.</summary>
    const int FaultsTold = 5;

    /// <summary>Spreads the seeds of the launches of one run apart from those of the next seed.</summary>
    const int HandsPerSeed = 7919;

    public static Command Command()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the hands and the game", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time to play", DefaultValueFactory = _ => 2 };
        var menu = new Option<string>("--menu") { Description = "Which menus: hub or classic", DefaultValueFactory = _ => "hub" };
        var data = new Option<DirectoryInfo?>("--data-dir") { Description = "Where the game keeps its files; a fresh folder when left out", HelpName = "DIR" };
        var command = new Command("monkey", "Plays the whole game with random input and tells which states it reached") { seed, minutes, menu, data };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(menu)!, parsed.GetValue(data)?.FullName));
        return command;
    }

    public static int Run(int seed, double minutes, string menu, string? dataFolder)
    {
        if (!Enum.TryParse<MenuStyle>(menu, ignoreCase: true, out var style))
        {
            Console.Error.WriteLine($"playtest: there are no menus \"{menu}\"; the known ones are hub and classic");
            return 2;
        }
        if (minutes <= 0)
        {
            Console.Error.WriteLine("playtest: the monkey needs some minutes to play");
            return 2;
        }
        using var temporary = dataFolder is null ? new TempFolder() : null;
        var tally = Play(seed, minutes, style, dataFolder ?? temporary!.Path);
        foreach (var fault in tally.FirstFaults.Take(FaultsTold))
            Console.Error.WriteLine($"playtest: {fault}");
        Console.WriteLine(tally.ToJson());
        return 0;
    }

    /// <summary>The whole run: launch after launch on one data folder until the minutes are used up.</summary>
    public static MonkeyTally Play(int seed, double minutes, MenuStyle menu, string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var tally = new MonkeyTally();
        var frames = (int)(minutes * 60 * 60);
        for (var launch = 0; tally.Frames < frames; launch++)
        {
            var before = tally.Frames;
            // Not a hash code: those change from process to process, and the same seed must give the same run anywhere.
            var hands = new Random(unchecked(seed * HandsPerSeed + launch));
            try
            {
                Fresh.Run(pilot => Launch(pilot, tally, hands, seed, menu, frames), dataFolder);
            }
            catch (AggregateException faults)
            {
                foreach (var fault in faults.InnerExceptions)
                    tally.FirstFaults.Add(fault.ToString());
            }
            // A launch that could not even step counts its fault and ends the run rather than trying forever.
            if (tally.Frames == before)
                break;
        }
        return tally;
    }

    static void Launch(Pilot pilot, MonkeyTally tally, Random hands, int seed, MenuStyle menu, int frames)
    {
        var options = new LaunchOptions { Seed = seed, Menu = menu, Scene = MenuScene.SceneName };
        var before = Faults.Count;
        try
        {
            new MonkeyRun(pilot, tally, hands).Play(options, frames);
        }
        catch (Exception failure) when (failure is not AggregateException)
        {
            // A failure outside any component, such as a scene that cannot be built: counted, and the game launched again.
            tally.Errors++;
            tally.FirstFaults.Add(failure.ToString());
            tally.Frames++;
        }
        tally.Errors += Faults.Count - before;
    }
}
