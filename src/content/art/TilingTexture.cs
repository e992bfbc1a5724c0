namespace ColdBore.Content;

/// <summary>A seamless texture and how many metres of surface one repeat of it covers.</summary>
public sealed record TilingTexture(Texture Texture, float Metres)
{
    /// <summary>Paints a square texture from a function of (u, v) in 0..1 that gives each pixel's colour.</summary>
    public static TilingTexture Paint(int size, float metres, Func<float, float, Color> pixel) =>
        new(new Texture(size, size, () =>
        {
            var pixels = new uint[size * size];
            for (var y = 0; y < size; y++)
            {
                for (var x = 0; x < size; x++)
                    pixels[y * size + x] = pixel((x + 0.5f) / size, (y + 0.5f) / size).Packed;
            }
            return pixels;
        })
        { Repeats = true }, metres);

    /// <summary>A material showing this texture, tinted; the vertex colours do the rest.</summary>
    public Material Material(Color? tint = null) => new() { Texture = Texture, Tint = tint ?? Color.White };
}
