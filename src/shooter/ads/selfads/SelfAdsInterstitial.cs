namespace ColdBore.Shooter;

/// <summary>The full-screen cross-promotion as an interstitial, which loads only every second time it is asked.</summary>
public sealed class SelfAdsInterstitial(int id, string adUnitId, bool isNpa) : SelfAdsFullUnit(id, adUnitId, isNpa, EverySecondRequest)
{
    /// <summary>Failed loads between two good ones.</summary>
    const int EverySecondRequest = 1;

    protected override void Open(FullSelfAdsPanel.ActionAdState receiver) => SelfAdsMgr.Instance.ShowFullSelfAds(receiver, null, RefreshSeconds);
}
