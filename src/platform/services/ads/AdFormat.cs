namespace ColdBore.Platform;

/// <summary>The kinds of advert that the ad network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}
