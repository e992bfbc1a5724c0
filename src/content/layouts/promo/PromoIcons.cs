using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The promotions' drawn icons, white on a 32-unit grid like the HUD's, so that each widget tints them.</summary>
public static class PromoIcons
{
    const float Size = 32, Stroke = 2.6f;

    public static Atlas Atlas { get; } = Make();

    public static Sprite Icon(string name) => Atlas[name];

    static Atlas Make()
    {
        var atlas = new Atlas("promo");
        Add(atlas, "close", static (c, line, _) =>
        {
            c.DrawLine(9, 9, 23, 23, line);
            c.DrawLine(23, 9, 9, 23, line);
        });
        Add(atlas, "download", static (c, line, _) =>
        {
            c.DrawLine(16, 5, 16, 20, line);
            c.DrawLine(10, 14, 16, 20, line);
            c.DrawLine(22, 14, 16, 20, line);
            c.DrawLine(7, 26, 25, 26, line);
        });
        Add(atlas, "exit", static (c, line, _) =>
        {
            c.DrawLine(13, 6, 6, 6, line);
            c.DrawLine(6, 6, 6, 26, line);
            c.DrawLine(6, 26, 13, 26, line);
            c.DrawLine(12, 16, 26, 16, line);
            c.DrawLine(21, 11, 26, 16, line);
            c.DrawLine(21, 21, 26, 16, line);
        });
        Add(atlas, "games", static (c, _, fill) =>
        {
            c.DrawRoundRect(5, 5, 10, 10, 2.5f, 2.5f, fill);
            c.DrawRoundRect(17, 5, 10, 10, 2.5f, 2.5f, fill);
            c.DrawRoundRect(5, 17, 10, 10, 2.5f, 2.5f, fill);
            c.DrawRoundRect(17, 17, 10, 10, 2.5f, 2.5f, fill);
        });
        Add(atlas, "play", static (c, _, fill) =>
        {
            using var path = new SKPathBuilder();
            path.MoveTo(10, 6);
            path.LineTo(26, 16);
            path.LineTo(10, 26);
            path.Close();
            Shape.Draw(c, path, fill);
        });
        return atlas;
    }

    static void Add(Atlas atlas, string name, Action<SKCanvas, SKPaint, SKPaint> draw) =>
        IconPainter.Add(atlas, name, Size, Size, Stroke, draw);
}
