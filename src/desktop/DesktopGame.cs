namespace ColdBore.Desktop;

/// <summary>The game on the desktop: the display, the launch, the window and its loop, and a clean end however it ends.</summary>
public static class DesktopGame
{
    /// <returns>The process's exit code.</returns>
    public static int Run(LaunchOptions options, WindowSettings window)
    {
        try
        {
            // Asked first, so that a machine without a display says so before the data folder is taken.
            Display.Claim();
            try
            {
                return Play(options, window);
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

    static int Play(LaunchOptions options, WindowSettings settings)
    {
        try
        {
            Launch(options);
            using var window = new GameWindow(settings);
            using var signals = new SignalWatch(window);

            // The sound device opens here, once the window is up: SoundDevice.Open(), and SoundDevice.Close() at the end.

            GameLoop.Run(window);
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
