/*
 * Sends input from outside with xdotool, or puts SDL events straight into the queue, and checks
 * what the game's Input makes of it. A test opens the window, shows an empty scene, sends its
 * input and then steps the pilot until the effect is seen, since the game takes its input in frame
 * by frame. The system counts y down from the top and the game up from the bottom, so the expected
 * points are flipped: 180 down a 720 screen is 540 up.
 */
using System.Diagnostics;
using SDL;

namespace ColdBore.Tests;

/// <summary>Real key presses and mouse movement on the virtual screen, through the window into the game's input.</summary>
[Collection(DisplayFixture.Collection)]
public class WindowInputTests
{
    /// <summary>
    /// Counted in frame time, not on a wall clock: the waits add FrameSeconds for each frame they
    /// step.
    /// </summary>
    const float PatienceSeconds = 10;

    [Fact]
    public void KeysClicksAndPointerArriveInScreenPixels()
    {
        var (key, click, pointer) = Fresh.Get(pilot =>
        {
            using var shots = new TempFolder();
            using var window = pilot.OpenWindow(shots.Path, new WindowSettings { VSync = false });
            pilot.Show(() => { });
            // With --sync the search waits until a window of that name exists. Ids come one to a
            // line, and the first is used.
            var id = XDo("search", "--sync", "--name", "Cold Bore").Trim().Split('\n')[0];

            // 320 across and 180 down from the window's top left is a quarter in and three quarters up.
            XDo("mousemove", "--window", id, "320", "180");
            XDo("key", "d");
            // A fresh press may show for a single frame, so Saw has to ask after each step.
            var key = Saw(pilot, () => Input.WentDown(Key.D));
            XDo("click", "1");
            var click = Saw(pilot, () => Input.WentDown(Key.MouseLeft));
            return (key, click, Input.Pointer);
        });

        Assert.True(key, "D never went down.");
        Assert.True(click, "The left button never went down.");
        Assert.Equal(new Vector2(320, 540), pointer);
    }

    [Fact]
    public void AResizedWindowShowsTheSameScreenWithBars()
    {
        var (viewport, magnification, pointer) = Fresh.Get(pilot =>
        {
            using var shots = new TempFolder();
            using var window = pilot.OpenWindow(shots.Path, new WindowSettings { VSync = false });
            pilot.Show(() => { });
            var id = XDo("search", "--sync", "--name", "Cold Bore").Trim().Split('\n')[0];
            XDo("windowsize", id, "1000", "1000");
            // The answer is not looked at here: if the new size never came, the viewport
            // comparison at the end fails.
            Saw(pilot, () => window.Viewport.WindowHeight == 1000);

            // The middle of the window is the middle of the screen, whatever the bars.
            XDo("mousemove", "--window", id, "500", "500");
            XDo("click", "1");
            // The click was sent after the move, so once it is seen the pointer has its new place
            // too.
            Saw(pilot, () => Input.WentDown(Key.MouseLeft));

            // Viewports cross out of the game's copy as text.
            return (window.Viewport.ToString(), Screen.Magnification, Input.Pointer);
        });

        Assert.Equal(new Viewport(0, 218, 1000, 563, 1000, 1000).ToString(), viewport);
        // The 720 rows of the screen are drawn on 563 rows of the window.
        Assert.Equal(563 / 720f, magnification);
        // Within the pixel that the rounding of the viewport's height costs.
        Assert.True(Vector2.Distance(new Vector2(640, 360), pointer) < 1, $"The middle of the window came as {pointer}.");
    }

    [Fact]
    public void BothShiftKeysAreOneKey()
    {
        var (heldAfterOne, upAfterBoth) = Fresh.Get(pilot =>
        {
            using var shots = new TempFolder();
            using var window = pilot.OpenWindow(shots.Path, new WindowSettings { VSync = false });
            pilot.Show(() => { });
            var id = XDo("search", "--sync", "--name", "Cold Bore").Trim().Split('\n')[0];
            XDo("mousemove", "--window", id, "640", "360");
            XDo("keydown", "Shift_L", "keydown", "Shift_R", "keyup", "Shift_L");
            // Saw can be satisfied before the left key's release has come in, so Settled watches
            // further frames for a Shift that lets go too early.
            var held = Saw(pilot, () => Input.IsHeld(Key.Shift)) && Settled(pilot, () => Input.IsHeld(Key.Shift));
            XDo("keyup", "Shift_R");
            return (held, Saw(pilot, () => Input.WentUp(Key.Shift)));
        });

        Assert.True(heldAfterOne, "Shift went up while the other Shift key was still down.");
        Assert.True(upAfterBoth, "Shift stayed down after both keys went up.");
    }

