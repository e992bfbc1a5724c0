namespace ColdBore.Shooter;

/// <summary>The interstitials' manager, as far as the service front calls it: with nothing loaded, the caller goes on at once.</summary>
public sealed class InterstitialManager
{
    public bool IsRemoveAds { get; set; }

    public void ShowInterstitial(string adPos, Action? showNextAction, Action<AdState>? handler, bool isNoFillShowSelfAd, float showInterstitialCDTime) =>
        showNextAction?.Invoke();

    public void ShowAd(Action<AdState>? handler, string? adPos, bool isNoFillShowSelfAd) => handler?.Invoke(AdState.OnNoAdLoaded);
}
