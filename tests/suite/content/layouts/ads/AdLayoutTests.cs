/*
 * Takes the consent dialog, the terms, the banner, an interstitial and a rewarded advert through
 * ScreenFaults.Check at five screen sizes, one of them upright. The steps share one game copy and
 * one list of faults. The dialogs and the interstitial are closed before the next screen opens, so
 * that their controls are not counted with it.
 */
namespace ColdBore.Tests;

public class AdLayoutTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(854, 480)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void EveryAdvertScreenFitsAndNoTwoOfItsControlsOverlap(int width, int height)
    {
        var faults = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Game").Add(new GameR()), new LaunchOptions { ScreenWidth = width, ScreenHeight = height });
            var found = new List<string>();
            ScreenFaults.Check(found, "consent");
            SdkGDPRConsentDialog.Current!.Close();
            AdMgr.Instance.ShowTermsService();
            pilot.Step();
            ScreenFaults.Check(found, "terms");
            Scene.Find<TermsOfServiceDialog>()!.Close();

            var root = AdMgr.Instance;
            var network = AdNetwork.Local!;
            // All three kinds must be loaded before the first is asked for.
            pilot.WaitUntil(() => root.InterstitialManager!.IsLoaded && root.RewardManager!.IsLoaded && root.BannerManager!.IsLoaded);
            AdsManager.ShowBanner();
            pilot.Step();
            ScreenFaults.Check(found, "banner");
            AdsManager.ShowFullAds(null);
            // The pattern also fails on null, so once the wait ends there is an advert to check
            // and close.
            pilot.WaitUntil(() => network.Showing is { CanClose: true });
            ScreenFaults.Check(found, "interstitial");
            network.Showing!.Close();
            pilot.Wait(1.5f);
            AdsManager.ShowRewardAds(null, GameInterface.NoKind, null);
            pilot.WaitUntil(() => network.Showing is { CanClose: true });
            ScreenFaults.Check(found, "rewarded");
            return string.Join("\n", found);
        });

        Assert.True(faults.Length == 0, faults);
    }
}
