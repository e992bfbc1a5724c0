namespace ColdBore.Desktop;

/// <summary>The soft round spot that particles without a texture of their own wear.</summary>
static class SpotPainter
{
    public const int Size = 64;

    /// <summary>White, with alpha falling smoothly from the centre to nothing at the rim.</summary>
    public static uint[] Paint()
    {
        var pixels = new uint[Size * Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) / (Size / 2f) - Vector2.One;
                var falloff = Clamp01(1 - offset.Length());
                var alpha = (uint)(falloff * falloff * (3 - 2 * falloff) * 255);
                pixels[y * Size + x] = 0x00FFFFFF | alpha << 24;
            }
        }
        return pixels;
    }
}
