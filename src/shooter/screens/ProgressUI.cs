/*
 * Drives a loading bar from the GUI pass: ShowProgressUI sets the PROGRESS state and activates the
 * bar's object, and from then on each pass lets the HeldLoad follower work on the slider.
 */
namespace ColdBore.Shooter;

/// <summary>The loading bar that the older menus show while a match loads.</summary>
public sealed class ProgressUI : Component
{
    public static ProgressUI? progressUIScript;

    public SceneObject? progressUI;
    public Picture? slider;

    readonly HeldLoad follower = new();

    protected override void OnCreated() => progressUIScript = this;

    protected override void OnDestroyed()
    {
        if (progressUIScript == this)
            progressUIScript = null;
    }

    public void ShowProgressUI()
    {
        GameR.SetGameState(GameState.PROGRESS);
        PlayUI.SetActive(progressUI, true);
    }

    protected override void OnGuiPass()
    {
        // The object's Active flag is the sole switch, so hiding it also stops the following.
        if (progressUI?.Active == true)
            follower.Follow(this, slider);
    }
}
