namespace ColdBore.Shooter;

/// <summary>
/// The older advert layer: banners, interstitials and rewarded videos through the studio's phone plugin. The plugin
/// answers through <see cref="AndroidRecMsg"/>; an interstitial that it never answers lets the game go on after
/// <see cref="InterstitialPatience"/> seconds.
/// </summary>
public sealed class Ads : AdsFromResume
{
    /// <summary>Seconds of real time that an interstitial is awaited, and how often the wait looks for the answer.</summary>
    public const float InterstitialPatience = 3, InterstitialLookEvery = 0.2f;

    public const string adsManagerClassNameAdmob = LocalPhonePlugin.AdsManagerClass;
    public const string adsManagerClassNameMopub = LocalPhonePlugin.AdsManagerMopubClass;

    public static Ads? ads;
    public static PluginClass? jc;
    public static Mediation mediation = Mediation.Admob;
    public static string adsManager = adsManagerClassNameAdmob;

    public static bool bRemoveAds;

    /// <summary>An advert request has sent the player to an advert.</summary>
    public static bool bAdShowing;

    /// <summary>An interstitial is awaited, and <see cref="action"/> is its continuation.</summary>
    public static bool bShowAdmobIng;

    public static Action? action;

    /// <summary>Interstitials use the plugin's own fill before the network's.</summary>
    public static bool bShowZqAd = true;

    /// <summary>The interstitial and rewarded calls tell the plugin the name of the screen they come from.</summary>
    public static bool bAnalyticsAdFromScreen;

    // Kept from older versions; nothing reads them.
    public static bool bFirst = true, HasPlayedGame, LoadingAdsShowed;
    public static int showAdsCount, show3Ads = -1;

    public string strRemoveAds = "bRemoveAdsStrSDK";

    public bool hasRewardAds()
    {
        var has = Plugin().GetStaticBool(nameof(hasRewardAds));
        LogsZq.Log("HasRewardAds" + (has ? "True" : "False"));
        return has;
    }

    public bool hasInterstitialAds()
    {
        var has = Plugin().GetStaticBool(nameof(hasInterstitialAds));
        LogsZq.Log("hasInterstitialAds" + (has ? "True" : "False"));
        return has;
    }

    /// <summary>The reward comes later, as the plugin's message.</summary>
    public void showRewardedVideoAd(string strEvent)
    {
        var plugin = Plugin();
        LogsZq.Log(nameof(showRewardedVideoAd));
        preTime = Clock.RealTime;
        bAdShowing = true;
        plugin.CallStatic(nameof(showRewardedVideoAd), ScreenName());
    }

    public void showInterstitialAd(Action? act, string strEvent) => Interstitial(act, bShowZqAd ? "showInterstitialAd" : "showInterstitialAdOnly");

    public void showInterstitialAdNoAdZq(Action? act, string strEvent) => Interstitial(act, "showInterstitialAdOnly");

    public void displayBanner()
    {
        var plugin = Plugin();
        if (bRemoveAds)
            return;
        LogsZq.Log(nameof(displayBanner));
        plugin.CallStatic(nameof(displayBanner));
    }

    public void hideBanner()
    {
        var plugin = Plugin();
        LogsZq.Log(nameof(hideBanner));
        plugin.CallStatic(nameof(hideBanner));
    }

    public void setbRemoveAds(bool b)
    {
        Plugin();
        if (b)
            AdsManager.HideBanner();
        bRemoveAds = b;
        Stores.Preferences.Set(strRemoveAds, b ? "true" : "false");
        Stores.Preferences.Flush();
    }

    public void ShowAdsZq() => StudioAdvert("showAdsZq");

    public void ShowAdsExitZq() => StudioAdvert("showAdsExitZq");

    protected override void OnStart()
    {
        adsManager = mediation == Mediation.Mopub ? adsManagerClassNameMopub : adsManagerClassNameAdmob;
        ads = this;
        bRemoveAds = Stores.Preferences.GetString(strRemoveAds, "false") != "false";
        if (bRemoveAds)
            AdsManager.HideBanner();
        if (GameManager.bTestMode)
            return;
        Plugin();
    }

    static PluginClass Plugin() => jc ??= new PluginClass(adsManager);

    void Interstitial(Action? act, string method)
    {
        var plugin = Plugin();
        bAdShowing = true;
        if (bRemoveAds)
        {
            act?.Invoke();
            return;
        }
        LogsZq.Log("showInterstitialAd");
        preTime = Clock.RealTime;
        action = act;
        bShowAdmobIng = true;
        StartSequence(CheckTimeOutAdmobShow(), nameof(CheckTimeOutAdmobShow));
        plugin.CallStatic(method, ScreenName());
    }

    void StudioAdvert(string method)
    {
        var plugin = Plugin();
        preTime = Clock.RealTime;
        bAdShowing = true;
        plugin.CallStatic(method);
    }

    static string[] ScreenName() => bAnalyticsAdFromScreen ? [GameR.gameState.ToString()] : [];

    /// <summary>Runs the continuation once if the plugin has not answered in time; a later answer finds nothing to run.</summary>
    static IEnumerable<Wait> CheckTimeOutAdmobShow()
    {
        var start = Clock.RealTime;
        bShowAdmobIng = true;
        while (true)
        {
            yield return Wait.RealSeconds(InterstitialLookEvery);
            if (!bShowAdmobIng)
                yield break;
            if (Clock.RealTime - start >= InterstitialPatience)
            {
                bShowAdmobIng = false;
                RunAction();
                yield break;
            }
        }
    }

    /// <summary>Runs the awaited interstitial's continuation once and forgets it.</summary>
    public static void RunAction()
    {
        var next = action;
        action = null;
        next?.Invoke();
    }
}
