namespace ColdBore.Content;

/// <summary>A modern bolt-action sniper rifle: olive chassis, skeleton stock with a raised cheek piece, fluted barrel, scope.</summary>
public sealed class Trg42Design : GunDesign
{
    const float Bore = 0.056f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.Bolt,
        Cartridge = Cartridge.Magnum,
        ForeEnd = new(0, 0.0f, 0.3f),
        Muzzle = new(0, Bore, 0.8f),
        EjectPort = new(0.02f, Bore + 0.008f, 0.05f),
        MagazineSeat = new(0, 0.034f, 0.105f),
        MagazineDepth = 0.07f,
        BoltSeat = new(0, Bore, -0.035f),
        BoltKnob = new(0.056f, -0.026f, -0.012f),
        BoltTravel = 0.095f,
        SightHeight = 0.128f,
        FireSeconds = 1.0f,
        ReloadSeconds = 3.0f,
        Kick = (0.05f, 7),
        HasScope = true,
    };

    public override GunFinish Finish => GunFinish.Olive;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;

        // The chassis: a deep fore-end with a flat belly, and the receiver's bed.
        parts.Body();
        parts.Slab(metal, [new(-0.07f, 0.03f), new(0.06f, 0.03f), new(0.08f, -0.012f), new(0.42f, -0.005f), new(0.44f, 0.02f), new(0.44f, 0.058f), new(-0.07f, 0.058f)],
            0.056f, 0.009f);
        parts.Steel();
        parts.Slab(metal, [new(-0.075f, 0.05f), new(0.2f, 0.05f), new(0.2f, 0.072f), new(0.19f, 0.082f), new(-0.065f, 0.082f), new(-0.075f, 0.074f)], 0.036f, 0.006f);
        parts.Rail(-0.065f, 0.19f, 0.082f);

        // The skeleton stock: a low comb bar, the upright butt and a lower bar back from the grip, with an open middle.
        parts.Body();
        parts.Slab(metal, [new(-0.07f, 0.03f), new(-0.07f, 0.052f), new(-0.17f, 0.06f), new(-0.36f, 0.072f), new(-0.36f, 0.046f), new(-0.17f, 0.036f)], 0.034f, 0.007f);
        parts.Slab(metal, [new(-0.385f, -0.085f), new(-0.345f, -0.078f), new(-0.34f, 0.075f), new(-0.385f, 0.08f)], 0.044f, 0.008f);
        parts.Slab(metal, [new(-0.06f, -0.05f), new(-0.35f, -0.062f), new(-0.35f, -0.08f), new(-0.07f, -0.07f)], 0.03f, 0.006f);
        parts.Trim();
        parts.Block(metal, new(0, 0.082f, -0.27f), new(0.03f, 0.022f, 0.14f), 0.007f);
        parts.Block(metal, new(0, 0.066f, -0.25f), new(0.012f, 0.02f, 0.012f), 0.002f, false);
        parts.ButtPad(-0.385f, -0.088f, 0.082f, 0.046f);
        parts.PistolGrip(metal, 0.035f);
        parts.TriggerGuard(0.03f);

        // A fluted barrel with a small brake; the fore-end's rail slots underneath.
        parts.Barrel(0.2f, 0.013f, 0.01f, Bore);
        parts.Brake(0.055f, 0.015f, 3);
        parts.Trim();
        parts.Block(metal, new(0, -0.01f, 0.3f), new(0.018f, 0.01f, 0.14f), 0.002f);
        parts.Scope(-0.08f, 0.26f, 0.015f, 0.025f, 0.09f);

        parts.TurnBolt(0.009f, 0.07f, -0.1f);
        parts.Steel(parts.Magazine);
        parts.Slab(parts.Magazine, [new(0.07f, 0.036f), new(0.14f, 0.036f), new(0.138f, -0.03f), new(0.072f, -0.03f)], 0.03f, 0.004f);
        parts.Trim(parts.Magazine);
        parts.Block(parts.Magazine, new(0, -0.034f, 0.105f), new(0.034f, 0.01f, 0.074f), 0.003f);
    }
}
