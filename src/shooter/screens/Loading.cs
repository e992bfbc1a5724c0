namespace ColdBore.Shooter;

/// <summary>The start-up loading screen of the menu scene, as far as the older advert layer needs it.</summary>
public sealed class Loading : Component
{
    public static Loading? loadScript;

    public SceneObject? loadObj;
    public GameState preState;

    public void ShowLoading(bool bShow)
    {
        if (bShow)
        {
            preState = GameR.gameState;
            GameR.gameState = GameState.LOADING;
        }
        else
            GameR.gameState = preState;
        if (loadObj is not null)
            loadObj.Active = bShow;
    }

    /// <summary>The advert that the plugin reports ready while the screen is up, with the screen going away after it.</summary>
    public void ShowStartAd() => AdsManager.ShowFullAds(HideLoading);

    public void HideLoading()
    {
        if (GameR.gameState != GameState.LOADING)
            return;
        ShowLoading(false);
        AdsManager.ShowBanner();
    }

    protected override void OnCreated() => loadScript = this;
}
