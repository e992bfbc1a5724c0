using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// How the promoted games' pictures are made: painted once with Skia into a picture file's bytes, which read back as
/// a texture the same way a downloaded picture does.
/// </summary>
public static class PromoArt
{
    /// <summary>Pixels of an icon (square) and of a promotion picture (two to one).</summary>
    public const int IconSide = 256, ImageWidth = 640, ImageHeight = 320;

    /// <summary>Pixels of the icon's rounded corners, at its full size.</summary>
    const float IconCorner = 56;

    public static byte[] Png(int width, int height, Action<SKCanvas, SKRect> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas, SKRect.Create(width, height));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A scene cropped to a rounded square, with a fine light rim.</summary>
    public static void Icon(SKCanvas canvas, SKRect area, Action<SKCanvas, SKRect> scene)
    {
        var corner = IconCorner * area.Width / IconSide;
        canvas.Save();
        using (var shape = new SKRoundRect(area, corner))
            canvas.ClipRoundRect(shape, antialias: true);
        scene(canvas, area);
        canvas.Restore();
        using var rim = Stroke(new SKColor(255, 255, 255, 60), area.Width * 0.012f);
        var inset = rim.StrokeWidth / 2;
        canvas.DrawRoundRect(SKRect.Inflate(area, -inset, -inset), corner, corner, rim);
    }

    /// <summary>A scene at two to one, with the accent's band along its foot.</summary>
    public static void Banner(SKCanvas canvas, SKRect area, Action<SKCanvas, SKRect> scene, SKColor band)
    {
        scene(canvas, area);
        using var fill = Fill(band);
        canvas.DrawRect(SKRect.Create(area.Left, area.Bottom - area.Height * 0.035f, area.Width, area.Height * 0.035f), fill);
    }

    public static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(SKColor colour, float width) =>
        new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>A sky from top to bottom.</summary>
    public static void Sky(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new(area.Left, area.Top), new(area.Left, area.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRect(area, paint);
    }

    /// <summary>A ridge line across the area: heights are shares of the area's height from the top, evenly spaced.</summary>
    public static void Ridge(SKCanvas canvas, SKRect area, SKColor colour, params float[] heights)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(area.Left, area.Bottom);
        for (var i = 0; i < heights.Length; i++)
            path.LineTo(area.Left + area.Width * i / (heights.Length - 1), area.Top + area.Height * heights[i]);
        path.LineTo(area.Right, area.Bottom);
        path.Close();
        using var fill = Fill(colour);
        Shape.Draw(canvas, path, fill);
    }

    /// <summary>A point of the area by shares of its width and height.</summary>
    public static SKPoint At(SKRect area, float x, float y) => new(area.Left + area.Width * x, area.Top + area.Height * y);
}
