/*
 * Holds the works' shared colours, set once and then scaled or mixed by the builders for shades,
 * as with Soot * 1.3f on lamp hoods. Static initialisers run from top to bottom, so Sheets must
 * stay below Cladding and RedCladding, which it reads.
 */
namespace ColdBore.Content;

/// <summary>The steelworks at dusk: rust, soot and teal-grey steel, lit by sodium lamps and the last of the sun.</summary>
static class SteelPalette
{
    public static Color Rust { get; } = Color.Hex(0x8E4B2C);
    public static Color DarkRust { get; } = Color.Hex(0x5E3422);
    public static Color Soot { get; } = Color.Hex(0x2A2624);
    public static Color Steel { get; } = Color.Hex(0x5F7A7A);
    public static Color PaleSteel { get; } = Color.Hex(0x8FA3A0);
    public static Color DarkSteel { get; } = Color.Hex(0x3C4A4C);
    public static Color Cladding { get; } = Color.Hex(0x6E8482);
    public static Color RedCladding { get; } = Color.Hex(0x8A3F2E);
    public static Color Concrete { get; } = Color.Hex(0x8A837A);
    public static Color Yard { get; } = Color.Hex(0x544A42);
    /// <summary>
    /// The yard's ground blends towards this with height: half way at 0.6 m, fully from 1.2 m up.
    /// </summary>
    public static Color Slag { get; } = Color.Hex(0x4A403A);
    public static Color Cinder { get; } = Color.Hex(0x5A4A40);
    public static Color Brick { get; } = Color.Hex(0x7E4634);
    public static Color Hazard { get; } = Color.Hex(0xD9A22E);
    /// <summary>
    /// Tints the light lamps cast by default; their glass has its own colour in WorksLamps, so
    /// change both together.
    /// </summary>
    public static Color Sodium { get; } = Color.Hex(0xFF9A3C);
    public static Color Molten { get; } = Color.Hex(0xFF7A26);
    public static Color Interior { get; } = Color.Hex(0x1C1A19);
    public static Color Cable { get; } = Color.Hex(0x1E1C1B);
    public static Color Far { get; } = Color.Hex(0x4C3E4A);

    /// <summary>The sheet colours that the halls pick from.</summary>
    public static IReadOnlyList<Color> Sheets { get; } = [Cladding, RedCladding, Color.Hex(0x7D7A70), Cladding * 0.9f];
}
