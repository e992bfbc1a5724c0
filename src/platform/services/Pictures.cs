using SkiaSharp;

namespace ColdBore.Platform;

/// <summary>Turns downloaded bytes into a picture, or into none when they are not one or are absurdly large.</summary>
public static class Pictures
{
    /// <summary>Pixels on the longer side: a promotion picture is far smaller, and a larger one would only eat memory.</summary>
    public const int MostSide = 2048;

    /// <summary>The decoded picture, or none: the caller shows its default in its place.</summary>
    public static Texture? Decode(byte[]? bytes, int mostSide = MostSide)
    {
        try
        {
            using var codec = Open(bytes, mostSide);
            if (codec is null)
                return null;
            using var bitmap = Pixels.Blank(codec.Info.Width, codec.Info.Height);
            var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return null;
            var pixels = Pixels.Take(bitmap);
            return new Texture(bitmap.Width, bitmap.Height, () => pixels);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the bytes begin as a picture that <see cref="Decode"/> would take, judged from the header alone: a server
    /// that answers a picture's address with a page of text, or with nothing, gives no picture worth keeping.
    /// </summary>
    public static bool IsPicture(byte[]? bytes, int mostSide = MostSide)
    {
        try
        {
            using var codec = Open(bytes, mostSide);
            return codec is not null;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or IOException)
        {
            return false;
        }
    }

    // The header tells the size before a single pixel is unpacked.
    static SKCodec? Open(byte[]? bytes, int mostSide)
    {
        if (bytes is not { Length: > 0 })
            return null;
        var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec is null || codec.Info.Width is > 0 && codec.Info.Height is > 0 && Math.Max(codec.Info.Width, codec.Info.Height) <= mostSide)
            return codec;
        codec.Dispose();
        return null;
    }
}
