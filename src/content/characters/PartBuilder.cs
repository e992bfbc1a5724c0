namespace ColdBore.Content;

/// <summary>
/// Gathers the low-poly parts of a figure or a prop into one mesh: bevelled boxes, faceted limbs and domes, flat
/// shaded, each vertex bound to bones. Points are in the figure's space in the modelling pose.
/// </summary>
public sealed class PartBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>A box with its edges cut off by <paramref name="bevel"/> metres, turned about its middle.</summary>
    public PartBuilder Box(Vector3 centre, Vector3 size, Paint paint, Skin skin, float bevel = 0.01f, Quaternion? turn = null)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f);
        var rotation = turn ?? Quaternion.Identity;
        Vector3 Place(Vector3 local) => centre + rotation * local;

        // Each point of the hull lies on one face, moved in from its two other sides by the bevel.
        Vector3 Corner(int axis, int sx, int sy, int sz)
        {
            var point = new Vector3(sx * half.X, sy * half.Y, sz * half.Z);
            var inset = new Vector3(sx * bevel, sy * bevel, sz * bevel);
            inset[axis] = 0;
            return Place(point - inset);
        }

        Span<Vector3> quad = stackalloc Vector3[4];
        for (var axis = 0; axis < 3; axis++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
                quad[0] = Corner(axis, Sign(axis, side, a, -1, b, -1, 0), Sign(axis, side, a, -1, b, -1, 1), Sign(axis, side, a, -1, b, -1, 2));
                quad[1] = Corner(axis, Sign(axis, side, a, 1, b, -1, 0), Sign(axis, side, a, 1, b, -1, 1), Sign(axis, side, a, 1, b, -1, 2));
                quad[2] = Corner(axis, Sign(axis, side, a, 1, b, 1, 0), Sign(axis, side, a, 1, b, 1, 1), Sign(axis, side, a, 1, b, 1, 2));
                quad[3] = Corner(axis, Sign(axis, side, a, -1, b, 1, 0), Sign(axis, side, a, -1, b, 1, 1), Sign(axis, side, a, -1, b, 1, 2));
                Face(quad, centre, paint, skin);
            }
        }
        if (bevel <= 0)
            return this;

        // The bevels along the twelve edges and across the eight corners.
        for (var axis = 0; axis < 3; axis++)
        {
            var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var sa = -1; sa <= 1; sa += 2)
            {
                for (var sb = -1; sb <= 1; sb += 2)
                {
                    quad[0] = Corner(a, Pick(axis, -1, a, sa, b, sb, 0), Pick(axis, -1, a, sa, b, sb, 1), Pick(axis, -1, a, sa, b, sb, 2));
                    quad[1] = Corner(a, Pick(axis, 1, a, sa, b, sb, 0), Pick(axis, 1, a, sa, b, sb, 1), Pick(axis, 1, a, sa, b, sb, 2));
                    quad[2] = Corner(b, Pick(axis, 1, a, sa, b, sb, 0), Pick(axis, 1, a, sa, b, sb, 1), Pick(axis, 1, a, sa, b, sb, 2));
                    quad[3] = Corner(b, Pick(axis, -1, a, sa, b, sb, 0), Pick(axis, -1, a, sa, b, sb, 1), Pick(axis, -1, a, sa, b, sb, 2));
                    Face(quad, centre, paint, skin);
                }
            }
        }
        Span<Vector3> triangle = stackalloc Vector3[3];
        for (var corner = 0; corner < 8; corner++)
        {
            var (sx, sy, sz) = ((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            triangle[0] = Corner(0, sx, sy, sz);
            triangle[1] = Corner(1, sx, sy, sz);
            triangle[2] = Corner(2, sx, sy, sz);
            Face(triangle, centre, paint, skin);
        }
        return this;
    }

    /// <summary>
    /// A faceted tube from one point to another whose cross-section is an ellipse of the given radii (across x, across
    /// z of the tube's own frame), closed at both ends. Each end has its own binding, so a limb bends at its joints.
    /// </summary>
    public PartBuilder Limb(Vector3 from, Vector3 to, Vector2 fromRadii, Vector2 toRadii, Paint paint, Skin fromSkin, Skin toSkin,
        int sides = 7, Vector3? across = null)
    {
        var axis = (to - from).Unit;
        var side = across ?? (MathF.Abs(axis.Y) > 0.9f ? Vector3.Right : Vector3.Up);
        var u = Vector3.Cross(side, axis).Unit;
        var v = Vector3.Cross(axis, u);
        var centre = (from + to) / 2;

        Vector3 Ring(Vector3 middle, Vector2 radii, int index)
        {
            var angle = MathF.Tau * (index + 0.5f) / sides;
            return middle + u * (MathF.Cos(angle) * radii.X) + v * (MathF.Sin(angle) * radii.Y);
        }

        // Three lengths, so that only the ends bend with the next bones and the paint changes along the limb.
        var middle = fromSkin.Bone == toSkin.Bone || fromSkin.Bone == toSkin.Second ? new Skin(fromSkin.Bone, fromSkin.Bone) : toSkin;
        var bends = fromSkin != toSkin;
        Span<float> stops = [0, bends ? 0.22f : 1 / 3f, bends ? 0.78f : 2 / 3f, 1];
        Span<Skin> ringSkins = [fromSkin, bends ? middle : fromSkin, bends ? middle : toSkin, toSkin];
        Span<Vector3> quad = stackalloc Vector3[4];
        Span<Skin> skins = stackalloc Skin[4];
        for (var piece = 0; piece < 3; piece++)
        {
            var (near, far) = (Vector3.Lerp(from, to, stops[piece]), Vector3.Lerp(from, to, stops[piece + 1]));
            var (nearRadii, farRadii) = (Vector2.Lerp(fromRadii, toRadii, stops[piece]), Vector2.Lerp(fromRadii, toRadii, stops[piece + 1]));
            (skins[0], skins[1], skins[2], skins[3]) = (ringSkins[piece], ringSkins[piece + 1], ringSkins[piece + 1], ringSkins[piece]);
            for (var i = 0; i < sides; i++)
            {
                quad[0] = Ring(near, nearRadii, i);
                quad[1] = Ring(far, farRadii, i);
                quad[2] = Ring(far, farRadii, i + 1);
                quad[3] = Ring(near, nearRadii, i + 1);
                Face(quad, (near + far) / 2, paint, skins);
            }
        }

        Span<Vector3> cap = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            cap[i] = Ring(from, fromRadii, i);
        Face(cap, centre, paint, fromSkin);
        for (var i = 0; i < sides; i++)
            cap[i] = Ring(to, toRadii, i);
        Face(cap, centre, paint, toSkin);
        return this;
    }

    /// <summary>A faceted half ellipsoid over a base centre, such as a helmet's shell.</summary>
    public PartBuilder Dome(Vector3 baseCentre, Vector3 radii, Paint paint, Skin skin, int sides = 10, int rings = 3)
    {
        Vector3 Point(int ring, int index)
        {
            var (lift, around) = (MathF.PI / 2 * ring / rings, MathF.Tau * index / sides);
            return baseCentre + new Vector3(
                MathF.Cos(lift) * MathF.Sin(around) * radii.X, MathF.Sin(lift) * radii.Y, MathF.Cos(lift) * MathF.Cos(around) * radii.Z);
        }

        var inside = baseCentre + new Vector3(0, radii.Y * 0.3f, 0);
        Span<Vector3> quad = stackalloc Vector3[4];
        Span<Vector3> triangle = stackalloc Vector3[3];
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < sides; i++)
            {
                if (ring == rings - 1)
                {
                    (triangle[0], triangle[1], triangle[2]) = (Point(ring, i), Point(ring, i + 1), Point(rings, 0));
                    Face(triangle, inside, paint, skin);
                    continue;
                }
                (quad[0], quad[1], quad[2], quad[3]) = (Point(ring, i), Point(ring, i + 1), Point(ring + 1, i + 1), Point(ring + 1, i));
                Face(quad, inside, paint, skin);
            }
        }
        Span<Vector3> rim = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
            rim[i] = Point(0, i);
        Face(rim, inside, paint, skin);
        return this;
    }

    void Face(ReadOnlySpan<Vector3> points, Vector3 inside, Paint paint, Skin skin)
    {
        Span<Skin> skins = stackalloc Skin[points.Length];
        skins.Fill(skin);
        Face(points, inside, paint, skins);
    }

    /// <summary>A flat convex polygon, turned so that its front faces away from a point inside the part.</summary>
    void Face(ReadOnlySpan<Vector3> points, Vector3 inside, Paint paint, ReadOnlySpan<Skin> skins)
    {
        var middle = Vector3.Zero;
        foreach (var point in points)
            middle += point;
        middle /= points.Length;

        var normal = Vector3.Zero;
        for (var i = 0; i < points.Length; i++)
            normal += Vector3.Cross(points[i] - middle, points[(i + 1) % points.Length] - middle);
        var outward = Vector3.Dot(normal, middle - inside) >= 0;
        normal = (outward ? normal : -normal).Unit;
        if (normal == Vector3.Zero)
            return;

        var color = paint.At(middle).Packed;
        var first = vertices.Count;
        for (var i = 0; i < points.Length; i++)
        {
            var skin = skins[i];
            vertices.Add(new Vertex(points[i], normal, new Vector2(points[i].X, points[i].Y), color,
                (byte)skin.Bone, (byte)skin.Second, (byte)MathF.Round(Clamp01(skin.Share) * 255), paint.Shine));
        }
        for (var i = 1; i < points.Length - 1; i++)
        {
            indices.Add(first);
            indices.Add(first + (outward ? i : i + 1));
            indices.Add(first + (outward ? i + 1 : i));
        }
    }

    /// <summary>The sign of one axis for a point on face (axis, side) at corner (sa, sb) of the other two axes.</summary>
    static int Sign(int axis, int side, int a, int sa, int b, int sb, int which) =>
        which == axis ? side : which == a ? sa : sb;

    static int Pick(int axis, int along, int a, int sa, int b, int sb, int which) => Sign(axis, along, a, sa, b, sb, which);
}
