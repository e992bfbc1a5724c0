namespace ColdBore.Content;

/// <summary>The outpost's ground: gently rolling snow inside the fence, trodden paths, and hills rising beyond it.</summary>
static class ForestGround
{
    /// <summary>Half the width of the fenced outpost, in metres, to the fence line.</summary>
    public const float Inside = 42;

    const float InnerCell = 3.2f;
    // The hills' corners fall on the fence line, where they meet the inner ground, and every 20 m beyond it.
    const float OuterCell = 20;
    const float OuterReach = 225;

    // Metres: paths are this wide either side of their middle, and fade into the snow over the next metre.
    const float PathHalfWidth = 1.4f;
    const float PathFade = 1.2f;

    // Snow banked against the fence by the wind: it starts this far in and stands this high at the fence, in metres.
    const float DriftReach = 3;
    const float DriftHeight = 0.3f;

    // Wind-scoured patches, bluer and icier, of about this size in metres.
    const float PatchMetres = 9;
    static readonly Noise patches = new(311, 64);

    /// <summary>Paths trodden between the gate, the yard, the cabins and the towers, as line segments.</summary>
    static readonly (Vector2 From, Vector2 To)[] Paths =
    [
        (new(0, -44), new(0, -6)), (new(0, -6), new(8, 8)), (new(0, -6), new(-22, -8)), (new(-22, -8), new(-24, -26)),
        (new(0, -6), new(22, -6)), (new(22, -6), new(20, -24)), (new(8, 8), new(22, 20)), (new(8, 8), new(-4, 24)),
        (new(-22, -8), new(-24, 14)), (new(-24, -26), new(-32, -33)),
    ];

    /// <summary>Ground height at a point, in metres.</summary>
    public static float Height(float x, float z)
    {
        var roll = 0.18f * MathF.Sin(x * 0.17f + 0.4f) * MathF.Cos(z * 0.13f) + 0.08f * MathF.Sin((x - z) * 0.31f);
        var outwards = MathF.Max(MathF.Abs(x), MathF.Abs(z));
        roll += DriftHeight * Ease(Clamp01((outwards - Inside + DriftReach) / DriftReach));
        var beyond = outwards - (Inside + 3);
        if (beyond <= 0)
            return roll;
        var hills = 6 + 5 * MathF.Sin(x * 0.03f + 2) * MathF.Cos(z * 0.025f + 1) + 3 * MathF.Sin((x - z) * 0.019f);
        return roll + Ease(beyond / 35) * hills + beyond * 0.05f;
    }

    /// <summary>Snow, bluer on slopes and in hollows, trodden grey-brown along the paths.</summary>
    static Color Colour(float x, float z, float height, float slope)
    {
        var outwards = MathF.Max(MathF.Abs(x), MathF.Abs(z));
        if (outwards > Inside + 4)
        {
            // Beyond the fence the hills are under forest, which from inside reads as dark green dusted with snow.
            var forest = Clamp01((outwards - Inside - 4) / 20) * Clamp01((130 - outwards) / 60);
            return Color.Mix(ForestPalette.BlueSnow, ForestPalette.DarkPine * 1.2f, forest * 0.7f);
        }
        var scoured = patches.At(x / PatchMetres + 32, z / PatchMetres + 32);
        var snow = Color.Mix(ForestPalette.Snow, ForestPalette.BlueSnow, Clamp01(slope * 4 + (0.1f - height) * 0.8f + (scoured - 0.55f) * 1.6f));
        var path = float.MaxValue;
        foreach (var (from, to) in Paths)
            path = MathF.Min(path, Distance(new(x, z), from, to));
        var trodden = 1 - Clamp01((path - PathHalfWidth) / PathFade);
        var worn = Color.Mix(ForestPalette.Trodden, ForestPalette.Mud, Clamp01(0.5f - path * 0.4f));
        return Color.Mix(snow, worn, trodden * 0.8f);
    }

    static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * t);
    }

    /// <summary>The walkable snow inside the fence, shaded by what stands on it.</summary>
    public static Mesh Bake(OcclusionBake bake)
    {
        var builder = new MeshBuilder { TileMetres = ForestTiles.Snow.Metres };
        var edge = Inside + 3;
        Grid(builder, new(-edge, -edge), new(edge, edge), InnerCell, Height);
        bake.Apply(builder);
        return builder.ToMesh();
    }

    /// <summary>Shows the ground, with its collider on the sand layer: snow gives underfoot as sand does.</summary>
    public static SceneObject Place(Mesh mesh)
    {
        var ground = Scenery.Show("ground", mesh, ForestTiles.Snow.Material());
        ground.Layer = Layers.Sand;
        ground.Add(new MeshCollider(mesh));
        return ground;
    }

    /// <summary>Hills beyond the fence, coarse and sunk under the outpost so that they never show through it.</summary>
    public static void Hills(MeshBuilder far) =>
        Grid(far, new(-OuterReach, -OuterReach), new(OuterReach, OuterReach), OuterCell,
            (x, z) => MathF.Max(MathF.Abs(x), MathF.Abs(z)) < Inside + 2 ? Height(x, z) - 3 : Height(x, z));

    // A shared-corner grid coloured by place as well as height and slope, so that the paths can be painted in.
    static void Grid(MeshBuilder builder, Vector2 min, Vector2 max, float cell, Func<float, float, float> height)
    {
        var columns = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cell));
        var rows = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cell));
        var (stepX, stepZ) = ((max.X - min.X) / columns, (max.Y - min.Y) / rows);
        var first = builder.VertexCount;
        for (var r = 0; r <= rows; r++)
        {
            for (var c = 0; c <= columns; c++)
            {
                var (x, z) = (min.X + c * stepX, min.Y + r * stepZ);
                var y = height(x, z);
                var normal = new Vector3(height(x - stepX / 2, z) - height(x + stepX / 2, z), stepX,
                    (height(x, z - stepZ / 2) - height(x, z + stepZ / 2)) * stepX / stepZ).Unit;
                builder.Color = Colour(x, z, y, 1 - normal.Y);
                builder.Point(new(x, y, z), normal);
            }
        }
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var p00 = first + r * (columns + 1) + c;
                var (p10, p01, p11) = (p00 + 1, p00 + columns + 1, p00 + columns + 2);
                builder.Join(p00, p01, p11);
                builder.Join(p00, p11, p10);
            }
        }
        builder.Color = Color.White;
    }
}
