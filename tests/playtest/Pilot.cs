namespace ColdBore.Playtest;

/// <summary>Runs the game on a clock of its own and acts on it with a player's keys and mouse.</summary>
public sealed partial class Pilot
{
    const float PatienceSeconds = 30;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>Runs after each frame; a window draws here.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Saves the current frame under a name; unset when there is no window.</summary>
    public Action<string>? Photographer { get; set; }

    /// <summary>Where this run keeps its saves, downloads and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Starts the whole game, as <c>./play</c> would with these options.</summary>
    public void Launch(LaunchOptions? options = null)
    {
        Launcher.Launch((options ?? new LaunchOptions()) with { DataFolder = DataFolder });
        Step();
    }

    /// <summary>Starts the platform and the content, and shows a scene of the caller's making in place of the menu.</summary>
    public void Show(Action buildScene, LaunchOptions? options = null)
    {
        Launcher.Prepare((options ?? new LaunchOptions()) with { DataFolder = DataFolder });
        Scenes.Register(new SceneDefinition("bench", buildScene));
        Scenes.Load("bench");
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(FrameSeconds);
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> done,
        float seconds = PatienceSeconds,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = 0f; !done(); waited += FrameSeconds)
        {
            if (waited > seconds)
                throw new TimeoutException($"Waited {seconds} s in vain for: {what}");
            Step();
        }
    }

    public void Press(Key key) => Hold(key, FrameSeconds);

    public void Hold(Key key, float seconds)
    {
        InputFeed.KeyDown(key);
        Wait(seconds);
        InputFeed.KeyUp(key);
        Step();
    }

    /// <summary>Clicks at a point given in screen pixels from the bottom left.</summary>
    public void Click(Vector2 point)
    {
        InputFeed.PointerAt(point);
        Step();
        Press(Key.MouseLeft);
    }

    public void Shot(string name) => Photographer?.Invoke(name);
}
