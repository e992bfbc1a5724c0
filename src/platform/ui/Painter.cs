namespace ColdBore.Platform;

/// <summary>Turns rectangles, sprites and glyphs into overlay quads, all in screen pixels from the bottom left.</summary>
static class Painter
{
    /// <summary>A quad whose texture corners are given in texture space, where v = 0 is the top edge.</summary>
    public static void Quad(Texture? texture, Rect clip, Rect screen, Rect uv, Color color)
    {
        if (color.A <= 0 || screen.Width <= 0 || screen.Height <= 0 || !Overlaps(screen, clip))
            return;
        var packed = color.Packed;
        var (min, max) = (screen.Min, screen.Max);
        Overlay.AddQuad(texture, clip,
            new(min, new(uv.X, uv.Y + uv.Height), packed),
            new(new(max.X, min.Y), new(uv.X + uv.Width, uv.Y + uv.Height), packed),
            new(max, new(uv.X + uv.Width, uv.Y), packed),
            new(new(min.X, max.Y), new(uv.X, uv.Y), packed));
    }

    /// <summary>A plain coloured rectangle, with no texture.</summary>
    public static void Fill(Rect clip, Rect screen, Color color) => Quad(null, clip, screen, default, color);

    public static void Triangle(Texture? texture, Rect clip, Color color, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        var packed = color.Packed;
        Overlay.Add(texture, clip, new(a, uvA, packed), new(b, uvB, packed), new(c, uvC, packed));
    }

    static bool Overlaps(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
