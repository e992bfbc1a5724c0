using System.Diagnostics;

namespace ColdBore.Tests;

/// <summary>The built game, run as a player would run it, with what it wrote and how it ended.</summary>
public static class GameProcess
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The game built beside this test, in the same configuration.</summary>
    static string Program
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            return Path.Combine(here.Parent!.Parent!.FullName, "ColdBore.Desktop", here.Name, "coldbore.dll");
        }
    }

    /// <param name="display">The X display to use, or none at all.</param>
    public static (int ExitCode, string Output, string Errors) Run(string? display, params string[] arguments)
    {
        using var game = Start(display, arguments);
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        return (Finish(game), output.Result, errors.Result);
    }

    /// <summary>Starts the game and leaves it running; its output is the caller's to read.</summary>
    public static Process Start(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Program);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment.Remove("WAYLAND_DISPLAY");

        // A machine without a sound card has its sound library complain on the error output; the tests here are
        // about the window and the command line, so the sound goes nowhere, in real time.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (display is null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;

        return Process.Start(start)!;
    }

    /// <summary>Waits for the game to end, and returns its exit code.</summary>
    public static int Finish(Process game)
    {
        if (!game.WaitForExit(Patience))
        {
            game.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game still ran after {Patience.TotalSeconds} s.");
        }
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>A failure that the player can read: one line, a non-zero exit, and no stack trace.</summary>
    public static string AssertOneLineFailure((int ExitCode, string Output, string Errors) run)
    {
        Assert.NotEqual(0, run.ExitCode);
        var lines = run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(lines.Length == 1, $"Expected one line, got:\n{run.Errors}");
        Assert.DoesNotContain("   at ", run.Errors);
        Assert.DoesNotContain("Exception", run.Errors);
        return lines[0];
    }
}
