/*
 * Checks the window from outside: by the picture it leaves in a folder, and by what a separately
 * started game prints and returns. Tests that expect a refusal run the process to its end and want
 * a single line of error, while the stop test keeps it running, waits for its window, and then
 * sends it a signal.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace ColdBore.Tests;

/// <summary>The real window on a virtual screen, as the gallery and the player see it.</summary>
[Collection(DisplayFixture.Collection)]
public class WindowTests(DisplayFixture display)
{
    static readonly TimeSpan WindowPatience = TimeSpan.FromSeconds(20);

    [Fact]
    public void DrawsAPicture()
    {
        using var shots = new TempFolder();
        Fresh.Run(pilot => Gallery.Visit(pilot, nameof(CratesOnGround), shots.Path));

        using var picture = SKBitmap.Decode(Path.Combine(shots.Path, nameof(CratesOnGround) + ".png"));
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        Assert.True(CountColours(picture) > 1, "The window showed one flat colour.");
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsToldInOneLine()
    {
        var run = Fresh.Get(pilot =>
        {
            // Showing a scene gets this copy going on its data folder, which it still holds while
            // the second process is run.
            pilot.Show(() => { });
            return GameProcess.Run(Environment.GetEnvironmentVariable("DISPLAY"), "--data-dir", pilot.DataFolder);
        });
        Assert.Contains("Another copy", GameProcess.AssertOneLineFailure(run));
    }

    [Fact]
    public void AnUnknownSceneIsToldInOneLine()
    {
        using var folder = new TempFolder();
        var run = GameProcess.Run(display.Screen.Display, "--data-dir", folder.Path, "--scene", "Attic");
        var line = GameProcess.AssertOneLineFailure(run);
        Assert.Contains("\"Attic\"", line);
    }

    [Fact]
    public async Task TheGameOpensItsWindowAndEndsCleanlyWhenAskedToStop()
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start(display.Screen.Display, "--data-dir", folder.Path, "--size", "640x360");
        // Reading starts at once, so that a talkative game cannot fill the pipe and hang.
        var errors = game.StandardError.ReadToEndAsync();
        var opened = WaitForWindow(game);

        // As a logout or Ctrl+C would: the game is to close its window, shut down and save, not just vanish.
        using (var stop = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            stop.WaitForExit();

        // Killed outright, the runtime would have ended with 143.
        var exitCode = GameProcess.Finish(game);
        var said = await errors;
        // Checked only after the game has ended: an earlier failure would leave the process
        // running, and its exit code and errors belong in the message.
        Assert.True(opened, $"No window opened; the game ended with {exitCode} and said: {said}");
        Assert.Equal(0, exitCode);
        Assert.Equal("", said);
    }

    static bool WaitForWindow(Process game)
    {
        var patience = Stopwatch.StartNew();
        // A game that has already ended is not waited for.
        while (!game.HasExited && patience.Elapsed < WindowPatience)
        {
            using var search = Process.Start(new ProcessStartInfo("xdotool", ["search", "--name", "Cold Bore"])
            {
                RedirectStandardOutput = true,
            })!;
            search.StandardOutput.ReadToEnd();
            search.WaitForExit();
            // The tool exits with 0 only when the search found a window; its output is read just
            // to empty the pipe.
            if (search.ExitCode == 0)
                return true;
            Thread.Sleep(100);
        }
        return false;
    }

    /// <summary>
    /// Looks at one pixel in eight each way, 160 by 90 points of a 1280 by 720 picture.
    /// </summary>
    static int CountColours(SKBitmap picture)
    {
        var seen = new HashSet<SKColor>();
        for (var y = 0; y < picture.Height; y += 8)
        {
            for (var x = 0; x < picture.Width; x += 8)
                seen.Add(picture.GetPixel(x, y));
        }
        return seen.Count;
    }
}
