namespace ColdBore.Shooter;

/// <summary>
/// The rewarded full-screen cross-promotion. It pays through its report: a countdown run out makes the panel report
/// the reward a step after its close, and the unit passes both on, so the manager hears the close first.
/// </summary>
public sealed class SelfAdsReward(int id, string adUnitId, bool isNpa) : SelfAdsUnit(id, adUnitId, isNpa)
{
    public override ADType ADType { get; set; } = ADType.Reward;

    public override void RequestAd()
    {
        CreateAd();
        HandleRewardedAdLoaded(0);
    }

    public override void Show(string adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowRewardSelfAds(OnPanelState, static () => { }, null, RefreshSeconds);
    }

    void OnPanelState(AdState adState)
    {
        switch (adState)
        {
            case AdState.OnAdDidRecordImpression: OnAdDidRecordImpression(0); break;
            case AdState.OnAdClosed: HandleRewardedAdClosed(0); break;
            case AdState.OnAdReward: HandleUserEarnedReward(0); break;
        }
    }

    public void HandleRewardedAdLoaded(int unused) => Later("AD: Reward AdLoaded, Id:", OnAdState.OnAdLoaded, HandleOnAdLoaded);

    public void HandleRewardedAdFailedToLoad(int unused) => LaterFailedLoad(HandleOnAdFailedToLoad);

    public void HandleRewardedAdOpening(int unused) => Later("AD: Reward AdOpening with message: Id:", OnAdState.OnAdOpened, HandleOnAdOpening);

    public void HandleRewardedAdClosed(int unused) => Later("AD: Reward AdClosed, Id:", OnAdState.OnAdClosed, HandleOnAdClosed);

    public void OnPaidEvent(int unused) => Later("AD: Reward PaidEvent, Id:", OnAdState.OnPaidEvent, HandleOnPaidEvent);

    public void HandleRewardedAdFailedToShow(int unused) => LaterFailedShow(HandleOnAdFailedShow, BothPositions);

    public void OnAdDidRecordImpression(int unused) =>
        Later("AD: Reward AdDidRecordImpression, Id:", OnAdState.OnAdDidRecordImpression, HandleOnAdDidRecordImpression);

    /// <summary>Traces first and logs after, as the earned reward always has.</summary>
    public void HandleUserEarnedReward(int unused) => Queue(() =>
    {
        Analytics.Event(["AD", ADType.ToString(), nameof(OnAdState.OnUserEarnedReward), "Id_" + Id, AdPos], BothPositions);
        Log.Info("AD: Reward UserEarnedReward, Id:" + Id);
        HandleOnAdReward();
    });
}
