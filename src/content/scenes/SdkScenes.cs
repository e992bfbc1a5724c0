namespace ColdBore.Content;

/// <summary>
/// The service layer's two test scenes, "sdk" (its menu scene) and "sdk-play" (its play scene): a button for each
/// operation of the test component, and in the play scene two more that start the components which open the
/// more-games list and the consent and terms dialogs as soon as they start.
/// </summary>
public static class SdkScenes
{
    public const string MenuName = "sdk", PlayName = "sdk-play";

    public static SceneDefinition Menu { get; } = new(MenuName, () => Build(play: false));

    public static SceneDefinition Play { get; } = new(PlayName, () => Build(play: true));

    public static void Register()
    {
        Scenes.Register(Menu);
        Scenes.Register(Play);
    }

    static void Build(bool play)
    {
        var holder = new SceneObject("TestSDK");
        var sdk = holder.Add(new TestSDK { menuScene = MenuName, playScene = PlayName });
        holder.Add(new TestFirebase());
        holder.Add(new test());

        var title = play ? "Service layer: play scene" : "Service layer: menu scene";
        var board = DevBoard.Build(title, "Adverts, promotions, consent and analytics, one button for each operation.", Actions(sdk, play));
        sdk.txtResult = board.State;
        sdk.Panel = SdkPanel(board).Owner;
    }

    /// <summary>Layout units at the foot of the screen kept for the network's banner, which the free side stops above.</summary>
    const float BannerStrip = 96;

    /// <summary>Layout units that the widest promotion banner needs; a narrower free side shows the promotions smaller.</summary>
    const float LeastPanelWidth = 520;

    /// <summary>The free side of the screen, where the promotion banners and icons go.</summary>
    static Panel SdkPanel(DevScreen board)
    {
        var width = board.Root.Size.X - DevBoard.CardWidth - 3 * DevBoard.Margin;
        var height = ScreenKit.LayoutHeight - DevBoard.Margin - BannerStrip;
        var scale = MathF.Min(1, width / LeastPanelWidth);
        var panel = ScreenKit.Make("Panel", new Panel { Clips = false }, board.Root, new(1, 1), new(-DevBoard.Margin, -DevBoard.Margin),
            new(width / scale, height / scale));
        panel.Pivot = new(1, 1);
        panel.LocalScale = new(scale);
        return panel;
    }

    static DevAction[] Actions(TestSDK sdk, bool play)
    {
        List<DevAction> actions =
        [
            new("Interstitial", sdk.ShowFullads),
            new("Rewarded video", sdk.ShowReward),
            new("App-open advert", sdk.ShowAppOpen),
            new("Banner", sdk.ShowBanner),
            new("Banner, own fill", sdk.ShowBanner2),
            new("Hide banner", sdk.HideBanner),
            new("Full promotion", sdk.ShowFullSelfAds),
            new("Full promotion, again", sdk.ShowSelfFullAds),
            new("Centred promotion", sdk.ShowFullCenterSelfAds),
            new("Promotion reward", sdk.ShowSelfRewardAds),
            new("Promotion banner", sdk.ShowBannerSelfAds),
            new("Large promotion", sdk.ShowBigBannerSelfAds),
            new("Banner on its canvas", sdk.ShowBannerSelfAdsCanvas),
            new("Promotion icons", sdk.ShowIconSelfAds),
            new("More games", sdk.ShowMoreSelfAds),
            new("Promotion's store page", sdk.ShowSelfAdMarket),
            new("Consent dialog", sdk.GDPR),
            new("Terms of service", sdk.TermService),
            new("Privacy page", sdk.ShowPrivacy),
            new("Consent answer", () => sdk.GDPRAccpet(true)),
            new("Analytics off", sdk.DisableEvent),
            new("Analytics on", sdk.EnableEvent),
            new("Ad inspector", sdk.EnableMediationTestSuite),
            new("Remove adverts", sdk.RemoveAds),
            new("Rate the game", sdk.Rate),
        ];
        if (play)
        {
            actions.Add(new("More games on start", () => new SceneObject("TestSelfAds").Add(new TestSelfAds())));
            actions.Add(new("Dialogs on start", () => new SceneObject("Test").Add(new Test())));
            actions.Add(new("Menu scene", sdk.LoadMenuScene));
        }
        else
            actions.Add(new("Play scene", sdk.LoadPlayScene));
        return [.. actions];
    }
}
