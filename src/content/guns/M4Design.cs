namespace ColdBore.Content;

/// <summary>
/// A carbine: flat-top upper on a lower with its magazine well, a four-sided railed handguard, the triangular front
/// sight, a flash hider, and a collapsible stock sliding on its buffer tube.
/// </summary>
public sealed class M4Design : GunDesign
{
    const float Bore = 0.062f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.SelfLoading,
        Cartridge = Cartridge.Rifle,
        ForeEnd = new(0, 0.024f, 0.3f),
        Muzzle = new(0, Bore, 0.6f),
        EjectPort = new(0.022f, Bore, 0.03f),
        MagazineSeat = new(0, 0.03f, 0.095f),
        MagazineOut = new Vector3(0, -0.985f, 0.17f).Unit,
        MagazineDepth = 0.16f,
        BoltSeat = new(0, 0.088f, -0.07f),
        BoltKnob = new(0.016f, 0, -0.006f),
        BoltTravel = 0.06f,
        SightHeight = 0.105f,
        FireSeconds = 0.15f,
        ReloadSeconds = 2.3f,
        Kick = (0.018f, 2.2f),
    };

    public override GunFinish Finish => GunFinish.Carbine;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;

        // Upper and lower receivers, the magazine well and the forward assist.
        parts.Steel();
        parts.Slab(metal, [new(-0.07f, 0.04f), new(0.18f, 0.04f), new(0.18f, 0.082f), new(-0.07f, 0.082f)], 0.032f, 0.006f);
        parts.Body();
        parts.Slab(metal, [new(-0.075f, 0.012f), new(0.0f, 0.012f), new(0.05f, 0.0f), new(0.145f, 0.005f), new(0.15f, 0.04f), new(-0.07f, 0.042f),
            new(-0.085f, 0.03f)], 0.03f, 0.005f);
        parts.Steel();
        GunParts.Pin(metal, new(0.02f, 0.072f, -0.02f), new(0.02f, 0.072f, 0.02f), 0.008f);
        parts.Rail(-0.07f, 0.18f, 0.082f);
        parts.In(metal, Color.Hex(0x121314), 20);
        metal.Box(parts.Frame.EjectPort + new Vector3(-0.005f, 0, 0.01f), new(0.002f, 0.016f, 0.05f));
        parts.Trim();
        parts.Block(metal, new(0.016f, 0.02f, 0.16f), new(0.006f, 0.01f, 0.014f), 0.002f, false);

        // The railed handguard, then the bare barrel to the front sight and the flash hider.
        parts.Trim();
        parts.Slab(metal, [new(0.18f, 0.03f), new(0.44f, 0.03f), new(0.44f, 0.088f), new(0.18f, 0.088f)], 0.044f, 0.009f);
        parts.Rail(0.19f, 0.43f, 0.088f);
        parts.In(metal, Color.Hex(0x1A1B1D), 20);
        for (var z = 0.21f; z < 0.42f; z += 0.045f)
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                metal.Box(new(side * 0.0222f, 0.059f, z + 0.015f), new(0.002f, 0.012f, 0.03f));
        }
        parts.Barrel(0.43f, 0.009f, 0.008f, Bore);
        parts.Steel();
        parts.Slab(metal, [new(0.46f, Bore - 0.012f), new(0.49f, Bore - 0.012f), new(0.48f, Bore + 0.05f), new(0.47f, Bore + 0.05f)], 0.014f, 0.003f);
        parts.Turned(metal, parts.Frame.Muzzle - new Vector3(0, 0, 0.05f), [new(0, 0), new(0.011f, 0), new(0.012f, 0.045f), new(0.01f, 0.05f), new(0, 0.05f)], 8);

        // Buffer tube and the sliding stock on it; the pistol grip and guard.
        parts.Turned(metal, new(0, 0.058f, -0.3f), [new(0, 0), new(0.015f, 0), new(0.015f, 0.24f), new(0, 0.24f)], 10);
        parts.Body();
        parts.Slab(metal, [new(-0.36f, -0.045f), new(-0.33f, -0.045f), new(-0.2f, 0.04f), new(-0.2f, 0.08f), new(-0.36f, 0.085f)], 0.04f, 0.008f);
        parts.ButtPad(-0.36f, -0.046f, 0.085f, 0.042f);
        parts.PistolGrip(metal, 0.015f, 0.03f, 0.04f);
        parts.TriggerGuard(0.012f, 0.06f, 0.028f);
        parts.SightPost(-0.045f, 0.09f, 0.025f, 0.02f);

        parts.ChargingHandle(new(0.03f, 0.007f, 0.03f), 0.009f);
        parts.Steel(parts.Magazine);
        parts.CurvedMagazine(0.065f, 0.125f, 0.16f, 0.03f, 0.024f);
    }
}
