/*
 * Builds the match screens in a small scene at several sizes, once with touch, and looks for
 * controls that are cut off or overlap and for texts too large for their boxes. One run goes
 * through the HUD, the pause screen and the result in that order, and the checks add to one list.
 * The list is joined into a string, so a failure names each fault found and not just the first.
 */
namespace ColdBore.Tests;

public class MatchScreenLayoutTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(854, 480, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, false)]
    public void EveryControlIsOnTheScreenAndNoTwoOverlap(int width, int height, bool touch)
    {
        var faults = Fresh.Get(pilot =>
        {
            pilot.Show(() =>
            {
                QuietAdverts.Settle();
                new SceneObject("Game").Add(new GameR());
                new SceneObject("Camera").Add(new Camera());
                MatchScreens.Build();
            }, new LaunchOptions { ScreenWidth = width, ScreenHeight = height, UsesTouch = touch });
            pilot.Step(2);
            var found = new List<string>();
            Check(found, "HUD");
            if (touch)
                CheckStickZone(found);
            pilot.Press(Key.Escape);
            pilot.Wait(1.1f);
            Check(found, "pause");
            // The second press closes the pause screen, so that its controls are not counted with
            // the result's.
            pilot.Press(Key.Escape);
            pilot.Step();
            GameR.gameManager!.bWin = true;
            OverUI.overUIScript!.ShowGameOver(0);
            pilot.Wait(2.5f);
            Check(found, "result");
            return string.Join("\n", found);
        });

        Assert.True(faults.Length == 0, faults);
    }

    /// <summary>
    /// A finger that comes down in the stick's zone (the lower left, up to its top edge) also plants the stick, so no
    /// HUD button may lie there: a tap on it would move the player too.
    /// </summary>
    static void CheckStickZone(List<string> found)
    {
        // The stick's edge is given in design units, so it is scaled to the real width: on a
        // screen half as wide as the design, the zone is half as wide too.
        var zone = new Rect(0, 0, new MoveR().xLeftJoyStick * Screen.Width / AdjustGui.DesignWidth, Screen.Height * MoveR.ZoneTopFraction);
        foreach (var button in Scene.FindAll<Button>().Where(button => button.IsRunning && Overlap(zone, button.ScreenRect)))
            found.Add($"HUD: {button.Owner.Path} lies in the stick's zone at {button.ScreenRect}");
    }

    /// <summary>Each showing control lies on the screen; controls that share a parent do not cover each other.</summary>
    static void Check(List<string> found, string screen)
    {
        var screenRect = new Rect(0, 0, Screen.Width, Screen.Height);
        // Pictures that block input are left out, since a backdrop would be reported as
        // overlapping each control in front of it.
        var controls = Scene.FindAll<Widget>().Where(widget => widget.IsRunning && widget.TakesInput && widget is not Picture { BlocksInput: true }).ToList();
        foreach (var control in controls)
        {
            var rect = control.ScreenRect;
            if (!Inside(screenRect, rect))
                found.Add($"{screen}: {control.Owner.Path} is cut off at {rect}");
        }
        // Starting the inner loop at i + 1 compares each pair once and no control with itself.
        // Parents are not looked at, so a control inside another is reported too.
        for (var i = 0; i < controls.Count; i++)
        {
            for (var j = i + 1; j < controls.Count; j++)
            {
                if (Overlap(controls[i].ScreenRect, controls[j].ScreenRect))
                    found.Add($"{screen}: {controls[i].Owner.Path} overlaps {controls[j].Owner.Path}");
            }
        }
        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0))
        {
            var size = label.TextSize;
            var rect = label.Place().Local;
            if (size.X > rect.Width + 1 || size.Y > rect.Height + 1)
                found.Add($"{screen}: the text of {label.Owner.Path} needs {size} in {rect.Size}");
        }
    }

    static bool Inside(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Max.X <= outer.Max.X + 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f;

    /// <summary>
    /// Needs more than half a pixel of overlap on both axes. Spans 0 to 100 and 100 to 200 only
    /// share an edge: 100 &lt; 99.5 is false.
    /// </summary>
    static bool Overlap(Rect a, Rect b) =>
        a.X < b.Max.X - 0.5f && b.X < a.Max.X - 0.5f && a.Y < b.Max.Y - 0.5f && b.Y < a.Max.Y - 0.5f;
}
