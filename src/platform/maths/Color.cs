/*
 * Holds colours as floats and converts them to and from packed bytes; the operators leave channels
 * unclamped, and packing forces them into 0..1.
 */
namespace ColdBore.Platform;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Four bytes that lie in memory as R, G, B, A.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// Red sits in the highest of the three bytes, the reverse of Packed: 0xFF8000 gives R 1, G
    /// 128/255, B 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Unpack(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Mix(Color from, Color to, float factor) =>
        new(Lerp(from.R, to.R, factor), Lerp(from.G, to.G, factor), Lerp(from.B, to.B, factor), Lerp(from.A, to.A, factor));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Lightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float brightness) =>
        new(color.R * brightness, color.G * brightness, color.B * brightness, color.A);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 gives 127.5, then 128. The clamp
    /// keeps a channel out of its neighbour's bits.
    /// </summary>
    static uint ToByte(float channel) => (uint)(Clamp01(channel) * 255 + 0.5f);
}
