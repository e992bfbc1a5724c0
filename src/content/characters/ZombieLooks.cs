namespace ColdBore.Content;

/// <summary>
/// The zombies' looks: grey-green skin, stained clothes in rags, open wounds and a hanging jaw. No gear, no gun; at
/// 50 m they read by the sickly skin, the stoop and the rags.
/// </summary>
public static class ZombieLooks
{
    static readonly Color rot = Color.Hex(0x7E9A6E), pallid = Color.Hex(0x9AA68E), bruised = Color.Hex(0x6A7A6A);

    /// <summary>Old blood, dark and brown rather than red, and dried mud.</summary>
    static readonly Color gore = Color.Hex(0x5E1C16), mud = Color.Hex(0x4A3C2A);

    /// <summary>A torn white shirt gone brown, and grey trousers.</summary>
    public static FigureLook Office { get; } = Torn(rot, Color.Hex(0xC8C0A8), Color.Hex(0x8A7A5E), Color.Hex(0x4E4E52));

    /// <summary>A worker's blue overall in rags.</summary>
    public static FigureLook Worker { get; } = Torn(pallid, Color.Hex(0x3E5E86), Color.Hex(0x2C4260), Color.Hex(0x3E5E86));

    /// <summary>A red-checked shirt and muddy jeans, barefoot.</summary>
    public static FigureLook Farmer { get; } = Torn(bruised, Color.Hex(0x9A3A2E), Color.Hex(0x5A2420), Color.Hex(0x3A4A62)) with
    {
        Boots = bruised * 0.8f,
    };

    /// <summary>The boss: bare-chested, dark rags at the waist, black skin-tight boots, darker rotten skin.</summary>
    public static FigureLook Brute { get; } = new()
    {
        Skin = Color.Hex(0x5E7454),
        Shirt = new Paint(Color.Hex(0x5E7454), Color.Hex(0x4A5E44), Color.Hex(0x6E3A30), 0.12f),
        Trousers = new Paint(Color.Hex(0x2A2624), Color.Hex(0x3A3430), Color.Hex(0x5E7454), 0.1f),
        Boots = Color.Hex(0x1E1A18),
        Hair = Color.Hex(0x262A22),
        Eyes = Color.Hex(0xD8E060),
        RolledSleeves = true,
        Wounds = gore,
    };

    public static IReadOnlyList<FigureLook> Ordinary => [Office, Worker, Farmer];

    /// <summary>Rags: the cloth, stained and darkened in hand-sized patches; trousers caked with mud.</summary>
    static FigureLook Torn(Color skin, Color cloth, Color stain, Color trousers) => new()
    {
        Skin = skin,
        Shirt = new Paint(cloth, stain, stain * 0.7f, 0.07f),
        Trousers = new Paint(trousers, trousers * 0.7f, mud, 0.09f),
        Boots = Color.Hex(0x3A3028),
        Hair = Color.Hex(0x3A3A30),
        Eyes = Color.Hex(0xC8C8A0),
        RolledSleeves = true,
        Wounds = gore,
    };
}
