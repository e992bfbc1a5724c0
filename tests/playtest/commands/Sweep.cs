using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace ColdBore.Playtest;

/// <summary>
/// Plays many matches with the bot, each in a process of its own so that a stuck or failing one harms no other: every
/// map, mode, level and seed asked for, a few at a time, then a table of how often the bot won on each map in each mode.
/// </summary>
public static class Sweep
{
    // The modes that the menus offer and the levels that each is played at; the competitive and elite modes have no
    // levels. An elite match has no end but the player's death, so there "fail" is what should come of it.
    static readonly (string Mode, int Levels)[] modes =
        [("competitive", 1), ("zombie", 5), ("level", 12), ("bomb", 12), ("hostage", 12), ("elite", 1)];

    public static Command Command()
    {
        var maps = new Option<int>("--maps") { Description = "Maps 1 to this", DefaultValueFactory = _ => 4 };
        var seeds = new Option<int>("--seeds") { Description = "Seeds for each map, mode and level", DefaultValueFactory = _ => 1 };
        var firstSeed = new Option<int>("--first-seed") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var only = new Option<string?>("--mode") { Description = "Only this mode" };
        var jobs = new Option<int>("--jobs") { Description = "Matches played at once", DefaultValueFactory = _ => 6 };
        var command = new Command("sweep", "Plays every map, mode and level with the bot, in parallel processes, and tells the win rates")
        {
            maps, seeds, firstSeed, only, jobs,
        };
        command.SetAction(parsed => Run(parsed.GetValue(maps), parsed.GetValue(seeds), parsed.GetValue(firstSeed), parsed.GetValue(only), parsed.GetValue(jobs)));
        return command;
    }

    static int Run(int maps, int seeds, int firstSeed, string? only, int jobs)
    {
        var plays = new List<(string Mode, int Map, int Level, int Seed)>();
        foreach (var (mode, levels) in modes)
        {
            if (only is not null && only != mode)
                continue;
            // Competitive matches differ by seed only, so they get the seeds that the other modes spend on levels; elite
            // matches are long, so they get a few.
            var (levelCount, seedCount) = mode == "elite" ? (1, seeds * 2) : levels == 1 ? (1, seeds * 10) : (levels, seeds);
            for (var map = 1; map <= maps; map++)
            {
                for (var level = 1; level <= levelCount; level++)
                {
                    // Each level gets seeds of its own, so that one sweep tries many.
                    for (var seed = 0; seed < seedCount; seed++)
                        plays.Add((mode, map, level, firstSeed + (level - 1) * seedCount + seed));
                }
            }
        }

        var results = new ConcurrentBag<(string Mode, int Map, string Result, int Errors)>();
        var watch = Stopwatch.StartNew();
        Parallel.ForEach(plays, new ParallelOptions { MaxDegreeOfParallelism = jobs }, play =>
        {
            var (result, errors, line) = PlayOne(play.Mode, play.Map, play.Level, play.Seed);
            results.Add((play.Mode, play.Map, result, errors));
            Console.WriteLine($"{play.Mode} map {play.Map} level {play.Level} seed {play.Seed}: {line}");
        });

        Console.WriteLine($"{plays.Count} matches in {watch.Elapsed.TotalMinutes:0.0} minutes; wins (elite: deaths) / matches (stuck, errors):");
        foreach (var group in results.GroupBy(result => (result.Mode, result.Map)).OrderBy(group => group.Key))
        {
            var wins = group.Count(result => result.Result == (group.Key.Mode == "elite" ? "fail" : "win"));
            var stuck = group.Count(result => result.Result == "stuck");
            Console.WriteLine($"  {group.Key.Mode,-12} map {group.Key.Map}: {wins}/{group.Count()} ({stuck} stuck, {group.Sum(result => result.Errors)} errors)");
        }
        return results.All(result => result.Errors == 0) ? 0 : 1;
    }

    // A match in a child process of this program; its result is the last line that it prints.
    static (string Result, int Errors, string Line) PlayOne(string mode, int map, int level, int seed)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Sweep).Assembly.Location);
        foreach (var argument in (ReadOnlySpan<string>)["match", "--mode", mode, "--map", $"{map}", "--level", $"{level}", "--seed", $"{seed}"])
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var errorText = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var line = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault(text => text.StartsWith('{'));
        if (line is null)
            return ("error", 1, $"no result (exit {process.ExitCode}): {errorText.Result.Split('\n').FirstOrDefault()}");
        using var json = JsonDocument.Parse(line);
        var errors = json.RootElement.GetProperty("errors").GetInt32();
        if (errors > 0)
            line += " " + errorText.Result.Split('\n').FirstOrDefault();
        return (json.RootElement.GetProperty("result").GetString()!, errors, line);
    }
}
