using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// The drawn pictures of the older promotion list: its placeholder and close button, and sample promotions for the
/// developer scene, painted as image files so that they go the way a downloaded picture goes.
/// </summary>
public static class DevPictures
{
    static readonly SKColor slate = new(0x2F, 0x38, 0x42), deep = new(0x1B, 0x20, 0x26), amber = new(0xF2, 0xA3, 0x3A);

    /// <summary>Shown for a promotion whose picture is missing: a reticle on a slate tile.</summary>
    public static Texture Placeholder => Decode(Paint(96, 96, canvas =>
    {
        using var tile = Fill(slate);
        canvas.DrawRoundRect(new SKRect(2, 2, 94, 94), 16, 16, tile);
        using var line = Stroke(amber, 5);
        canvas.DrawCircle(48, 48, 24, line);
        canvas.DrawLine(48, 14, 48, 36, line);
        canvas.DrawLine(48, 60, 48, 82, line);
        canvas.DrawLine(14, 48, 36, 48, line);
        canvas.DrawLine(60, 48, 82, 48, line);
    }));

    /// <summary>A round dark button with a light cross.</summary>
    public static Texture Close => Decode(Paint(90, 92, canvas =>
    {
        using var disc = Fill(deep.WithAlpha(235));
        canvas.DrawCircle(45, 46, 40, disc);
        using var ring = Stroke(new SKColor(0x3D, 0x47, 0x53), 4);
        canvas.DrawCircle(45, 46, 40, ring);
        using var cross = Stroke(SKColors.White, 7);
        canvas.DrawLine(31, 32, 59, 60, cross);
        canvas.DrawLine(59, 32, 31, 60, cross);
    }));

    /// <summary>A promotion's button picture: snowy peaks under a sky of the given hue, in a rounded tile.</summary>
    public static byte[] Icon(float hue) => Paint(60, 60, canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 60, 60), 12), antialias: true);
        Landscape(canvas, 60, 60, hue);
        using var rim = Stroke(amber, 3);
        canvas.DrawRoundRect(new SKRect(1.5f, 1.5f, 58.5f, 58.5f), 11, 11, rim);
    });

    /// <summary>A full-screen promotion, sized for the list's 800-unit screen: the landscape wide, a scope's view on it.</summary>
    public static byte[] Poster(float hue) => Paint(360, 220, canvas =>
    {
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(0, 0, 360, 220), 16), antialias: true);
        Landscape(canvas, 360, 220, hue);
        using var shade = Fill(deep.WithAlpha(120));
        canvas.DrawRect(0, 172, 360, 48, shade);
        using var bar = Fill(amber);
        canvas.DrawRoundRect(new SKRect(116, 182, 244, 208), 13, 13, bar);
        using var lens = Stroke(SKColors.White.WithAlpha(220), 3);
        canvas.DrawCircle(180, 92, 46, lens);
        canvas.DrawLine(180, 52, 180, 132, lens);
        canvas.DrawLine(140, 92, 220, 92, lens);
    });

    static void Landscape(SKCanvas canvas, float width, float height, float hue)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
                [SKColor.FromHsl(hue, 55, 62), SKColor.FromHsl(hue, 45, 30)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, width, height, sky);
        using var sun = Fill(new SKColor(0xFF, 0xD9, 0x8A));
        canvas.DrawCircle(width * 0.78f, height * 0.28f, height * 0.1f, sun);
        Ridge(canvas, width, height, 0.55f, SKColor.FromHsl(hue, 25, 22));
        Ridge(canvas, width, height, 0.72f, deep);
    }

    static void Ridge(SKCanvas canvas, float width, float height, float level, SKColor colour)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, height);
        for (var i = 0; i <= 6; i++)
            path.LineTo(width * i / 6, height * (level + (i % 2 == 0 ? 0.08f : -0.14f)));
        path.LineTo(width, height);
        path.Close();
        using var paint = Fill(colour);
        using var ridge = path.Detach();
        canvas.DrawPath(ridge, paint);
    }

    static byte[] Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static Texture Decode(byte[] png) => Pictures.Decode(png) ?? throw new ContentException("a drawn picture of the promotion list did not decode");

    static SKPaint Fill(SKColor colour) => new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Fill };

    static SKPaint Stroke(SKColor colour, float width) =>
        new() { IsAntialias = true, Color = colour, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
}
