namespace ColdBore.Content;

/// <summary>
/// How a strike on one surface looks: a puff of dust, a spray of chips or sparks, and the mark left behind. Colours
/// are the surface's own; counts are particles a strike; sizes are metres across.
/// </summary>
public sealed record ImpactLook(Color Dust, Color Chips, int DustCount, int ChipCount, float DustSize, Color? Mark)
{
    /// <summary>Chips that glow and streak, as sparks off steel do.</summary>
    public bool Sparks { get; init; }

    /// <summary>Metres a second at which the chips leave the surface.</summary>
    public Spread ChipSpeed { get; init; } = (1.5f, 4.5f);

    public static ImpactLook Of(Surface surface) => surface switch
    {
        Surface.Sand => new(Color.Hex(0xD9BE8C, 0.55f), Color.Hex(0xB59466), 18, 10, 0.22f, Color.Hex(0x7A6244, 0.7f)),
        Surface.Brick => new(Color.Hex(0xC49A78, 0.5f), Color.Hex(0x9C5F40), 12, 12, 0.16f, Color.Hex(0x3B2A22, 0.85f)),
        Surface.Concrete => new(Color.Hex(0xCFC8BC, 0.5f), Color.Hex(0x9E978C), 12, 12, 0.15f, Color.Hex(0x3A3733, 0.85f)),
        Surface.Wood => new(Color.Hex(0xB59770, 0.4f), Color.Hex(0xD8B27A), 6, 14, 0.1f, Color.Hex(0x2E2116, 0.9f))
        { ChipSpeed = (1, 3.5f) },
        Surface.Metal => new(Color.Hex(0x9A9CA0, 0.3f), Color.Hex(0xFFD27A), 4, 16, 0.08f, Color.Hex(0x26272A, 0.9f))
        { Sparks = true, ChipSpeed = (3, 8) },
        _ => new(Color.Hex(0x8A0E0E, 0.75f), Color.Hex(0x6E0606), 14, 12, 0.12f, null) { ChipSpeed = (0.8f, 2.6f) },
    };
}
