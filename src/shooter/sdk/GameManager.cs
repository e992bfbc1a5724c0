namespace ColdBore.Shooter;

/// <summary>
/// The game's bridge to the store, sharing and the leaderboards, and the hooks that tell the older layers the game's
/// coarse state. Whatever sends the player out of the game first stops the advert that a return would bring.
/// </summary>
public static class GameManager
{
    public static bool bRank = true;

    /// <summary>Keeps sharing, the privacy page and the older advert plugin quiet, as in a developer's run.</summary>
    public static bool bTestMode;

    public static void SetTestMode(bool bTest) => bTestMode = bTest;

    public static void SetbRank(bool bur) => bRank = bur;

    public static void SetGameState(GameStateZq gs) => GameZq.gameState = gs;

    public static void SetPackage(string pn) => GameZq.packageName = pn;

    public static void RateGame() => SDKMgr.Rate();

    public static void ShareOther()
    {
        if (bTestMode)
            return;
        AdsFromResume.bShowAdsFromResume = false;
        SDKMgr.ShareOther();
    }

    public static void OpenDownload(string pName)
    {
        Log.Info(pName);
        AdsFromResume.bShowAdsFromResume = false;
        SDKMgr.Download(pName);
    }

    /// <summary>No leaderboard service is wired in, so nothing opens.</summary>
    public static void ShowLeaderboardsRequested() => AdsFromResume.bShowAdsFromResume = false;

    public static void ShowAchievementsRequested() { }

    public static void submitScore(string lbItem, int score) { }

    public static void unlockAchievement(string amItem) { }

    public static void GameStart()
    {
        GameZq.gameState = GameStateZq.MENU;
        Log.Info("Zq++GameStart");
    }

    public static void LoadGame(Action? action) => StateWithAdvert(GameStateZq.GAMEPLAY, "Zq++LoadGame", action);

    public static void GamePause(Action? action) => StateWithAdvert(GameStateZq.PAUSE, "Zq++GamePause", action);

    public static void GameOver(Action? action) => StateWithAdvert(GameStateZq.GAMEOVER, "Zq++GameOver", action);

    public static void BackMenu(Action? action) => StateWithAdvert(GameStateZq.MENU, "Zq++ExitMenu", action);

    public static void ExitGame(Action? action) => StateWithAdvert(GameStateZq.EXIT, "Zq++ExitGame", action);

    public static void MoreGame(Action? action) => StateWithAdvert(GameStateZq.MORE, "Zq++MoreGame", action);

    /// <summary>
    /// The older phone plugin's privacy step: its own consent dialog inside the consent region, else the privacy page
    /// that it holds. A plugin without those members is logged and nothing opens.
    /// </summary>
    public static void OpenPrivateURL()
    {
        if (bTestMode)
        {
            LogsZq.Log("OpenPrivateURL");
            return;
        }
        try
        {
            var consent = new PluginClass(Ads.mediation == Mediation.Mopub ? LocalPhonePlugin.MopubConsentClass : LocalPhonePlugin.ConsentClass);
            consent.New();
            if (consent.GetStaticBool("isLocationInEea"))
                new PluginClass(Ads.adsManager).CallStatic("showConsentDialog");
            else
                SdkTools.OpenURL(new PluginClass(LocalPhonePlugin.AdsIdClass).GetStaticString("privacyPolicyUrl"));
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
    }

    // The advert's continuation carries the caller on; the flag of the older layer's variant changes nothing.
    static void StateWithAdvert(GameStateZq state, string milestone, Action? action)
    {
        GameZq.gameState = state;
        Log.Info(milestone);
        AdsManager.ShowFullAds(action);
    }
}
