namespace ColdBore.Shooter;

/// <summary>The centred card of one game as an interstitial, which loads whenever it is asked.</summary>
public sealed class SelfAdsInterstitialCenter(int id, string adUnitId, bool isNpa) : SelfAdsFullUnit(id, adUnitId, isNpa, 0)
{
    protected override void Open(FullSelfAdsPanel.ActionAdState receiver) => SelfAdsMgr.Instance.ShowFullCenterSelfAds(receiver, null, RefreshSeconds);
}
