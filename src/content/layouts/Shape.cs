using SkiaSharp;

namespace ColdBore.Content;

/// <summary>Draws a path that is being built, as the icons and the scope lens do.</summary>
static class Shape
{
    public static void Draw(SKCanvas canvas, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }
}
