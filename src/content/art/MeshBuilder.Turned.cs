namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile about the local y axis: each point is (distance from the axis, height), listed from the bottom
    /// up, so that the outside faces out. Smooth shades the profile's own joints round too (a dome, a pot's belly);
    /// otherwise each band of the profile is flat along its length, like a turned and faceted column.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, bool smooth = false)
    {
        // Each band's normal in (out, up): the profile's direction turned a quarter away from the axis.
        var bands = profile.Length - 1;
        Span<Vector2> bandNormals = bands <= 64 ? stackalloc Vector2[bands] : new Vector2[bands];
        for (var i = 0; i < bands; i++)
        {
            var along = profile[i + 1] - profile[i];
            bandNormals[i] = Vector2.Normalize(new Vector2(along.Y, -along.X) + new Vector2(1e-9f, 0));
        }

        var girth = 0f;
        foreach (var point in profile)
            girth = MathF.Max(girth, point.X);
        var height = 0f;
        for (var i = 0; i < bands; i++)
        {
            var (below, above) = (profile[i], profile[i + 1]);
            var nBelow = smooth && i > 0 ? Vector2.Normalize(bandNormals[i - 1] + bandNormals[i]) : bandNormals[i];
            var nAbove = smooth && i + 1 < bands ? Vector2.Normalize(bandNormals[i] + bandNormals[i + 1]) : bandNormals[i];
            var step = Vector2.Distance(below, above);
            if (step < 1e-6f)
                continue;

            var first = VertexCount;
            for (var s = 0; s <= sides; s++)
            {
                // Round from x towards z; with the joins below, (b - a) x (c - a) then points away from the axis.
                var angle = s * MathF.Tau / sides;
                var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
                var u = s * MathF.Tau * MathF.Max(girth, 0.01f) / sides / TileMetres;
                Point(new(below.X * cos, below.Y, below.X * sin), new(nBelow.X * cos, nBelow.Y, nBelow.X * sin),
                    new Vector2(u, -height / TileMetres));
                Point(new(above.X * cos, above.Y, above.X * sin), new(nAbove.X * cos, nAbove.Y, nAbove.X * sin),
                    new Vector2(u, -(height + step) / TileMetres));
            }
            for (var s = 0; s < sides; s++)
            {
                var (a, b, c, d) = (first + 2 * s, first + 2 * s + 2, first + 2 * s + 3, first + 2 * s + 1);
                Join(a, d, c);
                Join(a, c, b);
            }
            height += step;
        }
    }

    /// <summary>Upright, standing on the local origin, with flat caps.</summary>
    public void Cylinder(float radius, float height, int sides, bool caps = true) =>
        Lathe(caps ? [new(0, 0), new(radius, 0), new(radius, height), new(0, height)] : [new(radius, 0), new(radius, height)], sides);

    /// <summary>A round bar between two points, for pipes, poles, rails and gun barrels.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, int sides, bool caps = true)
    {
        var along = to - from;
        Push(Matrix4x4.CreateFromQuaternion(Quaternion.Between(Vector3.Up, along)) * Matrix4x4.CreateTranslation(from));
        Cylinder(radius, along.Length(), sides, caps);
        Pop();
    }

    /// <summary>A low ball about a middle point: <paramref name="rings"/> bands from pole to pole.</summary>
    public void Sphere(Vector3 centre, float radius, int sides, int rings)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var angle = MathF.PI * i / rings - MathF.PI / 2;
            profile[i] = new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
        profile[0].X = profile[rings].X = 0;
        Push(Matrix4x4.CreateTranslation(centre));
        Lathe(profile, sides, smooth: true);
        Pop();
    }

    /// <summary>Upright from the origin: a half ball below, a cylinder, a half ball above, <paramref name="height"/> in all.</summary>
    public void Capsule(float radius, float height, int sides, int capRings = 3)
    {
        height = MathF.Max(height, 2 * radius);
        Span<Vector2> profile = stackalloc Vector2[2 * capRings + 2];
        for (var i = 0; i <= capRings; i++)
        {
            var angle = MathF.PI / 2 * i / capRings;
            var (outwards, up) = (MathF.Sin(angle) * radius, radius - MathF.Cos(angle) * radius);
            profile[i] = new(outwards, up);
            profile[2 * capRings + 1 - i] = new(outwards, height - up);
        }
        profile[0].X = profile[^1].X = 0;
        Lathe(profile, sides, smooth: true);
    }

    /// <summary>A half ball on the origin, for domes and lids.</summary>
    public void Dome(float radius, int sides, int rings, float squash = 1)
    {
        Span<Vector2> profile = stackalloc Vector2[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            var angle = MathF.PI / 2 * i / rings;
            profile[i] = new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius * squash);
        }
        profile[rings].X = 0;
        Lathe(profile, sides, smooth: true);
    }
}
