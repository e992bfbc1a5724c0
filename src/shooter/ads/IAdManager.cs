/*
 * Lets callers drive a format without knowing its units: units are added first, then requested and
 * shown.
 */
namespace ColdBore.Shooter;

/// <summary>One advert format's manager as the ad layer's root, the service front and the cross-promotion drive it.</summary>
public interface IAdManager
{
    List<IAd> AdList { get; }
    /// <summary>
    /// Null right after ShowAd sends the banner and interstitial bases to their self-ad fallback,
    /// if the caller allows it and ads are not removed.
    /// </summary>
    IAd? CurShowedAd { get; }
    bool IsNotAtAdLoadingAndLoaded { get; }
    TriggerAdState TriggerAdState { get; }
    bool IsLoadedShow { get; }
    ADType ADType { get; }
    string ADPos { get; }
    bool IsLoaded { get; }
    float LastCloseAdTime { get; }
    bool IsRemoveAds { get; set; }
    bool IsLoadAdAtClose { get; }
    bool IsInited { get; set; }
    bool IsLoadedNoSelfAd { get; }
    float LastRequestAdTime { get; set; }
    float RequestAdCDTime { get; }
    float[] LoadTimes { get; }
    IAd? TopLoadedAdAndNotSelfAd { get; }

    void AddAd(IAd ad);

    void RequestAd();

    /// <summary>
    /// The handler may be null, as it is for banners.
    /// </summary>
    void ShowAd(Action<AdState, IAd?>? adStateHandler, string adPos, bool isNoFillShowSelfAd);

    void HideAd();

    void SetNpa(bool isNpa);

    IEnumerable<Wait> StartTimeLoadAd(float time);
}
