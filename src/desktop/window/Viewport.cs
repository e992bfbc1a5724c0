namespace ColdBore.Desktop;

/// <summary>Where the game's fixed screen lies in the window, in window pixels from the bottom left.</summary>
/// <param name="WindowWidth">The window's drawable size; outside the viewport are bars.</param>
public readonly record struct Viewport(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight);
