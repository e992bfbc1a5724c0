/*
 * Holds the LOADING state over the menu and gives way to it in HideLoading, reached by the timer
 * or as the callback passed to the ad. ShowLoading saves the earlier state and puts it back.
 * HideLoadingDeleay is the short way out, which drops the timer.
 */
namespace ColdBore.Shooter;

/// <summary>The loading screen shown once per run before the main menu, for five seconds.</summary>
public sealed class Loading : Component
{
    const float ShowSeconds = 5, ShortDelay = 0.5f;

    public static Loading? loadScript;

    public SceneObject? loadObj;
    public GameState preState;

    protected override void OnCreated() => loadScript = this;

    protected override void OnDestroyed()
    {
        if (loadScript == this)
            loadScript = null;
    }

    public void ShowLoading(bool bShow)
    {
        if (bShow)
        {
            preState = GameR.gameState;
            GameR.gameState = GameState.LOADING;
            PlayUI.SetActive(loadObj, true);
            CallAfter(ShowSeconds, HideLoading);
            return;
        }
        GameR.gameState = preState;
        PlayUI.SetActive(loadObj, false);
    }

    /// <summary>An interstitial first, then the menu.</summary>
    public void ShowStartAd()
    {
        GameR.bShowedFirstAd = true;
        AdsManager.ShowFullAds(HideLoading, true);
    }

    public void HideLoading()
    {
        // Timer and ad callback may both arrive; the first leaves LOADING, so the later one does
        // nothing.
        if (GameR.gameState != GameState.LOADING)
            return;
        ShowLoading(false);
        MenuFps1.menuScript?.ShowMenu(true);
        AdsManager.ShowBanner();
    }

    public void HideLDeleay()
    {
        // The state is not restored here; ShowMenu replaces LOADING with the menu's own.
        PlayUI.SetActive(loadObj, false);
        MenuFps1.menuScript?.ShowMenu(true);
    }

    public void HideLoadingDeleay()
    {
        CancelCalls(HideLoading);
        CallAfter(ShortDelay, HideLDeleay);
    }
}
