namespace ColdBore.Content;

/// <summary>The forest's own textures: soft snow, stacked round logs and sacking. Nearly white, like the shared ones.</summary>
static class ForestTiles
{
    const int Size = 256;

    public static TilingTexture Snow { get; } = TilingTexture.Paint(Size, 5, (u, v) =>
    {
        // Soft drifts with fine crust and the odd glint.
        var drift = new Noise(301, 4).Layered(u, v, 4);
        var crust = new Noise(302, 96).At(u * 96, v * 96);
        var glint = new Noise(303, 128).At(u * 128, v * 128) > 0.9f ? 1.04f : 1;
        var shade = (0.9f + 0.07f * drift + 0.03f * crust) * glint;
        return new Color(shade * 0.98f, shade * 0.99f, shade);
    });

    /// <summary>Round logs lying one on another, each shaded darker towards its top and bottom, with bark grain along it.</summary>
    public static TilingTexture Logs { get; } = TilingTexture.Paint(Size, 1.2f, (u, v) =>
    {
        const int Courses = 4;
        var row = (int)(v * Courses);
        var across = v * Courses - row;
        var round = MathF.Sin(across * MathF.PI);
        var noise = new Noise(311 + row, 8);
        var grain = 0.5f + 0.5f * MathF.Sin((across * 7 + noise.Layered(u, v, 2) * 1.5f) * MathF.Tau);
        var log = new Noise(312, Courses).Lattice(row, 0);
        var shade = (0.55f + 0.4f * MathF.Sqrt(round)) * (0.9f + 0.1f * log) * (0.94f + 0.06f * grain);
        return new Color(shade, shade * 0.96f, shade * 0.92f);
    });

    /// <summary>Coarse woven sacking for sandbags.</summary>
    public static TilingTexture Sacking { get; } = TilingTexture.Paint(Size, 0.6f, (u, v) =>
    {
        var weave = 0.5f + 0.25f * (MathF.Sin(u * 64 * MathF.Tau) + MathF.Sin(v * 64 * MathF.Tau));
        var blotch = new Noise(321, 4).Layered(u, v, 3);
        var shade = 0.8f + 0.08f * weave + 0.12f * blotch;
        return new Color(shade, shade * 0.97f, shade * 0.9f);
    });
}
