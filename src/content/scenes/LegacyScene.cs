/*
 * Builds a developer scene in which the older adverts, the consent check and the promotion list
 * can be driven by hand. Build makes the layer object with its children first, then the promotion
 * list and the test component, and last the board whose buttons act on them. Buttons and
 * components meet mostly through static members such as Ads.ads, ConsentUI.consentUI and
 * GameManager, so little is passed between them. State reads the same statics and the stored
 * preferences back into one line of text for the board.
 */
namespace ColdBore.Content;

/// <summary>
/// The scene "legacy": the older advert layer over the phone plugin, with its consent dialog and on-screen log, the
/// older promotion list, and a button for each of their operations.
/// </summary>
public static class LegacyScene
{
    public const string SceneName = "legacy";

    /// <summary>The kept object of the older layer, and the one the plugin sends its answers to.</summary>
    public const string LayerName = "AdsZq";

    public static SceneDefinition Definition { get; } = new(SceneName, Build);

    static void Build()
    {
        new SceneObject("Game").Add(new GameR());

        var layer = new SceneObject(LayerName);
        layer.Add(new LoadLevelUnDestroyZq());
        ConsentDialogLayout.Build(layer);
        var ads = new SceneObject("Ads", layer);
        ads.Add(new Ads());
        ads.Add(new ConsentAdmob());
        new SceneObject(AndroidRecMsg.ObjectName, layer).Add(new AndroidRecMsg());
        new SceneObject("Log", layer).Add(new LogsZq());

        new SceneObject("ZqAds").Add(new ZqAds { gameImg = DevPictures.Placeholder, gameClose = DevPictures.Close });
        var test = new SceneObject("AdsTest").Add(new AdsTest());

        // Comes after the test component, because Actions binds two buttons to that instance's
        // methods while the list is being made. The log's area below is taken from the finished
        // board.
        var board = DevBoard.Build("Older advert layer", "The phone plugin's adverts, its consent check and the older promotion list.",
            Actions(test), top: PromotionRoom);
        LogsZq.rect = board.Free;
        board.Root.Owner.Add(new StateLine(board.State, State));
    }

    // Layout units kept free above the card for the promotion buttons of the menu state.
    const float PromotionRoom = 140;

    /// <summary>
    /// The lambdas look up the current instance at each press, not when the list is made, and a
    /// press does nothing if OrNull gives null. The removal button passes the opposite of the
    /// present flag, so pressing it again asks for adverts back.
    /// </summary>
    static DevAction[] Actions(AdsTest test) =>
    [
        new("Interstitial", test.FullAdsBtn),
        new("Rewarded video", test.RewardAdsBtn),
        new("Own advert", () => Ads.ads.OrNull()?.ShowAdsZq()),
        new("Exit advert", () => Ads.ads.OrNull()?.ShowAdsExitZq()),
        new("Show banner", () => Ads.ads.OrNull()?.displayBanner()),
        new("Hide banner", () => Ads.ads.OrNull()?.hideBanner()),
        new("Interstitial ready?", () => Ads.ads.OrNull()?.hasInterstitialAds()),
        new("Video ready?", () => Ads.ads.OrNull()?.hasRewardAds()),
        new("Remove adverts", () => Ads.ads.OrNull()?.setbRemoveAds(!Ads.bRemoveAds)),
        new("Consent dialog", () => ConsentUI.consentUI.OrNull()?.ShowConsent(true, true)),
        new("Privacy policy", () => ConsentUI.consentUI.OrNull()?.ConsentAbout()),
        new("Sample promotions", SamplePromos.Seed),
        new("List: play", () => GameManager.SetGameState(GameStateZq.GAMEPLAY)),
        new("List: pause", () => GameManager.SetGameState(GameStateZq.PAUSE)),
        new("List: exit", () => GameManager.SetGameState(GameStateZq.EXIT)),
        new("List: more games", () => GameManager.SetGameState(GameStateZq.MORE)),
        new("List: menu", () => GameManager.SetGameState(GameStateZq.MENU)),
        new("Clear log", () => LogsZq.logstr = ""),
    ];

    static string State()
    {
        var coins = PlayerRManager.player?.getCoins() ?? 0;
        var banner = Services.PhonePlugin is LocalPhonePlugin { BannerShown: true } ? "up" : "down";
        // The key's presence is tested before the flag, so an answer not yet stored reads
        // "unknown" and not "outside". With neither key stored, the line shows "region unknown,
        // none".
        var region = !Stores.Preferences.Has(ConsentAdmob.isLocationInEeaStr) ? "unknown" : ConsentAdmob.isLocationInEea ? "inside" : "outside";
        var choice = !Stores.Preferences.Has(ConsentAdmob.isShowNonPersonalizedAdRequestsStr) ? "none"
            : ConsentAdmob.isShowNonPersonalizedAdRequests ? "not personalised" : "personalised";
        return $"Coins {coins}  ·  banner {banner}  ·  adverts {(Ads.bRemoveAds ? "removed" : "on")}  ·  region {region}, {choice}  ·  list {GameZq.gameState}";
    }
}
