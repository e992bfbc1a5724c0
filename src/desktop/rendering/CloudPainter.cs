namespace ColdBore.Desktop;

/// <summary>Paints a tiling field of cloud density once, so that the sky looks it up instead of making noise per pixel.</summary>
static class CloudPainter
{
    public const int Size = 256;

    // Octaves of value noise, from big banks of cloud down to ragged edges; each halves in weight and doubles in detail.
    const int Octaves = 5;
    const int Coarsest = 4;
    const int Seed = 7;

    /// <summary>Density 0..255 in the red channel, opaque.</summary>
    public static uint[] Paint()
    {
        var random = new Random(Seed);
        var pixels = new uint[Size * Size];
        var field = new float[Size * Size];
        var weight = 0.5f;
        for (int octave = 0, cells = Coarsest; octave < Octaves; octave++, cells *= 2, weight *= 0.5f)
        {
            var lattice = new float[cells * cells];
            for (var i = 0; i < lattice.Length; i++)
                lattice[i] = random.NextSingle();
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                    field[y * Size + x] += weight * Sample(lattice, cells, (float)x / Size * cells, (float)y / Size * cells);
            }
        }

        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var value in field)
            (low, high) = (MathF.Min(low, value), MathF.Max(high, value));
        for (var i = 0; i < field.Length; i++)
        {
            var density = (uint)(Maths.Clamp01((field[i] - low) / (high - low)) * 255);
            pixels[i] = density | density << 8 | density << 16 | 0xFF000000;
        }
        return pixels;
    }

    /// <summary>Smoothly between the lattice's corners, wrapping at its edges so that the picture tiles.</summary>
    static float Sample(float[] lattice, int cells, float x, float y)
    {
        var (x0, y0) = ((int)x, (int)y);
        var (fx, fy) = (Maths.Ease(x - x0), Maths.Ease(y - y0));
        var (x1, y1) = ((x0 + 1) % cells, (y0 + 1) % cells);
        (x0, y0) = (x0 % cells, y0 % cells);
        var top = Maths.Lerp(lattice[y0 * cells + x0], lattice[y0 * cells + x1], fx);
        var bottom = Maths.Lerp(lattice[y1 * cells + x0], lattice[y1 * cells + x1], fx);
        return Maths.Lerp(top, bottom, fy);
    }
}
