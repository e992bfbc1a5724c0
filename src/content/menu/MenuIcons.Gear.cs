/*
 * Draws the icons for game modes and gear by coordinates on the 32-unit grid, y downwards. The
 * atlas set-up in the other half of this class registers each method under a name and hands it a
 * stroke paint and a fill paint to draw with. Thinner strokes come from Width, whose copies are
 * released once the icon is done, so they are not disposed here.
 */
using SkiaSharp;

namespace ColdBore.Content;

/// <summary>The modes' and the gear's drawings of the menus.</summary>
public static partial class MenuIcons
{
    /// <summary>
    /// The eyes differ in size and height on purpose of the look: 4 by 4 on the left, 3.5 by 4.5
    /// and higher on the right.
    /// </summary>
    static void Zombie(SKCanvas c, SKPaint line, SKPaint fill)
    {
        using var head = new SKPathBuilder();
        head.MoveTo(8, 14);
        head.CubicTo(8, 7, 12, 4, 16, 4);
        head.CubicTo(20, 4, 24, 7, 24, 14);
        head.LineTo(23, 22);
        head.LineTo(19, 27);
        head.LineTo(13, 27);
        head.LineTo(9, 22);
        head.Close();
        Shape.Draw(c, head, line);
        using var cut = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill };
        c.DrawOval(new SKRect(11, 13, 15, 17), cut);
        c.DrawOval(new SKRect(17.5f, 12, 21, 16.5f), cut);
        IconShapes.Polyline(c, Width(line, 1.8f), new(12.5f, 22), new(14, 20.5f), new(15.5f, 22), new(17, 20.5f), new(18.5f, 22), new(20, 20.5f));
    }

    static void Bomb(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(14, 19, 9, fill);
        c.DrawRect(new SKRect(17.5f, 8, 22.5f, 12), fill);
        // The fuse leaves the middle of the neck's top edge and ends at (26, 5), just short of the
        // spark's centre.
        using var fuse = new SKPathBuilder();
        fuse.MoveTo(20, 8);
        fuse.QuadTo(22, 3, 26, 5);
        Shape.Draw(c, fuse, line);
        c.DrawCircle(27.5f, 4.5f, 1.8f, fill);
    }

    static void Target(SKCanvas c, SKPaint line, SKPaint fill) => IconShapes.Target(c, line, fill, new(16, 16), 11.5f, 6.5f, 2);

    static void Glove(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // One closed outline: up the left side, round the thumb, over four fingertips and down the
        // right.
        IconShapes.Polygon(c, line, new(10, 28), new(9, 17), new(5.5f, 13), new(7.5f, 11), new(11, 14), new(11, 6), new(14, 6),
            new(14, 13), new(14.5f, 4.5f), new(17.5f, 4.5f), new(17.5f, 13), new(18.5f, 5.5f), new(21.5f, 6), new(21, 14),
            new(22.5f, 8.5f), new(25.5f, 9.5f), new(24, 19), new(22, 28));
        // Both ends stop just inside the outline, which is about 9.6 and 23 wide at this height.
        c.DrawLine(10, 23.5f, 22.5f, 23.5f, line);
    }

    static void Vest(SKCanvas c, SKPaint line, SKPaint fill)
    {
        // Mirrored about x = 16, as are the two pouches; move a point and its partner (x to 32 -
        // x) together.
        IconShapes.Polygon(c, line, new(10, 4), new(13, 4), new(16, 9), new(19, 4), new(22, 4), new(27, 9), new(25, 14), new(25, 28),
            new(7, 28), new(7, 14), new(5, 9));
        c.DrawRoundRect(new SKRect(10, 16, 15, 21), 1, 1, fill);
        c.DrawRoundRect(new SKRect(17, 16, 22, 21), 1, 1, fill);
    }

    static void Radar(SKCanvas c, SKPaint line, SKPaint fill)
    {
        c.DrawCircle(16, 16, 12, line);
        c.DrawCircle(16, 16, 6, Width(line, 1.6f));
        // Runs 8.5 units each way, a length of about 12, so the hand ends on the outer ring.
        c.DrawLine(16, 16, 24.5f, 7.5f, line);
        c.DrawCircle(11, 20, 2, fill);
    }

    static void Rounds(SKCanvas c, SKPaint line, SKPaint fill)
    {
        foreach (var x in (ReadOnlySpan<float>)[8, 16, 24])
        {
            using var round = new SKPathBuilder();
            round.MoveTo(x - 3, 27);
            round.LineTo(x - 3, 12);
            // The control point at y = 3 is not reached: the curve peaks halfway to it, at 7.5.
            round.QuadTo(x, 3, x + 3, 12);
            round.LineTo(x + 3, 27);
            round.Close();
            Shape.Draw(c, round, fill);
        }
    }
}
