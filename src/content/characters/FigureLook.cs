namespace ColdBore.Content;

/// <summary>
/// What sets one kind of figure apart from another that shares its rig and clips: colours, and which pieces of gear
/// it wears. Equal looks share one mesh.
/// </summary>
public sealed record FigureLook
{
    public Color Skin { get; init; } = Color.Hex(0xC08E6A);
    public Paint Shirt { get; init; } = Color.Hex(0x8A8A80);
    public Paint Trousers { get; init; } = Color.Hex(0x55524A);
    public Color Boots { get; init; } = Color.Hex(0x3A2E22);
    public Color Eyes { get; init; } = Color.Hex(0x1A1612);
    public Color Hair { get; init; } = Color.Hex(0x2E241C);

    public Headgear Headgear { get; init; }
    public Paint HeadgearPaint { get; init; } = Color.Hex(0x5C5A48);

    /// <summary>Sleeves rolled to the elbow, bare forearms below.</summary>
    public bool RolledSleeves { get; init; }

    public Color? Gloves { get; init; }
    public Color? Vest { get; init; }
    public Color Pouches { get; init; } = Color.Hex(0x5A5236);
    public Color Belt { get; init; } = Color.Hex(0x2C2823);
    public Color? Backpack { get; init; }

    /// <summary>A radio on the pack, with its antenna standing up over the shoulder.</summary>
    public bool Radio { get; init; }

    public Color? KneePads { get; init; }

    /// <summary>The colour of open wounds, for the dead on their feet; none on the living.</summary>
    public Color? Wounds { get; init; }
}
