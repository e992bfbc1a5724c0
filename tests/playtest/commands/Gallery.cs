/*
 * Photographs scenarios one after another and turns the outcome into an exit code: 2 for an
 * unknown name, 1 when no screen could be started or a scenario failed, 0 otherwise. Run picks the
 * names, makes the folder and holds one screen for the whole loop, then hands each name to Visit
 * inside its own Fresh.Run. Visit opens the window, runs the scenario and counts its shots.
 */
using System.CommandLine;
using System.Diagnostics;

namespace ColdBore.Playtest;

/// <summary>Runs each scenario in a real window, each in a fresh copy of the game, and keeps its shots.</summary>
public static class Gallery
{
    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the shots go, as NAME.png" };
        var only = new Option<string?>("--only") { Description = "Run this scenario alone", HelpName = "NAME" };
        var command = new Command("gallery", "Photographs every scenario in a real window") { folder, only };
        command.SetAction(parsed => Run(parsed.GetValue(folder)!.FullName, parsed.GetValue(only)));
        return command;
    }

    public static int Run(string folder, string? only)
    {
        var names = Scenario.All.Select(scenario => scenario.Name).Where(name => only is null || name == only).ToList();
        if (names.Count == 0)
        {
            Console.Error.WriteLine($"playtest: there is no scenario \"{only}\"; the known ones are: "
                + string.Join(", ", Scenario.All.Select(scenario => scenario.Name)));
            return 2;
        }

        Directory.CreateDirectory(folder);
        VirtualScreen? screen;
        try
        {
            screen = VirtualScreen.StartUnlessThereIsADisplay();
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine($"playtest: {failure.Message}");
            return 1;
        }
        // Disposed when Run returns, so the screen outlasts every scenario; a null screen is
        // simply skipped.
        using var _ = screen;
        var failures = 0;
        foreach (var name in names)
        {
            var watch = Stopwatch.StartNew();
            // Caught per scenario, so one failure is counted and the rest still run.
            try
            {
                Fresh.Run(pilot => Visit(pilot, name, folder));
                Console.WriteLine($"{name}: {watch.Elapsed.TotalSeconds:0.0} s");
            }
            catch (Exception failure)
            {
                failures++;
                Console.Error.WriteLine($"{name} failed: {failure}");
            }
        }
        Console.WriteLine($"{names.Count - failures} of {names.Count} scenarios photographed into {folder}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>One scenario in its window. One that takes no shot of its own is photographed at its end, under its
    /// name.</summary>
    public static void Visit(Pilot pilot, string name, string folder)
    {
        using var window = pilot.OpenWindow(folder);
        var shots = 0;
        var photographer = pilot.Photographer!;
        // Wraps the photographer, which must be set once the window is open, so that each shot is
        // counted and still taken.
        pilot.Photographer = shot =>
        {
            shots++;
            photographer(shot);
        };
        // Single throws unless exactly one scenario has the name, which Run then reports as a
        // failure.
        Scenario.All.Single(scenario => scenario.Name == name).Run(pilot);
        if (shots == 0)
            pilot.Shot(name);
    }
}
