using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The range's own drawn icon, in the HUD icons' manner: white round strokes on a 32-unit grid, tinted by the widget.</summary>
public static class RangeIcons
{
    const float Grid = 32, Stroke = 2.6f;

    public static Atlas Atlas { get; } = Make();

    /// <summary>A combat knife laid point up and to the right.</summary>
    public static Sprite Knife => Atlas["knife"];

    static Atlas Make()
    {
        var atlas = new Atlas("range");
        IconPainter.Add(atlas, "knife", Grid, HudIcons.IconSize, Stroke, static (canvas, line, fill) =>
        {
            IconShapes.Polygon(canvas, line, new(27, 5), new(13.5f, 15.5f), new(16.5f, 18.5f));
            canvas.DrawLine(11, 15, 17, 21, line);
            IconShapes.Polyline(canvas, line, new(13, 19), new(6, 26));
            canvas.DrawCircle(6, 26, 1.8f, fill);
        });
        return atlas;
    }
}
