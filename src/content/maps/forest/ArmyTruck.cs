namespace ColdBore.Content;

/// <summary>An old olive army lorry parked in the snow: a blunt cab, a canvas-covered bed, six wheels and snow on top.</summary>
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

        Front(plain, front, half);
        Cab(metal, plain, cab, half);
        Hood(metal, plain, bed, bedLength, half);
        Wheels(plain, metal, front, half);
        kit.Metal.Solid(new(0, (Chassis + 2.2f) / 2, 0), new(Width, Chassis + 2.2f, Length), Layers.Metal);
        kit.Pop();
    }

    /// <summary>Slatted grille, round headlamps in their wings, a bumper with its tow hooks.</summary>
    static void Front(MeshBuilder plain, float front, float half)
    {
        plain.Color = ForestPalette.Cable * 1.6f;
        for (var i = -3; i <= 3; i++)
            plain.Box(new(i * 0.18f, Chassis + 0.45f, front + 0.07f), new(0.05f, 0.56f, 0.04f));
        plain.Color = ForestPalette.Cable;
        plain.Box(new(0, Chassis - 0.12f, front + 0.12f), new(Width + 0.1f, 0.22f, 0.16f));
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
        {
            plain.Color = ForestPalette.Olive * 0.85f;
            plain.Tube(new(sx * (half - 0.3f), Chassis + 0.72f, front - 0.02f), new(sx * (half - 0.3f), Chassis + 0.72f, front + 0.1f), 0.13f, 8);
            plain.Color = Color.Hex(0xE8E0B8);
            plain.Tube(new(sx * (half - 0.3f), Chassis + 0.72f, front + 0.1f), new(sx * (half - 0.3f), Chassis + 0.72f, front + 0.115f), 0.1f, 8);
            plain.Color = ForestPalette.Cable;
            plain.Box(new(sx * (half - 0.15f), Chassis - 0.12f, front + 0.24f), new(0.08f, 0.1f, 0.12f));
        }
    }

    /// <summary>Door seams and handles, mirrors on their arms and the exhaust stack behind.</summary>
    static void Cab(MeshBuilder metal, MeshBuilder plain, float cab, float half)
    {
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
        {
            var side = sx * (half + 0.015f);
            plain.Color = ForestPalette.Olive * 0.55f;
            plain.Box(new(side, Chassis + 0.75f, cab + 0.62f), new(0.02f, 1.3f, 0.03f));
            plain.Box(new(side, Chassis + 0.75f, cab - 0.5f), new(0.02f, 1.3f, 0.03f));
            plain.Box(new(side, Chassis + 0.1f, cab + 0.06f), new(0.02f, 0.03f, 1.12f));
            plain.Color = ForestPalette.Cable;
            plain.Box(new(sx * (half + 0.03f), Chassis + 0.85f, cab - 0.38f), new(0.04f, 0.04f, 0.14f));
            plain.Color = ForestPalette.Cable;
            plain.Box(new(sx * (half + 0.16f), Chassis + 1.3f, cab + 0.7f), new(0.3f, 0.03f, 0.03f));
            plain.Box(new(sx * (half + 0.3f), Chassis + 1.35f, cab + 0.7f), new(0.04f, 0.28f, 0.16f));
        }
        metal.Color = ForestPalette.Cable * 1.3f;
        var stack = cab - CabLength / 2 - 0.05f;
        metal.Tube(new(half - 0.2f, Chassis + 0.2f, stack), new(half - 0.2f, Chassis + 2.1f, stack), 0.045f, 7);
    }

    /// <summary>Hoops standing proud of the canvas, a rope-tied flap at the back and the dark bed inside.</summary>
    static void Hood(MeshBuilder metal, MeshBuilder plain, float bed, float bedLength, float half)
    {
        var start = bed - bedLength / 2;
        metal.Color = Color.Mix(ForestPalette.Olive, ForestPalette.Sandbag, 0.25f) * 0.8f;
        ReadOnlySpan<Vector2> hoop = [new(-half - 0.02f, 0), new(half + 0.02f, 0), new(half + 0.02f, 1.12f), new(half * 0.6f + 0.02f, 1.57f),
            new(-half * 0.6f - 0.02f, 1.57f), new(-half - 0.02f, 1.12f)];
        for (var i = 1; i < 4; i++)
        {
            metal.Push(new Vector3(0, Chassis + 0.6f, start + i * bedLength / 4 - 0.05f));
            metal.Extrude(hoop, 0.1f);
            metal.Pop();
        }
        plain.Color = ForestPalette.Interior;
        plain.Box(new(0, Chassis + 1.3f, start - 0.01f), new(Width - 0.3f, 1.1f, 0.02f));
        plain.Color = Color.Mix(ForestPalette.Olive, ForestPalette.Sandbag, 0.4f) * 0.9f;
        plain.Box(new(0, Chassis + 1.72f, start - 0.03f), new(Width - 0.2f, 0.32f, 0.04f));
        plain.Color = ForestPalette.Olive * 0.75f;
        plain.Box(new(0, Chassis + 0.35f, start - 0.03f), new(Width, 0.5f, 0.06f));
    }

    /// <summary>Six knobbly tyres on pale hubs, two at the front and four under the bed, with mudguards over them.</summary>
    static void Wheels(MeshBuilder plain, MeshBuilder metal, float front, float half)
    {
        foreach (var z in (ReadOnlySpan<float>)[front - 0.8f, -front + 0.9f, -front + 2.05f])
        {
            foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
            {
                plain.Color = Color.Hex(0x242424);
                plain.Tube(new(sx * (half - 0.3f), WheelRadius, z), new(sx * (half + 0.02f), WheelRadius, z), WheelRadius, 10);
                plain.Color = ForestPalette.Olive * 0.7f;
                plain.Tube(new(sx * (half + 0.02f), WheelRadius, z), new(sx * (half + 0.05f), WheelRadius, z), WheelRadius * 0.45f, 8);
                plain.Color = ForestPalette.Cable;
                plain.Tube(new(sx * (half + 0.05f), WheelRadius, z), new(sx * (half + 0.09f), WheelRadius, z), WheelRadius * 0.15f, 6);
            }
        }
        metal.Color = ForestPalette.Olive * 0.85f;
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
        {
            metal.Box(new(sx * (half - 0.12f), WheelRadius * 2 + 0.08f, front - 0.8f), new(0.5f, 0.05f, 1.15f));
            metal.Box(new(sx * (half - 0.12f), WheelRadius * 2 + 0.08f, -front + 1.47f), new(0.5f, 0.05f, 2.3f));
        }
    }
}
