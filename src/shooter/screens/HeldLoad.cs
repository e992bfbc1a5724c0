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

    /// <summary>Starts the load, or logs and does nothing when no scene of that name is known.</summary>
    public static IEnumerable<Wait> Load(string scene)
    {
        if (!Scenes.Names.Contains(scene))
        {
            Log.Warning("no scene \"" + scene + "\" to load");
            yield break;
        }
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
