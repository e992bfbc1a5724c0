using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// A painted scope view: black beyond a round lens, a fine cross with range marks, and heavier posts from the rim.
/// Drawn screen-high; bars fill the sides of a wider screen.
/// </summary>
public static class ScopeLens
{
    /// <summary>Game pixels of the square lens sprite.</summary>
    public const float Size = 720;

    /// <summary>Share of the half-size that the lens's glass takes.</summary>
    const float LensShare = 0.94f;

    /// <summary>Game pixels between range marks, and the marks' radius.</summary>
    const float MarkSpacing = 26, MarkRadius = 2.2f;

    public static Sprite Sprite { get; } = Make();

    static Sprite Make()
    {
        var atlas = new Atlas("scope");
        return atlas.Add("lens", new(Size, Size), Paint);
    }

    static void Paint(SKCanvas canvas, SKRect area)
    {
        var (cx, cy) = (area.MidX, area.MidY);
        var radius = area.Width / 2 * LensShare;
        using (var glass = new SKPathBuilder { FillType = SKPathFillType.EvenOdd })
        {
            glass.AddRect(area);
            glass.AddCircle(cx, cy, radius);
            using var black = new SKPaint { IsAntialias = true, Color = SKColors.Black };
            Shape.Draw(canvas, glass, black);
        }

        // A dark edge inside the glass, as the tube's shadow.
        using (var shade = SKShader.CreateRadialGradient(new(cx, cy), radius, [SKColors.Transparent, new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 200)], [0, 0.8f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shade })
            canvas.DrawCircle(cx, cy, radius, paint);

        using var fine = new SKPaint { IsAntialias = true, Color = new SKColor(10, 10, 10), StrokeWidth = 1.2f, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(cx - radius, cy, cx + radius, cy, fine);
        canvas.DrawLine(cx, cy - radius, cx, cy + radius, fine);

        using var post = new SKPaint { IsAntialias = true, Color = new SKColor(10, 10, 10), StrokeWidth = 7, Style = SKPaintStyle.Stroke };
        var inner = radius * 0.42f;
        canvas.DrawLine(cx - radius, cy, cx - inner, cy, post);
        canvas.DrawLine(cx + inner, cy, cx + radius, cy, post);
        canvas.DrawLine(cx, cy + inner, cx, cy + radius, post);

        using var mark = new SKPaint { IsAntialias = true, Color = new SKColor(10, 10, 10) };
        for (var i = 1; i * MarkSpacing < inner; i++)
        {
            var d = i * MarkSpacing;
            canvas.DrawCircle(cx + d, cy, MarkRadius, mark);
            canvas.DrawCircle(cx - d, cy, MarkRadius, mark);
            canvas.DrawCircle(cx, cy + d, MarkRadius, mark);
            canvas.DrawCircle(cx, cy - d, MarkRadius, mark);
        }

        // The aiming point, in red so that it shows on dark ground.
        using var dot = new SKPaint { IsAntialias = true, Color = new SKColor(225, 60, 40) };
        canvas.DrawCircle(cx, cy, 2.4f, dot);
    }
}
