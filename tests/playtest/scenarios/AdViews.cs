namespace ColdBore.Playtest;

/// <summary>
/// The advert layer over the desert town, on a first launch: the consent and terms dialogs, the banner strip, an
/// interstitial, a rewarded video while it runs and once it has paid, and the app-open cover; wide and then tall.
/// </summary>
public sealed class AdViews : Scenario
{
    static readonly (int Width, int Height, string Suffix)[] sizes = [(1280, 720, ""), (720, 1280, "-tall")];

    int launches;

    public override void Run(Pilot pilot)
    {
        foreach (var (width, height, suffix) in sizes)
        {
            Start(pilot, width, height);
            // The services start once a process, so the second size opens the consent dialog by hand.
            if (launches > 1)
                AdMgr.ShowGDPRConsentDialogAndWait(static _ => { });
            Photograph(pilot, suffix);
        }
    }

    static void Photograph(Pilot pilot, string suffix)
    {
        pilot.WaitUntil(() => SdkGDPRConsentDialog.Current is not null);
        pilot.Wait(0.3f);
        pilot.Shot("ads-consent" + suffix);
        SdkGDPRConsentDialog.Current!.Close();

        AdMgr.Instance.ShowTermsService();
        pilot.Wait(0.3f);
        pilot.Shot("ads-terms" + suffix);
        Scene.Find<TermsOfServiceDialog>()!.Close();

        var root = AdMgr.Instance;
        pilot.WaitUntil(() => root.InterstitialManager!.IsLoaded && root.RewardManager!.IsLoaded && root.BannerManager!.IsLoaded);
        AdsManager.ShowBanner();
        pilot.Wait(0.5f);
        pilot.Shot("ads-banner" + suffix);

        var network = AdNetwork.Local!;
        AdsManager.ShowFullAds(null);
        pilot.WaitUntil(() => network.Showing is not null);
        pilot.Wait(0.5f);
        pilot.Shot("ads-interstitial" + suffix);
        pilot.WaitUntil(() => network.Showing!.CanClose);
        pilot.Wait(0.2f);
        pilot.Shot("ads-interstitial-close" + suffix);
        network.Showing!.Close();
        pilot.Wait(0.5f);

        AdsManager.ShowRewardAds(null, GameInterface.NoKind, null);
        pilot.WaitUntil(() => network.Showing is { CanClose: true });
        pilot.Wait(0.5f);
        pilot.Shot("ads-rewarded" + suffix);
        pilot.WaitUntil(() => network.Showing!.WasWatched);
        pilot.Wait(0.2f);
        pilot.Shot("ads-rewarded-earned" + suffix);
        network.Showing!.Close();
        pilot.Wait(0.5f);

        AdsManager.HideBanner();
        OpenAppLoading.Show(5);
        pilot.Wait(2);
        pilot.Shot("ads-app-open" + suffix);
        OpenAppLoading.HideS();
        // The cover is kept once made, at the size of its screen; the next size makes its own.
        OpenAppLoading.Instance!.Owner.Destroy();
        pilot.Step(2);
    }

    /// <summary>A first launch at this size: the town, and the game's launch object that starts the services.</summary>
    void Start(Pilot pilot, int width, int height)
    {
        var options = new LaunchOptions { ScreenWidth = width, ScreenHeight = height };
        var name = "adverts" + launches++;
        ViewLaunch.Start(pilot, options, name, launches == 1, Build);
    }

    static void Build()
    {
        ViewLaunch.TownFromGate();
        new SceneObject("Game").Add(new GameR());
    }
}
