namespace ColdBore.Content;

/// <summary>The port's own textures, nearly white like the shared ones: container sheet, quay slabs and water.</summary>
static class PortTiles
{
    const int Size = 256;

    /// <summary>Corrugated container steel: four trapezoid ribs a repeat, rust running down from scrapes.</summary>
    public static TilingTexture Sheet { get; } = TilingTexture.Paint(Size, 1.2f, (u, v) =>
    {
        var rib = Wrap(u * 4, 1);
        // Flat crest, slanted flank, flat trough: the flanks turn from the light.
        var shade = rib < 0.35f ? 1f : rib < 0.5f ? 0.8f : rib < 0.85f ? 0.9f : 0.78f;
        var streak = new Noise(301, 8, 1).At(u * 8, v);
        var rust = Clamp01((new Noise(302, 4).Layered(u, v, 3) - 0.55f) * 3) * (0.5f + 0.5f * streak);
        var grain = new Noise(303, 64).At(u * 64, v * 64);
        var bare = new Color(shade * (0.9f + 0.06f * grain), shade * (0.9f + 0.06f * grain), shade * (0.9f + 0.06f * grain));
        return Color.Mix(bare, new Color(0.62f, 0.42f, 0.3f) * shade, rust * 0.7f);
    });

    /// <summary>Quay slabs four metres square with dark joints, blotches and oil stains.</summary>
    public static TilingTexture Slabs { get; } = TilingTexture.Paint(Size, 4, (u, v) =>
    {
        var edge = MathF.Min(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        if (edge < 0.006f)
            return new Color(0.5f, 0.5f, 0.49f);
        var blotch = new Noise(311, 4).Layered(u, v, 4);
        var stain = Clamp01((new Noise(312, 3).Layered(u, v, 2) - 0.62f) * 4);
        var pits = new Noise(313, 96).At(u * 96, v * 96) > 0.85f ? 0.9f : 1;
        var shade = (0.84f + 0.12f * blotch) * pits * (1 - 0.25f * stain) * (edge < 0.03f ? 0.95f : 1);
        return new Color(shade, shade, shade * 0.98f);
    });

    /// <summary>Soft ripples for the water, brighter crests on a calm field.</summary>
    public static TilingTexture Ripples { get; } = TilingTexture.Paint(Size, 7, (u, v) =>
    {
        var wander = new Noise(321, 4).Layered(u, v, 3) * 2;
        var swell = 0.5f + 0.5f * MathF.Sin((v * 6 + wander) * MathF.Tau);
        var chop = new Noise(322, 32).At(u * 32, v * 32);
        var shade = 0.84f + 0.1f * swell + 0.08f * chop;
        return new Color(shade, shade, shade);
    });
}
