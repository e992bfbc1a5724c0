namespace ColdBore.Shooter;

/// <summary>
/// On each button of the screens that have no click handler of their own: a click remembers the button's name and
/// goes to the screen that owns the current state, then clicks audibly.
/// </summary>
public sealed class BtnClick : Component
{
    public static string btnname = "";

    protected override void OnCreated()
    {
        if (Owner.Get<Button>() is { } button)
            button.Clicked += OnClick;
    }

    public void OnClick()
    {
        btnname = Button.Current?.Owner.Name ?? Owner.Name;
        Route(GameR.gameState);
        GameSoundResPlayR.gameSoundResPlayR?.ButtonClick();
    }

    /// <summary>Does nothing; the toolkit's release needs no answer here.</summary>
    public void OnRelase() { }

    static void Route(GameState state)
    {
        switch (state)
        {
            case GameState.GAMEPLAY: PlayUI.playUIScript?.PlayBtnResponse(); break;
            case GameState.QGAMEOVER: OverUI.overUIScript?.ResponseQOverBtn(); break;
            case GameState.PAUSE: PauseUI.pauseUIScript?.PauseBtnResponse(); break;
            case GameState.WPTJ: TJWpUI.tJWpUIScript?.TJWpBtnResponse(); break;
            case GameState.RATE: PlayRateFps1.playRateScript?.PlayRateBtnResponse(); break;
            case GameState.WPRECOMMEND: WpRecommend.wpRecommend?.WpRecommendBtnResponse(btnname); break;
            case GameState.TRYGUN: TryGun.tryGunScript?.TryGunBtnResponse(btnname); break;
        }
    }
}
