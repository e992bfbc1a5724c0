using System.Runtime.InteropServices;
using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>Canvases to paint into and their pixels in the form that <see cref="Texture"/> takes.</summary>
static class Pixels
{
    /// <summary>A cleared bitmap; Skia paints premultiplied, so <see cref="Take"/> undoes that.</summary>
    public static SKBitmap Blank(int width, int height) => new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    /// <summary>Straight alpha, top row first, as <see cref="Color.Packed"/> lays out a colour.</summary>
    public static uint[] Take(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes).ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            var alpha = pixel >> 24;
            if (alpha is 0 or 255)
                continue;
            pixels[i] = Unpremultiply(pixel & 255, alpha) | Unpremultiply(pixel >> 8 & 255, alpha) << 8 |
                Unpremultiply(pixel >> 16 & 255, alpha) << 16 | alpha << 24;
        }
        return pixels;
    }

    static uint Unpremultiply(uint channel, uint alpha) => Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
