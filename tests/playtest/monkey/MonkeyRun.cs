namespace ColdBore.Playtest;

/// <summary>
/// One launch of the game under the monkey's hands, until the game quits, a screen holds it, or the frames run out.
/// A screen holds it when neither the state nor anything that shows changes for a long stretch of game time.
/// </summary>
public sealed class MonkeyRun(Pilot pilot, MonkeyTally tally, Random dice)
{
    /// <summary>Seconds of game time without any change that count as a screen it cannot leave.</summary>
    public const float StuckSeconds = 120;

    /// <summary>Seconds of game time between two looks at what shows.</summary>
    const float LookEvery = 1;

    int sameFor, sinceLook;
    long lastLook;
    string lastScene = "";

    /// <summary>Plays until <paramref name="lastFrame"/> of the whole tally; whether the game asked to quit.</summary>
    public bool Play(LaunchOptions options, int lastFrame)
    {
        pilot.Launch(options);
        var hands = new MonkeyHands(pilot, dice);
        var framesPerLook = (int)(LookEvery / pilot.FrameSeconds);
        var stuckLooks = (int)(StuckSeconds / LookEvery);
        while (tally.Frames < lastFrame)
        {
            var frames = hands.Act();
            tally.Frames += frames;
            sinceLook += frames;
            Note();
            if (App.IsQuitting)
                return true;
            if (sinceLook < framesPerLook)
                continue;
            sinceLook = 0;
            var look = Look();
            sameFor = look == lastLook ? sameFor + 1 : 0;
            lastLook = look;
            if (sameFor >= stuckLooks)
            {
                tally.Stuck++;
                Console.Error.WriteLine($"monkey: held for {StuckSeconds} s in {GameR.gameState} on \"{Scenes.CurrentName}\" after {tally.Frames} frames; "
                    + $"showing: {string.Join(", ", Buttons.Showing([]).Select(button => button.Owner.Path))}");
                return false;
            }
        }
        return false;
    }

    void Note()
    {
        tally.States.Add(GameR.gameState.ToString());
        var scene = Scenes.CurrentName;
        if (scene != lastScene && scene.StartsWith("map", StringComparison.Ordinal))
            tally.Matches++;
        lastScene = scene;
    }

    /// <summary>A fingerprint of the screen: the scene, the state, and every text and button that shows.</summary>
    static long Look()
    {
        var hash = new HashCode();
        hash.Add(Scenes.CurrentName);
        hash.Add(GameR.gameState);
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.IsRunning && label.Owner.IsActive)
                hash.Add(label.Text);
        }
        foreach (var widget in Scene.FindAll<Widget>())
        {
            if (widget.IsRunning && widget.Owner.IsActive)
                hash.Add(widget.Owner.Name);
        }
        return hash.ToHashCode();
    }
}
