using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The menus' pictures beside the icons: the chosen card's frame, the shades and the title's emblem.</summary>
public static partial class MenuIcons
{
    /// <summary>A rounded edge alone, for marking a chosen card without covering it.</summary>
    static void Frame(SKCanvas canvas, SKRect area)
    {
        using var edge = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        var inset = area;
        inset.Inflate(-1.5f, -1.5f);
        canvas.DrawRoundRect(inset, Theme.Radius + 1, Theme.Radius + 1, edge);
    }

    /// <summary>White from clear at <paramref name="from"/> to solid at <paramref name="to"/>, eased so that no edge shows.</summary>
    static void Fade(SKCanvas canvas, SKRect area, SKPoint from, SKPoint to)
    {
        SKColor[] colours = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(170), SKColors.White];
        using var shader = SKShader.CreateLinearGradient(from, to, colours, [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    /// <summary>The title's mark: a scope's reticle over a ring, in white for the accent to tint.</summary>
    static void Emblem(SKCanvas canvas, SKRect area)
    {
        var centre = new SKPoint(area.MidX, area.MidY);
        var r = area.Width / 2;
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.11f };
        canvas.DrawCircle(centre, r * 0.82f, ring);
        using var thin = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = r * 0.05f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawCircle(centre, r * 0.5f, thin);
        IconShapes.Ticks(canvas, thin, centre, r * 0.2f, r);
        using var dot = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(centre, r * 0.07f, dot);
        for (var i = 1; i <= 3; i++)
            canvas.DrawLine(centre.X - r * 0.06f, centre.Y + r * (0.2f + i * 0.1f), centre.X + r * 0.06f, centre.Y + r * (0.2f + i * 0.1f), thin);
    }
}
