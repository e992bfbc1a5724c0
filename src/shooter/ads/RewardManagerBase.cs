namespace ColdBore.Shooter;

/// <summary>
/// Rewarded videos: the caller waits under the overlay, an advert that loads meanwhile is shown without a second
/// request, and the reward is paid at most once per show, whatever the network reports later.
/// </summary>
public abstract class RewardManagerBase : AdManagerBase
{
    /// <summary>Real seconds that the waiting overlay counts before its time-out tip.</summary>
    public const float WaitingSeconds = 5;

    bool m_IsHidedSdkLoading = true, m_IsLoadingTimeOut = true;
    Action? m_RewardAction;
    Action<AdState>? m_AdStateAction;
    bool m_Rewarded;
    bool m_IsNoFillShowSelfAd;

    protected RewardManagerBase(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa) : base(isLoadedShow, isLoadAdAtClose) { }

    public override ADType ADType { get; set; } = ADType.Reward;
    public override float RequestAdCDTime { get; set; }
    public override float[] LoadTimes { get; set; } = [30, 60];

    /// <summary>The running attempt's reward was earned.</summary>
    public bool Rewarded => m_Rewarded;

    /// <summary>The attempt is still open: the overlay neither came down nor timed out.</summary>
    public bool IsWaiting => !m_IsLoadingTimeOut;

    public void ShowReward(Action? rewardAction, string adPos, Action<AdState>? adStateAction, bool isNoFillShowSelfAd, string? timeOutTips)
    {
        (m_RewardAction, m_AdStateAction, m_IsNoFillShowSelfAd) = (rewardAction, adStateAction, isNoFillShowSelfAd);
        (m_Rewarded, m_IsLoadingTimeOut, m_IsHidedSdkLoading) = (false, false, false);
        SdkLoading.Show(timeOutTips, WaitingSeconds, () =>
        {
            (m_IsLoadingTimeOut, m_IsHidedSdkLoading) = (true, true);
            if (isNoFillShowSelfAd && CurShowedAd is null)
                ShowSelfAdFallback(SDKConfig.Instance.SelfAds_RewardedAdID);
        });
        ShowAd(AdStateHandlerReward, adPos, isNoFillShowSelfAd);
    }

    void AdStateHandlerReward(AdState adState, IAd? ad)
    {
        if (adState == AdState.OnAdLoaded && !m_IsLoadingTimeOut && !SdkLoading.IsHide() && ad is not null && (!ad.IsSelfAd || m_IsNoFillShowSelfAd))
            ShowAd(ad);
        if (adState == AdState.OnAdReward)
        {
            var reward = m_RewardAction;
            m_RewardAction = null;
            m_Rewarded = true;
            reward?.Invoke();
        }
        m_AdStateAction?.Invoke(adState);
        if (adState is AdState.OnAdFailedShow or AdState.OnAdOpening or AdState.OnAdDidRecordImpression or AdState.OnAdClosed or AdState.OnRemoveAds
            && !m_IsLoadingTimeOut)
        {
            SdkLoading.Hide();
            (m_IsLoadingTimeOut, m_IsHidedSdkLoading) = (true, true);
        }
    }

    /// <summary>Builds rewarded units for the ids, numbered by their place in the list.</summary>
    protected void BuildUnits(bool isNpa, params string?[] ids) =>
        AddAds(CreateAds([], ids, default, AdPosition.Top, (id, adId, _, _) =>
        {
            Log.Info("AD: Reward, AdId:" + id + ", AdUnitId: " + adId);
            return new Reward(id, adId, isNpa);
        }));
}
