/*
 * Holds the port's colours in one place as 0xRRGGBB values, each made once and read-only. The
 * builders multiply them by a factor near or below 1 to vary a shade, so changing one shifts every
 * tint made from it. Containers copies from the colours above it, and static initialisers run from
 * top to bottom, so it has to stay below them.
 */
namespace ColdBore.Content;

/// <summary>The container port's colours: rusty reds, faded blues and greys over pale concrete, under a hazy sky.</summary>
static class PortPalette
{
    /// <summary>
    /// Used as it is for the apron, and scaled for the pieces that stand on or beside it, such as
    /// 1.02 for barriers and 0.9 for the slipway.
    /// </summary>
    public static Color Concrete { get; } = Color.Hex(0x958F86);
    public static Color DarkConcrete { get; } = Color.Hex(0x8F8C86);
    public static Color QuayFace { get; } = Color.Hex(0x7E7B76);
    public static Color Asphalt { get; } = Color.Hex(0x6E6E6C);
    public static Color RustRed { get; } = Color.Hex(0x9A3F2C);
    public static Color BrickRed { get; } = Color.Hex(0xB0523A);
    public static Color DeepBlue { get; } = Color.Hex(0x2D5580);
    public static Color SteelBlue { get; } = Color.Hex(0x5A7E9E);
    public static Color SlateGrey { get; } = Color.Hex(0x7F878D);
    public static Color PaleGrey { get; } = Color.Hex(0xC4C7C6);
    public static Color Cream { get; } = Color.Hex(0xD8D0BC);
    public static Color Ochre { get; } = Color.Hex(0xC08A3E);
    public static Color Teal { get; } = Color.Hex(0x3F7C78);
    public static Color Rust { get; } = Color.Hex(0x7A4A32);
    public static Color Rubber { get; } = Color.Hex(0x2A2A2A);
    public static Color Steel { get; } = Color.Hex(0x55595C);
    public static Color Warning { get; } = Color.Hex(0xE0B03A);
    public static Color Paint { get; } = Color.Hex(0xE8E4D6);
    public static Color CraneBlue { get; } = Color.Hex(0x35699A);
    public static Color CraneWhite { get; } = Color.Hex(0xE2E2DC);
    /// <summary>
    /// Stands for unlit depth behind openings: the office's inner block and the moored ship's
    /// window bands are painted with it.
    /// </summary>
    public static Color Interior { get; } = Color.Hex(0x26282A);
    public static Color Wood { get; } = Color.Hex(0x9A7A55);
    public static Color Water { get; } = Color.Hex(0x4A6F78);
    public static Color SeaFloor { get; } = Color.Hex(0x2C3E44);
    public static Color FarLand { get; } = Color.Hex(0x8E9A98);
    public static Color Haze { get; } = Color.Hex(0xC5CED6);

    /// <summary>The paints that containers are picked from: mostly reds and blues, some greys, the odd ochre or teal.</summary>
    public static IReadOnlyList<Color> Containers { get; } =
        [RustRed, DeepBlue, SlateGrey, BrickRed, SteelBlue, RustRed, Cream, DeepBlue, Teal, Ochre, BrickRed, PaleGrey];
}
