namespace ColdBore.Content;

/// <summary>
/// The two textures that all the guns share, nearly white so that vertex colour carries the finish: steel with fine
/// machining streaks and scuffs, and wood with its grain running along the gun.
/// </summary>
public static class GunTextures
{
    const int Size = 256;

    /// <summary>Metres of surface that one repeat covers: the guns are small, so the detail is fine.</summary>
    public const float SteelMetres = 0.25f;

    public const float WoodMetres = 0.4f;

    public static TilingTexture Steel { get; } = TilingTexture.Paint(Size, SteelMetres, (u, v) =>
    {
        // Whole numbers of waves a repeat and seamless noise keep the tile seamless.
        var streak = 0.5f + 0.5f * MathF.Sin((v * 48 + new Noise(301, 8).Layered(u, v, 2) * 3) * MathF.Tau);
        var scuff = new Noise(302, 8).Layered(u, v, 3);
        var speck = new Noise(303, 128).At(u * 128, v * 128) > 0.8f ? 0.93f : 1;
        var shade = (0.9f + 0.06f * streak + 0.05f * MathF.Max(0, scuff - 0.55f) * 4) * speck;
        return new Color(shade, shade, shade);
    });

    /// <summary>Grain along u, so that it runs the length of a stock on its sides, with darker rings and a few knots.</summary>
    public static TilingTexture Wood { get; } = TilingTexture.Paint(Size, WoodMetres, (u, v) =>
    {
        var wander = new Noise(311, 4).Layered(u, v, 3) * 2.2f;
        var rings = 0.5f + 0.5f * MathF.Sin((v * 22 + wander) * MathF.Tau);
        var fibre = 0.5f + 0.5f * MathF.Sin((v * 96 + new Noise(312, 16).Layered(u, v, 2) * 4) * MathF.Tau);
        var knot = MathF.Max(0, new Noise(313, 4).At(u * 4, v * 4) - 0.78f) * 3;
        var shade = 0.78f + 0.14f * rings + 0.08f * fibre - 0.25f * knot;
        return new Color(shade, shade * 0.96f, shade * 0.9f);
    });
}
