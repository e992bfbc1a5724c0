namespace ColdBore.Desktop;

/// <summary>The game on the desktop: the display, the launch, the window and its loop, and a clean end however it ends.</summary>
public static class DesktopGame
{
    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options, WindowSettings window)
    {
        // Watched from the start, so that even a stop during the launch ends the game in order.
        using var signals = new SignalWatch();
        try
        {
            // Asked first, so that a machine without a display says so before the data folder is taken.
            Display.Claim();
            try
            {
                return Play(options, window, signals);
            }
            finally
            {
                Display.Release();
            }
        }
        catch (StartFailure failure)
        {
            return Fail(failure.Message);
        }
        catch (DllNotFoundException failure)
        {
            return Fail($"A library that the window needs is missing: {failure.Message}");
        }
    }

    static int Play(LaunchOptions options, WindowSettings settings, SignalWatch signals)
    {
        try
        {
            Launch(options);
            using var window = new GameWindow(settings);

            // Once the window is up. It closes itself at the shutdown, and a machine without sound runs silent.
            SoundDevice.Open();

            GameLoop.Run(window, signals);
            return CommandLine.Started;
        }
        catch (Exception failure) when (failure is not StartFailure)
        {
            Log.Error($"The game stopped: {failure}");
            return Fail($"The game stopped: {failure.Message} The log in \"{DataFolder.Logs}\" tells more.");
        }
        finally
        {
            App.ShutDown();
        }
    }

    static void Launch(LaunchOptions options)
    {
        try
        {
            Launcher.Launch(options);
        }
        catch (ContentException) when (options.Scene is { } scene && !Scenes.Names.Contains(scene))
        {
            var known = Scenes.Names.Order(StringComparer.Ordinal).ToList();
            throw new StartFailure(known.Count == 0
                ? $"There is no scene \"{scene}\", nor any other."
                : $"There is no scene \"{scene}\"; the known ones are: {string.Join(", ", known)}.");
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine($"coldbore: {message}");
        return CommandLine.Failed;
    }
}
