namespace ColdBore.Content;

/// <summary>An old olive army lorry parked in the snow: a blunt cab, a canvas hood over hoops, six wheels under mudguards and snow on top.</summary>
static class ArmyTruck
{
    const float Width = 2.3f;
    const float Length = 6.4f;
    const float CabLength = 1.8f;
    const float BonnetLength = 1.2f;
    const float Chassis = 0.9f;
    const float WheelRadius = 0.5f;

    /// <summary>A lorry standing at a point with its bonnet towards <paramref name="yaw"/>.</summary>
    public static void Build(ForestKit kit, Vector2 at, float yaw)
    {
        var ground = ForestGround.Height(at.X, at.Y);
        kit.Push(new(at.X, ground, at.Y), yaw);
        // Painted steel reads best plain: the shared sheet metal's rust would look like camouflage on a lorry.
        var (metal, plain, snow) = (kit.Plain, kit.Plain, kit.Snow);
        var front = Length / 2;
        var half = Width / 2;

        // Chassis, bonnet and cab, front at +z.
        metal.Color = ForestPalette.Olive * 0.8f;
        metal.Box(new(0, Chassis - 0.15f, 0), new(Width - 0.3f, 0.3f, Length));
        metal.Color = ForestPalette.Olive;
        var bonnet = front - BonnetLength / 2;
        metal.Box(new(0, Chassis + 0.45f, bonnet), new(Width - 0.3f, 0.9f, BonnetLength));
        var cab = front - BonnetLength - CabLength / 2;
        metal.Box(new(0, Chassis + 0.85f, cab), new(Width, 1.7f, CabLength));
        plain.Color = ForestPalette.Glass;
        plain.Box(new(0, Chassis + 1.25f, cab + CabLength / 2 + 0.01f), new(Width - 0.4f, 0.6f, 0.03f));
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
            plain.Box(new(sx * (half + 0.01f), Chassis + 1.25f, cab + 0.2f), new(0.03f, 0.55f, 0.8f));
        plain.Color = ForestPalette.Cable;
        plain.Box(new(0, Chassis + 0.45f, front + 0.03f), new(Width - 0.6f, 0.6f, 0.06f));
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
            plain.Box(new(sx * (half - 0.25f), Chassis + 0.2f, front + 0.06f), new(0.5f, 0.12f, 0.1f));

        // The bed under a canvas hood, arched over hoops.
        var bedLength = Length - BonnetLength - CabLength - 0.1f;
        var bed = -front + bedLength / 2;
        metal.Color = ForestPalette.Olive * 0.9f;
        metal.Box(new(0, Chassis + 0.3f, bed), new(Width, 0.6f, bedLength));
        metal.Color = Color.Mix(ForestPalette.Olive, ForestPalette.Sandbag, 0.4f);
        metal.Push(new Vector3(0, Chassis + 0.6f, bed - bedLength / 2));
        metal.Extrude([new(-half, 0), new(half, 0), new(half, 1.1f), new(half * 0.6f, 1.55f), new(-half * 0.6f, 1.55f), new(-half, 1.1f)], bedLength);
        metal.Pop();
        snow.Color = ForestPalette.Snow;
        snow.Box(new(0, Chassis + 2.17f, bed), new(Width * 0.55f, 0.08f, bedLength - 0.2f));
        snow.Box(new(0, Chassis + 1.72f, cab), new(Width - 0.15f, 0.08f, CabLength - 0.15f));
        snow.Box(new(0, Chassis + 0.92f, bonnet), new(Width - 0.45f, 0.05f, BonnetLength - 0.1f));

        // Six wheels, two at the front and four under the bed.
        plain.Color = Color.Hex(0x242424);
        foreach (var z in (ReadOnlySpan<float>)[front - 0.8f, -front + 0.9f, -front + 2.05f])
        {
            foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
                plain.Tube(new(sx * (half - 0.3f), WheelRadius, z), new(sx * (half + 0.02f), WheelRadius, z), WheelRadius, 7);
        }
        Hoops(metal, bed, bedLength, half);
        Mudguards(metal, front, half);
        kit.Metal.Solid(new(0, (Chassis + 2.2f) / 2, 0), new(Width, Chassis + 2.2f, Length), Layers.Metal);
        kit.Pop();
    }

    /// <summary>
    /// The hoops under the canvas, standing proud of it, so that the hood reads as cloth over a frame. Open at their
    /// edges, which are too thin to see: the outpost has no triangles to spare.
    /// </summary>
    static void Hoops(MeshBuilder metal, float bed, float bedLength, float half)
    {
        var start = bed - bedLength / 2;
        metal.Color = Color.Mix(ForestPalette.Olive, ForestPalette.Sandbag, 0.25f) * 0.8f;
        ReadOnlySpan<Vector2> hoop = [new(-half - 0.02f, 0), new(half + 0.02f, 0), new(half + 0.02f, 1.12f), new(half * 0.6f + 0.02f, 1.57f),
            new(-half * 0.6f - 0.02f, 1.57f), new(-half - 0.02f, 1.12f)];
        for (var i = 1; i < 4; i++)
        {
            metal.Push(new Vector3(0, Chassis + 0.6f, start + i * bedLength / 4 - 0.05f));
            metal.Extrude(hoop, 0.1f, caps: false);
            metal.Pop();
        }
    }

    /// <summary>Flat mudguards over the front wheels and the rear pair; nobody sees their undersides.</summary>
    static void Mudguards(MeshBuilder metal, float front, float half)
    {
        metal.Color = ForestPalette.Olive * 0.85f;
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
        {
            metal.Box(new(sx * (half - 0.12f), WheelRadius * 2 + 0.08f, front - 0.8f), new(0.5f, 0.05f, 1.15f), skipBottom: true);
            metal.Box(new(sx * (half - 0.12f), WheelRadius * 2 + 0.08f, -front + 1.47f), new(0.5f, 0.05f, 2.3f), skipBottom: true);
        }
    }
}
