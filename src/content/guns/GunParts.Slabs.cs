namespace ColdBore.Content;

public sealed partial class GunParts
{
    // Bevel faces are lighter by this much: paint and bluing wear off the edges first.
    const float EdgeWear = 1.28f;

    /// <summary>
    /// A side outline in (forward, up) pushed across the gun, <paramref name="width"/> metres wide about
    /// <paramref name="x"/>, with its edges cut back by <paramref name="bevel"/> on both faces: receivers, stocks,
    /// grips, magazines and guards are all made so.
    /// </summary>
    public void Slab(MeshBuilder builder, ReadOnlySpan<Vector2> outline, float width, float bevel, float x = 0, bool shades = true)
    {
        var first = builder.VertexCount;
        var count = outline.Length;
        var anticlockwise = Outline.Area(outline) > 0;
        Span<Vector2> inset = count <= 64 ? stackalloc Vector2[count] : new Vector2[count];
        bevel = MathF.Min(bevel, width * 0.45f);
        for (var i = 0; i < count; i++)
        {
            var (before, after) = (Outward(outline, i - 1, anticlockwise), Outward(outline, i, anticlockwise));
            var middle = Vector2.Normalize(before + after + new Vector2(1e-6f, 0));
            inset[i] = outline[i] - middle * (bevel / MathF.Max(0.35f, Vector2.Dot(middle, after)));
        }

        // Four rings across the gun: the bevelled right face, the full outline twice, the bevelled left face.
        var half = width / 2;
        ReadOnlySpan<float> across = [x + half, x + half - bevel, x - half + bevel, x - half];
        var rings = new Vector3[4 * count];
        for (var ring = 0; ring < 4; ring++)
        {
            for (var i = 0; i < count; i++)
            {
                var point = ring is 0 or 3 ? inset[i] : outline[i];
                rings[ring * count + i] = new(across[ring], point.Y, point.X);
            }
        }
        var wall = builder.Color;
        for (var ring = 0; ring < 3; ring++)
        {
            builder.Color = ring == 1 ? wall : wall * EdgeWear;
            var side = ring switch { 0 => 1f, 2 => -1f, _ => 0f };
            for (var i = 0; i < count; i++)
            {
                var j = (i + 1) % count;
                var normal = Outward(outline, i, anticlockwise);
                var outwards = new Vector3(side, normal.Y, normal.X);
                builder.QuadFacing(At(ring, i), At(ring, j), At(ring + 1, j), At(ring + 1, i), outwards);
            }
        }
        builder.Color = wall;

        var triangles = Outline.Triangulate(inset);
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            builder.TriangleFacing(At(0, a), At(0, b), At(0, c), Vector3.UnitX);
            builder.TriangleFacing(At(3, a), At(3, b), At(3, c), -Vector3.UnitX);
        }

        if (shades)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in outline)
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            Note(builder, first, new(x - half, low.Y, low.X), new(x + half, high.Y, high.X));
        }

        Vector3 At(int ring, int i) => rings[ring * count + i];
    }

    /// <summary>A plain bevelled box in the gun's space that shades its neighbours.</summary>
    public void Block(MeshBuilder builder, Vector3 centre, Vector3 size, float bevel, bool shades = true)
    {
        var first = builder.VertexCount;
        builder.BevelBox(centre, size, bevel);
        WearEdges(builder, first);
        if (shades)
            Note(builder, first, centre - size / 2, centre + size / 2);
    }

    /// <summary>Lightens the faces that are not square to an axis, the cut edges of a bevelled box.</summary>
    static void WearEdges(MeshBuilder builder, int first)
    {
        builder.Darken(first, (_, normal) =>
        {
            var square = MathF.Max(MathF.Abs(normal.X), MathF.Max(MathF.Abs(normal.Y), MathF.Abs(normal.Z)));
            return square > 0.99f ? 1 : EdgeWear;
        });
    }

    static Vector2 Outward(ReadOnlySpan<Vector2> outline, int i, bool anticlockwise)
    {
        var count = outline.Length;
        var (a, b) = (outline[(i + count) % count], outline[(i + 1 + count) % count]);
        var edge = b - a;
        var normal = anticlockwise ? new Vector2(edge.Y, -edge.X) : new Vector2(-edge.Y, edge.X);
        return normal.LengthSquared() > 0 ? Vector2.Normalize(normal) : Vector2.UnitY;
    }
}
