/*
 * Draws five small line glyphs into one atlas, which other layouts read by name. The first use of
 * the class runs Make, which passes each drawing method to IconPainter through Add, so every glyph
 * is in place before Icon can return one. The drawing methods share a 32-unit square and receive
 * two paints, one for strokes and one for solid areas. The picture names in AdProduct have to
 * match the names given in Make.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The advert placeholders' drawn glyphs: a close cross and one picture for each invented product.</summary>
public static class AdIcons
{
    /// <summary>
    /// Units of the drawing grid, not pixels: each glyph is painted at 2 * Size, so 32 units become
    /// 64.
    /// </summary>
    const float Size = 32, Stroke = 2.4f;

    public static Atlas Atlas { get; } = Make();

    public static Sprite Icon(string name) => Atlas[name];

    static Atlas Make()
    {
        var atlas = new Atlas("adverts");
        Add(atlas, "close", Close);
        Add(atlas, "mug", Mug);
        Add(atlas, "lamp", Lamp);
        Add(atlas, "boot", Boot);
        Add(atlas, "bottle", Bottle);
        return atlas;
    }

    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, Size, 2 * Size, Stroke, draw);

    static void Close(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawLine(9, 9, 23, 23, line);
        c.DrawLine(23, 9, 9, 23, line);
    }

    static void Mug(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawRoundRect(new SKRect(7, 11, 21, 27), 2.5f, 2.5f, line);
        c.DrawRoundRect(new SKRect(21, 14, 26, 21), 2.5f, 2.5f, line);
        c.DrawLine(11, 4, 11, 7.5f, line);
        c.DrawLine(14, 3, 14, 7.5f, line);
        c.DrawLine(17, 4, 17, 7.5f, line);
    }

    static void Lamp(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // The shade is solid, 12 units wide at the top and 20 at the bottom; stem and base are
        // strokes.
        Polygon(c, fill, (10, 5), (22, 5), (26, 14), (6, 14));
        c.DrawLine(16, 14, 16, 25, line);
        c.DrawLine(9, 27, 23, 27, line);
    }

    static void Boot(SKCanvas c, SKPaint line, SKPaint fill)
    {
        Polygon(c, line, (9, 4), (17, 4), (17, 16), (26, 20), (27, 26), (7, 26));
        c.DrawLine(7, 22, 27, 22, line);
        c.DrawLine(12, 9, 17, 9, line);
    }

    static void Bottle(SKCanvas c, SKPaint line, SKPaint fill)
    {
        Polygon(c, line, (13, 3), (19, 3), (19, 9), (23, 14), (23, 28), (9, 28), (9, 14), (13, 9));
        c.DrawRect(new SKRect(11, 17, 21, 23), fill);
    }

    /// <summary>A closed outline through the corners, in the glyph's 32-unit square.</summary>
    static void Polygon(SKCanvas c, SKPaint paint, params ReadOnlySpan<(float X, float Y)> corners)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(corners[0].X, corners[0].Y);
        // The first corner is already the starting point, so only the rest add lines. Four corners
        // give three lines, and Close draws the fourth side.
        foreach (var (x, y) in corners[1..])
            outline.LineTo(x, y);
        outline.Close();
        Shape.Draw(c, outline, paint);
    }
}
