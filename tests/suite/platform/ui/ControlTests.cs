/*
 * Works the toolkit's controls with simulated pointer, wheel and keys, then checks their values,
 * events and layout. Each test builds its control in pilot.Show through Bench and sends input
 * through the pilot or Bench.Drag, which step the game so that the control can react. Bench.Add
 * measures centres from the parent's bottom left, and the pixel numbers in the tests follow from
 * that.
 */
namespace ColdBore.Tests;

public class ControlTests
{
    /// <summary>
    /// The drag ends at x 610, which is (610 - 310) / 400 = 0.75 of the bar. Zero steps leaves that
    /// as it is, four steps has a stop there, and three steps rounds 2.25 thirds down to 2/3.
    /// </summary>
    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(4, 0.75f)]
    [InlineData(3, 2 / 3f)]
    public void SliderFollowsTheDragInItsSteps(int steps, float expected) => Fresh.Run(pilot =>
    {
        Slider slider = null!;
        var changes = 0;
        pilot.Show(() =>
        {
            // The knob is 20 px, so the bar runs from 310 to 710: 400 px.
            slider = Bench.Add("Volume", new Slider { Steps = steps }, new(510, 300), new(420, 30));
            slider.Changed += () => changes++;
        });

        // The second point is far past the bar's end, so the drag must hold on outside the slider.
        // The press at 320 is worth 0.025, which stepped sliders round to 0; hence two or three
        // changes.
        Bench.Drag(pilot, new(320, 300), new(900, 310), new(610, 290));

        Assert.Equal(expected, slider.Value, 3);
        Assert.False(slider.IsDragged);
        Assert.InRange(changes, 2, 3);
    });

    [Fact]
    public void ToggleFlipsOnClickAndSays() => Fresh.Run(pilot =>
    {
        Toggle toggle = null!;
        var said = new List<bool>();
        pilot.Show(() =>
        {
            toggle = Bench.Add("Music", new Toggle { Text = "Music" }, new(640, 360), new(200, 30));
            // Reads IsOn inside the event, so the new state must be in place before Changed is
            // raised.
            toggle.Changed += () => said.Add(toggle.IsOn);
        });

        pilot.Click(new(560, 360));
        pilot.Click(new(560, 360));

        Assert.Equal([true, false], said);
    });

    [Fact]
    public void NumberFieldTakesDigitsOnlyWhileFocusedAndKeepsItsBounds() => Fresh.Run(pilot =>
    {
        NumberField field = null!;
        pilot.Show(() => field = Bench.Add("Bet", new NumberField { Min = 10, Max = 500, Value = 50 }, new(640, 360), new(120, 36)));

        pilot.Press(Key.Digit7);
        Assert.Equal(50, field.Value);

        pilot.Click(new(640, 360));
        Assert.True(field.IsFocused);
        foreach (var key in new[] { Key.Digit9, Key.Digit9, Key.Digit9, Key.Digit9 })
            pilot.Press(key);
        // Clicking elsewhere takes the focus away. Four nines exceed 500 whether they replace the
        // 50 or follow it, so the value must end at Max.
        pilot.Click(new(100, 100));

        Assert.False(field.IsFocused);
        Assert.Equal(500, field.Value);
    });

    [Fact]
    public void GridSkipsInactiveChildren() => Fresh.Run(pilot =>
    {
        Grid grid = null!;
        var cells = new List<Widget>();
        pilot.Show(() =>
        {
            grid = Bench.Add("Grid", new Grid { CellSize = new(100, 50), PerLine = 2 }, new(400, 400), new(200, 150));
            for (var i = 0; i < 4; i++)
                cells.Add(Bench.Add($"Cell {i}", new Picture(), Vector2.Zero, new(80, 40), grid.Owner));
            cells[1].Owner.Active = false;
        });

        // The grid's top left is (300, 475): cells 0, 2 and 3 fill the first row and then the second.
        Assert.Equal(new(350, 450), cells[0].ScreenRect.Centre);
        Assert.Equal(new(450, 450), cells[2].ScreenRect.Centre);
        Assert.Equal(new(350, 400), cells[3].ScreenRect.Centre);

        cells[1].Owner.Active = true;
        // Cell 1 takes back the second place and pushes cell 2 to the next row; Relayout does this
        // at once, with no step between.
        grid.Relayout();
        Assert.Equal(new(450, 450), cells[1].ScreenRect.Centre);
        Assert.Equal(new(350, 400), cells[2].ScreenRect.Centre);
    });

    [Fact]
    public void ScrollViewStopsAtTheEndsAndResets() => Fresh.Run(pilot =>
    {
        ScrollView view = null!;
        Button first = null!;
        var clicks = 0;
        pilot.Show(() =>
        {
            // A 200 px view over ten 50 px rows: 300 px to scroll.
            view = Bench.Add("List", new ScrollView(), new(640, 360), new(300, 200));
            for (var i = 0; i < 10; i++)
            {
                // Bench.Add anchors to the bottom left, so the next line anchors the row to the
                // view's top instead. Row 0 then spans y 410 to 460 while the list is unscrolled.
                var row = Bench.Add($"Row {i}", new Button(), Vector2.Zero, new(300, 50), view.Owner);
                (row.AnchorMin, row.AnchorMax, row.Position) = (new(0.5f, 1), new(0.5f, 1), new(0, -25 - 50 * i));
                if (i == 0)
                    (first = row).Clicked += () => clicks++;
            }
        });
        view.ResetPosition();
        Assert.Equal(Vector2.Zero, view.Scroll);

        // A drag that begins on a row scrolls the list and does not click the row.
        Bench.Drag(pilot, new(640, 430), new(640, 530), new(640, 1030));
        Assert.Equal(0, clicks);
        // The drag covers 600 px, twice what there is to scroll; the wait lets the list come to
        // rest at its end.
        pilot.Wait(1);
        Assert.Equal(300, view.Scroll.Y, 2);

        InputFeed.PointerAt(new(640, 360));
        InputFeed.WheelTurned(2);
        pilot.Step(2);
        // Two units of wheel move the list 96 px back towards its top.
        Assert.Equal(300 - 96, view.Scroll.Y, 2);

        view.ResetPosition();
        Assert.Equal(Vector2.Zero, view.Scroll);
        // This point is on row 0 only when the list is back at its top, so the click also proves
        // the reset.
        pilot.Click(new(640, 430));
        Assert.Equal(1, clicks);
    });
}
