/*
 * Turns one picture request into textured quads or triangles handed to Painter. Draw mirrors the
 * uv rectangle for flips, then applies the fill: a horizontal or vertical fill only narrows the
 * clip, so the picture is cut off rather than squeezed, while a radial fill goes to Radial, which
 * fans triangles about the centre. Whatever is left goes out as one quad, or as nine through
 * Sliced. Nothing is kept between calls.
 */
namespace ColdBore.Platform;

/// <summary>Draws a sprite or a whole texture into a screen rectangle: stretched, nine-sliced, partly filled or flipped.</summary>
static class SpritePainter
{
    // The radial fill walks the square's edge through these turns (degrees clockwise from up): its corners.
    static readonly float[] corners = [45, 135, 225, 315];

    public static void Draw(Texture texture, Rect uv, Rect screen, Rect clip, Color color, SpriteLook look, Borders borders, Vector2 spriteSize, Vector2 scale)
    {
        // A flip starts at the far edge and runs back with a negative size: X 0.25, Width 0.5
        // becomes X 0.75, Width -0.5. Code below must therefore accept negative uv sizes.
        if (look.FlipX)
            uv = uv with { X = uv.X + uv.Width, Width = -uv.Width };
        if (look.FlipY)
            uv = uv with { Y = uv.Y + uv.Height, Height = -uv.Height };

        var amount = Clamp01(look.Amount);
        switch (look.Fill)
        {
            case Fill.Horizontal:
                var width = screen.Width * amount;
                clip = clip.Intersect(look.FromEnd ? screen with { X = screen.Max.X - width, Width = width } : screen with { Width = width });
                break;
            case Fill.Vertical:
                var height = screen.Height * amount;
                // Screen y runs upwards, so the fill grows from the bottom, and FromEnd makes it
                // hang from the top.
                clip = clip.Intersect(look.FromEnd ? screen with { Y = screen.Max.Y - height, Height = height } : screen with { Height = height });
                break;
            case Fill.Radial:
                // Leaves before the border test, so a radial fill stretches the whole picture and
                // ignores borders.
                Radial(texture, uv, screen, clip, color, amount, look.FromEnd);
                return;
        }
        if (clip.Width <= 0 || clip.Height <= 0)
            return;

        if (borders.IsEmpty)
            Painter.Quad(texture, clip, screen, uv, color);
        else
            Sliced(texture, uv, screen, clip, color, borders, spriteSize, scale);
    }

    static void Sliced(Texture texture, Rect uv, Rect screen, Rect clip, Color color, Borders borders, Vector2 spriteSize, Vector2 scale)
    {
        // Borders shrink together when the rectangle is smaller than they are.
        var fitX = MathF.Min(1, screen.Width / MathF.Max(0.001f, (borders.Left + borders.Right) * scale.X));
        // The 0.001 keeps borderless axes from dividing by zero. Borders of 10 and 10 at scale 2
        // need 40; a height of 30 gives 0.75, so each takes 15 and the middle row has no height.
        var fitY = MathF.Min(1, screen.Height / MathF.Max(0.001f, (borders.Bottom + borders.Top) * scale.Y));
        Span<float> xs = [screen.X, screen.X + borders.Left * scale.X * fitX, screen.Max.X - borders.Right * scale.X * fitX, screen.Max.X];
        Span<float> ys = [screen.Y, screen.Y + borders.Bottom * scale.Y * fitY, screen.Max.Y - borders.Top * scale.Y * fitY, screen.Max.Y];
        Span<float> us = [uv.X, uv.X + uv.Width * borders.Left / spriteSize.X, uv.X + uv.Width * (1 - borders.Right / spriteSize.X), uv.X + uv.Width];
        // Texture rows run downwards, so the bottom of the screen is the bottom of the sprite: the larger v.
        Span<float> vs = [uv.Y + uv.Height, uv.Y + uv.Height * (1 - borders.Bottom / spriteSize.Y), uv.Y + uv.Height * borders.Top / spriteSize.Y, uv.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
                // Row 0 is the lowest on screen, and vs falls as rows rise, so the part's upper
                // edge is at vs[row + 1].
                var partUv = new Rect(us[column], vs[row + 1], us[column + 1] - us[column], vs[row] - vs[row + 1]);
                Painter.Quad(texture, clip, part, partUv, color);
            }
        }
    }

    static void Radial(Texture texture, Rect uv, Rect screen, Rect clip, Color color, float amount, bool anticlockwise)
    {
        if (amount <= 0)
            return;
        var sweep = amount * 360;
        var previous = 0f;
        var at = EdgePoint(0, anticlockwise);
        // Stops at each corner, because one triangle across a corner would cut it off; the extra
        // pass covers the stretch after 315. A sweep of 180 gives 0-45, 45-135 and 135-180.
        for (var i = 0; i <= corners.Length && previous < sweep; i++)
        {
            var next = i < corners.Length ? MathF.Min(corners[i], sweep) : sweep;
            var to = EdgePoint(next, anticlockwise);
            Painter.Triangle(texture, clip, color,
                Point(screen, Vector2.Zero), Point(screen, at), Point(screen, to),
                Map(uv, Vector2.Zero), Map(uv, at), Map(uv, to));
            (previous, at) = (next, to);
        }
    }

    /// <summary>Where a turn from straight up meets the edge of the square from -1 to 1.</summary>
    static Vector2 EdgePoint(float degrees, bool anticlockwise)
    {
        var radians = degrees * ToRadians;
        var direction = new Vector2(MathF.Sin(radians) * (anticlockwise ? -1 : 1), MathF.Cos(radians));
        // Dividing by the larger component pushes the point out from the circle to the square: 30
        // degrees, (0.5, 0.87), becomes (0.58, 1).
        return direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
    }

    static Vector2 Point(Rect screen, Vector2 square) => screen.Centre + square * screen.Size / 2;

    /// <summary>
    /// Square y points up and v points down, so y = 1 lands on uv.Y.
    /// </summary>
    static Vector2 Map(Rect uv, Vector2 square) => new(uv.X + (square.X + 1) / 2 * uv.Width, uv.Y + (1 - square.Y) / 2 * uv.Height);
}
