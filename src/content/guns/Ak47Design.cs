namespace ColdBore.Content;

/// <summary>
/// The classic assault rifle: wooden butt, grip and handguards, a long curved magazine, the gas tube over the
/// barrel, the tall front sight, a slanted brake, and the bolt carrier's handle on the right that kicks with each shot.
/// </summary>
public sealed class Ak47Design : GunDesign
{
    const float Bore = 0.045f;

    public override GunFrame Frame { get; } = new()
    {
        Action = GunAction.SelfLoading,
        Cartridge = Cartridge.Rifle,
        ForeEnd = new(0, -0.004f, 0.27f),
        Muzzle = new(0, Bore, 0.64f),
        EjectPort = new(0.02f, Bore + 0.01f, 0.06f),
        MagazineSeat = new(0, 0.012f, 0.09f),
        MagazineOut = new Vector3(0, -0.95f, 0.3f).Unit,
        MagazineDepth = 0.2f,
        BoltSeat = new(0.018f, 0.05f, 0.14f),
        BoltKnob = new(0.025f, 0, 0),
        BoltTravel = 0.1f,
        BoltKick = 0.09f,
        SightHeight = 0.09f,
        FireSeconds = 0.14f,
        ReloadSeconds = 2.6f,
        Kick = (0.022f, 3),
    };

    public override GunFinish Finish => GunFinish.RedWood;

    public override void Shape(GunParts parts)
    {
        var metal = parts.Metal;
        var wood = parts.Wood;

        // The receiver with its ribbed dust cover and the rear sight block.
        parts.Steel();
        parts.Slab(metal, [new(-0.075f, 0.008f), new(0.17f, 0.008f), new(0.17f, 0.062f), new(-0.06f, 0.068f), new(-0.075f, 0.055f)], 0.036f, 0.005f);
        parts.Block(metal, new(0, 0.071f, 0.05f), new(0.03f, 0.012f, 0.22f), 0.006f);
        parts.Block(metal, new(0, 0.074f, 0.18f), new(0.028f, 0.02f, 0.04f), 0.004f);
        parts.SightPost(0.2f, 0.08f, 0.01f, 0.02f);

        // The selector's long lever on the right, and the rivets that hold the stamped receiver together.
        parts.Slab(metal, [new(-0.05f, 0.04f), new(0.09f, 0.048f), new(0.09f, 0.056f), new(-0.05f, 0.05f), new(-0.06f, 0.045f)], 0.003f, 0.001f, 0.0195f, false);
        foreach (var (z, y) in (ReadOnlySpan<(float, float)>)[(-0.04f, 0.02f), (0.0f, 0.02f), (0.13f, 0.02f), (0.15f, 0.05f)])
        {
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
                metal.Box(new(side * 0.0185f, y, z), new(0.002f, 0.005f, 0.005f));
        }

        // Wood: the drooping butt, the grip, and the lower and upper handguards.
        parts.Timber();
        parts.Slab(wood, [new(-0.07f, 0.058f), new(-0.43f, 0.035f), new(-0.43f, -0.085f), new(-0.39f, -0.088f), new(-0.14f, -0.02f), new(-0.07f, 0.008f)], 0.038f,
            0.01f);
        parts.PistolGrip(wood, 0.01f, 0.03f, 0.03f);
        parts.Slab(wood, [new(0.17f, 0.008f), new(0.38f, 0.012f), new(0.39f, 0.03f), new(0.38f, 0.06f), new(0.17f, 0.062f)], 0.046f, 0.012f);
        parts.Slab(wood, [new(0.19f, 0.066f), new(0.36f, 0.066f), new(0.35f, 0.09f), new(0.2f, 0.09f)], 0.034f, 0.01f);
        parts.Steel();
        parts.Slab(metal, [new(-0.44f, -0.09f), new(-0.425f, -0.09f), new(-0.425f, 0.04f), new(-0.44f, 0.04f)], 0.04f, 0.004f);

        // The gas tube, gas block, barrel, tall front sight and the slanted brake.
        GunParts.Pin(metal, new(0, 0.078f, 0.35f), new(0, 0.078f, 0.44f), 0.009f);
        parts.Block(metal, new(0, 0.066f, 0.45f), new(0.022f, 0.04f, 0.03f), 0.005f);
        parts.Barrel(0.38f, 0.01f, 0.009f, Bore);
        parts.Slab(metal, [new(0.55f, Bore - 0.012f), new(0.58f, Bore - 0.012f), new(0.575f, Bore + 0.048f), new(0.56f, Bore + 0.048f)], 0.018f, 0.003f);
        parts.Turned(metal, parts.Frame.Muzzle - new Vector3(0, 0, 0.035f), [new(0, 0), new(0.011f, 0), new(0.011f, 0.035f), new(0, 0.035f)], 8);
        parts.Trim();
        parts.TriggerGuard(0.008f, 0.07f, 0.026f);

        parts.ChargingHandle(new(0.008f, 0.012f, 0.05f));
        parts.Steel(parts.Magazine);
        parts.CurvedMagazine(0.06f, 0.12f, 0.2f, 0.07f, 0.026f);
    }
}
