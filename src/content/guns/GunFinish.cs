namespace ColdBore.Content;

/// <summary>The colours of a gun: its steel, its stock and fittings, and the wood where it has any.</summary>
/// <param name="Steel">Barrel, bolt, receiver and screws.</param>
/// <param name="Body">The stock, chassis or furniture that gives the gun its colour.</param>
/// <param name="Trim">Grips, pads, rails and small fittings.</param>
public sealed record GunFinish(Color Steel, Color Body, Color Trim, Color Wood, byte SteelShine = 170, byte BodyShine = 60)
{
    public static readonly Color Blued = Color.Hex(0x353940);
    public static readonly Color Black = Color.Hex(0x32353A);
    public static readonly Color Walnut = Color.Hex(0x6A3F22);

    public static readonly GunFinish Olive = new(Blued, Color.Hex(0x5B6240), Color.Hex(0x2A2C28), Walnut);
    public static readonly GunFinish Gold = new(Color.Hex(0x3A3630), Color.Hex(0xB8902E), Color.Hex(0x2A2620), Walnut, 190, 200);
    public static readonly GunFinish Retro = new(Color.Hex(0x34363A), Color.Hex(0x6E4628), Color.Hex(0x2E2A26), Color.Hex(0x6E4628));
    public static readonly GunFinish Matt = new(Black, Color.Hex(0x33363A), Color.Hex(0x45484C), Walnut, 150, 40);
    public static readonly GunFinish Carbine = new(Black, Color.Hex(0x36383B), Color.Hex(0x484A4E), Walnut, 140, 50);
    public static readonly GunFinish RedWood = new(Color.Hex(0x383B3F), Color.Hex(0x2A2B2E), Color.Hex(0x333335), Color.Hex(0x7A3E1E), 150, 40);
    public static readonly GunFinish Compact = new(Color.Hex(0x33363B), Color.Hex(0x2B2D31), Color.Hex(0x3E4146), Walnut, 160, 50);
    public static readonly GunFinish Heavy = new(Color.Hex(0x2C2F2B), Color.Hex(0x4B4A40), Color.Hex(0x232421), Walnut, 140, 50);
}
