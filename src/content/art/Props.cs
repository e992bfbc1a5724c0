namespace ColdBore.Content;

/// <summary>Small things that fill a level: each drawn by one builder, with the solid that stops bodies.</summary>
public static class Props
{
    /// <summary>A plank crate with framed edges, standing on its foot; turned about the vertical by <paramref name="yaw"/>.</summary>
    public static void Crate(MeshBuilder wood, Vector3 foot, float size, float yaw = 0)
    {
        wood.Push(foot, new(0, yaw, 0));
        wood.Box(new(0, size / 2, 0), new(size * 0.94f, size * 0.94f, size * 0.94f), skipBottom: true);
        // Two bands of darker slats hold the planks, standing proud of them.
        var saved = wood.Color;
        wood.Color = saved * 0.78f;
        wood.Box(new(0, size * 0.88f, 0), new(size, size * 0.24f, size));
        wood.Color = saved;
        wood.Solid(new(0, size / 2, 0), new(size, size, size), Layers.Wood);
        wood.Pop();
    }

    /// <summary>An oil drum with rolled hoops.</summary>
    public static void Barrel(MeshBuilder metal, Vector3 foot, float radius = 0.3f, float height = 0.9f)
    {
        metal.Push(foot);
        var hoop = radius * 1.05f;
        metal.Lathe([new(radius, 0), new(hoop, height * 0.5f), new(radius, height), new(0, height * 0.98f)], 8);
        metal.Solid(new(0, height / 2, 0), new(radius * 2, height, radius * 2), Layers.Metal);
        metal.Pop();
    }

    /// <summary>A clay pot with a belly and a lip; its colour is the builder's.</summary>
    public static void Pot(MeshBuilder clay, Vector3 foot, float height, int solidLayer = Layers.Brick)
    {
        var r = height * 0.42f;
        clay.Push(foot);
        var first = clay.VertexCount;
        clay.Lathe([new(r * 0.55f, 0), new(r, height * 0.42f), new(r * 0.55f, height * 0.88f), new(r * 0.62f, height)], 6, smooth: true);
        clay.Smooth(first, 60);
        clay.Solid(new(0, height / 2, 0), new(r * 1.6f, height, r * 1.6f), solidLayer);
        clay.Pop();
    }

    /// <summary>An open woven basket, round and flaring, with a rim.</summary>
    public static void Basket(MeshBuilder plain, Vector3 foot, float radius, float height)
    {
        plain.Push(foot);
        plain.Lathe([new(radius * 0.8f, 0), new(radius, height), new(0, height * 0.6f)], 6);
        plain.Pop();
    }

    /// <summary>A roof water tank on a low stand.</summary>
    public static void WaterTank(MeshBuilder metal, Vector3 foot, float radius = 0.55f, float height = 1.2f)
    {
        metal.Push(foot);
        var saved = metal.Color;
        metal.Color = saved * 0.7f;
        metal.Box(new(0, 0.15f, 0), new(radius * 1.8f, 0.3f, radius * 1.8f));
        metal.Color = saved;
        metal.Push(new Vector3(0, 0.3f, 0));
        metal.Lathe([new(radius, 0), new(radius, height), new(radius * 0.3f, height + radius * 0.25f), new(0, height + radius * 0.26f)], 8);
        metal.Pop();
        metal.Solid(new(0, (height + 0.3f) / 2, 0), new(radius * 2, height + 0.3f, radius * 2), Layers.Metal);
        metal.Pop();
    }

    /// <summary>A satellite dish on a short mast, looking up and towards <paramref name="yaw"/>.</summary>
    public static void Dish(MeshBuilder metal, Vector3 foot, float yaw, float radius = 0.45f)
    {
        metal.Push(foot, new(0, yaw, 0));
        metal.Tube(Vector3.Zero, new(0, 0.9f, 0), 0.035f, 4, caps: false);
        metal.Push(Matrix4x4.CreateRotationX(-1.1f) * Matrix4x4.CreateTranslation(0, 0.95f, 0.05f));
        metal.Lathe([new(0, 0), new(radius, radius * 0.25f), new(radius * 0.9f, radius * 0.27f), new(0, radius * 0.05f)], 7);
        metal.Tube(Vector3.Zero, new(0, radius * 0.8f, 0), 0.015f, 3, caps: false);
        metal.Pop();
        metal.Pop();
    }

    /// <summary>A palm: a leaning, tapering trunk and a crown of drooping fronds.</summary>
    public static void Palm(MeshBuilder plain, Vector3 foot, float height, float lean, Color trunk, Color leaf, int detail = 6)
    {
        var saved = plain.Color;
        plain.Color = trunk;
        var top = foot + new Vector3(lean, height, lean * 0.3f);
        var pieces = detail > 4 ? 4 : 2;
        for (var i = 0; i < pieces; i++)
        {
            var (a, b) = ((float)i / pieces, (float)(i + 1) / pieces);
            var bend = new Vector3(lean, 0, lean * 0.3f);
            var from = foot + new Vector3(0, height * a, 0) + bend * a * a;
            var to = foot + new Vector3(0, height * b, 0) + bend * b * b;
            plain.Tube(from, to, 0.2f - 0.03f * i, detail, caps: false);
        }
        var fronds = detail > 4 ? 6 : 5;
        for (var i = 0; i < fronds; i++)
        {
            // Each frond arches out and droops, folded along its midrib so that it catches light on one half.
            var angle = i * MathF.Tau / fronds + 0.4f;
            var outwards = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var side = Vector3.Cross(Vector3.Up, outwards) * 0.34f;
            var lift = 0.25f + 0.2f * (i % 3);
            var (mid, tip) = (top + outwards * 1.3f + new Vector3(0, lift, 0), top + outwards * 2.6f - new Vector3(0, 1.0f - lift, 0));
            var fold = new Vector3(0, -0.14f, 0);
            plain.Color = leaf * (0.9f + 0.1f * (i % 2));
            if (detail <= 4)
            {
                // Far away, a flat diamond each way round does.
                plain.Quad(top, mid + side, tip, mid - side);
                plain.Quad(top, mid - side, tip, mid + side);
                continue;
            }
            foreach (var edge in (ReadOnlySpan<Vector3>)[side, -side])
            {
                plain.Triangle(top, mid, mid + edge + fold);
                plain.Triangle(top, mid + edge + fold, mid);
                plain.Triangle(mid, tip, mid + edge + fold);
                plain.Triangle(mid, mid + edge + fold, tip);
            }
        }
        plain.Color = saved;
    }

    /// <summary>A cable that sags between two points, as a thin square bar along a hanging curve.</summary>
    public static void Cable(MeshBuilder plain, Vector3 from, Vector3 to, float sag, float thickness = 0.03f)
    {
        const int Pieces = 6;
        Span<Vector3> path = stackalloc Vector3[Pieces + 1];
        for (var i = 0; i <= Pieces; i++)
        {
            var t = (float)i / Pieces;
            path[i] = Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
        }
        var h = thickness / 2;
        plain.Sweep([new(-h, -h), new(h, -h), new(0, h)], path, caps: false);
    }
}
