namespace ColdBore.Content;

/// <summary>
/// A long-range bolt-action rifle in black: a long square handguard with a rail on top, a fat muzzle brake standing
/// out ahead of it, a bipod folded under the front, and a straight adjustable stock with a monopod under the butt.
/// </summary>
public sealed class M200Design : GunDesign
{
    const float Bore = 0.06f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.Bolt,
        Cartridge = Cartridge.Heavy,
        ForeEnd = new(0, 0.004f, 0.3f),
        Muzzle = new(0, Bore, 0.92f),
        EjectPort = new(0.024f, Bore + 0.01f, 0.04f),
        MagazineSeat = new(0, 0.032f, 0.095f),
        MagazineDepth = 0.085f,
        BoltSeat = new(0, Bore, -0.045f),
        BoltKnob = new(0.064f, -0.03f, -0.016f),
        BoltTravel = 0.11f,
        SightHeight = 0.138f,
        FireSeconds = 1.15f,
        ReloadSeconds = 3.4f,
        Kick = (0.07f, 9),
        HasScope = true,
    };

    public override GunFinish Finish => GunFinish.Matt;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;

        // Receiver and the long handguard round the barrel, railed on top, slotted along the sides.
        parts.Steel();
        parts.Slab(metal, [new(-0.09f, 0.03f), new(0.16f, 0.03f), new(0.16f, 0.088f), new(-0.08f, 0.088f), new(-0.09f, 0.078f)], 0.042f, 0.006f);
        parts.Body();
        parts.Slab(metal, [new(0.14f, 0.012f), new(0.64f, 0.012f), new(0.66f, 0.03f), new(0.66f, 0.09f), new(0.14f, 0.09f)], 0.054f, 0.008f);
        parts.Rail(-0.08f, 0.65f, 0.09f);
        parts.In(metal, Color.Hex(0x111214), 20);
        for (var z = 0.2f; z < 0.6f; z += 0.07f)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                metal.Box(new(side * 0.0272f, 0.052f, z + 0.025f), new(0.002f, 0.02f, 0.045f));
        }

        // Barrel and brake ahead of the handguard, bipod under its front.
        parts.Barrel(0.6f, 0.014f, 0.013f, Bore);
        parts.Brake(0.11f, 0.024f, 4);
        parts.Bipod(0.6f, 0.0f, 0.22f);

        // The straight stock: a beam back from the receiver, cheek piece, big butt and the monopod under it.
        parts.Body();
        parts.Slab(metal, [new(-0.09f, 0.035f), new(-0.09f, 0.075f), new(-0.36f, 0.075f), new(-0.36f, 0.035f)], 0.036f, 0.006f);
        parts.Trim();
        parts.Block(metal, new(0, 0.09f, -0.27f), new(0.034f, 0.03f, 0.15f), 0.008f);
        parts.Body();
        parts.Slab(metal, [new(-0.34f, -0.07f), new(-0.3f, -0.06f), new(-0.3f, 0.1f), new(-0.34f, 0.105f), new(-0.4f, 0.1f), new(-0.4f, -0.075f)], 0.044f, 0.008f);
        parts.ButtPad(-0.4f, -0.078f, 0.1f, 0.046f);
        parts.Steel();
        GunParts.Pin(metal, new(0, -0.06f, -0.33f), new(0, -0.11f, -0.33f), 0.007f);
        parts.Block(metal, new(0, -0.115f, -0.33f), new(0.02f, 0.01f, 0.03f), 0.003f);
        parts.Trim();
        parts.PistolGrip(metal, 0.035f, 0.034f, 0.03f);
        parts.TriggerGuard(0.03f);
        parts.Scope(-0.11f, 0.3f, 0.017f, 0.031f, 0.098f);

        parts.TurnBolt(0.01f, 0.06f, -0.13f);
        parts.Steel(parts.Magazine);
        parts.Slab(parts.Magazine, [new(0.055f, 0.034f), new(0.145f, 0.034f), new(0.14f, -0.05f), new(0.06f, -0.05f)], 0.036f, 0.004f);
        parts.Trim(parts.Magazine);
        parts.Block(parts.Magazine, new(0, -0.055f, 0.1f), new(0.04f, 0.012f, 0.09f), 0.003f);
    }
}
