namespace ColdBore.Platform;

/// <summary>
/// Where a widget lies: its rectangle in its own layout units, and how those units map to the screen
/// (screen = <see cref="Offset"/> + local × <see cref="Scale"/>), which carries the scales of all above it.
/// </summary>
public readonly record struct Placement(Rect Local, Vector2 Offset, Vector2 Scale)
{
    public static Placement Screen => new(new Rect(0, 0, Platform.Screen.Width, Platform.Screen.Height), Vector2.Zero, Vector2.One);

    /// <summary>In screen pixels from the bottom left.</summary>
    public Rect OnScreen => new(Offset.X + Local.X * Scale.X, Offset.Y + Local.Y * Scale.Y, Local.Width * Scale.X, Local.Height * Scale.Y);

    public Vector2 ToScreen(Vector2 local) => Offset + local * Scale;

    public Vector2 ToLocal(Vector2 screen) => (screen - Offset) / Scale;

    /// <summary>The same units shifted by some local pixels, as a panel's clip offset shifts its children.</summary>
    public Placement Shifted(Vector2 by) => this with { Offset = Offset + by * Scale };
}
