namespace ColdBore.Content;

/// <summary>
/// The pain flash's picture: clear in the middle, thickening to a deep red at the screen's edges and most in its
/// corners, so the view stays readable while the hit is felt.
/// </summary>
public static class PainVignette
{
    const int Width = 128, Height = 72;

    // Where, as a share of the way from the middle to the edge, the red begins; and how it rises beyond.
    const float ClearMiddle = 0.6f;
    const float Rise = 2.2f;

    public static Texture Texture { get; } = new(Width, Height, Paint);

    static uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        var noise = new Noise(91, 8);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (u, v) = ((x + 0.5f) / Width * 2 - 1, (y + 0.5f) / Height * 2 - 1);
                // A rounded square, so that the corners take more red than the middles of the edges.
                var reach = MathF.Pow(MathF.Pow(MathF.Abs(u), 3) + MathF.Pow(MathF.Abs(v), 3), 1 / 3f);
                var streaks = 0.85f + 0.3f * noise.At((float)x / Width * 8, (float)y / Height * 8);
                var alpha = Clamp01(MathF.Pow(Clamp01((reach - ClearMiddle) / (1 - ClearMiddle)), Rise) * streaks);
                pixels[y * Width + x] = new Color(0.55f + 0.25f * alpha, 0.02f, 0.02f, alpha).Packed;
            }
        }
        return pixels;
    }
}
