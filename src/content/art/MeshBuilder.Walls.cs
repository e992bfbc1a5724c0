namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    const int ArchSegments = 6;

    float backFrom;

    // Walls are cut at this height, in metres, so that the occlusion bake can darken their feet.
    const float FootBand = 0.6f;


    /// <summary>
    /// A slab along local x from 0 to <paramref name="width"/>, its front at z = 0 looking towards -z and its back at
    /// z = <paramref name="thickness"/>, with doors and windows cut through and lined on the inside so that each has
    /// depth. Openings must not overlap. Adds its solid boxes on <paramref name="layer"/>. The back is drawn only from
    /// <paramref name="backFrom"/> up, for walls whose inside is filled, as a house's is below its roof.
    /// </summary>
    public void Wall(float width, float height, float thickness, ReadOnlySpan<Opening> openings, int layer,
        WallTrim? trim = null, bool endCaps = true, float backFrom = 0)
    {
        this.backFrom = backFrom;
        var sorted = openings.ToArray();
        Array.Sort(sorted, (a, b) => a.Left.CompareTo(b.Left));

        // Openings whose spans along the wall overlap, such as windows stacked storey on storey, share a column.
        var cursor = 0f;
        for (var first = 0; first < sorted.Length;)
        {
            var (left, right, last) = (sorted[first].Left, sorted[first].Right, first + 1);
            while (last < sorted.Length && sorted[last].Left < right)
                right = MathF.Max(right, sorted[last++].Right);
            WallBlock(cursor, left, 0, height, thickness, layer);
            var column = sorted[first..last];
            Array.Sort(column, (a, b) => a.Bottom.CompareTo(b.Bottom));
            var y = 0f;
            foreach (var opening in column)
            {
                WallBlock(left, right, y, opening.Bottom, thickness, layer);
                WallBlock(left, opening.Left, opening.Bottom, opening.Top, thickness, layer);
                WallBlock(opening.Right, right, opening.Bottom, opening.Top, thickness, layer);
                if (opening.Arched)
                {
                    Spandrels(opening, thickness);
                    ArchSolids(opening, thickness, layer);
                }
                Reveals(opening, thickness, height);
                y = opening.Top;
            }
            WallBlock(left, right, y, height, thickness, layer);
            (cursor, first) = (right, last);
        }
        WallBlock(cursor, width, 0, height, thickness, layer);

        // The top, left open over any opening cut to the full height (a gap in a parapet).
        var capFrom = 0f;
        foreach (var opening in sorted)
        {
            if (opening.Top < height - 1e-4f)
                continue;
            TopCap(capFrom, opening.Left, height, thickness);
            capFrom = opening.Right;
        }
        TopCap(capFrom, width, height, thickness);
        if (endCaps)
        {
            Panel(new(0, 0, 0), Vector3.UnitZ * thickness, Vector3.UnitY * height);
            Panel(new(width, 0, 0), Vector3.UnitY * height, Vector3.UnitZ * thickness);
        }

        if (trim is { Frame: > 0 } || trim is { Sill: > 0 })
        {
            foreach (var opening in sorted)
            {
                if (opening.Top < height - 1e-4f)
                    Trim(opening, trim);
            }
        }
    }

    void TopCap(float left, float right, float height, float thickness)
    {
        if (right - left > 1e-4f)
            Panel(new(left, height, 0), Vector3.UnitZ * thickness, Vector3.UnitX * (right - left));
    }

    void WallBlock(float left, float right, float bottom, float top, float thickness, int layer)
    {
        if (right - left < 1e-4f || top - bottom < 1e-4f)
            return;
        WallPanels(left, right, bottom, top, thickness);
        AddWallSolid(left, right, bottom, top, thickness, layer);
    }

    void AddWallSolid(float left, float right, float bottom, float top, float thickness, int layer)
    {
        if (right - left > 1e-4f && top - bottom > 1e-4f)
            Solid(new((left + right) / 2, (bottom + top) / 2, thickness / 2), new(right - left, top - bottom, thickness), layer);
    }

    // Front and back of one rectangle of the slab, cut at the foot band.
    void WallPanels(float left, float right, float bottom, float top, float thickness)
    {
        if (right - left < 1e-4f || top - bottom < 1e-4f)
            return;
        if (bottom < FootBand && top > FootBand + 0.05f)
        {
            WallPanels(left, right, bottom, FootBand, thickness);
            WallPanels(left, right, FootBand, top, thickness);
            return;
        }
        if (bottom < backFrom && top > backFrom)
        {
            WallPanels(left, right, bottom, backFrom, thickness);
            WallPanels(left, right, backFrom, top, thickness);
            return;
        }
        var (across, up) = (Vector3.UnitX * (right - left), Vector3.UnitY * (top - bottom));
        Panel(new(left, bottom, 0), up, across);
        if (bottom >= backFrom - 1e-4f)
            Panel(new(left, bottom, thickness), across, up);
    }

    static Vector2 ArchPoint(Opening opening, int index)
    {
        var angle = MathF.PI * (1 - index / (float)ArchSegments);
        var radius = opening.Width / 2;
        return new(opening.Left + radius + MathF.Cos(angle) * radius, opening.Spring + MathF.Sin(angle) * radius);
    }

    // Fills between the arch and the square above it: each half fans from its upper corner.
    void Spandrels(Opening opening, float thickness)
    {
        for (var i = 0; i < ArchSegments; i++)
        {
            var corner = i < ArchSegments / 2 ? new Vector2(opening.Left, opening.Top) : new Vector2(opening.Right, opening.Top);
            var (a, b) = (ArchPoint(opening, i), ArchPoint(opening, i + 1));
            foreach (var z in (ReadOnlySpan<float>)[0, thickness])
            {
                if (z > 0 && opening.Spring < backFrom)
                    continue;
                TriangleFacing(new(corner, z), new(a, z), new(b, z), z == 0 ? Vector3.Back : Vector3.Forward);
            }
        }
    }

    // Steps of solid between the arch and the square above it, each standing on the higher end of its piece of arch,
    // so that nothing blocks what can be seen through.
    void ArchSolids(Opening opening, float thickness, int layer)
    {
        for (var i = 0; i < ArchSegments; i++)
        {
            var (a, b) = (ArchPoint(opening, i), ArchPoint(opening, i + 1));
            AddWallSolid(a.X, b.X, MathF.Max(a.Y, b.Y), opening.Top, thickness, layer);
        }
    }

    // The inner faces of an opening, which give it its depth.
    void Reveals(Opening opening, float thickness, float height)
    {
        var depth = Vector3.UnitZ * thickness;
        if (opening.Bottom > 0)
            Panel(new(opening.Left, opening.Bottom, 0), depth, Vector3.UnitX * opening.Width);
        Panel(new(opening.Left, opening.Bottom, 0), Vector3.UnitY * (opening.Spring - opening.Bottom), depth);
        Panel(new(opening.Right, opening.Bottom, 0), depth, Vector3.UnitY * (opening.Spring - opening.Bottom));
        if (!opening.Arched)
        {
            if (opening.Top < height - 1e-4f)
                Panel(new(opening.Left, opening.Top, 0), Vector3.UnitX * opening.Width, depth);
            return;
        }

        var middle = new Vector2(opening.Left + opening.Width / 2, opening.Spring);
        for (var i = 0; i < ArchSegments; i++)
        {
            var (a, b) = (ArchPoint(opening, i), ArchPoint(opening, i + 1));
            var inwards = new Vector3(middle - (a + b) / 2, 0);
            QuadFacing(new(a, 0), new(b, 0), new(b, thickness), new(a, thickness), inwards);
        }
    }

    void Trim(Opening opening, WallTrim trim)
    {
        var saved = Color;
        Color = trim.FrameColor;
        var (f, s) = (trim.Frame, trim.Standout);
        if (f > 0)
        {
            var sideTop = opening.Arched ? opening.Spring : opening.Top;
            var sideHeight = sideTop - opening.Bottom;
            if (trim.WindowSides || opening.Bottom <= 0)
            {
                Box(new(opening.Left - f / 2, opening.Bottom + sideHeight / 2, -s / 2), new(f, sideHeight, s), skipBack: true);
                Box(new(opening.Right + f / 2, opening.Bottom + sideHeight / 2, -s / 2), new(f, sideHeight, s), skipBack: true);
            }
            if (opening.Arched)
            {
                // A band that follows the arch, swept round its centre just outside the opening.
                Span<Vector3> path = stackalloc Vector3[ArchSegments + 1];
                var radius = opening.Width / 2 + f / 2;
                var centre = new Vector2(opening.Left + opening.Width / 2, opening.Spring);
                for (var i = 0; i <= ArchSegments; i++)
                {
                    var angle = MathF.PI * (1 - i / (float)ArchSegments);
                    path[i] = new(centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius, -s / 2);
                }
                Sweep([new(-f / 2, -s / 2), new(f / 2, -s / 2), new(f / 2, s / 2), new(-f / 2, s / 2)], path, up: Vector3.Back);
            }
            else
            {
                Box(new(opening.Left + opening.Width / 2, opening.Top + f / 2, -s / 2), new(opening.Width + 2 * f, f, s), skipBack: true);
            }
        }
        if (trim.Sill > 0 && opening.Bottom > 0)
        {
            Box(new(opening.Left + opening.Width / 2, opening.Bottom - 0.04f, -trim.Sill / 2 + 0.02f),
                new(opening.Width + 2 * f + 0.1f, 0.08f, trim.Sill + 0.04f), skipBack: true);
        }
        Color = saved;
    }
}
