namespace ColdBore.Shooter;

/// <summary>
/// The two cross-promotion interstitials, the full-screen panel and the centred card. Each fails its load while its
/// cool-down lasts and loads once it is spent, and reports a panel's impression and close as its own.
/// </summary>
public abstract class SelfAdsFullUnit(int id, string adUnitId, bool isNpa, int initShowCd) : SelfAdsUnit(id, adUnitId, isNpa)
{
    public int m_InitShowCd = initShowCd;
    public int m_ShowedCount;
    public int m_ShowCd = initShowCd;

    public override ADType ADType { get; set; } = ADType.Itt;

    public override void RequestAd()
    {
        CreateAd();
        if (m_ShowCd > 0)
        {
            HandleOnAdFailedToLoad(0);
            m_ShowCd--;
            return;
        }
        HandleOnAdLoaded(0);
        m_ShowCd = m_InitShowCd;
    }

    public override void Show(string adPos)
    {
        base.Show(adPos);
        Open(OnPanelState);
    }

    /// <summary>Opens this unit's panel with the receiver of its reports.</summary>
    protected abstract void Open(FullSelfAdsPanel.ActionAdState receiver);

    void OnPanelState(AdState adState)
    {
        if (adState == AdState.OnAdClosed)
            HandleOnAdClosed(0);
        else if (adState == AdState.OnAdDidRecordImpression)
            OnAdDidRecordImpression(0);
    }

    public void HandleOnAdLoaded(int unused) => Later("AD: Interstitial AdLoaded, Id:", OnAdState.OnAdLoaded, HandleOnAdLoaded);

    public void HandleOnAdFailedToLoad(int unused) => LaterFailedLoad(HandleOnAdFailedToLoad);

    public void HandleOnAdOpening(int unused) => Later("AD: Interstitial AdOpening, Id:", OnAdState.OnAdOpened, HandleOnAdOpening);

    public void HandleOnAdClosed(int unused) => Later("AD: Interstitial AdClosed, Id:", OnAdState.OnAdClosed, HandleOnAdClosed);

    public void OnPaidEvent(int unused) => Later("AD: Interstitial PaidEvent, Id:", OnAdState.OnPaidEvent, HandleOnPaidEvent);

    public void OnAdFailedToShow(int unused) => LaterFailedShow(HandleOnAdFailedShow);

    public void OnAdDidRecordImpression(int unused) =>
        Later("AD: Interstitial AdDidRecordImpression, Id:", OnAdState.OnAdDidRecordImpression, HandleOnAdDidRecordImpression);
}
