namespace ColdBore.Shooter;

/// <summary>An older static door to the store and sharing, for callers outside the game's own screens.</summary>
public static class BridgeCall
{
    public static bool bOK = true;
    public static string a = "";

    // Seconds between two refreshes of the more-games list.
    const float MoreGamesRefresh = 10;

    public static bool c() => true;

    public static void ShowMoreGames() => SelfAdsMgr.Instance.ShowMoreSelfAd(false, null, MoreGamesRefresh);

    public static void rateGame() => SDKMgr.Rate();

    public static void OpenGooglePlay(string pName) => SDKMgr.Download(pName);

    public static void OpenDownload(string pName) => SDKMgr.Download(pName);

    public static void ShareOther() => SDKMgr.ShareOther();

    public static void ShowLeaderboardsRequested(int maxlevel, int type) { }

    public static void ShowAchievementsRequested(int maxlevel) { }

    public static void showQuests(int quest) { }
}
