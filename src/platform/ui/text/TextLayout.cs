namespace ColdBore.Platform;

/// <summary>Breaks a text into lines: at its line ends, and at the last space before a line would pass the wrap width.</summary>
sealed class TextLayout
{
    /// <summary>For measuring and for the immediate pass, which lay out and forget within one call.</summary>
    public static readonly TextLayout Shared = new();

    public List<TextLine> Lines { get; } = [];

    /// <summary>The widest line, and the height of all of them, in game pixels.</summary>
    public Vector2 Size { get; private set; }

    public float LineStep { get; private set; }

    string text = "";
    Font? font;
    float wrapWidth = float.NaN, lineSpacing = float.NaN;

    /// <summary>Lays out again only when something has changed since the last time.</summary>
    public void Build(string text, Font font, float wrapWidth, float lineSpacing)
    {
        if (text == this.text && font == this.font && wrapWidth == this.wrapWidth && lineSpacing == this.lineSpacing)
            return;
        (this.text, this.font, this.wrapWidth, this.lineSpacing) = (text, font, wrapWidth, lineSpacing);

        Lines.Clear();
        var sheet = font.Sheet;
        var start = 0;
        while (start <= text.Length)
            start = BreakLine(text, sheet, start, wrapWidth);

        var widest = 0f;
        foreach (var line in Lines)
            widest = MathF.Max(widest, line.Width);
        LineStep = font.LineHeight * lineSpacing;
        Size = new(widest, Lines.Count == 0 ? 0 : font.LineHeight + (Lines.Count - 1) * LineStep);
    }

    /// <summary>Adds the line that starts at <paramref name="start"/>; gives where the next one starts.</summary>
    int BreakLine(string text, GlyphSheet sheet, int start, float wrapWidth)
    {
        var (width, lastSpace, widthAtSpace) = (0f, -1, 0f);
        for (var i = start; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '\n')
            {
                Lines.Add(new(start, i - start, width));
                return i + 1;
            }
            if (character == ' ')
                (lastSpace, widthAtSpace) = (i, width);

            var advance = sheet.Advance(character);
            if (width + advance > wrapWidth && i > start && character != ' ')
            {
                if (lastSpace > start)
                {
                    Lines.Add(new(start, lastSpace - start, widthAtSpace));
                    return lastSpace + 1;
                }
                // One word longer than the line: break it where it stands.
                Lines.Add(new(start, i - start, width));
                return i;
            }
            width += advance;
        }
        Lines.Add(new(start, text.Length - start, width));
        return text.Length + 1;
    }
}
