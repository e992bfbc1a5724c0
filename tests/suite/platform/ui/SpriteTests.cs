/*
 * Checks how sprites are painted into an atlas and how pictures turn them into triangles. The
 * atlas test reads texture pixels directly, at the place each sprite's Uv points to. The picture
 * tests compose one widget and measure the bounds of the vertices in Overlay, so they depend on
 * that widget being alone on the screen.
 */
using SkiaSharp;

namespace ColdBore.Tests;

public class SpriteTests
{
    [Fact]
    public void AtlasPaintsEachSpriteWhereItsCornersPoint() => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        var atlas = new Atlas("test");
        atlas.Add("red", new(30, 20), (canvas, area) => canvas.DrawRect(area, new SKPaint { Color = SKColors.Red }));
        atlas.Add("blue", new(10, 40), (canvas, area) => canvas.DrawRect(area, new SKPaint { Color = SKColors.Blue }));
        // Set before the texture is read, so the sprites are painted at twice their size, while
        // SizeOf still answers in game pixels.
        Screen.Magnification = 2;

        Assert.Equal(new Vector2(10, 40), atlas.SizeOf("blue"));
        var texture = atlas.Texture;
        // Pixels hold alpha in the top byte and red in the lowest, so red is 0xFF0000FF and blue
        // 0xFFFF0000.
        foreach (var (name, expected) in new[] { ("red", 0xFF0000FFu), ("blue", 0xFFFF0000u) })
        {
            var uv = atlas[name].Uv;
            // The middle of the sprite, and its size in texture pixels at twice the game's pixels.
            var (x, y) = ((int)((uv.X + uv.Width / 2) * texture.Width), (int)((uv.Y + uv.Height / 2) * texture.Height));
            Assert.Equal(expected, texture.Pixels[y * texture.Width + x]);
            Assert.Equal(atlas.SizeOf(name) * 2, new Vector2(uv.Width * texture.Width, uv.Height * texture.Height));
        }
        // An unknown name throws rather than giving an empty sprite.
        Assert.Throws<ContentException>(() => atlas["green"]);
    });

    // A 200 x 100 picture at (100, 100) to (300, 200).
    [Theory]
    [InlineData(Fill.Horizontal, 0.25f, false, 100, 100, 150, 200)]
    [InlineData(Fill.Vertical, 0.25f, true, 100, 175, 300, 200)]
    [InlineData(Fill.Radial, 0.25f, false, 200, 150, 300, 200)]
    [InlineData(Fill.Radial, 0.25f, true, 100, 150, 200, 200)]
    public void FillShowsOnlyItsPart(Fill fill, float amount, bool fromEnd, float minX, float minY, float maxX, float maxY) => Fresh.Run(pilot =>
    {
        // A quarter of the 200 px width is 50 px, so the horizontal fill ends at x 150. A radial
        // quarter starts at the top and covers the upper right, or the upper left when it runs
        // from the end.
        pilot.Show(() => Bench.Add("Bar", new Picture { Sprite = Theme.Sprites["white"], Look = new(fill, amount, fromEnd) }, new(200, 150), new(200, 100)));

        Overlay.Compose();

        // The bounds start inside out, so the first vertex sets both.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var batch in Overlay.Batches)
        {
            // What the clip leaves of each triangle's bounds.
            foreach (var vertex in Overlay.Vertices.Slice(batch.First, batch.Count))
            {
                var kept = Vector2.Clamp(vertex.Position, batch.Clip.Min, batch.Clip.Max);
                (min, max) = (Vector2.Min(min, kept), Vector2.Max(max, kept));
            }
        }
        Assert.Equal(new Vector2(minX, minY), min);
        Assert.Equal(new Vector2(maxX, maxY), max);
    });

    [Fact]
    public void NineSliceKeepsItsCornersAtTheirSize() => Fresh.Run(pilot =>
    {
        pilot.Show(() => Bench.Add("Panel", new Picture { Sprite = Theme.Sprites["panel"] }, new(400, 300), new(300, 120)));

        Overlay.Compose();
        var corners = Theme.Sprites["panel"].Borders;
        // The first six vertices are the two triangles of the bottom left corner piece, which
        // starts at (400 - 150, 300 - 60).
        var first = Overlay.Vertices[..6].ToArray();
        var (min, max) = (first.Aggregate(new Vector2(float.MaxValue), (m, v) => Vector2.Min(m, v.Position)), first.Aggregate(new Vector2(float.MinValue), (m, v) => Vector2.Max(m, v.Position)));

        // Nine pieces of six vertices each.
        Assert.Equal(54, Overlay.Vertices.Length);
        Assert.Equal(new Vector2(250, 240), min);
        Assert.Equal(new Vector2(250 + corners.Left, 240 + corners.Bottom), max);
    });
}
