namespace ColdBore.Shooter;

/// <summary>Bilinear copies of pictures at another size, painted only when something first looks at them.</summary>
public static class TextureResize
{
    /// <summary>Pixels on a side at most: no screen is larger, and a larger copy would only eat memory.</summary>
    public const int MostSide = 4096;

    /// <summary>Sizes are clamped to 1 .. <see cref="MostSide"/>.</summary>
    public static Texture Resize(Texture source, int width, int height)
    {
        width = Math.Clamp(width, 1, MostSide);
        height = Math.Clamp(height, 1, MostSide);
        return new Texture(width, height, () => Sample(source, width, height));
    }

    static uint[] Sample(Texture source, int width, int height)
    {
        var from = source.Pixels;
        var pixels = new uint[width * height];
        var (sx, sy) = ((float)source.Width / width, (float)source.Height / height);
        for (var y = 0; y < height; y++)
        {
            // Pixel centres map onto pixel centres, so that a copy at the same size is the picture itself.
            var v = Math.Clamp((y + 0.5f) * sy - 0.5f, 0, source.Height - 1);
            var (y0, fy) = ((int)v, v - (int)v);
            var y1 = Math.Min(y0 + 1, source.Height - 1);
            for (var x = 0; x < width; x++)
            {
                var u = Math.Clamp((x + 0.5f) * sx - 0.5f, 0, source.Width - 1);
                var (x0, fx) = ((int)u, u - (int)u);
                var x1 = Math.Min(x0 + 1, source.Width - 1);
                pixels[y * width + x] = Mix(
                    Mix(from[y0 * source.Width + x0], from[y0 * source.Width + x1], fx),
                    Mix(from[y1 * source.Width + x0], from[y1 * source.Width + x1], fx), fy);
            }
        }
        return pixels;
    }

    /// <summary>Each of the four 8-bit channels between a and b.</summary>
    static uint Mix(uint a, uint b, float t)
    {
        uint mixed = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (ca, cb) = ((a >> shift) & 255, (b >> shift) & 255);
            mixed |= (uint)MathF.Round(ca + (cb - (float)ca) * t) << shift;
        }
        return mixed;
    }
}
