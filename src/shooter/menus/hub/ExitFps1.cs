/*
 * Shows the exit dialog over any state: ShowExit saves the current state in preState and takes
 * EXIT, and OnClick answers only while EXIT holds. Closing plays the fade back and restores
 * preState.
 */
namespace ColdBore.Shooter;

/// <summary>The exit dialog: quit, or stay; it also points at two of our other games.</summary>
public sealed class ExitFps1 : Component
{
    public static ExitFps1? exitScript;

    public SceneObject? exit, rate;
    public AlphaTween? at;
    public GameState preState;

    protected override void OnCreated() => exitScript = this;

    protected override void OnDestroyed()
    {
        // Clears the static only if it still points here, so a newer instance that has registered
        // itself stays reachable.
        if (exitScript == this)
            exitScript = null;
    }

    public void ShowExit(bool bExit)
    {
        preState = GameR.gameState;
        // The fade starts only on entry from another state, so a repeated call does not replay it.
        if (GameR.gameState != GameState.EXIT)
            at?.PlayForwardNow();
        GameR.gameState = GameState.EXIT;
        PlayUI.SetActive(rate, bExit);
        PlayUI.SetActive(exit, bExit);
    }

    public void OnClick()
    {
        if (GameR.gameState != GameState.EXIT)
            return;
        var name = Button.Current?.Owner.Name ?? "";
        Log.Info(name);
        switch (name)
        {
            case "Exit": App.Quit(); break;
            case "Rate" or "Close":
                at?.PlayBack();
                GameR.gameState = preState;
                break;
            case "Game1": GameManager.OpenDownload(GameR.game1); break;
            case "Game2": GameManager.OpenDownload(GameR.game2); break;
        }
        GameR.gameSoundRes?.ButtonClick();
    }
}
