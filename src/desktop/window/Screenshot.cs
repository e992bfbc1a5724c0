using Silk.NET.OpenGL;
using SkiaSharp;

namespace ColdBore.Desktop;

/// <summary>Reads back the game's screen as drawn into the window, before the swap, and keeps it as a PNG.</summary>
public static class Screenshot
{
    const int BytesPerPixel = 4;

    public static unsafe void Save(GL gl, Viewport viewport, string path)
    {
        var (width, height) = (viewport.Width, viewport.Height);
        var pixels = new byte[width * height * BytesPerPixel];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        gl.ReadBuffer(ReadBufferMode.Back);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* start = pixels)
            gl.ReadPixels(viewport.X, viewport.Y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, start);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var target = new Span<byte>((void*)bitmap.GetPixels(), pixels.Length);
        var row = width * BytesPerPixel;

        // OpenGL counts rows from the bottom, a picture from the top. The window's alpha means nothing, so it goes opaque.
        for (var y = 0; y < height; y++)
            pixels.AsSpan((height - 1 - y) * row, row).CopyTo(target.Slice(y * row, row));
        for (var i = BytesPerPixel - 1; i < target.Length; i += BytesPerPixel)
            target[i] = byte.MaxValue;

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
