using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>Inter's cuts, read once from this assembly's resources, where the build put them.</summary>
static class Typefaces
{
    static readonly SKTypeface?[] loaded = new SKTypeface?[3];

    public static SKTypeface Get(FontWeight weight) => loaded[(int)weight] ??= Load($"fonts/Inter-{weight}.ttf");

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(name)
            ?? throw new ContentException($"the font \"{name}\" is not built into the platform");
        return SKTypeface.FromStream(stream) ?? throw new ContentException($"the font \"{name}\" cannot be read");
    }
}
