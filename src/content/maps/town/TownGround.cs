namespace ColdBore.Content;

/// <summary>The town's ground: nearly flat sand inside the walls, dunes rising outside them, and paved streets.</summary>
static class TownGround
{
    /// <summary>Half the width of the walled town, in metres, to the walls' inner face.</summary>
    public const float Inside = 42;

    const float InnerCell = 5.2f;
    const float OuterCell = 40;
    const float OuterReach = 280;
    const float PavingTop = 0.08f;

    /// <summary>Ground height at a point, in metres.</summary>
    public static float Height(float x, float z)
    {
        var ripple = 0.04f * (MathF.Sin(x * 0.31f) + MathF.Cos(z * 0.27f + 0.6f));
        var beyond = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - (Inside + 4);
        if (beyond <= 0)
            return ripple;
        var dunes = 5 + 4 * MathF.Sin(x * 0.035f + 1) * MathF.Cos(z * 0.028f) + 3 * MathF.Sin((x + z) * 0.021f);
        return ripple + Ease(beyond / 40) * dunes + beyond * 0.02f;
    }

    static Color Colour(float height, float slope) =>
        Color.Mix(Color.Mix(DesertPalette.Sand, DesertPalette.DarkSand, slope * 3), DesertPalette.Sand * 1.05f, height / 12);

    /// <summary>The walkable sand inside the walls, shaded by what stands on it.</summary>
    public static Mesh Bake(OcclusionBake bake)
    {
        var builder = new MeshBuilder { TileMetres = Content.Tiles.Sand.Metres };
        var edge = Inside + 4;
        builder.Terrain(Height, new(-edge, -edge), new(edge, edge), InnerCell, Colour);
        bake.Apply(builder);
        return builder.ToMesh();
    }

    /// <summary>Shows the ground, with its collider on the sand layer.</summary>
    public static SceneObject Place(Mesh mesh)
    {
        var ground = Scenery.Show("ground", mesh, Content.Tiles.Sand.Material());
        ground.Layer = Layers.Sand;
        ground.Add(new MeshCollider(mesh));
        return ground;
    }

    /// <summary>Dunes beyond the walls, coarse and sunk under the town so that they never show through it.</summary>
    public static void Dunes(MeshBuilder far)
    {
        far.Terrain((x, z) => MathF.Max(MathF.Abs(x), MathF.Abs(z)) < Inside + 6 ? Height(x, z) - 3 : Height(x, z),
            new(-OuterReach, -OuterReach), new(OuterReach, OuterReach), OuterCell, Colour);
    }

    /// <summary>A paved street or square between two corners, cut into panels so that the bake can shade its edges.</summary>
    public static void Pave(MeshBuilder paving, Vector2 min, Vector2 max)
    {
        const float Panel = 3;
        var saved = paving.Color;
        for (var x = min.X; x < max.X - 0.01f; x += Panel)
        {
            for (var z = min.Y; z < max.Y - 0.01f; z += Panel)
            {
                var (x1, z1) = (MathF.Min(x + Panel, max.X), MathF.Min(z + Panel, max.Y));
                paving.Color = DesertPalette.Paving * (0.94f + 0.06f * MathF.Sin(x * 1.7f + z * 2.3f));
                paving.Panel(new(x, PavingTop, z), new(0, 0, z1 - z), new(x1 - x, 0, 0));
            }
        }
        paving.Color = DesertPalette.Paving * 0.85f;
        // Kerbs, the slab's edges standing a little out of the sand.
        var (low, high) = (-0.1f, PavingTop);
        var corners = (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var middle = (min + max) / 2;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            var outwards = (a + b) / 2 - middle;
            paving.QuadFacing(new(a.X, low, a.Y), new(b.X, low, b.Y), new(b.X, high, b.Y), new(a.X, high, a.Y), new(outwards.X, 0, outwards.Y));
        }
        paving.Color = saved;
        var centre = (min + max) / 2;
        var size = max - min;
        paving.Solid(new(centre.X, PavingTop - 0.1f, centre.Y), new(size.X, 0.2f, size.Y), Layers.Concrete);
    }
}
