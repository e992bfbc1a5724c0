using System.CommandLine;
using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>
/// Kills the game again and again while it saves, and checks that each launch after a kill finds the balance that was
/// last saved or the one that was being saved: never a lost, damaged or older state. Its last line is JSON.
/// </summary>
public static class Crash
{
    const string SaverName = "crash-saver";

    // Milliseconds that a saver writes before it is killed: long enough for many saves, short enough to vary.
    const int FewestMs = 30, MostMs = 400;

    public static IEnumerable<Command> Commands()
    {
        var kills = new Option<int>("--kills") { Description = "How many times the game is killed while it saves", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Seeds the moments of the kills", DefaultValueFactory = _ => 1 };
        var crash = new Command("crash", "Kills the game while it saves and checks what the next launch finds") { kills, seed };
        crash.SetAction(parsed => Run(parsed.GetValue(kills), parsed.GetValue(seed)));

        var folder = new Option<string>("--data-dir") { Required = true };
        var saver = new Command(SaverName, "Launches on a data folder, tells the balance it found, then saves a rising balance") { folder };
        saver.Hidden = true;
        saver.SetAction(parsed => Save(parsed.GetValue(folder)!));
        return [crash, saver];
    }

    static int Run(int kills, int seed)
    {
        using var folder = new TempFolder();
        var dice = new Random(seed);
        int? lastSaved = null;
        var (wrong, failed) = (0, 0);
        for (var kill = 0; kill <= kills; kill++)
        {
            using var saver = Start(folder.Path);
            var found = ReadNumber(saver, "found ");
            if (found is null)
            {
                failed++;
                Console.Error.WriteLine($"playtest: launch {kill} did not start: {saver.StandardError.ReadToEnd().Split('\n').FirstOrDefault()}");
                saver.WaitForExit();
                continue;
            }

            // What was last reported saved, or the save that was under way when the kill came.
            if (lastSaved is { } saved && found != saved && found != saved + 1)
            {
                wrong++;
                Console.Error.WriteLine($"playtest: launch {kill} found {found} where {saved} or {saved + 1} was due");
            }
            if (kill == kills)
            {
                saver.Kill();
                break;
            }

            lastSaved = found;
            var until = Stopwatch.StartNew();
            var wait = dice.Next(FewestMs, MostMs);
            while (until.ElapsedMilliseconds < wait && ReadNumber(saver, "saved ") is { } number)
                lastSaved = number;
            saver.Kill();
            saver.WaitForExit();

            // Lines that were out before the kill count as saved.
            while (saver.StandardOutput.ReadLine() is { } line)
            {
                if (line.StartsWith("saved ", StringComparison.Ordinal))
                    lastSaved = int.Parse(line["saved ".Length..]);
            }
        }
        Console.WriteLine($"{{\"kills\":{kills},\"wrong\":{wrong},\"failed\":{failed}}}");
        return wrong + failed == 0 ? 0 : 1;
    }

    static Process Start(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])[typeof(Crash).Assembly.Location, SaverName, "--data-dir", folder])
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    static int? ReadNumber(Process saver, string prefix)
    {
        while (saver.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                return int.Parse(line[prefix.Length..]);
        }
        return null;
    }

    /// <summary>The saver: the real launch on the folder, then the balance raised by one and saved, over and over.</summary>
    static int Save(string folder)
    {
        Fresh.Run(pilot =>
        {
            pilot.Show(() => new SceneObject("Launch").Add(new GameR()));
            var player = PlayerRManager.player!;
            Console.WriteLine("found " + player.getCoins());
            while (true)
            {
                player.setCoins(player.getCoins() + 1);
                Console.WriteLine("saved " + player.getCoins());
            }
        }, folder);
        return 0;
    }
}
