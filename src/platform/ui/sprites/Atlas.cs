using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>
/// Named sprites, each painted by a callback at its size, packed into one texture. The texture is laid out when it
/// is first needed and painted when the renderer first reads it, at the window's magnification, so it stays sharp;
/// a new magnification paints it again.
/// </summary>
public sealed class Atlas(string name)
{
    /// <summary>Texture pixels around each sprite, so that filtering never picks up a neighbour.</summary>
    const int Padding = 2;

    const int SmallestWidth = 256;

    readonly Dictionary<string, Sprite> sprites = [];
    readonly List<Sprite> order = [];
    Texture? texture;
    float builtFor;

    public string Name => name;

    public IReadOnlyList<Sprite> Sprites => order;

    public Texture Texture
    {
        get
        {
            if (texture is null || builtFor != Screen.Magnification)
                Build();
            return texture!;
        }
    }

    /// <summary>The sprite of that name; a missing one fails with the atlas's name.</summary>
    public Sprite this[string sprite] =>
        sprites.GetValueOrDefault(sprite) ?? throw new ContentException($"the atlas \"{name}\" has no sprite \"{sprite}\"");

    public bool Has(string sprite) => sprites.ContainsKey(sprite);

    /// <summary>In game pixels.</summary>
    public Vector2 SizeOf(string sprite) => this[sprite].Size;

    /// <summary>Adds a sprite; <paramref name="paint"/> draws into a rectangle of <paramref name="size"/> game pixels.</summary>
    public Sprite Add(string sprite, Vector2 size, Action<SKCanvas, SKRect> paint, Borders borders = default)
    {
        if (sprites.ContainsKey(sprite))
            throw new ContentException($"the atlas \"{name}\" already has a sprite \"{sprite}\"");
        var added = new Sprite(this, sprite, size, borders, paint);
        sprites[sprite] = added;
        order.Add(added);
        texture = null;
        return added;
    }

    void Build()
    {
        builtFor = Screen.Magnification;
        var magnification = builtFor;
        var boxes = new List<SKRectI>(order.Count);
        var area = 0;
        var widest = 0;
        foreach (var sprite in order)
        {
            var (w, h) = ((int)MathF.Ceiling(sprite.Size.X * magnification) + 2 * Padding, (int)MathF.Ceiling(sprite.Size.Y * magnification) + 2 * Padding);
            area += w * h;
            widest = Math.Max(widest, w);
            boxes.Add(new(0, 0, w, h));
        }

        var width = SmallestWidth;
        while (width * width < area * 2 || width < widest)
            width *= 2;

        // Shelves, tallest first, so that little space goes to waste.
        var indices = Enumerable.Range(0, order.Count).OrderByDescending(i => boxes[i].Height).ToList();
        var (x, y, row) = (0, 0, 0);
        foreach (var i in indices)
        {
            var box = boxes[i];
            if (x + box.Width > width)
                (x, y, row) = (0, y + row, 0);
            boxes[i] = SKRectI.Create(x, y, box.Width, box.Height);
            (x, row) = (x + box.Width, Math.Max(row, box.Height));
        }
        var height = Math.Max(1, y + row);

        for (var i = 0; i < order.Count; i++)
        {
            var box = boxes[i];
            order[i].Uv = new((box.Left + Padding) / (float)width, (box.Top + Padding) / (float)height,
                order[i].Size.X * magnification / width, order[i].Size.Y * magnification / height);
        }

        var painted = order.ToArray();
        texture = new Texture(width, height, () => Paint(painted, boxes, width, height, magnification));
    }

    static uint[] Paint(Sprite[] painted, List<SKRectI> boxes, int width, int height, float magnification)
    {
        using var bitmap = Pixels.Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        for (var i = 0; i < painted.Length; i++)
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(boxes[i].Left, boxes[i].Top, boxes[i].Width, boxes[i].Height));
            canvas.Translate(boxes[i].Left + Padding, boxes[i].Top + Padding);
            canvas.Scale(magnification);
            painted[i].Paint(canvas, SKRect.Create(0, 0, painted[i].Size.X, painted[i].Size.Y));
            canvas.Restore();
        }
        return Pixels.Take(bitmap);
    }
}
