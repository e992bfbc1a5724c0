namespace ColdBore.Shooter;

/// <summary>The gift code dialog. No code is being given out, so it accepts none.</summary>
public sealed class Exchange : Component
{
    public static Exchange? exchangeScript;

    public SceneObject? exchangeObj;
    public GameState preState;

    protected override void OnStart()
    {
        exchangeScript = this;
        MenuText.Show(exchangeObj, false);
    }

    protected override void OnDestroyed()
    {
        if (exchangeScript == this)
            exchangeScript = null;
    }

    public void ShowExchange()
    {
        preState = GameR.gameState;
        GameR.SetGameState(GameState.EXCHANGE);
        MenuText.Show(exchangeObj, true);
    }

    public void ExchangeBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "OK":
                GameR.SetGameState(preState);
                MenuText.Show(exchangeObj, false);
                break;
            case "Exchange":
                OnCodeReply();
                break;
        }
    }

    /// <summary>The answer to a code: none is accepted, so there is nothing to do.</summary>
    public void OnCodeReply() { }
}
