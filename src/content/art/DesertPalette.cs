/*
 * Holds the town's colours as get-only static values and gathers some of them into lists for walls
 * and paints. Static initialisers run in textual order, so each colour must stay above the list
 * that reads it; moved below, it would enter that list as a default value.
 */
namespace ColdBore.Content;

/// <summary>The warm colours of the desert town: sun-bleached plaster, sand and clay, with faded paint on wood.</summary>
public static class DesertPalette
{
    public static Color Sand { get; } = Color.Hex(0xDDBE8E);
    public static Color DarkSand { get; } = Color.Hex(0xC29A68);
    public static Color Paving { get; } = Color.Hex(0xDDB687);
    /// <summary>
    /// Listed twice in Walls, as is CreamPlaster, so an even pick over the six entries gives each 2
    /// in 6, against 1 in 6 for Ochre or PinkPlaster.
    /// </summary>
    public static Color WhitePlaster { get; } = Color.Hex(0xF2EADB);
    public static Color CreamPlaster { get; } = Color.Hex(0xEBD5AE);
    public static Color Ochre { get; } = Color.Hex(0xD9A560);
    public static Color PinkPlaster { get; } = Color.Hex(0xE2B496);
    public static Color Terracotta { get; } = Color.Hex(0xC06A45);
    public static Color MudBrick { get; } = Color.Hex(0xC79A6A);
    public static Color Stone { get; } = Color.Hex(0xD8C29C);
    /// <summary>
    /// Fills two of the five entries in Paints, doubling its share of an even pick.
    /// </summary>
    public static Color FadedBlue { get; } = Color.Hex(0x5F8EAA);
    public static Color FadedGreen { get; } = Color.Hex(0x6E9B7E);
    public static Color Teal { get; } = Color.Hex(0x4E9C98);
    /// <summary>
    /// Also an entry in Paints, so changing it alters that list too; DarkWood is in neither list.
    /// </summary>
    public static Color Wood { get; } = Color.Hex(0x8D6644);
    public static Color DarkWood { get; } = Color.Hex(0x5C412C);

    /// <summary>The dark inside seen through windows and doorways.</summary>
    public static Color Interior { get; } = Color.Hex(0x2A2522);

    public static Color Metal { get; } = Color.Hex(0xA3A19B);
    public static Color Rust { get; } = Color.Hex(0x94603E);
    public static Color ClothRed { get; } = Color.Hex(0xB8472F);
    public static Color ClothBlue { get; } = Color.Hex(0x3E6F9F);
    public static Color ClothYellow { get; } = Color.Hex(0xDDAA3C);
    public static Color Leaf { get; } = Color.Hex(0x5E7E3C);
    public static Color Mesa { get; } = Color.Hex(0xC98F60);
    public static Color Cable { get; } = Color.Hex(0x2B2724);

    /// <summary>The plaster colours that houses pick from.</summary>
    public static IReadOnlyList<Color> Walls { get; } = [WhitePlaster, CreamPlaster, Ochre, PinkPlaster, WhitePlaster, CreamPlaster];

    /// <summary>The paints of doors and shutters.</summary>
    public static IReadOnlyList<Color> Paints { get; } = [FadedBlue, FadedGreen, Teal, Wood, FadedBlue];
}
