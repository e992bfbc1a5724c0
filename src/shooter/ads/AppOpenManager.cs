namespace ColdBore.Shooter;

/// <summary>
/// App-open adverts: one unit, ready with the others, loaded only when a show asks for it. Its static flag says
/// whether such an advert may show now; adverts, the store and the focus switch it.
/// </summary>
public sealed class AppOpenManager : AdManagerBase
{
    /// <summary>Game seconds before an app-open advert may show again after the player left for the store.</summary>
    const float EnableDelay = 3;

    /// <summary>Real seconds between the checks for a late load while the overlay is up.</summary>
    const float CheckEvery = 1;

    public static bool EnableShow = true;

    public AppOpenManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose) =>
        AddAds(CreateAds([], [SDKConfig.Instance.OpenAdID1], default, AdPosition.Top, (id, adId, _, _) =>
        {
            Log.Info("AD: OpenAd, AdId:" + id + ", AdUnitId: " + adId);
            return new AppOpen(2 * id, adId, isNpa);
        }));

    // The interstitial's numbers: app-open adverts are counted as interstitials.
    public override ADType ADType { get; set; } = ADType.Itt;
    public override float RequestAdCDTime { get; set; }
    public override float[] LoadTimes { get; set; } = [20, 30, 30, 30, 30, 60];

    public void ShowOpenAd(string adPos)
    {
        if (IsRemoveAds || !SDKConfig.Instance.IsShowAppOpenAd)
            return;
        if (IsLoadedNoSelfAd)
        {
            ShowAd(IgnoreState, adPos, false);
            return;
        }
        RequestAd();
        OpenAppLoading.Show(0);
        MainThreadExecuter.Instance.StartSequence(ShowWhenLoaded());
    }

    public static void DelayEnableShow()
    {
        EnableShow = false;
        MainThreadExecuter.Instance.StartSequence(EnableLater());
    }

    IEnumerable<Wait> ShowWhenLoaded()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckEvery);
            if (!OpenAppLoading.IsShown)
                yield break;
            if (IsLoadedNoSelfAd)
            {
                ShowAd(IgnoreState, "", false);
                OpenAppLoading.HideS();
                yield break;
            }
        }
    }

    static IEnumerable<Wait> EnableLater()
    {
        yield return Wait.Seconds(EnableDelay);
        EnableShow = true;
    }

    static void IgnoreState(AdState state, IAd? ad) { }
}
