namespace ColdBore.Tests;

public class PromoLayoutTests
{
    /// <summary>
    /// Every promotion over the game's bottom banner, at every screen shape: the panels fit, none of their controls
    /// lies under the banner or another control, and every text fits.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(854, 480)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    [InlineData(480, 854)]
    public void EveryPromotionFitsBesideTheBannerAndNoTwoOfItsControlsOverlap(int width, int height)
    {
        var faults = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Game").Add(new GameR()), new LaunchOptions { ScreenWidth = width, ScreenHeight = height });
            SdkGDPRConsentDialog.Current?.Close();
            var root = AdMgr.Instance;
            pilot.WaitUntil(() => root.BannerManager!.IsLoaded);
            AdsManager.ShowBanner();
            pilot.Step();
            var promotions = SelfAdsMgr.Instance;
            var found = new List<string>();

            promotions.ShowFullSelfAds(null, null, 10);
            pilot.Wait(0.3f);
            ScreenFaults.Check(found, "promotion");
            var full = Scene.FindAll<FullSelfAdsPanel>().Single();
            full.Hide();

            promotions.ShowRewardSelfAds(null, () => { }, null, 10);
            pilot.Step();
            full.m_BtnClose2!.Click();
            pilot.Step();
            // The question stands over the panel, so only it and what lies outside the panel count.
            var window = full.m_ImgConfirmWindow!.Owner;
            ScreenFaults.Check(found, "leave the reward", widget => Below(widget.Owner, window) || !Below(widget.Owner, full.Owner));
            full.m_BtnClose!.Click();

            promotions.ShowMoreSelfAd(true, null, 10);
            pilot.Step();
            ScreenFaults.Check(found, "more games");
            Scene.FindAll<MoreSelfAdsPanel>().Single().Hide();

            promotions.ShowFullCenterSelfAds(null, null, 10);
            pilot.Step();
            ScreenFaults.Check(found, "card");
            return string.Join("\n", found);
        });

        Assert.True(faults.Length == 0, faults);
    }

    static bool Below(SceneObject part, SceneObject branch)
    {
        for (var up = part; up is not null; up = up.Parent)
            if (up == branch)
                return true;
        return false;
    }
}
