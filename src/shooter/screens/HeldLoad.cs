namespace ColdBore.Shooter;

/// <summary>
/// A scene loading in the background with its activation held while a bar fills, then let go a moment after the
/// bar is full. The result, pause and progress screens share it.
/// </summary>
public sealed class HeldLoad
{
    /// <summary>Seconds between a full bar and the switch to the new scene.</summary>
    const float CompleteDelay = 0.1f;

    bool completing;

    /// <summary>Whether a scene of that name can be loaded; one that cannot is logged, and the screen stays as it is.</summary>
    public static bool CanLoad(string scene)
    {
        if (Scenes.Names.Contains(scene))
            return true;
        Log.Warning("no scene \"" + scene + "\" to load");
        return false;
    }

    /// <summary>Starts the load and waits for it to finish.</summary>
    public static IEnumerable<Wait> Load(string scene)
    {
        var load = Scenes.LoadInBackground(scene);
        load.MayActivate = false;
        GameR.async = load;
        yield return Wait.Until(() => load.IsDone);
    }

    /// <summary>Shows the progress on the bar; once it is ready the activation is allowed shortly after.</summary>
    public void Follow(Component owner, Picture? bar)
    {
        if (GameR.async is not { } load)
            return;
        var ready = load.Progress >= SceneLoad.Ready || load.IsDone;
        if (bar is not null)
            bar.Amount = ready ? 1 : load.Progress;
        if (!ready || completing)
            return;
        completing = true;
        owner.CallAfter(CompleteDelay, CompleteSlider);
    }

    public static void CompleteSlider()
    {
        if (GameR.async is { } load)
            load.MayActivate = true;
    }
}
