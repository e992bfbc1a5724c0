namespace ColdBore.Content;

/// <summary>
/// The huge self-loading anti-materiel rifle: a deep boxy receiver with lightening cuts, a thick barrel through a
/// ribbed shroud, the arrowhead double brake, a big box magazine, a bipod and a monopod, and the scope high on its rail.
/// </summary>
public sealed class BarrettDesign : GunDesign
{
    const float Bore = 0.07f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.SelfLoading,
        Cartridge = Cartridge.Heavy,
        ForeEnd = new(0, 0.03f, 0.3f),
        Muzzle = new(0, Bore, 1.05f),
        EjectPort = new(0.028f, Bore + 0.005f, 0.06f),
        MagazineSeat = new(0, 0.02f, 0.1f),
        MagazineDepth = 0.12f,
        BoltSeat = new(0.027f, 0.075f, 0.03f),
        BoltKnob = new(0.03f, 0, 0),
        BoltTravel = 0.11f,
        BoltKick = 0.1f,
        SightHeight = 0.165f,
        FireSeconds = 0.4f,
        ReloadSeconds = 3.4f,
        Kick = (0.08f, 10),
        HasScope = true,
    };

    public override GunFinish Finish => GunFinish.Heavy;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;

        // Upper receiver, deep and square, running back into the stock; lower receiver under it.
        parts.Body();
        parts.Slab(metal, [new(-0.16f, 0.03f), new(0.4f, 0.03f), new(0.42f, 0.06f), new(0.4f, 0.11f), new(-0.12f, 0.11f), new(-0.16f, 0.09f)], 0.056f, 0.008f);
        parts.In(metal, parts.Finish.Body * 0.55f, 30);
        for (var z = 0.18f; z < 0.38f; z += 0.06f)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                metal.Box(new(side * 0.0282f, 0.07f, z + 0.022f), new(0.002f, 0.05f, 0.04f));
        }
        parts.Body();
        parts.Slab(metal, [new(-0.42f, -0.075f), new(-0.36f, -0.07f), new(-0.16f, 0.02f), new(0.18f, 0.02f), new(0.18f, 0.035f), new(-0.16f, 0.035f),
            new(-0.36f, 0.1f), new(-0.42f, 0.105f)], 0.05f, 0.01f);
        parts.ButtPad(-0.42f, -0.078f, 0.102f, 0.052f);
        parts.Rail(-0.12f, 0.4f, 0.11f, 0.024f);
        parts.Trim();
        parts.PistolGrip(metal, 0.025f, 0.034f, 0.03f);
        parts.TriggerGuard(0.024f);
        GunParts.Pin(metal, new(0, -0.05f, -0.3f), new(0, -0.1f, -0.3f), 0.008f);
        parts.Block(metal, new(0, -0.105f, -0.3f), new(0.024f, 0.012f, 0.04f), 0.004f);

        // The thick barrel, the brake and the bipod.
        parts.Barrel(0.4f, 0.02f, 0.017f, Bore);
        parts.Steel();
        for (var z = 0.44f; z < 0.62f; z += 0.03f)
            parts.Turned(metal, new(0, Bore, z), [new(0.024f, 0), new(0.024f, 0.015f)], 10, false);
        var brake = parts.Frame.Muzzle - new Vector3(0, 0, 0.13f);
        parts.Turned(metal, brake, [new(0, 0), new(0.02f, 0), new(0.036f, 0.03f), new(0.03f, 0.055f), new(0.02f, 0.06f), new(0.036f, 0.09f),
            new(0.03f, 0.125f), new(0.018f, 0.13f), new(0, 0.13f)], 8);
        parts.Bipod(0.44f, 0.04f, 0.3f);
        parts.Scope(-0.08f, 0.32f, 0.018f, 0.032f, 0.12f);

        parts.ChargingHandle(new(0.01f, 0.014f, 0.03f));
        parts.Steel(parts.Magazine);
        parts.Slab(parts.Magazine, [new(0.045f, 0.022f), new(0.165f, 0.022f), new(0.16f, -0.1f), new(0.05f, -0.1f)], 0.046f, 0.005f);
        parts.Trim(parts.Magazine);
        parts.Block(parts.Magazine, new(0, -0.105f, 0.105f), new(0.05f, 0.012f, 0.122f), 0.004f);
    }
}
