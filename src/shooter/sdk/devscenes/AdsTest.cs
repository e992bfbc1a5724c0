namespace ColdBore.Shooter;

/// <summary>The older advert layer's test scene: rewards go to the game's receiver, and two buttons ask for adverts.</summary>
public sealed class AdsTest : Component
{
    /// <summary>The package id that the test scene sends, so that the promotion list is asked as for a real app.</summary>
    public const string TestPackage = "com.coldbore.sniper.legacytest";

    public void FullAdsBtn() => Ads.ads.OrNull()?.showInterstitialAd(null, "");

    public void RewardAdsBtn() => Ads.ads.OrNull()?.showRewardedVideoAd("");

    protected override void OnCreated()
    {
        GameInterface.SetInterface(new GameImp());
        GameZq.packageName = TestPackage;
    }
}
