namespace ColdBore.Shooter;

/// <summary>An interstitial unit of the ad network, the rewarded unit's twin without the reward.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa) : FullScreenAd(id, adUnitId, isNpa, Format)
{
    static readonly FullScreenFormat Format = new(ADType.Itt, AdFormat.Interstitial, "Interstitial", "Interstitial", "Interstitial ad",
        "interstitial ad failed to load an ad with error : ", "AD: Interstitial AdOpening, Id:", GameEvent2.int_show_count,
        (id, error) => "AD: Interstitial FailedToShow, Id:" + id + ", Error: " + error);

    /// <summary>Both the loaded and the used object go, each a while later; the unit no longer counts as loaded by them.</summary>
    public override void CreateAd()
    {
        base.CreateAd();
        DisposeLater(m_Ad);
        DisposeLater(m_TmpAd);
        (m_Ad, m_TmpAd) = (null, null);
    }
}
