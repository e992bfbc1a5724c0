/*
 * Checks which advert ids SDKConfig hands out and how SDKMgr.InitSDK fills the shared settings
 * from the app config resource. The config is registered with Resources before InitSDK is called,
 * since that call reads it. The state compared afterwards is shared: SDKConfig.Instance and
 * Log.Enabled.
 */
namespace ColdBore.Tests;

public class SDKConfigTests
{
    /// <summary>
    /// Ids stand in the order of the Join below. The four empty places of the release row are
    /// InterstitialAdID2, RewardedAdID2, BannerID2_1 and OpenAdID1; the SelfAd ids are the same in
    /// both rows.
    /// </summary>
    [Theory]
    [InlineData(false, "example-unit/coldbore-banner,example-unit/coldbore-interstitial,example-unit/coldbore-rewarded,,,,,SelfAd_Banner,SelfAd_Inters,SelfAd_Reward")]
    [InlineData(true, "example-test/banner,example-test/interstitial,example-test/rewarded,example-test/interstitial,example-test/rewarded,example-test/banner,example-test/app-open,SelfAd_Banner,SelfAd_Inters,SelfAd_Reward")]
    public void EachSelectorPicksTheTestOrTheReleaseIdAndTheGameOwnIdsWin(bool test, string ids)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var settings = SDKConfig.Instance;
            settings.IsTest = test;
            return string.Join(",", settings.BannerID1, settings.InterstitialAdID1, settings.RewardedAdID1, settings.InterstitialAdID2,
                settings.RewardedAdID2, settings.BannerID2_1, settings.OpenAdID1, settings.SelfAds_BannerID, settings.SelfAds_InterstitialAdID,
                settings.SelfAds_RewardedAdID);
        });

        Assert.Equal(ids, read);
    }

    [Fact]
    public void OnlyTheSharedSettingsLearnTheTestFlagAndAResetForgetsIt()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            Resources.Register(SDKMgr.AppConfigFile, () => """{ "IsTestAd": true }""");
            // Kept in a variable to show that the settings object passed in stays at false while
            // SDKConfig.Instance turns true.
            var given = new SDKConfigImp();
            SDKMgr.Instance.InitSDK(new SDKImp(), given);
            var seen = (SDKConfig.Instance.IsTest, given.IsTest, Log.Enabled);
            Log.Enabled = true;
            SDKConfig.Reset();
            return (seen, SDKConfig.Instance.IsTest);
        });

        Assert.Equal(((true, false, false), false), read);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[true]")]
    [InlineData("{ not json")]
    public void AMissingOrBrokenConfigKeepsReleaseAdvertsAndTheLog(string? file)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            // The null row registers a loader that returns null. The others give an empty text, an
            // array where an object is expected, and broken JSON; all must end in the same
            // defaults.
            if (file is not null)
                Resources.Register(SDKMgr.AppConfigFile, () => file);
            else
                Resources.Register<string>(SDKMgr.AppConfigFile, () => null!);
            // Listening starts before InitSDK, so the single warning it writes is caught and a
            // second one would fail the count.
            var lines = ServiceLog.Listen();
            SDKMgr.Instance.InitSDK(new SDKImp(), new SDKConfigImp());
            return (SDKConfig.Instance.IsTest, Log.Enabled, lines.Count(line => line == "warning: ZqSDK: AppConfig is null"));
        });

        Assert.Equal((false, true, 1), read);
    }
}
