namespace ColdBore.Shooter;

/// <summary>Fades the view in from a colour at a scene's start, or out to it before the scene is loaded again.</summary>
public sealed class LevelLoadFade : ScreenFade
{
    /// <summary>The tint stays over the freshly loaded scene this long, in seconds.</summary>
    const float HoldAfterLoad = 1;

    public SceneObject? LevelLoadFadeobj;

    public void FadeAndLoadLevel(Color color, float fadeLength, bool fadeIn)
    {
        LevelLoadFadeobj = Owner;
        Begin(color);
        Owner.IsKept = true;
        StartSequence(fadeIn ? FadeIn(fadeLength) : FadeOut(fadeLength));
    }

    IEnumerable<Wait> FadeIn(float seconds)
    {
        foreach (var wait in Count(seconds))
            yield return wait;
        Owner.Destroy();
    }

    IEnumerable<Wait> FadeOut(float seconds)
    {
        foreach (var wait in Count(seconds))
            yield return wait;
        Scenes.Load(Scenes.CurrentName);
        yield return Wait.Seconds(HoldAfterLoad);
        Owner.Destroy();
    }
}
