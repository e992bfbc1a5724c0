namespace ColdBore.Content;

/// <summary>
/// The picture over the screen while a sniper rifle is zoomed: black all round a round field of view, darkening a
/// little towards its rim like real glass, with a duplex crosshair (heavy posts, fine wires in the middle), mil dots
/// along the wires and a thin red centre. Painted once, pixel by pixel, with soft edges a pixel wide.
/// </summary>
public static class ScopeReticle
{
    public const int Size = 1024;

    // Shares of the picture's half width.
    const float Field = 0.94f;
    const float PostStart = 0.42f;
    const float FineWire = 0.0014f;
    const float Post = 0.009f;
    const float DotSpacing = 0.07f;
    const float DotRadius = 0.0055f;
    const int DotsEachWay = 5;
    const float CentreRadius = 0.006f;
    const float Vignette = 0.28f;

    static readonly Color red = Color.Hex(0xE0201A);

    public static Texture Paint() => new(Size, Size, () =>
    {
        var pixels = new uint[Size * Size];
        var pixel = 2f / Size;
        for (var row = 0; row < Size; row++)
        {
            for (var column = 0; column < Size; column++)
            {
                var p = new Vector2((column + 0.5f) * pixel - 1, (row + 0.5f) * pixel - 1);
                pixels[row * Size + column] = At(p, pixel).Packed;
            }
        }
        return pixels;
    });

    /// <summary>The colour at a point of the picture, from -1 to 1 each way, with the pixel's size for soft edges.</summary>
    static Color At(Vector2 p, float pixel)
    {
        var distance = p.Length();
        var outside = Clamp01((distance - Field) / pixel + 0.5f);
        var rim = Clamp01((distance / Field - (1 - Vignette)) / Vignette);
        var shade = MathF.Max(outside, rim * rim * 0.75f);

        // The wires: fine through the middle, heavy posts from the outside in.
        var (ax, ay) = (MathF.Abs(p.X), MathF.Abs(p.Y));
        var fine = MathF.Max(Line(ay, FineWire, pixel), Line(ax, FineWire, pixel));
        var posts = MathF.Max(ax > PostStart ? Line(ay, Post, pixel) : 0, ay > PostStart ? Line(ax, Post, pixel) : 0);
        var dots = 0f;
        for (var i = 1; i <= DotsEachWay; i++)
        {
            var at = i * DotSpacing;
            dots = MathF.Max(dots, Disc(new Vector2(ax - at, ay), DotRadius, pixel));
            dots = MathF.Max(dots, Disc(new Vector2(ax, ay - at), DotRadius, pixel));
        }
        var ink = MathF.Max(fine, MathF.Max(posts, dots)) * (1 - outside);
        var centre = Disc(p, CentreRadius, pixel);

        var alpha = MathF.Max(shade, ink);
        var colour = Color.Mix(Color.Black, red, centre);
        return colour with { A = MathF.Max(alpha, centre) };
    }

    /// <summary>Coverage of a line of the given half width at a distance from its middle.</summary>
    static float Line(float distance, float halfWidth, float pixel) => Clamp01((halfWidth - distance) / pixel + 0.5f);

    static float Disc(Vector2 offset, float radius, float pixel) => Clamp01((radius - offset.Length()) / pixel + 0.5f);
}
