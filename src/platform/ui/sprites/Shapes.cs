using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>The drawn primitives that screens are made of, for sprites' paint callbacks. Sizes are game pixels.</summary>
public static class Shapes
{
    public static SKColor ToSkia(Color color) =>
        new((byte)(Clamp01(color.R) * 255 + 0.5f), (byte)(Clamp01(color.G) * 255 + 0.5f), (byte)(Clamp01(color.B) * 255 + 0.5f), (byte)(Clamp01(color.A) * 255 + 0.5f));

    /// <summary>A panel with rounded corners, and an edge line inside it when <paramref name="edge"/> is given.</summary>
    public static void RoundedPanel(SKCanvas canvas, SKRect area, float radius, Color fill, Color? edge = null, float edgeWidth = 1)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(fill) };
        canvas.DrawRoundRect(area, radius, radius, paint);
        if (edge is not { } line)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = edgeWidth;
        paint.Color = ToSkia(line);
        var inset = SKRect.Inflate(area, -edgeWidth / 2, -edgeWidth / 2);
        canvas.DrawRoundRect(inset, radius - edgeWidth / 2, radius - edgeWidth / 2, paint);
    }

    public static void Circle(SKCanvas canvas, SKRect area, Color fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(fill) };
        canvas.DrawOval(area, paint);
    }

    public static void Ring(SKCanvas canvas, SKRect area, float width, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), Style = SKPaintStyle.Stroke, StrokeWidth = width };
        canvas.DrawOval(SKRect.Inflate(area, -width / 2, -width / 2), paint);
    }

    /// <summary>A vertical blend, from the top colour down to the bottom one.</summary>
    public static void Gradient(SKCanvas canvas, SKRect area, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(area.Left, area.Top), new(area.Left, area.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(area, paint);
    }

    /// <summary>A blurred rounded shadow that fills the area less the blur around it.</summary>
    public static void SoftShadow(SKCanvas canvas, SKRect area, float radius, float blur, Color color)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color), MaskFilter = filter };
        canvas.DrawRoundRect(SKRect.Inflate(area, -blur, -blur), radius, radius, paint);
    }
}
