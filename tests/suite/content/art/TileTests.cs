/*
 * Checks the textures that surfaces are tiled with: each must repeat, be square and of moderate
 * size, meet itself at the edges without a seam and be light on average. The theory passes plain
 * names, since those label the cases, and a switch turns each name into its texture. One test
 * method then makes all the checks on that texture's pixels.
 */
namespace ColdBore.Tests;

public class TileTests
{
    public static TheoryData<string> Names => ["sand", "plaster", "mud brick", "stone", "flagstones", "wood", "metal", "concrete", "floor tiles", "awning"];

    /// <summary>
    /// The last arm takes whatever name has no arm of its own, so a name added to the list above
    /// needs one here too, or the awning is tested in its place.
    /// </summary>
    static TilingTexture Named(string name) => name switch
    {
        "sand" => Tiles.Sand,
        "plaster" => Tiles.Plaster,
        "mud brick" => Tiles.MudBrick,
        "stone" => Tiles.Stone,
        "flagstones" => Tiles.Flagstones,
        "wood" => Tiles.Wood,
        "metal" => Tiles.Metal,
        "concrete" => Tiles.Concrete,
        "floor tiles" => Tiles.FloorTiles,
        _ => Tiles.Awning(Color.Hex(0xB8472F)),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void TilesRepeatWithoutSeamsAndStayQuiet(string name)
    {
        var tile = Named(name);
        var texture = tile.Texture;
        Assert.True(texture.Repeats);
        Assert.InRange(texture.Width, 256, 512);
        Assert.Equal(texture.Width, texture.Height);
        Assert.InRange(tile.Metres, 0.5f, 5);

        // The columns (and rows) either side of the wrap differ no more than the most different neighbours inside
        // the tile do: joints and stripes may meet at the edge, but a seam stands out above everything.
        var pixels = texture.Pixels;
        var size = texture.Width;
        float Difference(int a, int b)
        {
            var (x, y) = (Color.Unpack(pixels[a]), Color.Unpack(pixels[b]));
            return MathF.Abs(x.R - y.R) + MathF.Abs(x.G - y.G) + MathF.Abs(x.B - y.B);
        }
        float Columns(int left, int right)
        {
            var sum = 0f;
            for (var y = 0; y < size; y++)
                sum += Difference(y * size + left, y * size + right);
            return sum;
        }
        float Rows(int top, int bottom)
        {
            var sum = 0f;
            for (var x = 0; x < size; x++)
                sum += Difference(top * size + x, bottom * size + x);
            return sum;
        }
        var (mostAcross, mostDown) = (0f, 0f);
        for (var i = 0; i + 1 < size; i++)
            (mostAcross, mostDown) = (MathF.Max(mostAcross, Columns(i, i + 1)), MathF.Max(mostDown, Rows(i, i + 1)));
        // The last column and the first become neighbours when the tile repeats. If the greatest
        // difference inside is 20, the limit is 20 * 1.05 + 0.5 = 21.5; the added 0.5 keeps the
        // limit above zero for a tile of one flat colour.
        Assert.True(Columns(size - 1, 0) <= mostAcross * 1.05f + 0.5f, $"{name}: a seam down the side");
        Assert.True(Rows(size - 1, 0) <= mostDown * 1.05f + 0.5f, $"{name}: a seam across the top");

        // Light enough that vertex colour and light, not the texture, carry the look.
        var bright = 0f;
        foreach (var pixel in pixels)
        {
            var colour = Color.Unpack(pixel);
            bright += (colour.R + colour.G + colour.B) / 3;
        }
        Assert.InRange(bright / pixels.Length, 0.6f, 1);
    }
}
