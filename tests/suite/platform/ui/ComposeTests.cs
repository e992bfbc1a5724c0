/*
 * Composes small screens into the overlay's draw lists and inspects the result without a renderer.
 * Overlay.Compose fills Batches and Vertices; a batch names a run of vertices by First and Count,
 * with the clip and texture to draw it with. The tests tell which widget a batch belongs to by the
 * colour or position of its vertices, so the widgets are kept apart on the screen.
 */
namespace ColdBore.Tests;

public class ComposeTests
{
    sealed class LogLine : Component
    {
        protected override void OnGuiPass()
        {
            Gui.Box(new Rect(0, 0, 400, 100), "log");
            Gui.Label(new Rect(10, 10, 380, 30), "shot fired");
        }
    }

    [Fact]
    public void PanelClipsItsChildrenAndTheImmediatePassLiesOnTop() => Fresh.Run(pilot =>
    {
        pilot.Show(() =>
        {
            var panel = Bench.Add("Panel", new Panel { Background = Theme.Sprites["panel"] }, new(640, 360), new(200, 100));
            // The centre counts from the panel's bottom left, so the bar runs from x 340 to 940
            // across a panel that spans 540 to 740.
            Bench.Add("Wide", new Picture { Sprite = Theme.Sprites["white"], Color = Theme.Accent }, new(100, 50), new(600, 20), panel.Owner);
            Bench.Add("Free", new Label { Text = "Score 12" }, new(100, 600), new(200, 40));
            new SceneObject("Log").Add(new LogLine());
        });

        Overlay.Compose();
        var panelRect = new Rect(540, 310, 200, 100);
        var batches = Overlay.Batches.ToArray();
        var vertices = Overlay.Vertices.ToArray();

        // The wide bar is drawn in the panel's clip; its quads may reach past it, but the renderer cuts them there.
        var accent = Theme.Accent.Packed;
        var clipped = batches.Where(batch => vertices.Skip(batch.First).Take(batch.Count).Any(vertex => vertex.Color == accent)).ToArray();
        Assert.NotEmpty(clipped);
        Assert.All(clipped, batch => Assert.Equal(panelRect, batch.Clip));

        // The log's box and text come last, unclipped, after everything the widgets drew.
        var screen = new Rect(0, 0, 1280, 720);
        // Only the "Score 12" label lies above y 500, so this finds the last batch it drew in.
        var lastWidget = Array.FindLastIndex(batches, batch => vertices.Skip(batch.First).Take(batch.Count).Any(vertex => vertex.Position.Y > 500));
        var firstLog = Array.FindIndex(batches, batch => batch.Clip == screen && vertices.Skip(batch.First).Take(batch.Count).All(vertex => vertex.Position.Y <= 100 && vertex.Position.X <= 400));
        // A log that is not found gives -1, which falls below the range and fails too.
        Assert.InRange(firstLog, lastWidget + 1, batches.Length - 1);
        Assert.All(batches, batch => Assert.Equal(0, batch.Count % 3));
    });

    [Fact]
    public void GlyphsArePaintedAtTheWindowsMagnification() => Fresh.Run(pilot =>
    {
        pilot.Show(() => Bench.Add("Title", new Label { Text = "Cold", Font = Theme.Title }, new(640, 360), new(300, 60)));

        Overlay.Compose();
        var sharp = Overlay.Batches[0].Texture!;
        Screen.Magnification = 2;
        Overlay.Compose();
        var sharper = Overlay.Batches[0].Texture!;

        Assert.NotSame(sharp, sharper);
        // Twice the magnification means about four times the area; asking for three leaves room
        // for how the glyphs are packed.
        Assert.True(sharper.Width * sharper.Height >= 3 * sharp.Width * sharp.Height);
        // Letters are white with coverage in alpha, so that the vertex colour tints them.
        Assert.Contains(sharper.Pixels, pixel => pixel == 0xFFFFFFFF);
        // The top byte is alpha, and values between the ends are the soft edges of letters.
        Assert.Contains(sharper.Pixels, pixel => pixel >> 24 is > 0 and < 255);
    });
}
