namespace ColdBore.Desktop;

/// <summary>Fits the game's fixed screen into a window of any shape, centred, with bars on the sides that are too long.</summary>
public static class Letterbox
{
    public static Viewport Fit(int screenWidth, int screenHeight, int windowWidth, int windowHeight)
    {
        // A minimised window reports nothing; a viewport of one pixel keeps every division below defined.
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);

        var scale = Math.Min((double)windowWidth / screenWidth, (double)windowHeight / screenHeight);
        var width = Math.Clamp((int)Math.Round(screenWidth * scale, MidpointRounding.AwayFromZero), 1, windowWidth);
        var height = Math.Clamp((int)Math.Round(screenHeight * scale, MidpointRounding.AwayFromZero), 1, windowHeight);
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>A point in window pixels from the top left, as the system reports it, to screen pixels from the
    /// bottom left.</summary>
    public static Vector2 ToScreen(this Viewport viewport, Vector2 windowPixel, Vector2 screenSize)
    {
        var fromBottom = new Vector2(windowPixel.X - viewport.X, viewport.WindowHeight - windowPixel.Y - viewport.Y);
        return fromBottom * screenSize / new Vector2(viewport.Width, viewport.Height);
    }
}
