namespace ColdBore.Content;

/// <summary>
/// The port's ground: a level concrete apron at height 0, ending at the quay edge in the north and round the dock
/// basin in the north-west; the sea and the basin lie below it. North is +z.
/// </summary>
static class PortGround
{
    /// <summary>Half the width of the yard, in metres, to the fence's inner face.</summary>
    public const float Inside = 42;

    /// <summary>Where the apron meets the sea, in metres north.</summary>
    public const float QuayEdge = 30;

    /// <summary>The basin cut into the quay: west and east sides and its landward end.</summary>
    public const float BasinWest = -30, BasinEast = -14, BasinEnd = 12;

    /// <summary>The water's surface and the sea floor, in metres below the apron.</summary>
    public const float WaterLevel = -1.5f, SeaFloor = -6;

    const float Slab = 4;
    const float Reach = Inside + 4;

    /// <summary>The apron's panels: the yard south of the basin's end, then the quay either side of the basin.</summary>
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> Apron { get; } =
    [
        (new(-Reach, -Reach), new(Reach, BasinEnd)),
        (new(-Reach, BasinEnd), new(BasinWest, QuayEdge)),
        (new(BasinEast, BasinEnd), new(Reach, QuayEdge)),
    ];

    /// <summary>Ground height for the bake: the apron is level.</summary>
    public static float Height(float x, float z) => 0;

    /// <summary>Whether a point on the plan lies over water rather than the apron.</summary>
    public static bool IsWater(float x, float z) => z > QuayEdge || (z > BasinEnd && x > BasinWest && x < BasinEast);

    public static void Build(PortKit kit)
    {
        var ground = kit.Ground;
        foreach (var (min, max) in Apron)
        {
            ground.Color = PortPalette.Concrete;
            ground.Floor(min, max, 0, Slab);
            var (centre, size) = ((min + max) / 2, max - min);
            ground.Solid(new(centre.X, -0.5f, centre.Y), new(size.X, 1, size.Y), Layers.Concrete);
        }
        Markings(kit.Plain);
    }

    // Painted lanes and bay lines: yellow along the crane's rails and the quay, white between the stacks.
    static void Markings(MeshBuilder plain)
    {
        const float Lift = 0.015f;
        plain.Color = PortPalette.Warning * 0.9f;
        foreach (var z in (ReadOnlySpan<float>)[15.5f, 16, 27.5f, 28])
            plain.Panel(new(BasinEast + 1, Lift, z), new(0, 0, 0.12f), new(Inside - BasinEast - 2, 0, 0));
        plain.Color = PortPalette.Paint * 0.85f;
        for (var x = -38f; x < 38; x += 6.5f)
            plain.Panel(new(x, Lift, -3.2f), new(0, 0, 0.12f), new(4, 0, 0));
        foreach (var x in (ReadOnlySpan<float>)[-9.5f, 9.5f])
            plain.Panel(new(x, Lift, -26), new(0, 0, 22), new(0.15f, 0, 0));
        // Hatched no-stopping boxes at the lane ends.
        plain.Color = PortPalette.Warning * 0.85f;
        for (var i = 0; i < 6; i++)
            plain.Panel(new(-3 + i * 1.2f, Lift, -6), new(0, 0, 0.25f), new(0.6f, 0, 0));
    }
}
