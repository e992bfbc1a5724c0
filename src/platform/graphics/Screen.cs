namespace ColdBore.Platform;

/// <summary>The screen that the game sees, in pixels. It is fixed at launch, whatever becomes of the window.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 1280;
    public static int Height { get; internal set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Window pixels to one of these; text is painted that much larger so that it stays sharp.</summary>
    public static float Magnification { get; set; } = 1;

    public static bool NeverSleeps { get; set; }
}
