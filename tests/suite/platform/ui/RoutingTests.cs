/*
 * Checks which button receives a click, hover, finger or shortcut key when several could. Buttons
 * are built through Bench inside pilot.Show and their events recorded in lists or counters. Input
 * is then fed in and takes effect when the pilot steps, after which the tests compare the records
 * with the buttons' own state and with what Ui reports.
 */
namespace ColdBore.Tests;

public class RoutingTests
{
    static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData("plain", "Over")]
    [InlineData("depth", "Under")]
    [InlineData("clipped", "Under")]
    [InlineData("inactive", "Under")]
    public void ClickGoesToTheTopmostShowingButton(string setup, string expected) => Fresh.Run(pilot =>
    {
        var clicked = new List<string>();
        pilot.Show(() =>
        {
            // Both buttons have the same size and centre, so order, depth, clipping or activity
            // alone decides between them.
            var under = Bench.Button("Under", Middle);
            var over = Bench.Button("Over", Middle);
            // The later sibling draws on top, unless depth says otherwise.
            if (setup == "depth")
                under.Depth = 1;
            if (setup == "clipped")
            {
                // The top button lies inside a panel that clips it away from the middle of the screen.
                var panel = Bench.Add("Panel", new Panel(), new(100, 100), new(50, 50));
                // Lifts the panel and the button in it above "Under", so that the clip is the one
                // thing keeping the click from "Over".
                panel.Depth = 1;
                over.Owner.SetParent(panel.Owner);
                // The panel's bottom left is (100 - 25, 100 - 25) = (75, 75), and the button's
                // position counts from there. Taking it off puts the button back on the middle of
                // the screen.
                over.Position = Middle - new Vector2(75, 75);
            }
            if (setup == "inactive")
                over.Owner.Active = false;
            under.Clicked += () => clicked.Add("Under");
            over.Clicked += () => clicked.Add("Over");
        });

        pilot.Click(Middle);

        Assert.Equal([expected], clicked);
        // The lookup by point must agree with where the click went.
        Assert.Equal(expected, ((Button)Ui.WidgetAt(Middle)!).Text);
    });

    [Fact]
    public void HoverMarksOnlyTheTopmostAndTellsTheGame() => Fresh.Run(pilot =>
    {
        Button under = null!, over = null!;
        pilot.Show(() =>
        {
            under = Bench.Button("Under", Middle, size: new(300, 100));
            over = Bench.Button("Over", Middle);
        });

        InputFeed.PointerAt(Middle);
        pilot.Step();
        Assert.True(over.IsHovered);
        Assert.False(under.IsHovered);
        Assert.True(Ui.IsPointerOverWidget);

        // x 760 is past "Over", which ends at 690, but within "Under", which reaches 790.
        InputFeed.PointerAt(Middle + new Vector2(120, 0));
        pilot.Step();
        Assert.True(under.IsHovered);
        Assert.False(over.IsHovered);

        InputFeed.PointerAt(new(10, 10));
        pilot.Step();
        Assert.False(Ui.IsPointerOverWidget);
        Assert.False(under.IsHovered);
    });

    [Fact]
    public void ClickNeedsPressAndReleaseOverTheSameButton() => Fresh.Run(pilot =>
    {
        var events = new List<string>();
        pilot.Show(() =>
        {
            foreach (var (name, x) in new[] { ("A", 400f), ("B", 800f) })
            {
                var button = Bench.Button(name, new(x, 360));
                button.Pressed += () => events.Add($"{name} pressed");
                button.Released += () => events.Add($"{name} released");
                button.Clicked += () => events.Add($"{name} clicked");
            }
        });

        // Pressed on A and let go on B: the release is told to A, where the press began, and B
        // hears nothing.
        Bench.Drag(pilot, new(400, 360), new(800, 360));
        Assert.Equal(["A pressed", "A released"], events);

        events.Clear();
        // A small move within B still clicks, and the click comes after the release.
        Bench.Drag(pilot, new(800, 360), new(810, 365));
        Assert.Equal(["B pressed", "B released", "B clicked"], events);
    });

    [Fact]
    public void CurrentIsTheButtonBeingClicked() => Fresh.Run(pilot =>
    {
        var seen = new List<string?>();
        pilot.Show(() =>
        {
            for (var i = 0; i < 3; i++)
            {
                var button = Bench.Button($"Slot {i}", new(300 + 200 * i, 360));
                // The handlers do not know their own slot, so the name can come only from
                // Button.Current, which is set during the click and null again afterwards.
                button.Clicked += () => seen.Add(Button.Current?.Text);
            }
        });

        pilot.Click(new(700, 360));
        pilot.Click(new(300, 360));

        Assert.Equal(["Slot 2", "Slot 0"], seen);
        Assert.Null(Button.Current);
    });

    [Fact]
    public void TwoFingersPressTwoButtonsAtOnce() => Fresh.Run(pilot =>
    {
        Button jump = null!, fire = null!;
        var fired = 0;
        pilot.Show(() =>
        {
            jump = Bench.Button("Jump", new(200, 200));
            fire = Bench.Button("Fire", new(1000, 200));
            fire.Clicked += () => fired++;
        }, new LaunchOptions { UsesTouch = true });

        // The finger ids are out of order on purpose of the check: HoldsFinger takes a place in
        // order of arrival, not an id. Id 3 comes last, touches no button and is therefore place
        // 2, which is not held.
        InputFeed.FingerAt(7, new(200, 200));
        InputFeed.FingerAt(9, new(1000, 200));
        InputFeed.FingerAt(3, new(640, 600));
        pilot.Step();

        Assert.True(jump.IsPressed);
        Assert.True(fire.IsPressed);
        Assert.True(Ui.HoldsFinger(0));
        Assert.True(Ui.HoldsFinger(1));
        Assert.False(Ui.HoldsFinger(2));

        InputFeed.FingerUp(9, new(1000, 200));
        pilot.Step();
        Assert.Equal(1, fired);
        Assert.False(fire.IsPressed);
        // The other finger still holds its own button.
        Assert.True(jump.IsPressed);
    });

    [Fact]
    public void ShortcutKeyClicksEvenWhileThePointerIsCaptured() => Fresh.Run(pilot =>
    {
        var reloads = 0;
        Button reload = null!;
        pilot.Show(() =>
        {
            reload = Bench.Button("Reload", Middle);
            reload.Shortcut = Key.R;
            reload.Clicked += () => reloads++;
        });
        // While the pointer is captured, clicks do not reach widgets, so the count stays at 0
        // below.
        Input.CapturesPointer = true;

        pilot.Click(Middle);
        Assert.Equal(0, reloads);

        InputFeed.KeyDown(Key.R);
        pilot.Step();
        // The shortcut clicks as the key goes down, not when it comes up; the button then looks
        // pressed until the key is released.
        Assert.Equal(1, reloads);
        Assert.True(reload.IsPressed);
        InputFeed.KeyUp(Key.R);
        pilot.Step();
        Assert.False(reload.IsPressed);

        // A button that is not interactive ignores its shortcut as well.
        reload.Interactive = false;
        pilot.Press(Key.R);
        Assert.Equal(1, reloads);
    });
}
