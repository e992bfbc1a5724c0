/*
 * Draws laid-out text as one quad per visible glyph. Fit comes first: it fills the layout and
 * finds the scale. Draw takes that same layout, text and scale, readies the glyph sheet, then
 * calls Lay for the shadow, for each outline offset and last for the letters themselves. The scale
 * is applied only when quads are placed, so shrunken text reuses the same sheet.
 */
namespace ColdBore.Platform;

/// <summary>Lays glyph quads of a text into a rectangle of a widget's placement.</summary>
static class TextPainter
{
    /// <summary>Smallest scale that shrinking to fit goes down to, and how many tries it makes on wrapped text.</summary>
    const float SmallestShrink = 0.5f;
    /// <summary>
    /// Six steps of 0.9 end at about 0.53.
    /// </summary>
    const int ShrinkTries = 6;

    /// <summary>
    /// Diagonals use 0.7 so that they lie about as far out as the straight offsets.
    /// </summary>
    static readonly Vector2[] outlineOffsets = [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(-0.7f, 0.7f), new(0.7f, 0.7f)];

    /// <summary>Lays the text out for the rectangle and gives the scale that makes it fit, when the look asks for that.</summary>
    public static float Fit(TextLayout layout, string text, Font font, Rect area, TextLook look)
    {
        var wrap = look.Wraps ? area.Width : float.PositiveInfinity;
        layout.Build(text, font, wrap, look.LineSpacing);
        if (!look.ShrinksToFit || Fits(layout.Size, area, 1))
            return 1;
        // Unwrapped text scales evenly, so one division is enough: 100 x 16 in an area of 80 x 20
        // gives 0.8. At the floor it may still overflow.
        if (!look.Wraps)
            return MathF.Max(SmallestShrink, MathF.Min(area.Width / layout.Size.X, area.Height / layout.Size.Y));

        var scale = 1f;
        for (var i = 0; i < ShrinkTries && !Fits(layout.Size, area, scale); i++)
        {
            scale = MathF.Max(SmallestShrink, scale * 0.9f);
            // The layout works in unscaled pixels, so an area of 90 at scale 0.9 wraps at 100.
            // Line breaks shift with each try, hence the loop; the layout ends up matching the
            // returned scale.
            layout.Build(text, font, area.Width / scale, look.LineSpacing);
        }
        return scale;
    }

    public static void Draw(TextLayout layout, string text, Font font, float scale, in Placement place, Rect area, Rect clip, Color color, TextLook look)
    {
        var sheet = font.Sheet;
        // Must precede Lay, which reads glyphs that only exist once their characters have been
        // taken in.
        sheet.Prepare(text);
        if (look.Shadow is { } shadow)
            Lay(layout, text, sheet, scale, place, area, clip, color * shadow, look, TextLook.ShadowOffset);
        if (look.Outline is { } outline)
        {
            foreach (var offset in outlineOffsets)
                Lay(layout, text, sheet, scale, place, area, clip, color * outline, look, offset);
        }
        Lay(layout, text, sheet, scale, place, area, clip, color, look, Vector2.Zero);
    }

    /// <summary>
    /// Half a pixel of slack: 100.4 still fits in 100.
    /// </summary>
    static bool Fits(Vector2 size, Rect area, float scale) => size.X * scale <= area.Width + 0.5f && size.Y * scale <= area.Height + 0.5f;

    static void Lay(TextLayout layout, string text, GlyphSheet sheet, float scale, in Placement place, Rect area, Rect clip, Color color, TextLook look, Vector2 nudge)
    {
        if (color.A <= 0)
            return;
        var texture = sheet.Texture;
        var magnification = Screen.Magnification * place.Scale.Y;
        var height = layout.Size.Y * scale;
        var top = look.VerticalAlign switch
        {
            VerticalAlign.Top => area.Max.Y,
            VerticalAlign.Bottom => area.Y + height,
            _ => area.Centre.Y + height / 2,
        };

        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var width = line.Width * scale;
            var left = look.Align switch
            {
                HorizontalAlign.Centre => area.Centre.X - width / 2,
                HorizontalAlign.Right => area.Max.X - width,
                _ => area.X,
            };
            // Y points up, so later lines subtract more. With top 100, ascent 10, line step 14 and
            // scale 0.5, the baselines are 95 and 88.
            var baseline = top - (sheet.Ascent + i * layout.LineStep) * scale;
            // The nudge is added after the placement, so its length does not grow with the
            // widget's scale.
            var pen = place.ToScreen(new(left, baseline)) + nudge;

            // Whole window pixels on the baseline and the line's start keep the letters crisp.
            pen = new(MathF.Round(pen.X * magnification) / magnification, MathF.Round(pen.Y * magnification) / magnification);
            var step = place.Scale * scale;
            for (var c = line.Start; c < line.Start + line.Length; c++)
            {
                var glyph = sheet[text[c]];
                var bounds = glyph.Bounds;
                if (bounds.Width > 0)
                    Painter.Quad(texture, clip, new(pen.X + bounds.X * step.X, pen.Y + bounds.Y * step.Y, bounds.Width * step.X, bounds.Height * step.Y), glyph.Uv, color);
                // Spaces draw nothing but still move the pen.
                pen.X += glyph.Advance * step.X;
            }
        }
    }
}
