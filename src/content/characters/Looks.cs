namespace ColdBore.Content;

/// <summary>The figures' looks.</summary>
public static class Looks
{
    // Desert camouflage: sand, khaki and earth in blotches of a hand's width.
    static readonly Color sand = Color.Hex(0xC4AA7C), khaki = Color.Hex(0x8C7A52), earth = Color.Hex(0x6A5238);

    static readonly Paint desert = new(sand, khaki, earth, 0.09f);

    /// <summary>Desert camouflage under a helmet and a vest heavy with magazines, a pack and a radio: reads at 50 m by
    /// the helmet's round top, the pack's bulk and the antenna.</summary>
    public static FigureLook DesertSoldier { get; } = new()
    {
        Shirt = desert,
        Trousers = desert with { Cell = 0.11f },
        Boots = Color.Hex(0x4B3A28),
        Headgear = Headgear.Helmet,
        HeadgearPaint = desert with { First = Color.Hex(0xB59B6C), Cell = 0.07f },
        RolledSleeves = true,
        Gloves = Color.Hex(0x3B342B),
        Vest = Color.Hex(0x6B6542),
        Pouches = Color.Hex(0x575233),
        Backpack = Color.Hex(0x7A6A48),
        Radio = true,
        KneePads = Color.Hex(0x3E3A30),
    };

    /// <summary>A civilian: a white shirt and blue jeans, bare-headed and dark-haired, with no gear at all. Among the
    /// soldiers' sand and khaki the white shirt reads at 50 m.</summary>
    public static FigureLook Hostage { get; } = new()
    {
        Shirt = Color.Hex(0xE8E4DA),
        Trousers = new Paint(Color.Hex(0x3C5678), Color.Hex(0x34496A), Color.Hex(0x2E3F5C), 0.2f),
        Boots = Color.Hex(0x5A4030),
        Hair = Color.Hex(0x1E1812),
        RolledSleeves = true,
    };
}
