namespace ColdBore.Desktop;

/// <summary>How the window opens. Its size is the game's screen size unless the display is smaller.</summary>
public sealed record WindowSettings
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool FullScreen { get; init; }

    /// <summary>Waits for the display between frames; off when a driver runs frames as fast as it can.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>Off when something else plays the game, so that the real keyboard and mouse cannot get in its way.</summary>
    public bool PassesInput { get; init; } = true;

    /// <summary>Takes the game's screen size whenever that differs, so that a screenshot shows it pixel for pixel.</summary>
    public bool FollowsScreen { get; init; }
}
