namespace ColdBore.Shooter;

/// <summary>A red flash over the view when the player is hit.</summary>
public sealed class PainFade : ScreenFade
{
    public SceneObject? painFadeObj;

    public void FadeIn(Color color, float fadeLength)
    {
        painFadeObj = Owner;
        Begin(color);
        StartSequence(Flash(fadeLength));
    }

    IEnumerable<Wait> Flash(float seconds)
    {
        foreach (var wait in Count(seconds))
            yield return wait;
        Owner.Destroy();
    }
}
