namespace ColdBore.Shooter;

/// <summary>Banners: a 30 s request cool-down, and a banner that shows itself as soon as it loads after a show.</summary>
public abstract class BannerManagerBase : AdManagerBase
{
    protected BannerManagerBase(bool isLoadedShow, AdSize bannerSize, AdPosition adPosition, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose) => (BannerSize, AdPosition) = (bannerSize, adPosition);

    public override ADType ADType { get; set; } = ADType.Banner;
    public override float RequestAdCDTime { get; set; } = 30;
    public override float[] LoadTimes { get; set; } = [30, 30, 60];

    public AdSize BannerSize { get; }
    public AdPosition AdPosition { get; }

    public void ShowBanner(string adPos, bool isNoFillShowSelfAd)
    {
        Analytics.Event([nameof(EventType.AD), nameof(ADType.Banner), nameof(AdTraceState.TriggerShow), adPos], [2]);
        Log.Info("AD: Banner, RealtimeSinceStartup: " + Clock.RealTime);
        ShowAd(null, adPos, isNoFillShowSelfAd);
        if (CurShowedAd is { IsSelfAd: true })
        {
            if (!isNoFillShowSelfAd)
                HideAd();
            RequestAd();
        }
        else if (CurShowedAd is null && isNoFillShowSelfAd && !IsRemoveAds)
            ShowSelfAdFallback(SDKConfig.Instance.SelfAds_BannerID);
    }

    /// <summary>Builds banner units for the ids, each with this manager's size and place.</summary>
    protected void BuildUnits(bool isNpa, params string?[] ids) =>
        AddAds(CreateAds([], ids, BannerSize, AdPosition, (id, adId, size, position) =>
        {
            Log.Info("AD: Banner, AdId:" + id + ", AdUnitId: " + adId);
            return new Banner(id, adId, isNpa, size, position);
        }));
}
