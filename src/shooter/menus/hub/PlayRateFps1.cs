/*
 * Opens a rating prompt over the current state and takes RATE until it is closed.
 * PlayRateBtnResponse goes by the name in BtnClick.btnname, so that must be set before the call.
 */
namespace ColdBore.Shooter;

/// <summary>The rating prompt, opened by the result screen at the fourth and seventh result of a run.</summary>
public sealed class PlayRateFps1 : Component
{
    public static PlayRateFps1? playRateScript;

    public SceneObject? playRateFps1;
    public GameState preState;

    protected override void OnCreated() => playRateScript = this;

    protected override void OnDestroyed()
    {
        if (playRateScript == this)
            playRateScript = null;
    }

    public void ShowPlayRate()
    {
        // Saved before RATE overwrites it, since Close22 hands this value back.
        preState = GameR.gameState;
        GameR.SetGameState(GameState.RATE);
        if (playRateFps1 is not null)
            playRateFps1.Active = true;
    }

    public void PlayRateBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "Close22":
                GameR.SetGameState(preState);
                if (playRateFps1 is not null)
                    playRateFps1.Active = false;
                break;
            // Rating leaves the prompt and its state as they are; closing is a separate click.
            case "Rate22":
                GameManager.RateGame();
                break;
        }
    }
}
