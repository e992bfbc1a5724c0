namespace ColdBore.Content;

/// <summary>
/// The gangsters' looks: street clothes in strong flat colours, no camouflage and no vest, so that at 50 m they read
/// apart from the soldiers by colour alone, and from one another by jacket and headwear.
/// </summary>
public static class GangsterLooks
{
    static readonly Color jeans = Color.Hex(0x34507A), trainers = Color.Hex(0xE4E0D6);

    /// <summary>A black leather jacket, blue jeans, white trainers and a red cap.</summary>
    public static FigureLook Rifleman { get; } = new()
    {
        Skin = Color.Hex(0xB98462),
        Shirt = Paint.Shiny(Color.Hex(0x1E1C1C), 90),
        Trousers = jeans,
        Boots = trainers,
        Belt = Color.Hex(0x6B4A2A),
        Pouches = Color.Hex(0x1E1C1C),
    };

    /// <summary>A red track jacket, black trousers, bare head, and a bandana over the face.</summary>
    public static FigureLook KnifeMan { get; } = new()
    {
        Skin = Color.Hex(0x8E5E40),
        Shirt = Color.Hex(0xB8202A),
        Trousers = Color.Hex(0x1C1C22),
        Boots = trainers,
        Hair = Color.Hex(0x141010),
        RolledSleeves = true,
        Belt = Color.Hex(0x1C1C22),
    };

    public static Color KnifeManBandana { get; } = Color.Hex(0x1E3E8C);

    /// <summary>The caps, worn over the head as pieces of their own.</summary>
    public static Color RiflemanCap { get; } = Color.Hex(0xC0262A);

    public static Color SniperCap { get; } = Color.Hex(0x141414);

    /// <summary>A mustard jacket, grey trousers, a black cap and dark glasses.</summary>
    public static FigureLook Sniper { get; } = new()
    {
        Skin = Color.Hex(0xD1A07C),
        Shirt = Color.Hex(0xC89A2A),
        Trousers = Color.Hex(0x5E5E62),
        Boots = Color.Hex(0x2A2420),
        Gloves = Color.Hex(0x2A2420),
        Belt = Color.Hex(0x2A2420),
    };
}
