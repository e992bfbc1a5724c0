namespace ColdBore.Shooter;

/// <summary>
/// Interstitials: each attempt ends once for its caller, at the first of the advert opening, failing, nothing being
/// loaded, ads being removed or the waiting overlay timing out; a show cool-down lets the caller go on at once.
/// </summary>
public abstract class InterstitialManagerBase : AdManagerBase
{
    /// <summary>Real seconds that the waiting overlay stays up for an interstitial.</summary>
    public const float WaitingSeconds = 5;

    float m_PreShowInterstitialTime = float.MinValue;
    Action? m_ShowNextAction;
    Action<AdState>? m_AdStateAction;

    protected InterstitialManagerBase(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose) { }

    public override ADType ADType { get; set; } = ADType.Itt;
    public override float RequestAdCDTime { get; set; }
    public override float[] LoadTimes { get; set; } = [20, 30, 30, 30, 30, 60];

    public void ShowInterstitial(string adPos, Action? showNextAction, Action<AdState>? adStateAction, bool isNoFillShowSelfAd, float showInterstitialCDTime)
    {
        Analytics.Event([nameof(EventType.AD), nameof(ADType.Itt), nameof(AdTraceState.TriggerShow), adPos], [2]);
        Log.Info("AD: RealtimeSinceStartup: " + Clock.RealTime);
        if (Clock.RealTime - m_PreShowInterstitialTime < showInterstitialCDTime)
        {
            Log.Info("AD: ShowInterstitial at CD time " + showInterstitialCDTime);
            Analytics.Event([nameof(EventType.AD), nameof(ADType.Itt), nameof(AdTraceState.Show), "AtCDtime_" + showInterstitialCDTime, adPos], [3]);
            showNextAction?.Invoke();
            return;
        }
        (m_ShowNextAction, m_AdStateAction) = (showNextAction, adStateAction);
        SdkLoading.Show(null, WaitingSeconds, () => AdStateHandlerInterstitial(AdState.OnTimeOutShow, null));
        ShowAd(AdStateHandlerInterstitial, adPos, isNoFillShowSelfAd);
        if (CurShowedAd is null && isNoFillShowSelfAd && !IsRemoveAds)
            ShowSelfAdFallback(SDKConfig.Instance.SelfAds_InterstitialAdID);
    }

    void AdStateHandlerInterstitial(AdState adState, IAd? ad)
    {
        if (adState == AdState.OnAdShow)
            m_PreShowInterstitialTime = Clock.RealTime;
        m_AdStateAction?.Invoke(adState);
        if (adState is not (AdState.OnNoAdLoaded or AdState.OnAdFailedShow or AdState.OnAdOpening or AdState.OnAdDidRecordImpression
            or AdState.OnAdClosed or AdState.OnRemoveAds or AdState.OnTimeOutShow))
            return;
        SdkLoading.Hide();
        var next = m_ShowNextAction;
        m_ShowNextAction = null;
        next?.Invoke();
    }

    /// <summary>Builds interstitial units for the ids; unit numbers are the list number doubled, plus the offset.</summary>
    protected void BuildUnits(bool isNpa, int idOffset, params string?[] ids) =>
        AddAds(CreateAds([], ids, default, AdPosition.Top, (id, adId, _, _) =>
        {
            Log.Info("AD: Interstitial, AdId:" + id + ", AdUnitId: " + adId);
            return new Interstitial(2 * id + idOffset, adId, isNpa);
        }));
}
