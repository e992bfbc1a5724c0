using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The shapes that several sets of drawn icons share, in the units of whichever grid the icon is drawn on. Strokes
/// go with the icon's line paint and solids with its fill, so that one shape reads the same in every set.
/// </summary>
static class IconShapes
{
    /// <summary>Corners of a regular five-pointed star, counting its points and the notches between them.</summary>
    const int StarCorners = 10;

    public static void Polygon(SKCanvas c, SKPaint paint, params ReadOnlySpan<SKPoint> points) => Path(c, paint, true, points);

    public static void Polyline(SKCanvas c, SKPaint paint, params ReadOnlySpan<SKPoint> points) => Path(c, paint, false, points);

    static void Path(SKCanvas c, SKPaint paint, bool close, ReadOnlySpan<SKPoint> points)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i++)
            path.LineTo(points[i]);
        if (close)
            path.Close();
        Shape.Draw(c, path, paint);
    }

    /// <summary>A five-pointed star with its top point straight up.</summary>
    public static void Star(SKCanvas c, SKPaint paint, SKPoint centre, float outer, float inner)
    {
        Span<SKPoint> points = stackalloc SKPoint[StarCorners];
        for (var i = 0; i < StarCorners; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = -MathF.PI / 2 + i * MathF.PI / (StarCorners / 2);
            points[i] = new(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle));
        }
        Polygon(c, paint, points);
    }

    /// <summary>Paint that wipes what it covers back to clear: for eyes, keyholes and cuts in a solid.</summary>
    public static SKPaint Eraser() => new() { IsAntialias = true, BlendMode = SKBlendMode.Clear };

    /// <summary>The same as a stroke of <paramref name="width"/> units.</summary>
    public static SKPaint Eraser(float width) =>
        new() { IsAntialias = true, BlendMode = SKBlendMode.Clear, Style = SKPaintStyle.Stroke, StrokeWidth = width };

    /// <summary>Two strokes corner to corner: a close or wrong mark.</summary>
    public static void Cross(SKCanvas c, SKPaint line, float near, float far)
    {
        c.DrawLine(near, near, far, far, line);
        c.DrawLine(far, near, near, far, line);
    }

    /// <summary>A solid plus of two bars, each <paramref name="length"/> long and <paramref name="thickness"/> wide.</summary>
    public static void Plus(SKCanvas c, SKPaint fill, SKPoint centre, float length, float thickness)
    {
        c.DrawRect(SKRect.Create(centre.X - thickness / 2, centre.Y - length / 2, thickness, length), fill);
        c.DrawRect(SKRect.Create(centre.X - length / 2, centre.Y - thickness / 2, length, thickness), fill);
    }

    /// <summary>A case's carrying handle: two posts up from <paramref name="foot"/> and a grip across at <paramref name="top"/>.</summary>
    public static void Handle(SKCanvas c, SKPaint line, float left, float right, float foot, float top)
    {
        c.DrawLine(left, foot, left, top, line);
        c.DrawLine(right, foot, right, top, line);
        c.DrawLine(left, top, right, top, line);
    }

    /// <summary>A medical case: a rounded box with a handle and a solid cross on its face.</summary>
    public static void MedicalCase(SKCanvas c, SKPaint line, SKPaint fill, SKRect box, float corner, float handleHalfWidth, float handleHeight, float crossLength, float crossThickness)
    {
        c.DrawRoundRect(box, corner, corner, line);
        Handle(c, line, box.MidX - handleHalfWidth, box.MidX + handleHalfWidth, box.Top, box.Top - handleHeight);
        Plus(c, fill, new(box.MidX, box.MidY), crossLength, crossThickness);
    }

    /// <summary>A hand grenade: the body with a band round its middle, the fuse cap on top, the lever and the pull ring.</summary>
    public static void Grenade(SKCanvas c, SKPaint line, SKPaint fill, SKRect body, SKSize cap, SKPoint leverFoot, SKPoint leverEnd, SKPoint ring, float ringRadius)
    {
        c.DrawOval(body, line);
        c.DrawRect(SKRect.Create(body.MidX - cap.Width / 2, body.Top - cap.Height, cap.Width, cap.Height), fill);
        c.DrawLine(leverFoot, leverEnd, line);
        c.DrawCircle(ring, ringRadius, line);
        c.DrawLine(body.Left + BandInset, body.MidY, body.Right - BandInset, body.MidY, line);
    }

    /// <summary>Units in from either side of a grenade's body to its band's ends.</summary>
    const float BandInset = 3;

    /// <summary>The decoy: a solid diamond between two arcs of the signal it sends.</summary>
    public static void Decoy(SKCanvas c, SKPaint line, SKPaint fill, SKPoint centre, float halfWidth, float halfHeight, SKRect signal)
    {
        Polygon(c, fill, new(centre.X, centre.Y - halfHeight), new(centre.X + halfWidth, centre.Y),
            new(centre.X, centre.Y + halfHeight), new(centre.X - halfWidth, centre.Y));
        using var waves = new SKPathBuilder();
        waves.AddArc(signal, -40, 80);
        waves.AddArc(signal, 140, 80);
        Shape.Draw(c, waves, line);
    }

    /// <summary>Rings round a solid dot: a target.</summary>
    public static void Target(SKCanvas c, SKPaint line, SKPaint fill, SKPoint centre, float outer, float inner, float dot)
    {
        c.DrawCircle(centre, outer, line);
        c.DrawCircle(centre, inner, line);
        c.DrawCircle(centre, dot, fill);
    }

    /// <summary>A reticle's four ticks, up, down, left and right, from <paramref name="inner"/> to <paramref name="outer"/> off the centre.</summary>
    public static void Ticks(SKCanvas c, SKPaint line, SKPoint centre, float inner, float outer)
    {
        var (x, y) = (centre.X, centre.Y);
        c.DrawLine(x, y - outer, x, y - inner, line);
        c.DrawLine(x, y + inner, x, y + outer, line);
        c.DrawLine(x - outer, y, x - inner, y, line);
        c.DrawLine(x + inner, y, x + outer, y, line);
    }

    /// <summary>A shaft with an open head at <paramref name="tip"/>, its barbs <paramref name="head"/> back and aside at 45°.</summary>
    public static void Arrow(SKCanvas c, SKPaint line, SKPoint tail, SKPoint tip, float head)
    {
        c.DrawLine(tail, tip, line);
        var along = tip - tail;
        var length = along.Length;
        var (dx, dy) = (along.X / length * head, along.Y / length * head);
        Polyline(c, line, new(tip.X - dx + dy, tip.Y - dy - dx), tip, new(tip.X - dx - dy, tip.Y - dy + dx));
    }

    /// <summary>An open V with its point at <paramref name="tip"/> and its arms' ends <paramref name="rise"/> above it (below when negative).</summary>
    public static void Chevron(SKCanvas c, SKPaint line, SKPoint tip, float halfWidth, float rise) =>
        Polyline(c, line, new(tip.X - halfWidth, tip.Y - rise), tip, new(tip.X + halfWidth, tip.Y - rise));

    /// <summary>A closed padlock: the shackle's arch and legs over a solid body.</summary>
    public static void Padlock(SKCanvas c, SKPaint line, SKPaint fill, SKRect shackle, SKRect body, float corner)
    {
        using var arch = new SKPathBuilder();
        arch.AddArc(shackle, 180, 180);
        Shape.Draw(c, arch, line);
        c.DrawLine(shackle.Left, shackle.MidY, shackle.Left, body.Top, line);
        c.DrawLine(shackle.Right, shackle.MidY, shackle.Right, body.Top, line);
        c.DrawRoundRect(body, corner, corner, fill);
    }

    /// <summary>A solid skull: a round crown over a square jaw, to be cut with its eyes and teeth.</summary>
    public static void Skull(SKCanvas c, SKPaint fill, SKPoint crown, float radius, SKRect jaw)
    {
        using var skull = new SKPathBuilder();
        skull.AddCircle(crown.X, crown.Y, radius);
        skull.AddRect(jaw);
        Shape.Draw(c, skull, fill);
    }

    /// <summary>A shopping cart, on the 32-unit grid: the basket's outline on two solid wheels.</summary>
    public static void Cart(SKCanvas c, SKPaint line, SKPaint fill)
    {
        Polyline(c, line, new(3, 6), new(8, 6), new(11, 21), new(25, 21), new(28, 10), new(9, 10));
        c.DrawCircle(12, 26, 2.2f, fill);
        c.DrawCircle(23, 26, 2.2f, fill);
    }

    /// <summary>A solid play triangle, on the 32-unit grid.</summary>
    public static void Play(SKCanvas c, SKPaint fill) => Polygon(c, fill, new(10, 6), new(26, 16), new(10, 26));

    /// <summary>Four solid rounded squares in a two-by-two block, <paramref name="step"/> apart.</summary>
    public static void Tiles(SKCanvas c, SKPaint fill, float first, float step, float size, float corner)
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(first, first), (first + step, first), (first, first + step), (first + step, first + step)])
            c.DrawRoundRect(SKRect.Create(x, y, size, size), corner, corner, fill);
    }
}
