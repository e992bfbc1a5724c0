namespace ColdBore.Content;

/// <summary>
/// The tiling textures that every map shares. They are nearly white and quiet on purpose: vertex colour carries the
/// palette, and the light carries the form; a texture only breaks up the flatness at close range.
/// </summary>
public static class Tiles
{
    const int Size = 256;

    static readonly Color Grout = new(0.62f, 0.6f, 0.57f);

    public static TilingTexture Sand { get; } = TilingTexture.Paint(Size, 4, (u, v) =>
    {
        // Ripples run across the wind, wandering a little, with grains on top.
        var noise = new Noise(11, 4);
        var wander = noise.Layered(u, v, 3) * 2.5f;
        var ripple = 0.5f + 0.5f * MathF.Sin((v * 9 + wander) * MathF.Tau);
        var grain = new Noise(12, 64).At(u * 64, v * 64);
        return Grey(0.86f + 0.07f * ripple + 0.06f * grain, 1.0f, 0.97f, 0.92f);
    });

    public static TilingTexture Plaster { get; } = TilingTexture.Paint(Size, 2.5f, (u, v) =>
    {
        var blotch = new Noise(21, 4).Layered(u, v, 4);
        // Stains run down from the top of a wall: noise stretched tall.
        var streak = new Noise(22, 16, 2).At(u * 16, v * 2);
        var grain = new Noise(23, 128).At(u * 128, v * 128);
        var shade = 0.84f + 0.12f * blotch + 0.05f * grain - 0.07f * MathF.Max(0, streak - 0.6f) * 2.5f;
        return Grey(shade, 1, 0.98f, 0.95f);
    });

    public static TilingTexture MudBrick { get; } = TilingTexture.Paint(Size, 1.2f, (u, v) => Bricks(u, v, 4, 3, 31, 0.035f));

    /// <summary>Flagstones for streets: courses of unequal height, stones of unequal length, each its own shade.</summary>
    public static TilingTexture Flagstones { get; } = TilingTexture.Paint(Size, 3, (u, v) =>
    {
        // Four courses a tile; the course edges wander by whole-tile periodic amounts so that the tile stays seamless.
        ReadOnlySpan<float> courses = [0, 0.22f, 0.47f, 0.71f, 1];
        var row = 0;
        while (row < 3 && v >= courses[row + 1])
            row++;
        var (bottom, top) = (courses[row], courses[row + 1]);
        var noise = new Noise(101 + row, 5);
        var shifted = u * 5 + noise.Lattice(row, 7) * 0.8f;
        var stone = (int)MathF.Floor(shifted);
        var along = shifted - stone;
        var across = (v - bottom) / (top - bottom);
        var joint = MathF.Min(along, 1 - along) < 0.02f || MathF.Min(across, 1 - across) < 0.025f;
        if (joint)
            return new Color(0.62f, 0.56f, 0.48f);
        var shade = noise.Lattice(stone, row);
        var tint = noise.Lattice(stone + 11, row + 3);
        var wear = new Noise(103, 8).Layered(u, v, 3);
        var edge = MathF.Min(MathF.Min(along, 1 - along), MathF.Min(across, 1 - across)) < 0.06f ? 0.94f : 1;
        return Grey((0.76f + 0.18f * shade + 0.08f * wear) * edge, 1, 0.95f + 0.04f * tint, 0.86f + 0.08f * tint);
    });

    public static TilingTexture Stone { get; } = TilingTexture.Paint(Size, 1.6f, (u, v) => Bricks(u, v, 3, 2, 41, 0.02f));

    public static TilingTexture Wood { get; } = TilingTexture.Paint(Size, 1, (u, v) =>
    {
        // Four upright planks with dark gaps; the grain runs along them.
        const int Planks = 4;
        var column = (int)(u * Planks);
        var across = u * Planks - column;
        var noise = new Noise(51 + column, 8);
        var grain = 0.5f + 0.5f * MathF.Sin((across * 5 + noise.Layered(u, v, 2) * 0.7f) * MathF.Tau);
        var plank = new Noise(52, Planks).Lattice(column, 0);
        var gap = across < 0.04f || across > 0.96f ? 0.55f : 1;
        return Grey((0.8f + 0.1f * plank + 0.05f * grain) * gap, 1, 0.95f, 0.88f);
    });

