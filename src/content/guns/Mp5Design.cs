namespace ColdBore.Content;

/// <summary>
/// The compact sub-machine gun: a round receiver with the cocking tube over the short barrel, the ring of the front
/// sight and the drum of the rear one, a fat grooved handguard, a slim curved magazine and a stock of two rods that slide in, with a broad butt.
/// </summary>
public sealed class Mp5Design : GunDesign
{
    const float Bore = 0.05f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.SelfLoading,
        Cartridge = Cartridge.Pistol,
        ForeEnd = new(0, 0.004f, 0.2f),
        Muzzle = new(0, Bore, 0.38f),
        EjectPort = new(0.024f, Bore + 0.006f, 0.03f),
        MagazineSeat = new(0, 0.024f, 0.075f),
        MagazineOut = new Vector3(0, -0.97f, 0.24f).Unit,
        MagazineDepth = 0.15f,
        BoltSeat = new(-0.014f, 0.082f, 0.24f),
        BoltKnob = new(-0.02f, 0.012f, 0),
        BoltTravel = 0.07f,
        SightHeight = 0.1f,
        FireSeconds = 0.1f,
        ReloadSeconds = 2.3f,
        Kick = (0.012f, 1.6f),
    };

    public override GunFinish Finish => GunFinish.Compact;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;

        // The round receiver and the cocking tube along its top, on to the front sight.
        parts.Steel();
        parts.Turned(metal, new(0, Bore, -0.08f), [new(0, 0), new(0.02f, 0), new(0.023f, 0.006f), new(0.023f, 0.3f), new(0.018f, 0.31f), new(0, 0.31f)], 12);
        parts.Block(metal, new(0, Bore - 0.016f, 0.06f), new(0.038f, 0.022f, 0.2f), 0.005f);
        // The end cap closing the receiver, where the stock's rods go in, and the magazine well below the front.
        parts.Block(metal, new(0, 0.045f, -0.088f), new(0.05f, 0.06f, 0.018f), 0.006f);
        parts.Block(metal, new(0, Bore - 0.036f, 0.078f), new(0.034f, 0.03f, 0.05f), 0.005f);
        GunParts.Pin(metal, new(0, 0.078f, 0.0f), new(0, 0.078f, 0.3f), 0.011f);

        // Drum and ring sights.
        parts.Block(metal, new(0, 0.09f, -0.04f), new(0.03f, 0.014f, 0.024f), 0.004f);
        metal.Push(new Vector3(0, 0.1f, -0.04f), new Vector3(0, 0, 90));
        metal.Lathe([new(0, -0.013f), new(0.011f, -0.013f), new(0.011f, 0.013f), new(0, 0.013f)], 10);
        metal.Pop();
        parts.Turned(metal, new(0, 0.098f, 0.285f), [new(0.013f, 0), new(0.013f, 0.012f), new(0.009f, 0.012f), new(0.009f, 0), new(0.013f, 0)], 10);
        parts.Block(metal, new(0, 0.088f, 0.29f), new(0.01f, 0.012f, 0.012f), 0.002f);

        // Fat handguard, swelling under the palm and tapering to the front, with grooves across for the fingers;
        // then the short barrel with its lugs.
        parts.Trim();
        parts.Slab(metal, [new(0.13f, 0.016f), new(0.17f, 0.006f), new(0.24f, 0.008f), new(0.285f, 0.018f), new(0.292f, 0.034f),
            new(0.285f, 0.062f), new(0.13f, 0.064f), new(0.124f, 0.04f)], 0.054f, 0.016f);
        parts.In(metal, parts.Finish.Trim * 0.6f, 20);
        for (var i = 0; i < 4; i++)
            parts.Block(metal, new(0, 0.03f, 0.17f + i * 0.028f), new(0.06f, 0.03f, 0.008f), 0.002f, false);
        parts.Barrel(0.28f, 0.011f, 0.01f, Bore);
        parts.Steel();
        parts.Turned(metal, parts.Frame.Muzzle - new Vector3(0, 0, 0.04f), [new(0, 0), new(0.013f, 0), new(0.013f, 0.04f), new(0, 0.04f)], 6);

        // The grip and trigger housing, and the stock of two rods with its butt plate.
        parts.Body();
        parts.Slab(metal, [new(-0.065f, 0.03f), new(0.06f, 0.03f), new(0.055f, 0.0f), new(0.01f, -0.015f), new(-0.06f, -0.005f)], 0.032f, 0.006f);
        parts.PistolGrip(metal, 0.0f, 0.032f, 0.03f);
        parts.TriggerGuard(0.0f, 0.06f, 0.026f);
        parts.Steel();
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            GunParts.Pin(metal, new(side * 0.017f, 0.06f, -0.08f), new(side * 0.017f, 0.06f, -0.3f), 0.006f);
            GunParts.Pin(metal, new(side * 0.017f, 0.02f, -0.06f), new(side * 0.017f, 0.02f, -0.3f), 0.006f);
        }
        // The butt: a yoke across the rods' ends and a broad plate, curved to the shoulder, with its rubber pad.
        parts.Body();
        parts.Block(metal, new(0, 0.04f, -0.292f), new(0.044f, 0.062f, 0.02f), 0.006f);
        parts.Slab(metal, [new(-0.318f, -0.07f), new(-0.3f, -0.066f), new(-0.296f, 0.0f), new(-0.3f, 0.086f), new(-0.318f, 0.09f), new(-0.322f, 0.01f)],
            0.05f, 0.01f);
        parts.ButtPad(-0.32f, -0.072f, 0.092f, 0.052f);

        parts.ChargingHandle(new(0.008f, 0.01f, 0.016f));
        parts.Steel(parts.Magazine);
        parts.CurvedMagazine(0.05f, 0.09f, 0.15f, 0.06f, 0.024f);
    }
}
