/*
 * Opens over the current screen by remembering its game state, then hides itself and puts that
 * state back when OK is pressed.
 */
namespace ColdBore.Shooter;

/// <summary>The service information dialog: how to reach the studio.</summary>
public sealed class KeFu : Component
{
    public static KeFu? keFuScript;

    public SceneObject? keFuObj;
    public GameState preState;

    protected override void OnStart()
    {
        keFuScript = this;
        MenuText.Show(keFuObj, false);
    }

    protected override void OnDestroyed()
    {
        if (keFuScript == this)
            keFuScript = null;
    }

    public void ShowKeFu()
    {
        // Read before the state is replaced; in the other order OK would restore KEFU instead of
        // the screen beneath.
        preState = GameR.gameState;
        GameR.SetGameState(GameState.KEFU);
        MenuText.Show(keFuObj, true);
    }

    public void KeFuBtnResponse()
    {
        if (BtnClick.btnname != "OK")
            return;
        GameR.SetGameState(preState);
        MenuText.Show(keFuObj, false);
    }
}
