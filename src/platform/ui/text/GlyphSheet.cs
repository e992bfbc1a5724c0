/*
 * Keeps the metrics and the packed glyph texture for one typeface and size, with instances shared
 * through For. Advance measures at the unmagnified size and needs no texture, so text can be laid
 * out before anything is painted. Prepare adds new characters and drops the texture; Refresh
 * rebuilds it when it is missing or the screen's magnification differs. Build then packs the glyph
 * boxes in rows, refills the glyph table and hands Texture a callback that paints the same places.
 * Call Prepare before reading glyphs through the indexer.
 */
using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>
/// One cut at one size: its metrics in game pixels, and its glyphs painted into a texture at the window's
/// magnification. The sheet holds the usual Latin characters from the start and takes in others as text needs them;
/// either change, or a new magnification, lays out a new texture.
/// </summary>
sealed class GlyphSheet
{
    const string Usual = " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~" +
        "°×÷±·•…–—‘’“”«»€£¥©®™←↑→↓▲▼✓✕";

    /// <summary>Texture pixels around each glyph, so that filtering never picks up a neighbour.</summary>
    const int Padding = 2;

    const int SmallestWidth = 256;

    /// <summary>
    /// Keyed by the exact size, so 12 and 12.5 get separate sheets; entries are not removed.
    /// </summary>
    static readonly Dictionary<(FontWeight, float), GlyphSheet> sheets = [];

    readonly SKTypeface typeface;
    readonly float size;
    readonly SKFont measuring;
    readonly Dictionary<char, float> advances = [];
    /// <summary>
    /// What the next build will draw, and it only grows; glyphs holds what the last build placed.
    /// </summary>
    readonly HashSet<char> wanted = [.. Usual];
    readonly Dictionary<char, Glyph> glyphs = [];
    float builtFor;
    Texture? texture;

    GlyphSheet(FontWeight weight, float size)
    {
        typeface = Typefaces.Get(weight);
        this.size = size;
        measuring = MakeFont(size);
        var metrics = measuring.Metrics;
        // Skia measures y downwards, which makes its ascent negative. With ascent -10, descent 3
        // and leading 1, Ascent is 10 and LineHeight 14.
        Ascent = -metrics.Ascent;
        Descent = metrics.Descent;
        LineHeight = metrics.Descent - metrics.Ascent + metrics.Leading;
    }

    /// <summary>Game pixels from the baseline up to the top of the tallest letters.</summary>
    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight { get; }

    public Texture Texture
    {
        get
        {
            Refresh();
            return texture!;
        }
    }

    public static GlyphSheet For(FontWeight weight, float size)
    {
        if (!sheets.TryGetValue((weight, size), out var sheet))
            sheets[(weight, size)] = sheet = new(weight, size);
        return sheet;
    }

    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = measuring.MeasureText([character]);
        return advance;
    }

    /// <summary>Takes in whatever characters of the text are new and settles the texture, before glyphs are placed.</summary>
    public void Prepare(string text)
    {
        foreach (var character in text)
        {
            // Control characters such as line ends get no cell. Add is true only for a newcomer,
            // so text already covered keeps its texture.
            if (!char.IsControl(character) && wanted.Add(character))
                texture = null;
        }
        Refresh();
    }

    /// <summary>
    /// An unplaced character gives an empty glyph with no advance, and looking it up does not
    /// trigger a build.
    /// </summary>
    public Glyph this[char character] => glyphs.GetValueOrDefault(character);

    void Refresh()
    {
        if (texture is not null && builtFor == Screen.Magnification)
            return;
        builtFor = Screen.Magnification;
        texture = Build(builtFor);
    }

    SKFont MakeFont(float pixels) => new(typeface, pixels) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };

    Texture Build(float magnification)
    {
        // Sized in texture pixels. The paint callback captures this font, so it must not be
        // disposed here.
        var font = MakeFont(size * magnification);
        var cells = new List<(char Character, SKRectI Box)>(wanted.Count);
        var area = 0;
        foreach (var character in wanted)
        {
            font.MeasureText([character], out var bounds);
            var box = SKRectI.Ceiling(bounds);
            cells.Add((character, box));
            area += (box.Width + 2 * Padding) * (box.Height + 2 * Padding);
        }

        var width = SmallestWidth;
        // Asks for a square of twice the cells' area, to allow for gaps in the rows: an area of
        // 40000 needs 80000, more than 256 x 256, so the width becomes 512.
        while (width * width < area * 2)
            width *= 2;

        var places = new List<SKPointI>(cells.Count);
        var (x, y, row) = (0, 0, 0);
        foreach (var (_, box) in cells)
        {
            var (w, h) = (box.Width + 2 * Padding, box.Height + 2 * Padding);
            // A full row moves down by its tallest cell, so rows cannot overlap.
            if (x + w > width)
                (x, y, row) = (0, y + row, 0);
            places.Add(new(x, y));
            (x, row) = (x + w, Math.Max(row, h));
        }
        var height = y + row;

        // Packing may have moved every cell, so coordinates from the previous texture must go.
        glyphs.Clear();
        for (var i = 0; i < cells.Count; i++)
        {
            var (character, box) = cells[i];
            var uv = new Rect((places[i].X + Padding) / (float)width, (places[i].Y + Padding) / (float)height, box.Width / (float)width, box.Height / (float)height);
            // Turns Skia's downward y into upward y and texture pixels into game pixels: at
            // magnification 2, Top -20 and Bottom 4 give Y -2 and height 12.
            var bounds = new Rect(box.Left / magnification, -box.Bottom / magnification, box.Width / magnification, box.Height / magnification);
            glyphs[character] = new(Advance(character), box.Width == 0 ? default : bounds, uv);
        }

        return new Texture(width, Math.Max(1, height), () => Paint(font, cells, places, width, Math.Max(1, height)));
    }

    static uint[] Paint(SKFont font, List<(char Character, SKRectI Box)> cells, List<SKPointI> places, int width, int height)
    {
        using var bitmap = Pixels.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        // White, because one sheet serves letters, shadows and outlines, whose colours come with
        // each quad.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < cells.Count; i++)
        {
            var (character, box) = cells[i];
            // Subtracting the box's corner puts the ink, not the pen position, at the padded cell
            // corner that the uv points to.
            canvas.DrawText(character.ToString(), places[i].X + Padding - box.Left, places[i].Y + Padding - box.Top, SKTextAlign.Left, font, paint);
        }
        return Pixels.Take(bitmap);
    }
}
