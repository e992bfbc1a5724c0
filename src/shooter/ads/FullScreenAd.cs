namespace ColdBore.Shooter;

/// <summary>
/// The body that the rewarded and interstitial units share: the ad network's object that is loaded and not yet
/// shown, the one last shown (kept until it is disposed of), the load call, the show, and every callback moved to
/// the main thread before it touches state. Paid values go to attribution straight from the callback.
/// </summary>
public abstract class FullScreenAd(int id, string adUnitId, bool isNpa, FullScreenFormat kind) : AdBase(id, adUnitId, isNpa, null)
{
    /// <summary>Game seconds a used advert object lives on after the next request.</summary>
    public const float DisposeDelay = 10;

    /// <summary>Real seconds after a close before another interstitial may count as allowed.</summary>
    public const float EnableShowDelay = 2;

    protected IFullScreenAdvert? m_Ad, m_TmpAd;

    protected FullScreenFormat Kind { get; } = kind;

    public override ADType ADType { get; set; } = kind.Type;

    public override bool IsLoadedFromAdInstance
    {
        get
        {
            if (m_Ad is null)
                return false;
            var canShow = m_Ad.CanShow;
            Log.Info(Kind.Check + canShow + " , Id:" + Id);
            return canShow;
        }
    }

    public override void RequestAd()
    {
        CreateAd();
        AdNetwork.Current.Load(Kind.Format, AdUnitId, GetAdRequest(), (advert, error) =>
            MainThreadExecuter.executeInUpdate(() => LoadCompleted(advert, error)));
    }

    public override void Show(string adPos)
    {
        base.Show(adPos);
        if (m_Ad is not { CanShow: true })
            Analytics.Event2(nameof(EventType.AD) + "_" + ADType + "_NotLoaded");
        m_Ad?.Show(EarnedReward());
        HandleOnAdShow();
        (m_TmpAd, m_Ad) = (m_Ad, null);
    }

    /// <summary>The rewarded unit's callback for a watched advert; none for the others.</summary>
    protected virtual Action? EarnedReward() => null;

    protected static void DisposeLater(IFullScreenAdvert? advert)
    {
        if (advert is not null)
            MainThreadExecuter.executeCoroutine(DisposeAfter(advert));
    }

    void LoadCompleted(IFullScreenAdvert? advert, AdError? error)
    {
        if (advert is null || error is not null)
        {
            Log.Error(Kind.LoadFailed + error);
            LoadFailed(error);
            return;
        }
        Log.Info(Kind.LoadedWith + advert.Response);
        // Kept before the report: a player already waiting has the advert shown from within the report.
        m_Ad = advert;
        Attach(advert);
        Log.Info("AD: " + Kind.Unit + " AdLoaded, Id:" + Id);
        TraceStep(OnAdState.OnAdLoaded);
        HandleOnAdLoaded();
    }

    void LoadFailed(AdError? error)
    {
        Log.Info("AD: " + Kind.Unit + " AdFailedToLoad with message: " + error + " Id:" + Id);
        Analytics.Event([nameof(EventType.AD), Kind.TraceLetter.ToString(), "FL", "Id_" + Id, error?.Code.ToString() ?? "", EventString(error?.Message) ?? ""],
            [2, 3, 4]);
        HandleOnAdFailedToLoad();
    }

    void Attach(IFullScreenAdvert advert)
    {
        advert.Paid += value =>
        {
            Log.Info(string.Format(Kind.Sdk + " paid {0} {1}.", value.Micros, value.CurrencyCode));
            AdRecords.Revenue(value, advert.Response.AdapterClassName);
        };
        advert.ImpressionRecorded += () =>
        {
            Log.Info(Kind.Sdk + " recorded an impression.");
            MainThreadExecuter.executeInUpdate(() =>
            {
                Log.Info("AD: " + Kind.Unit + " AdDidRecordImpression, Id:" + Id);
                TraceStep(OnAdState.OnAdDidRecordImpression);
                HandleOnAdDidRecordImpression();
            });
        };
        advert.Clicked += () => Log.Info(Kind.Sdk + " was clicked.");
        advert.Opened += () =>
        {
            Log.Info(Kind.Sdk + " full screen content opened.");
            AppOpenManager.EnableShow = false;
            InterstitialManager.EnableShow = false;
            MainThreadExecuter.executeInUpdate(Opening);
        };
        advert.Closed += () =>
        {
            Log.Info(Kind.Sdk + " full screen content closed.");
            MainThreadExecuter.executeInUpdate(() =>
            {
                Log.Info("AD: " + Kind.Unit + " AdClosed, Id:" + Id);
                TraceStep(OnAdState.OnAdClosed);
                HandleOnAdClosed();
                MainThreadExecuter.Instance.StartSequence(EnableInterstitialsLater());
            });
        };
        advert.FailedToShow += error =>
        {
            Log.Error(Kind.Sdk + " failed to open full screen content with error : " + error);
            MainThreadExecuter.executeInUpdate(() => FailedToShow(error));
        };
    }

    void Opening()
    {
        Log.Info(Kind.Opening + Id);
        TraceStep(OnAdState.OnAdOpened);
        var opened = nameof(EventType.AD) + "_" + ADType + "_" + nameof(OnAdState.OnAdOpened);
        Analytics.Event2(opened);
        Analytics.Event2(opened + "_" + AdPos);
        Kind.CountOpening();
        AdRecords.Shown(Kind.AnalyticsKind);
        HandleOnAdOpening();
    }

    void FailedToShow(AdError? error)
    {
        Log.Info(Kind.FailedToShowLine(Id, error));
        Analytics.Event([nameof(EventType.AD), ADType.ToString(), nameof(OnAdState.OnAdFailedToShow), "Id_" + Id, error?.Code.ToString() ?? ""], [2, 3]);
        Analytics.Event2(nameof(EventType.AD) + "_" + ADType + "_" + nameof(OnAdState.OnAdFailedToShow));
        HandleOnAdFailedShow();
    }

    protected void TraceStep(OnAdState step) =>
        Analytics.Event([nameof(EventType.AD), ADType.ToString(), step.ToString(), "Id_" + Id, AdPos], [2, 3]);

    static IEnumerable<Wait> DisposeAfter(IFullScreenAdvert advert)
    {
        yield return Wait.Seconds(DisposeDelay);
        advert.Destroy();
    }

    static IEnumerable<Wait> EnableInterstitialsLater()
    {
        yield return Wait.RealSeconds(EnableShowDelay);
        InterstitialManager.EnableShow = true;
    }
}
