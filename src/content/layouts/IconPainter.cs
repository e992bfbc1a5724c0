using SkiaSharp;

namespace ColdBore.Content;

/// <summary>
/// Adds a drawn icon to an atlas: white round strokes and fills on a square grid of its own units, scaled to the
/// atlas's pixels, so that each widget tints it.
/// </summary>
public static class IconPainter
{
    /// <param name="grid">Units across the icon that the drawing uses.</param>
    /// <param name="size">Game pixels across the icon in the atlas.</param>
    /// <param name="stroke">Units of the grid: the width of a stroke.</param>
    /// <param name="done">Runs after each icon, drawn or failed, to let go of what its drawing made.</param>
    public static void Add(Atlas atlas, string name, float grid, float size, float stroke, Action<SKCanvas, SKPaint, SKPaint> draw, Action? done = null) =>
        atlas.Add(name, new(size, size), (canvas, area) =>
        {
            using var line = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
            canvas.Save();
            canvas.Scale(area.Width / grid, area.Height / grid);
            try
            {
                draw(canvas, line, fill);
            }
            finally
            {
                canvas.Restore();
                done?.Invoke();
            }
        });
}
