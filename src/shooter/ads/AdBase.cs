namespace ColdBore.Shooter;

/// <summary>
/// What every ad unit keeps the same way, whatever its format: the event and load states, one load request at a time
/// with its time-out, the log and trace of each step, and one report operation per ad event. A format's unit adds the
/// calls into the ad network and turns each of its callbacks into the matching report.
/// </summary>
public abstract class AdBase : IAd
{
    /// <summary>Real seconds a load request may go unanswered before it counts as timed out.</summary>
    public const float RequestTimeOutSeconds = 90;

    // Event texts from outside are cut to this many characters when longer than the limit.
    const int EventTextLimit = 20, EventTextKept = 19;

    static readonly List<int> TracePositions = [2, 3];

    Action<AdState, IAd?>? m_AdStateHandler;
    bool m_IsRequestAdComplete;
    Sequence? m_RequestTimeOut;

    protected AdBase(int id, string adUnitId, bool isNpa, IAd? nextAd) =>
        (Id, AdUnitId, IsNpa, NextAd) = (id, adUnitId, isNpa, nextAd);

    public int Id { get; }
    public string AdUnitId { get; }
    public bool IsNpa { get; set; }
    public AdState AdState { get; set; }
    public AdState AdLoadState { get; set; }
    public IAd? NextAd { get; set; }
    public string AdPos { get; private set; } = "None";

    public abstract ADType ADType { get; set; }

    /// <summary>Whether the network's own ad object says that it can show.</summary>
    public abstract bool IsLoadedFromAdInstance { get; }

    public bool IsLoaded => AdLoadState == AdState.OnAdLoaded || IsLoadedFromAdInstance;

    /// <summary>A cross-promotion unit carries its format's configured pseudo id; app-open units never do.</summary>
    public bool IsSelfAd
    {
        get
        {
            var config = SDKConfig.Instance;
            var selfId = ADType switch
            {
                ADType.Reward => config.SelfAds_RewardedAdID,
                ADType.Itt => config.SelfAds_InterstitialAdID,
                ADType.Banner => config.SelfAds_BannerID,
                _ => null,
            };
            return selfId is not null && AdUnitId == selfId;
        }
    }

    /// <summary>True from a load's answer (or its time-out) until the next request.</summary>
    protected bool IsRequestAdComplete => m_IsRequestAdComplete;

    public virtual void CreateAd()
    {
        Log.Info("AD: " + ADType + " CreateAd, Id:" + Id);
        Trace(AdTraceState.Create);
    }

    public void RequestAd(Action<AdState, IAd?>? aStateHandler)
    {
        Log.Info("AD_" + ADType + " RequestAd, Id:" + Id);
        Trace(AdTraceState.RequestAd);
        m_IsRequestAdComplete = false;
        m_AdStateHandler = aStateHandler;
        AdState = AdState.OnAdLoading;
        AdLoadState = AdState.OnAdLoading;
        aStateHandler?.Invoke(AdState.OnAdLoading, this);
        RequestAd();
        m_RequestTimeOut?.Stop();
        m_RequestTimeOut = AdMgr.Instance.StartSequence(RequestTimeOut());
    }

    /// <summary>The format's own load call into the ad network.</summary>
    public abstract void RequestAd();

    public virtual void Show(string adPos)
    {
        Log.Info("AD: " + ADType + " Show, Id:" + Id);
        AdPos = adPos;
        Trace(AdTraceState.Show);
    }

    public virtual void Hide()
    {
        Log.Info("AD: " + ADType + " Hide, Id:" + Id);
        Trace(AdTraceState.Hide);
        Report(AdState.OnAdHided);
    }

    /// <summary>Makes a free text (an ad network's error message, say) safe to put into an event name.</summary>
    protected static string? EventString(string? eventString)
    {
        if (eventString is null)
            return null;
        if (eventString.Length > EventTextLimit)
            eventString = eventString[..EventTextKept];
        return eventString.Replace('.', '_').Replace(' ', '_').Replace(':', '_').Replace('<', '_').Replace('>', '_');
    }

    protected AdRequest GetAdRequest()
    {
        if (IsNpa)
        {
            Log.Info("Ad Request Npa True");
            return AdRequest.NonPersonalised();
        }
        Log.Info("Ad Request Npa false");
        return AdRequest.Plain();
    }

    protected void HandleOnAdLoading() => Report(AdState.OnAdLoading, AdState.OnAdLoading);

    protected void HandleOnAdLoaded() => Report(AdState.OnAdLoaded, AdState.OnAdLoaded, complete: true);

    protected void HandleOnAdFailedToLoad() => Report(AdState.OnAdFailedToLoad, AdState.OnAdFailedToLoad, complete: true);

    protected void HandleOnAdTimeOutToLoad() => Report(AdState.OnAdTimeOutLoad, AdState.OnAdTimeOutLoad, complete: true);

    /// <summary>A shown banner still counts as loaded; a shown full-screen advert is used up.</summary>
    protected void HandleOnAdShow() => Report(AdState.OnAdShow, ADType == ADType.Banner ? null : AdState.OnAdShow);

    protected void HandleOnAdFailedShow() => Report(AdState.OnAdFailedShow);

    protected void HandleOnAdOpening() => Report(AdState.OnAdOpening);

    protected void HandleOnAdDidRecordImpression() => Report(AdState.OnAdDidRecordImpression);

    protected void HandleOnPaidEvent() => Report(AdState.OnPaidEvent);

    protected void HandleOnAdHided() => Report(AdState.OnAdHided);

    protected void HandleOnAdReward() => Report(AdState.OnAdReward);

    protected void HandleOnAdClosed() => Report(AdState.OnAdClosed, AdState.OnAdClosed);

    /// <summary>The cross-promotion units' click, which network units do not report.</summary>
    protected void HandleOnAdClick() => Report(AdState.OnAdClick);

    void Report(AdState state, AdState? loadState = null, bool complete = false)
    {
        AdState = state;
        if (loadState is { } load)
            AdLoadState = load;
        if (complete)
            m_IsRequestAdComplete = true;
        m_AdStateHandler?.Invoke(state, this);
    }

    IEnumerable<Wait> RequestTimeOut()
    {
        yield return Wait.RealSeconds(RequestTimeOutSeconds);
        if (m_IsRequestAdComplete)
            yield break;
        Log.Info("AD: Request Time Out, ADType: " + ADType);
        Trace(AdTraceState.RequestAdTimeOut);
        HandleOnAdTimeOutToLoad();
    }

    void Trace(AdTraceState step) =>
        Analytics.Event([nameof(EventType.AD), ADType.ToString(), step.ToString(), "Id_" + Id, AdPos], TracePositions);
}
