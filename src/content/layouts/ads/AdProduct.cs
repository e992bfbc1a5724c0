namespace ColdBore.Content;

/// <summary>An invented product for a placeholder advert: its name, a line about it, its glyph and its colour.</summary>
public sealed record AdProduct(string Name, string Line, string Icon, Color Hue)
{
    /// <summary>Nobody's real goods, so that a placeholder never reads as an endorsement.</summary>
    public static readonly AdProduct[] All =
    [
        new("Harbour Lights Tea", "Smoky black tea, packed at the quay.", "mug", Color.Hex(0x4F8A8B)),
        new("Lumen Fold Lamp", "A desk lamp that packs flat for the road.", "lamp", Color.Hex(0xB9863A)),
        new("Kestrel Trail Boots", "Dry feet from the first step to the summit.", "boot", Color.Hex(0x7B6A58)),
        new("Orchard Spring Water", "Sparkling water with a hint of pear.", "bottle", Color.Hex(0x5E8F5A)),
    ];

    public static AdProduct For(int serial) => All[(int)((uint)serial % All.Length)];
}
