namespace ColdBore.Playtest;

/// <summary>
/// Random input of a player who does not know the game: clicks on what shows and anywhere else, drags, the game's
/// keys held for a moment, and mouse looks. Every draw comes from one seeded source, so the same seed gives the same
/// hands.
/// </summary>
public sealed class MonkeyHands(Pilot pilot, Random dice)
{
    // Frames between two acts, and the longest that a key is held.
    const int FewestFramesBetween = 2, MostFramesBetween = 20, LongestHold = 45;

    // Out of a hundred: a shown button, anywhere on the screen, a drag, a key; the rest is a mouse look.
    const int ButtonShare = 50, AnywhereShare = 15, DragShare = 10, KeyShare = 20;

    static readonly Key[] keys =
    [
        Key.Escape, Key.Enter, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Space, Key.Shift, Key.C, Key.R, Key.Q,
        Key.H, Key.G, Key.F, Key.B, Key.E, Key.Tab, Key.MouseRight, Key.MouseLeft,
    ];

    readonly List<Button> showing = [];

    /// <summary>Does one thing and lets the frames that it takes pass; returns how many frames went by.</summary>
    public int Act()
    {
        var frames = dice.Next(FewestFramesBetween, MostFramesBetween);
        pilot.Step(frames);
        var roll = dice.Next(100);
        if (roll < ButtonShare)
            return frames + ClickAButton();
        if (roll < ButtonShare + AnywhereShare)
            return frames + Click(Anywhere());
        if (roll < ButtonShare + AnywhereShare + DragShare)
            return frames + Drag();
        if (roll < ButtonShare + AnywhereShare + DragShare + KeyShare)
            return frames + Hold(keys[dice.Next(keys.Length)], dice.Next(1, LongestHold));
        InputFeed.MouseMoved(new(dice.Next(-300, 300), dice.Next(-120, 120)));
        if (dice.Next(4) == 0)
            InputFeed.WheelTurned(dice.Next(-2, 3));
        pilot.Step();
        return frames + 1;
    }

    int ClickAButton()
    {
        Buttons.Showing(showing);
        if (showing.Count == 0)
            return Click(Anywhere());
        var rect = showing[dice.Next(showing.Count)].ScreenRect;
        // Somewhere on the button, not always its middle.
        return Click(new(rect.X + rect.Width * (0.2f + 0.6f * dice.NextSingle()), rect.Y + rect.Height * (0.2f + 0.6f * dice.NextSingle())));
    }

    Vector2 Anywhere() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    int Click(Vector2 at)
    {
        pilot.Click(at);
        return 3;
    }

    int Drag()
    {
        var (from, to) = (Anywhere(), Anywhere());
        const int steps = 8;
        InputFeed.PointerAt(from);
        pilot.Step();
        InputFeed.KeyDown(Key.MouseLeft);
        for (var i = 1; i <= steps; i++)
        {
            InputFeed.PointerAt(Vector2.Lerp(from, to, i / (float)steps));
            pilot.Step();
        }
        InputFeed.KeyUp(Key.MouseLeft);
        pilot.Step();
        return steps + 2;
    }

    int Hold(Key key, int frames)
    {
        InputFeed.KeyDown(key);
        pilot.Step(frames);
        InputFeed.KeyUp(key);
        pilot.Step();
        return frames + 1;
    }
}
