namespace ColdBore.Shooter;

/// <summary>
/// The service layer's test scenes: it starts the services, and each operation is one button's, trying one feature
/// of the adverts, the promotions, the consent dialogs or the analytics switch. Every result is logged and shown.
/// </summary>
public sealed class TestSDK : Component
{
    /// <summary>Seconds between the promotions' refreshes.</summary>
    public const float RefreshSeconds = 10;

    public const string RewardTimeOutTips = "Ad Load Failed, Please Try Again Later!";

    // Game pixels of the two icons, from their anchors' corners.
    static readonly Vector2 topIcon = new(100, -100), bottomIcon = new(200, 200);

    /// <summary>The result line and the widget that the banners and icons go under, set on the scene object.</summary>
    public Label? txtResult;
    public SceneObject? Panel;

    /// <summary>The scenes that stand first and second in the test build: the menu and the play test scene.</summary>
    public string menuScene = "", playScene = "";

    /// <summary>The advert network has no inspector on this platform, so opening it ends at once with this error.</summary>
    public const string NoInspector = "no ad inspector on this platform";

    static SDKMgr Front => SDKMgr.Instance;

    static SelfAdsMgr Promotions => SelfAdsMgr.Instance;

    public void Rate() => SDKMgr.Rate();

    public void ShowSelfFullAds() => ShowFullSelfAds();

    public void ShowFullSelfAds() => Promotions.ShowFullSelfAds(null, null, RefreshSeconds);

    public void ShowFullCenterSelfAds() => Promotions.ShowFullCenterSelfAds(null, null, RefreshSeconds);

    public void ShowSelfRewardAds() => Promotions.ShowRewardSelfAds(null, () => Note("Get Self Ad Reward"), null, RefreshSeconds);

    public void ShowBannerSelfAds() =>
        Promotions.ShowSelfAdBanner(null, Panel, SdkSelfAds.BannerPosition.BOTTOM, SdkSelfAds.BannerSize.Banner, Vector3.One, null, RefreshSeconds);

    public void ShowBigBannerSelfAds() =>
        Promotions.ShowSelfAdBanner(null, Panel, SdkSelfAds.BannerPosition.CENTER, SdkSelfAds.BannerSize.MediumRectangle, Vector3.One, null, RefreshSeconds);

    public void ShowBannerSelfAdsCanvas() =>
        Promotions.ShowBannerSelfAdCanvas(null, SdkSelfAds.BannerPosition.BOTTOM, SdkSelfAds.BannerSize.Banner, null, RefreshSeconds);

    public void ShowIconSelfAds()
    {
        Promotions.ShowSelfAdIcon(AnchorPresets.TopLeft, topIcon, Panel, Vector3.One, null, RefreshSeconds);
        Promotions.ShowSelfAdIcon(AnchorPresets.BottomLeft, bottomIcon, Panel, Vector3.One, null, RefreshSeconds);
    }

    /// <summary>With the exit button on a random half of the calls.</summary>
    public void ShowMoreSelfAds() => Promotions.ShowMoreSelfAd(Dice.Effects.Chance(0.5f), null, RefreshSeconds);

    public void ShowSelfAdMarket() => Promotions.OpenSelfAdMarket();

    public void ShowFullads()
    {
        Note("Interstitial IsLoaded: " + Flag(AdMgr.Instance.InterstitialManager?.IsLoaded == true));
        Front.ShowInterstitial("fu", () => Log.Error("CCCCCCC"), true, 1);
    }

    public void ShowReward()
    {
        Note("Reward IsLoaded: " + Flag(Front.IsRewardLoaded()));
        Front.ShowReward(() => Note("Reward Get Item"), "over", true, RewardTimeOutTips);
    }

    public void ShowAppOpen() => Front.ShowAppOpen("over");

    public void ShowBanner()
    {
        SdkLoading.Show("11", 1, null);
        Note("Banner IsLoaded: " + Flag(AdMgr.Instance.BannerManager?.IsLoaded == true));
        Front.ShowBanner("top", false);
    }

    /// <summary>The first banner, with the promotions' fill when the network has none.</summary>
    public void ShowBanner2()
    {
        Note("Banner IsLoaded: " + Flag(AdMgr.Instance.BannerManager?.IsLoaded == true));
        Front.ShowBanner("top", true);
    }

    public void HideBanner() => Front.HideBanner();

    public void GDPR() => SDKMgr.ShowGDPRConsentDialogAndWait1();

    public void TermService() => AdMgr.Instance.ShowTermsService();

    public void ShowPrivacy() => SDKMgr.ShowPrivacy();

    public void GDPRAccpet(bool result) => Note("GDPRAccpet Result: " + Flag(result));

    public void EnableEvent() => Analytics.IsEnableAnalytics = true;

    public void DisableEvent() => Analytics.IsEnableAnalytics = false;

    public void EnableMediationTestSuite() => Note("OpenAdInspector:" + NoInspector);

    public void RemoveAds() => AdMgr.Instance.SetRemoveAds();

    public void LoadPlayScene() => Scenes.LoadInBackground(playScene);

    public void LoadMenuScene() => Scenes.LoadInBackground(menuScene);

    protected override void OnStart()
    {
        Front.InitSDK(new SDKImp(), SDKConfig.Instance);
        Note("LastCloseAdTime: " + (AdMgr.Instance.InterstitialManager?.LastCloseAdTime ?? float.MinValue).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    void Note(string line)
    {
        Log.Info(line);
        if (txtResult is not null)
            txtResult.Text = line;
    }

    static string Flag(bool value) => value ? "True" : "False";
}
