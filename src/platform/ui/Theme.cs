namespace ColdBore.Platform;

/// <summary>The one look of every screen: dark slate, one amber accent, Inter, even spacing and soft corners.</summary>
public static class Theme
{
    /// <summary>Game pixels: the unit of every gap, and the corner radius of panels and buttons.</summary>
    public const float Spacing = 8, Radius = 8;

    public static readonly Color Background = Color.Hex(0x1B2026);
    public static readonly Color Panel = Color.Hex(0x242B33);
    public static readonly Color Raised = Color.Hex(0x2F3842);
    public static readonly Color Line = Color.Hex(0x3D4753);
    public static readonly Color Accent = Color.Hex(0xF2A33A);
    public static readonly Color AccentPressed = Color.Hex(0xC98325);
    public static readonly Color Text = Color.Hex(0xE9EDF0);
    public static readonly Color TextDim = Color.Hex(0x9AA5B1);
    public static readonly Color TextOnAccent = Color.Hex(0x1B2026);
    public static readonly Color Danger = Color.Hex(0xE0563F);
    public static readonly Color Shade = new(0, 0, 0, 0.55f);

    public static readonly Font Title = new(FontWeight.Bold, 40);
    public static readonly Font Heading = new(FontWeight.SemiBold, 26);
    public static readonly Font Body = new(FontWeight.Regular, 18);
    public static readonly Font Button = new(FontWeight.SemiBold, 18);
    public static readonly Font Small = new(FontWeight.SemiBold, 13);
    public static readonly Font Tiny = new(FontWeight.SemiBold, 11);

    /// <summary>White shapes, tinted by the widgets that use them: "panel", "outline", "shadow", "pill", "circle", "ring", "key", "fade", "white".</summary>
    public static Atlas Sprites { get; } = ThemeSprites.Make();

    public static readonly ButtonLook Primary = new(Sprites["panel"], Accent, Color.Hex(0xFFB957), AccentPressed, Color.Hex(0x4A4F55), TextOnAccent);
    public static readonly ButtonLook Secondary = new(Sprites["outline"], Raised, Color.Hex(0x44505E), Color.Hex(0x262E37), Color.Hex(0x2A3139), Text);

    /// <summary>A button that is only its caption or icon, as in a toolbar.</summary>
    public static readonly ButtonLook Flat = new(Sprites["panel"], Color.Clear, new(1, 1, 1, 0.08f), new(0, 0, 0, 0.2f), Color.Clear, Text);

    public static readonly SliderLook Slider = new(Sprites["pill"], Sprites["pill"], Sprites["circle"], Line, Accent, Text, 6, 20);
    public static readonly ToggleLook Toggle = new(Sprites["pill"], Sprites["circle"], Line, Accent, Text, new(44, 24));
}
