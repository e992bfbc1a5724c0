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

        // Six wheels, two at the front and four under the bed.
        plain.Color = Color.Hex(0x242424);
        foreach (var z in (ReadOnlySpan<float>)[front - 0.8f, -front + 0.9f, -front + 2.05f])
        {
            foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
                plain.Tube(new(sx * (half - 0.3f), WheelRadius, z), new(sx * (half + 0.02f), WheelRadius, z), WheelRadius, 7);
        }
        kit.Metal.Solid(new(0, (Chassis + 2.2f) / 2, 0), new(Width, Chassis + 2.2f, Length), Layers.Metal);
        kit.Pop();
    }
}
