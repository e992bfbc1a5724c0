namespace ColdBore.Content;

/// <summary>The works' ground: a flat cinder yard with slag heaps inside the fence, and spoil hills outside it.</summary>
static class WorksGround
{
    /// <summary>Half the width of the fenced yard, in metres, to the fence's inner face.</summary>
    public const float Inside = 40;

    const float InnerCell = 2.6f;
    const float OuterCell = 40;
    const float OuterReach = 320;

    /// <summary>The slag heaps in the yard: where, how wide and how high, in metres.</summary>
    public static IReadOnlyList<(Vector2 Centre, float Radius, float Height)> Heaps { get; } =
    [
        (new(-10, -30), 6.5f, 2.6f),
        (new(31, -5), 5, 1.9f),
        (new(-33, 25), 5.5f, 2.2f),
    ];

    /// <summary>Ground height at a point, in metres.</summary>
    public static float Height(float x, float z)
    {
        var ripple = 0.03f * (MathF.Sin(x * 0.43f) + MathF.Cos(z * 0.37f + 0.6f));
        var heaps = 0f;
        foreach (var (centre, radius, height) in Heaps)
        {
            var d = Vector2.Distance(new(x, z), centre) / radius;
            if (d < 1)
            {
                // Tipped heaps: a flattish top where the last loads were levelled, on sloping flanks.
                var flank = Ease(MathF.Min(1, (1 - d) * 1.8f));
                heaps = MathF.Max(heaps, height * flank * (1 + 0.06f * (1 - flank) * MathF.Sin(x * 1.7f + z * 1.3f)));
            }
        }
        var beyond = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - (Inside + 4);
        if (beyond <= 0)
            return ripple + heaps;
        var hills = 6 + 5 * MathF.Sin(x * 0.03f + 1) * MathF.Cos(z * 0.025f) + 3 * MathF.Sin((x - z) * 0.02f);
        return ripple + Ease(beyond / 50) * hills;
    }

    static Color Colour(float height, float slope) =>
        Color.Mix(Color.Mix(SteelPalette.Yard, SteelPalette.Cinder, slope * 2.5f), SteelPalette.Slag, MathF.Min(1, height / 1.2f));

    /// <summary>The walkable yard inside the fence, shaded by what stands on it.</summary>
    public static Mesh Bake(OcclusionBake bake)
    {
        var builder = new MeshBuilder { TileMetres = WorksTiles.Cinders.Metres };
        var edge = Inside + 4;
        builder.Terrain(Height, new(-edge, -edge), new(edge, edge), InnerCell, Colour);
        bake.Apply(builder);
        return builder.ToMesh();
    }

    /// <summary>Shows the ground, with its collider on the concrete layer.</summary>
    public static SceneObject Place(Mesh mesh)
    {
        var ground = Scenery.Show("ground", mesh, WorksTiles.Cinders.Material());
        ground.Layer = Layers.Concrete;
        ground.Add(new MeshCollider(mesh));
        return ground;
    }

    /// <summary>Spoil hills beyond the fence, coarse and sunk under the yard so that they never show through it.</summary>
    public static void Hills(MeshBuilder far)
    {
        far.Terrain((x, z) => MathF.Max(MathF.Abs(x), MathF.Abs(z)) < Inside + 6 ? Height(x, z) - 3 : Height(x, z),
            new(-OuterReach, -OuterReach), new(OuterReach, OuterReach), OuterCell, (h, s) => Color.Mix(SteelPalette.Far, SteelPalette.Slag, s));
    }

    /// <summary>Concrete slabs laid between two corners, a little proud of the cinders, each slab its own shade.</summary>
    public static void Slabs(MeshBuilder slabs, Vector2 min, Vector2 max, float top = 0.08f)
    {
        const float Slab = 4;
        for (var x = min.X; x < max.X - 0.01f; x += Slab)
        {
            for (var z = min.Y; z < max.Y - 0.01f; z += Slab)
            {
                var (x1, z1) = (MathF.Min(x + Slab, max.X), MathF.Min(z + Slab, max.Y));
                slabs.Color = SteelPalette.Concrete * (0.86f + 0.08f * MathF.Sin(x * 1.3f + z * 2.1f));
                slabs.Panel(new(x + 0.04f, top, z + 0.04f), new(0, 0, z1 - z - 0.08f), new(x1 - x - 0.08f, 0, 0));
            }
        }
        slabs.Color = SteelPalette.Concrete * 0.6f;
        // The joints between slabs, seen as dark lines, and the slab's edges standing out of the cinders.
        slabs.Panel(new(min.X, top - 0.01f, min.Y), new(0, 0, max.Y - min.Y), new(max.X - min.X, 0, 0));
        var corners = (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var middle = (min + max) / 2;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            var outwards = (a + b) / 2 - middle;
            slabs.QuadFacing(new(a.X, -0.1f, a.Y), new(b.X, -0.1f, b.Y), new(b.X, top, b.Y), new(a.X, top, a.Y), new(outwards.X, 0, outwards.Y));
        }
        var size = max - min;
        slabs.Solid(new(middle.X, top - 0.1f, middle.Y), new(size.X, 0.2f, size.Y), Layers.Concrete);
    }
}
