using System.Globalization;

namespace ColdBore.Platform;

/// <summary>Inter in one cut at one size in game pixels. Fonts of equal cut and size share one glyph sheet.</summary>
public sealed record Font(FontWeight Weight, float Size)
{
    internal GlyphSheet Sheet => GlyphSheet.For(Weight, Size);

    /// <summary>Game pixels from one baseline to the next at a line spacing of 1.</summary>
    public float LineHeight => Sheet.LineHeight;

    public float Ascent => Sheet.Ascent;

    public float Descent => Sheet.Descent;

    /// <summary>How wide one line of text is, in game pixels.</summary>
    public float Width(ReadOnlySpan<char> text)
    {
        var sheet = Sheet;
        var width = 0f;
        foreach (var character in text)
            width += sheet.Advance(character);
        return width;
    }

    /// <summary>The size of a text broken at its line ends, and at spaces where a line would pass the wrap width.</summary>
    public Vector2 Measure(string text, float wrapWidth = float.PositiveInfinity, float lineSpacing = 1)
    {
        var layout = TextLayout.Shared;
        layout.Build(text, this, wrapWidth, lineSpacing);
        return layout.Size;
    }

    /// <summary>The same in every locale, as the game prints all its numbers.</summary>
    public static string Number(double value, string format = "0") => value.ToString(format, CultureInfo.InvariantCulture);
}
