/*
 * Takes the same set of promotion pictures once per window size, with the size's suffix in each
 * shot's name. For each size Run starts a launch on the slate screen made by Build, then Panels
 * opens and closes the full panels one at a time, and Widgets shows three small ones together.
 * Offers runs in the first window only. Each step clears away what it showed, because the next one
 * draws on the same screen.
 */
namespace ColdBore.Playtest;

/// <summary>
/// The cross-promotion's panels and widgets and the weapon trial dialogs, in landscape, portrait and 4:3 windows,
/// since the panels choose their layout by the screen's shape.
/// </summary>
public sealed class PromoViews : Scenario
{
    static readonly (int Width, int Height, string Suffix)[] sizes = [(1280, 720, ""), (480, 854, "-portrait"), (1024, 768, "-4x3")];

    public override void Run(Pilot pilot)
    {
        // The index does more than pick the size: it numbers the launch, and 0 marks both the
        // first launch and the one window that also shows the offers.
        for (var i = 0; i < sizes.Length; i++)
        {
            var (width, height, suffix) = sizes[i];
            Start(pilot, width, height, i);
            Panels(pilot, suffix);
            Widgets(pilot, suffix);
            if (i == 0)
                Offers(pilot);
        }
    }

    static void Panels(Pilot pilot, string suffix)
    {
        var promotions = SelfAdsMgr.Instance;
        promotions.ShowFullSelfAds(null, null, 10);
        pilot.Wait(1.2f);
        pilot.Shot("promo-interstitial" + suffix);
        Panel(promotions).Hide();

        promotions.ShowRewardSelfAds(null, () => { }, null, 10);
        pilot.Wait(0.5f);
        // The close button is clicked, rather than Hide called, because the picture is of the
        // panel's answer to that click. Hide takes the panel away after the shot.
        Panel(promotions).m_BtnClose2!.Click();
        pilot.Step(2);
        pilot.Shot("promo-reward-confirm" + suffix);
        Panel(promotions).Hide();

        promotions.ShowFullCenterSelfAds(null, null, 10);
        pilot.Wait(0.3f);
        pilot.Shot("promo-card" + suffix);
        (Screen.Width < Screen.Height ? promotions.fullCenterSelfAdsPanelV : promotions.fullCenterSelfAdsPanelH)!.BtnClick("BtnClose");

        promotions.ShowMoreSelfAd(true, null, 10);
        pilot.Wait(0.3f);
        pilot.Shot("promo-more" + suffix);
        (Screen.Width < Screen.Height ? promotions.moreSelfAdsPanelV : promotions.moreSelfAdsPanelH)!.Hide();
    }

    /// <summary>
    /// Must choose the same way as the panel that was opened: 480x854 gives the V panel, 1280x720
    /// and 1024x768 the H one, and equal sides would give H too.
    /// </summary>
    static FullSelfAdsPanel Panel(SelfAdsMgr promotions) => (Screen.Width < Screen.Height ? promotions.fullSelfAdsPanelV : promotions.fullSelfAdsPanelH)!;

    /// <summary>The icon as the main menu places it, a strip banner at the top and a medium rectangle in the middle.</summary>
    static void Widgets(Pilot pilot, string suffix)
    {
        var promotions = SelfAdsMgr.Instance;
        // Finds the root by the name that Build gives it, so the two strings must stay the same.
        var screen = Scene.Find("Screen")!;
        var icon = promotions.ShowSelfAdIcon(AnchorPresets.BottomRight, new(-64, 70), screen, new(1.3f), null, 10);
        var strip = promotions.ShowBannerSelfAdCanvas(null, SdkSelfAds.BannerPosition.TOP, SdkSelfAds.BannerSize.Banner, null, 10);
        var rectangle = promotions.ShowBannerSelfAdCanvas(null, SdkSelfAds.BannerPosition.CENTER, SdkSelfAds.BannerSize.MediumRectangle, null, 10);
        pilot.Wait(0.3f);
        pilot.Shot("promo-widgets" + suffix);
        // A widget that came back null is skipped here and is simply absent from the picture.
        foreach (var widget in (ReadOnlySpan<SdkSelfAds?>)[icon, strip, rectangle])
            widget?.Owner.Destroy();
        pilot.Step();
    }

    static void Offers(Pilot pilot)
    {
        // Each dialog is shown and then dismissed by the same call with false, so the first is
        // told to go before the second opens.
        WpRecommend.Show(true, GUNS.NULL);
        pilot.Wait(3.3f);
        pilot.Shot("offer-weapon");
        WpRecommend.Show(false, GUNS.NULL);
        TryGun.tryGunScript!.Show(true, GUNS.NULL, GUNS.NULL, false);
        pilot.Wait(0.3f);
        pilot.Shot("offer-trygun");
        TryGun.tryGunScript.Show(false, GUNS.NULL, GUNS.NULL, false);
    }

    static void Start(Pilot pilot, int width, int height, int run)
    {
        var options = new LaunchOptions { ScreenWidth = width, ScreenHeight = height };
        ViewLaunch.Start(pilot, options, "promo" + run, run == 0, Build);
    }

    /// <summary>A slate screen with the game's state and the dialogs, as a match has them.</summary>
    static void Build()
    {
        new SceneObject("Camera").Add(new Camera());
        var backdrop = ScreenKit.Root("Screen");
        var fill = ScreenKit.Make("Backdrop", new Picture { Color = Theme.Background }, backdrop, new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        fill.Stretch();
        fill.Depth = -5;
        ScreenKit.Text("Title", "COLD BORE", Theme.Title, backdrop, new(0.5f, 1), new(0, -60), new(400, 50), HorizontalAlign.Centre, Theme.TextDim);
        new SceneObject("Game").Add(new GameR());
        var dialogs = new SceneObject("Dialogs");
        OfferLayout.Build(dialogs);
    }
}