    public static TilingTexture Metal { get; } = TilingTexture.Paint(Size, 1, (u, v) =>
    {
        // Corrugated sheet with rust creeping in from blotches.
        var ridge = 0.5f + 0.5f * MathF.Sin(u * 12 * MathF.Tau);
        var rust = Clamp01((new Noise(61, 4).Layered(u, v, 4) - 0.45f) * 3);
        var bare = Grey(0.78f + 0.16f * ridge, 1, 1, 1);
        return Color.Mix(bare, new Color(0.72f, 0.5f, 0.36f) * (0.85f + 0.15f * ridge), rust);
    });

    public static TilingTexture Concrete { get; } = TilingTexture.Paint(Size, 2, (u, v) =>
    {
        var blotch = new Noise(71, 4).Layered(u, v, 4);
        var pits = new Noise(72, 96).At(u * 96, v * 96) > 0.86f ? 0.85f : 1;
        return Grey((0.82f + 0.14f * blotch) * pits, 1, 1, 1);
    });

    public static TilingTexture FloorTiles { get; } = TilingTexture.Paint(Size, 1.2f, (u, v) =>
    {
        const int Count = 4;
        var (x, y) = ((int)(u * Count), (int)(v * Count));
        var (fx, fy) = (u * Count - x, v * Count - y);
        if (fx < 0.04f || fy < 0.04f)
            return Grout;
        var tile = new Noise(81, Count).Lattice(x, y);
        var checker = (x + y) % 2 == 0 ? 1 : 0.86f;
        return Grey((0.84f + 0.12f * tile) * checker, 1, 0.97f, 0.93f);
    });

    public static TilingTexture Carpet { get; } = TilingTexture.Paint(Size, 2, (u, v) =>
    {
        // A border, a field of diamonds and a medallion in the middle, in madder red, indigo and ochre.
        var (red, indigo, ochre, cream) = (Color.Hex(0xA8342A), Color.Hex(0x2E3A6B), Color.Hex(0xC99436), Color.Hex(0xE8DCC0));
        var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        if (edge < 0.03f)
            return indigo;
        if (edge < 0.1f)
            return (int)((u + v) * 40) % 2 == 0 ? ochre : red * 0.85f;
        if (edge < 0.12f)
            return cream;
        var diamond = MathF.Abs(Wrap(u * 6, 1) - 0.5f) + MathF.Abs(Wrap(v * 6, 1) - 0.5f);
        var middle = MathF.Abs(u - 0.5f) + MathF.Abs(v - 0.5f);
        if (middle < 0.16f)
            return middle < 0.08f ? cream : indigo;
        return diamond < 0.22f ? ochre * 0.9f : red;
    });

    static readonly Dictionary<uint, TilingTexture> awnings = [];

    /// <summary>Cloth striped in one colour and cream; each colour is painted once.</summary>
    public static TilingTexture Awning(Color stripe)
    {
        lock (awnings)
        {
            if (awnings.TryGetValue(stripe.Packed, out var known))
                return known;
            return awnings[stripe.Packed] = TilingTexture.Paint(Size, 1, (u, v) =>
            {
                var weave = 0.94f + 0.06f * new Noise(91, 64).At(u * 64, v * 64);
                return (Wrap(u * 4, 1) < 0.5f ? stripe : Color.Hex(0xEEE6D2)) * weave;
            });
        }
    }

    // Courses of blocks, each course offset from the last, each block shaded on its own.
    static Color Bricks(float u, float v, int courses, int perCourse, int seed, float mortar)
    {
        var row = (int)(v * courses);
        var shifted = u * perCourse + (row % 2) * 0.5f;
        var column = (int)MathF.Floor(shifted);
        var (fx, fy) = (shifted - column, v * courses - row);
        var noise = new Noise(seed, perCourse * courses);
        var joint = fy < mortar * courses || fx < mortar * perCourse;
        if (joint)
            return Grout;
        var block = noise.Lattice(column % perCourse, row);
        var wear = new Noise(seed + 1, 8).Layered(u, v, 3);
        var chip = MathF.Min(fy, 1 - fy) < 0.08f ? 0.94f : 1;
        return Grey((0.8f + 0.12f * block + 0.08f * wear) * chip, 1, 0.97f, 0.92f);
    }

    static Color Grey(float shade, float r, float g, float b) => new(shade * r, shade * g, shade * b);
}
