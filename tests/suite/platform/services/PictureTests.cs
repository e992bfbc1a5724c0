/*
 * Checks that Pictures.Decode turns encoded bytes into a texture and answers null for a picture
 * over the size limit or for bytes it can't read.
 */
using SkiaSharp;

namespace ColdBore.Tests;

public class PictureTests
{
    [Theory]
    [InlineData(64, 2048, "64x64")]
    [InlineData(64, 32, "none")]
    public void APictureDecodesUnlessItIsTooLarge(int side, int mostSide, string decoded)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Erase(SKColors.Orange);
        using var image = SKImage.FromBitmap(bitmap);
        var bytes = image.Encode(SKEncodedImageFormat.Png, 100).ToArray();

        var texture = Pictures.Decode(bytes, mostSide);

        Assert.Equal(decoded, texture is null ? "none" : $"{texture.Width}x{texture.Height}");
        // PNG keeps colours exactly, so a pixel halfway through the array must still be the orange
        // drawn above, whose green is 165 / 255, or 0.647.
        if (texture is not null)
            Assert.Equal(new Color(1, 0.647f, 0, 1).Packed, texture.Pixels[side * side / 2]);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13 })]
    public void BytesThatAreNoPictureGiveNone(byte[] bytes) => Assert.Null(Pictures.Decode(bytes));
}