    [Fact]
    public void FingersArriveOnceEachInScreenPixels()
    {
        var (count, position, mouse) = Fresh.Get(pilot =>
        {
            using var shots = new TempFolder();
            using var window = pilot.OpenWindow(shots.Path, new WindowSettings { VSync = false });
            pilot.Show(() => { }, new LaunchOptions { UsesTouch = true });

            // A finger a quarter in from the left and a quarter down, and the click that the system makes up from it.
            var finger = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_FINGER_DOWN };
            (finger.tfinger.fingerID, finger.tfinger.x, finger.tfinger.y) = ((SDL_FingerID)7, 0.25f, 0.25f);
            var click = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN };
            (click.button.which, click.button.button, click.button.down, click.button.x, click.button.y) =
                (SDL3.SDL_TOUCH_MOUSEID, 1, true, 320, 180);
            // Added to the queue by hand, so no touch device is needed; SDL_TOUCH_MOUSEID marks
            // the click as made from a finger.
            SDL3.SDL_PeepEvents([finger, click], SDL_EventAction.SDL_ADDEVENT, 0, 0);

            Saw(pilot, () => Input.Touches.Length > 0);
            // Gives a second touch or a wrongly accepted click time to show before the counts are
            // read.
            pilot.Step(3);
            return (Input.Touches.Length, Input.Touches[0].Position, Input.IsHeld(Key.MouseLeft));
        });

        Assert.Equal(1, count);
        Assert.Equal(new Vector2(320, 540), position);
        Assert.False(mouse);
    }

    [Fact]
    public void ACapturedPointerTurnsMotionIntoAxes()
    {
        var axes = Fresh.Get(pilot =>
        {
            using var shots = new TempFolder();
            using var window = pilot.OpenWindow(shots.Path, new WindowSettings { VSync = false });
            pilot.Show(() => { });
            var id = XDo("search", "--sync", "--name", "Cold Bore").Trim().Split('\n')[0];
            XDo("mousemove", "--window", id, "640", "360");
            Input.CapturesPointer = true;
            // These frames take in the jump to the middle, whose motion is left out of the sum
            // below.
            pilot.Step(2);

            // 0.1 to a pixel, y up: 40 right and 20 down make (4, -2).
            XDo("mousemove_relative", "--", "40", "20");
            var moved = Vector2.Zero;
            // The motion may be spread over several frames, so it is summed until 4 across is
            // reached or patience runs out.
            for (var waited = 0f; waited < PatienceSeconds && moved.X < 4; waited += pilot.FrameSeconds)
            {
                pilot.Step();
                moved += Input.MouseAxes;
            }
            return moved;
        });

        Assert.Equal(new Vector2(4, -2), axes);
    }

    /// <summary>
    /// Steps before it asks, so a state left from before the call does not count unless it still
    /// holds a frame later. False means time ran out.
    /// </summary>
    static bool Saw(Pilot pilot, Func<bool> happened)
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += pilot.FrameSeconds)
        {
            pilot.Step();
            if (happened())
                return true;
        }
        return false;
    }

    /// <summary>Still true after the events have had some frames to arrive.</summary>
    static bool Settled(Pilot pilot, Func<bool> holds)
    {
        const int Frames = 10;
        for (var i = 0; i < Frames; i++)
        {
            pilot.Step();
            if (!holds())
                return false;
        }
        return true;
    }

    /// <summary>
    /// Runs xdotool to its end and returns what it printed; a non-zero exit fails the test.
    /// </summary>
    static string XDo(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using var tool = Process.Start(start)!;
        // Read before waiting: a tool blocked on a full pipe would never exit.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
