/*
 * Runs a banner unit that needs no network: a request reports itself loaded straight away. The
 * first Show has SelfAdsMgr make the widget, and Hide and later Shows only toggle its owner. The
 * widget's states return through OnWidgetState to handlers that queue their log, trace and report
 * for the dispatcher.
 */
namespace ColdBore.Shooter;

/// <summary>
/// The cross-promotion banner: one widget for the unit's whole life, made on the first show and only switched on and
/// off after that. Its appearance reports as an opening.
/// </summary>
public sealed class SelfAdsBanner(int id, string adUnitId, bool isNpa, AdSize adSize, AdPosition adPosition) : SelfAdsUnit(id, adUnitId, isNpa)
{
    public SdkSelfAds? m_SdkSelfAds;
    public AdSize m_AdSize = adSize;
    public AdPosition m_AdPosition = adPosition;

    public override ADType ADType { get; set; } = ADType.Banner;

    public string BannerId => "BannerId:" + Id;

    public override void RequestAd()
    {
        CreateAd();
        HandleOnAdLoaded(0);
    }

    public override void Show(string adPos)
    {
        base.Show(adPos);
        if (m_SdkSelfAds.OrNull() is { } widget)
        {
            widget.Owner.Active = true;
            return;
        }
        // Size and position are read only when the widget is made, so changing the fields later
        // does not move or resize an existing one. Sizes other than MediumRectangle become Banner.
        var size = m_AdSize == AdSize.MediumRectangle ? SdkSelfAds.BannerSize.MediumRectangle : SdkSelfAds.BannerSize.Banner;
        var position = m_AdPosition switch
        {
            AdPosition.Bottom => SdkSelfAds.BannerPosition.BOTTOM,
            AdPosition.Center => SdkSelfAds.BannerPosition.CENTER,
            // The corners have no place of their own on the promotion canvas.
            _ => SdkSelfAds.BannerPosition.TOP,
        };
        m_SdkSelfAds = SelfAdsMgr.Instance.ShowBannerSelfAdCanvas(OnWidgetState, position, size, null, RefreshSeconds);
    }

    void OnWidgetState(AdState adState)
    {
        // Only these two states are passed on; others from the widget are dropped.
        if (adState == AdState.OnAdDidRecordImpression)
            HandleOnAdOpening(0);
        else if (adState == AdState.OnAdClosed)
            HandleOnAdClosed(0);
    }

    public override void Hide()
    {
        base.Hide();
        if (m_SdkSelfAds.OrNull() is { } widget)
            widget.Owner.Active = false;
    }

    /// <summary>
    /// The last argument must be an Action, so the name binds to the inherited overload without
    /// parameters and this method does not queue itself again.
    /// </summary>
    public void HandleOnAdLoaded(int unused) => Later("AD: Banner AdLoaded, Id:", OnAdState.OnAdLoaded, HandleOnAdLoaded);

    /// <summary>
    /// With ADType at Banner and an Id of 3, the trace reads AD, B, FL, Id_3.
    /// </summary>
    public void HandleOnAdFailedToLoad(int unused) => LaterFailedLoad(HandleOnAdFailedToLoad);

    public void HandleOnAdOpening(int unused) => Later("AD: Banner AdOpened, Id:", OnAdState.OnAdOpened, HandleOnAdOpening);

    public void HandleOnAdClosed(int unused) => Later("AD: Banner AdClosed, Id:", OnAdState.OnAdClosed, HandleOnAdClosed);

    public void OnPaidEvent(int unused) => Later("AD: Banner PaidEvent, Id:", OnAdState.OnPaidEvent, HandleOnPaidEvent);
}
