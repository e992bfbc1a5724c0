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
        atlas.Add("knife", new(HudIcons.IconSize, HudIcons.IconSize), (canvas, area) =>
        {
            using var line = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
            canvas.Save();
            canvas.Scale(area.Width / Grid, area.Height / Grid);
            using var blade = new SKPathBuilder();
            blade.MoveTo(27, 5);
            blade.LineTo(13.5f, 15.5f);
            blade.LineTo(16.5f, 18.5f);
            blade.Close();
            Shape.Draw(canvas, blade, line);
            canvas.DrawLine(11, 15, 17, 21, line);
            using var grip = new SKPathBuilder();
            grip.MoveTo(13, 19);
            grip.LineTo(6, 26);
            Shape.Draw(canvas, grip, line);
            canvas.DrawCircle(6, 26, 1.8f, fill);
            canvas.Restore();
        });
        return atlas;
    }
}
