namespace ColdBore.Content;

/// <summary>A bullet's mark: a dark hole with a ragged, fading rim, white so that the surface's colour tints it.</summary>
static class MarkTexture
{
    const int Size = 32;

    // The hole's share of the mark's radius; beyond it the scorched rim thins out.
    const float Hole = 0.22f;

    public static Texture Texture { get; } = new(Size, Size, Paint);

    static uint[] Paint()
    {
        var pixels = new uint[Size * Size];
        var noise = new Noise(57, 6);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (u, v) = ((x + 0.5f) / Size * 2 - 1, (y + 0.5f) / Size * 2 - 1);
                var ragged = 0.75f + 0.35f * noise.At((u + 1) * 3, (v + 1) * 3);
                var reach = MathF.Sqrt(u * u + v * v) / ragged;
                var alpha = reach < Hole ? 1 : Clamp01(1 - (reach - Hole) / (1 - Hole));
                var shade = reach < Hole ? 0.12f : 0.45f;
                pixels[y * Size + x] = new Color(shade, shade, shade, MathF.Pow(alpha, 1.5f)).Packed;
            }
        }
        return pixels;
    }
}
