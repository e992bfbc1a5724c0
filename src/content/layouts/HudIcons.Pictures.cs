using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The HUD's pictures beside its icons: the stars, the rifle's outline, the crosshair and the pain flash's vignette.</summary>
public static partial class HudIcons
{
    static void Star(SKCanvas canvas, SKRect area, bool filled)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = filled ? SKPaintStyle.Fill : SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round };
        IconShapes.Star(canvas, paint, new(area.MidX, area.MidY + 1), area.Width * 0.46f, area.Width * 0.2f);
    }

    /// <summary>A long gun seen from the side: stock, body, magazine, scope and barrel.</summary>
    static void Rifle(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var gun = new SKPathBuilder();
        gun.MoveTo(6, 26);
        gun.LineTo(40, 22);
        gun.LineTo(120, 22);
        gun.LineTo(120, 30);
        gun.LineTo(186, 30);
        gun.LineTo(186, 34);
        gun.LineTo(112, 36);
        gun.LineTo(96, 36);
        gun.LineTo(92, 50);
        gun.LineTo(82, 50);
        gun.LineTo(84, 36);
        gun.LineTo(58, 36);
        gun.LineTo(50, 46);
        gun.LineTo(38, 46);
        gun.LineTo(44, 34);
        gun.LineTo(10, 40);
        gun.Close();
        Shape.Draw(canvas, gun, paint);
        canvas.DrawRoundRect(new SKRect(62, 10, 112, 18), 4, 4, paint);
        canvas.DrawRect(new SKRect(74, 17, 80, 23), paint);
        canvas.DrawRect(new SKRect(96, 17, 102, 23), paint);
    }

    /// <summary>Four ticks and a dot, white on a dark edge so that they read on sand and on sky.</summary>
    static void Crosshair(SKCanvas canvas, SKRect area)
    {
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 140), StrokeWidth = 4, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 2, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        var (cx, cy) = (area.MidX, area.MidY);
        foreach (var line in new[] { edge, paint })
            IconShapes.Ticks(canvas, line, new(cx, cy), 6, 16);
        edge.Style = paint.Style = SKPaintStyle.Fill;
        canvas.DrawCircle(cx, cy, 2.5f, edge);
        canvas.DrawCircle(cx, cy, 1.5f, paint);
    }

    /// <summary>Clear in the middle, strong at the rim: the pain flash's shape, tinted red by its widget.</summary>
    static void Vignette(SKCanvas canvas, SKRect area)
    {
        using var shader = SKShader.CreateRadialGradient(new(area.MidX, area.MidY), area.Width * 0.72f,
            [SKColors.Transparent, new SKColor(255, 255, 255, 90), SKColors.White], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }
}
