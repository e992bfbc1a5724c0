/*
 * Checks how text is measured, wrapped and shrunk to fit. The first tests ask a Font for widths
 * and sizes and compare them with each other, so few exact pixel sizes are written down. The last
 * one composes a label and measures the vertices that were drawn. A launch is shown first even
 * where the screen stays empty.
 */
namespace ColdBore.Tests;

public class TextTests
{
    const string Sentence = "The quick brown fox jumps over the lazy dog";

    [Theory]
    [InlineData(10000f)]
    [InlineData(200f)]
    [InlineData(90f)]
    public void WrappingKeepsEveryLineWithinTheWidth(float width) => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        var font = Theme.Body;
        var oneLine = font.Width(Sentence);
        var size = font.Measure(Sentence, width);

        Assert.InRange(size.X, 1, width);
        // Turns the height back into a line count: three lines are three line heights, which gives
        // round(2) + 1 = 3.
        var lines = (int)MathF.Round((size.Y - font.LineHeight) / font.LineHeight) + 1;
        // Greedy breaking at spaces never needs more than twice the lines that the widths alone ask for.
        Assert.InRange(lines, (int)MathF.Ceiling(oneLine / width), 2 * (int)MathF.Ceiling(oneLine / width));
        Assert.Equal(oneLine > width, lines > 1);
    });

    [Fact]
    public void LineEndsLineSpacingAndLongWordsAreMeasured() => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        var font = Theme.Body;

        // The line end at the close of the text opens an empty third line, which counts.
        Assert.Equal(font.LineHeight * 3, font.Measure("a\nbb\n").Y, 2);
        // Spacing stretches the step between lines but not the first line: 1 + 2 = 3 line heights.
        Assert.Equal(font.LineHeight * 3, font.Measure("a\nb", lineSpacing: 2).Y, 2);
        Assert.Equal(font.Width("bb"), font.Measure("a\nbb").X, 2);

        // A word wider than the line breaks inside itself rather than spilling out.
        var word = new string('m', 30);
        Assert.InRange(font.Measure(word, 100).X, 1, 100);
    });

    [Fact]
    public void EachCutIsBuiltInAndDiffers() => Fresh.Run(pilot =>
    {
        pilot.Show(() => { });
        var widths = new[] { FontWeight.Regular, FontWeight.SemiBold, FontWeight.Bold }.Select(weight => new Font(weight, 20).Width(Sentence)).ToArray();

        Assert.All(widths, width => Assert.InRange(width, 250, 600));
        Assert.True(widths[0] < widths[1] && widths[1] < widths[2]);
        // Width grows in step with font size; the comparison is to whole pixels, since small
        // rounding may differ.
        Assert.Equal(2 * new Font(FontWeight.Regular, 10).Width(Sentence), widths[0], 0);
    });

    [Fact]
    public void LabelShrinksToFitItsRectangle() => Fresh.Run(pilot =>
    {
        Label label = null!;
        pilot.Show(() =>
        {
            label = Bench.Add("Name", new Label { Text = Sentence, Look = new(ShrinksToFit: true) }, new(640, 360), new(120, 30));
            label.Wraps = true;
        });
        Assert.True(label.LineCount >= 2);

        Overlay.Compose();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in Overlay.Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));

        // Glyphs take six vertices each, so more than 20 must be drawn: the text has to shrink,
        // not lose its end.
        Assert.True(Overlay.Vertices.Length > 6 * 20);
        // The rectangle spans 580 to 700 across and 345 to 375 up, with 1 px allowed for soft
        // glyph edges.
        Assert.InRange(min.X, 580 - 1, 700);
        Assert.InRange(max.X, 580, 700 + 1);
        Assert.InRange(min.Y, 345 - 1, 375);
        Assert.InRange(max.Y, 345, 375 + 1);
    });
}
