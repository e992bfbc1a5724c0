namespace ColdBore.Shooter;

/// <summary>An interstitial unit of the ad network, the rewarded unit's twin without the reward.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa) : FullScreenAd(id, adUnitId, isNpa, Texts)
{
    static readonly FullScreenWords Texts = new("Interstitial", "Interstitial ad", "interstitial ad failed to load an ad with error : ",
        "Interstitial ad loaded with response : ", "AD: Interstitial Check IsLoaded : ", 'I', "AD: Interstitial AdOpening, Id:");

    public override ADType ADType { get; set; } = ADType.Itt;

    protected override AdFormat Format => AdFormat.Interstitial;

    protected override string AnalyticsKind => "Interstitial";

    /// <summary>Both the loaded and the used object go, each a while later; the unit no longer counts as loaded by them.</summary>
    public override void CreateAd()
    {
        base.CreateAd();
        DisposeLater(m_Ad);
        DisposeLater(m_TmpAd);
        (m_Ad, m_TmpAd) = (null, null);
    }

    protected override void CountOpening() => GameEvent2.int_show_count();

    protected override string FailedToShowLine(AdError? error) => "AD: Interstitial FailedToShow, Id:" + Id + ", Error: " + error;
}
