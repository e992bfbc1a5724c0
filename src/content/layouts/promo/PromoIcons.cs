/*
 * Draws the promotion icons in code into one shared atlas, where Icon looks them up by name. Make
 * pairs each name with a drawing callback, which Add hands to IconPainter with the common grid and
 * stroke.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The promotions' drawn icons, white on a 32-unit grid like the HUD's, so that each widget tints them.</summary>
public static class PromoIcons
{
    const float Size = 32, Stroke = 2.6f;

    /// <summary>
    /// Built once, by the static initialiser; Make reads only constants, so initialiser order
    /// cannot matter.
    /// </summary>
    public static Atlas Atlas { get; } = Make();

    public static Sprite Icon(string name) => Atlas[name];

    static Atlas Make()
    {
        var atlas = new Atlas("promo");
        Add(atlas, "close", static (c, line, _) => IconShapes.Cross(c, line, 9, 23));
        Add(atlas, "download", static (c, line, _) =>
        {
            IconShapes.Arrow(c, line, new(16, 5), new(16, 20), 6);
            c.DrawLine(7, 26, 25, 26, line);
        });
        Add(atlas, "exit", static (c, line, _) =>
        {
            // The frame stays open on the right, where the arrow leaves it, from x 12 to 26.
            IconShapes.Polyline(c, line, new(13, 6), new(6, 6), new(6, 26), new(13, 26));
            IconShapes.Arrow(c, line, new(12, 16), new(26, 16), 5);
        });
        Add(atlas, "games", static (c, _, fill) => IconShapes.Tiles(c, fill, 5, 12, 10, 2.5f));
        Add(atlas, "play", static (c, _, fill) => IconShapes.Play(c, fill));
        return atlas;
    }

    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, Size, Size, Stroke, draw);
}
