namespace ColdBore.Content;

/// <summary>
/// The works' own textures, nearly white like the shared ones so that vertex colour carries the palette: ribbed
/// cladding streaked where rain runs down, weathered plate, and gritty cinders.
/// </summary>
static class WorksTiles
{
    const int Size = 256;

    /// <summary>Ribbed sheet: 16 ribs over 2.4 m, with rust streaks hanging from the laps between sheets.</summary>
    public static TilingTexture Cladding { get; } = TilingTexture.Paint(Size, 2.4f, (u, v) =>
    {
        var rib = Wrap(u * 16, 1);
        var ridge = rib < 0.18f ? 1.1f : rib < 0.3f ? 0.86f : 0.96f;
        // Rain runs down from the lap at the top of each sheet: noise stretched tall, strongest just below it.
        var streak = new Noise(201, 24, 1).At(u * 24, v);
        var lap = Wrap(v * 2, 1);
        var stain = Clamp01((streak - 0.55f) * 3) * (1 - lap * 0.7f);
        var grain = new Noise(202, 64).At(u * 64, v * 64);
        var seam = lap > 0.985f ? 0.7f : 1;
        var bare = Grey((0.86f + 0.05f * grain) * ridge * seam, 1, 1, 1);
        return Color.Mix(bare, new Color(0.7f, 0.48f, 0.34f) * ridge, stain * 0.8f);
    });

    /// <summary>Weathered steel plate: soft blotches of scale and a few welded seams.</summary>
    public static TilingTexture Plate { get; } = TilingTexture.Paint(Size, 3, (u, v) =>
    {
        var blotch = new Noise(211, 4).Layered(u, v, 4);
        var pits = new Noise(212, 96).At(u * 96, v * 96) > 0.84f ? 0.9f : 1;
        var seam = MathF.Min(Wrap(u * 2, 1), Wrap(v * 2, 1)) < 0.012f ? 0.75f : 1;
        var scale = Clamp01((new Noise(213, 8).Layered(u, v, 3) - 0.6f) * 4);
        var shade = (0.84f + 0.12f * blotch) * pits * seam;
        return Color.Mix(Grey(shade, 1, 1, 1), new Color(0.74f, 0.56f, 0.44f) * shade, scale * 0.5f);
    });

    /// <summary>Chequer plate for decks: raised lozenges laid in alternate directions, 0.6 m to a repeat.</summary>
    public static TilingTexture Tread { get; } = TilingTexture.Paint(Size, 0.6f, (u, v) =>
    {
        var (cu, cv) = (u * 6, v * 6);
        var (x, y) = ((int)cu, (int)cv);
        var (fu, fv) = (cu - x - 0.5f, cv - y - 0.5f);
        // Each cell holds one lozenge, leaning one way or the other as on real plate.
        var lean = (x + y) % 2 == 0 ? fu + fv : fu - fv;
        var across = (x + y) % 2 == 0 ? fu - fv : fu + fv;
        var raised = MathF.Abs(lean) < 0.32f && MathF.Abs(across) < 0.07f;
        var wear = new Noise(231, 4).Layered(u, v, 3);
        return Grey((raised ? 1.0f : 0.8f) * (0.9f + 0.1f * wear), 1, 1, 1);
    });

    /// <summary>Cinders and ash: fine grit with darker clinker and paler dust.</summary>
    public static TilingTexture Cinders { get; } = TilingTexture.Paint(Size, 4, (u, v) =>
    {
        var patches = new Noise(221, 4).Layered(u, v, 4);
        var grit = new Noise(222, 128).At(u * 128, v * 128);
        var clinker = new Noise(223, 48).At(u * 48, v * 48) > 0.8f ? 0.88f : 1;
        return Grey((0.8f + 0.12f * patches + 0.08f * grit) * clinker, 1, 0.97f, 0.95f);
    });

    static Color Grey(float shade, float r, float g, float b) => new(shade * r, shade * g, shade * b);
}
