namespace ColdBore.Playtest;

/// <summary>
/// The developer scenes at each screen size: the service layer's boards with promotions open, and the older layer's
/// board with its consent dialog, the sample promotion list and a full-screen promotion. Buttons are clicked with the
/// pointer, as a developer would.
/// </summary>
public sealed class DevSceneViews : Scenario
{
    static readonly (int Width, int Height, string Suffix)[] sizes = [(1280, 720, ""), (854, 480, "-small"), (1024, 768, "-square"), (1920, 1080, "-large")];

    int starts;

    public override void Run(Pilot pilot)
    {
        foreach (var (width, height, suffix) in sizes)
        {
            Start(pilot, width, height, SdkScenes.MenuName);
            Press(pilot, "Promotion icons");
            Press(pilot, "Promotion banner");
            pilot.Wait(1);
            pilot.Shot("dev-sdk" + suffix);

            // The plugin places the device, and the consent check looks again two seconds later.
            Start(pilot, width, height, LegacyScene.SceneName);
            pilot.Wait(2.5f);
            pilot.Shot("dev-legacy-consent" + suffix);
            pilot.Click(Scene.Find("AdsZq/ConsentUI/ConsentDialog/Card/Yes")!.Get<Button>()!.ScreenRect.Centre);
            Press(pilot, "Sample promotions");
            pilot.Wait(0.5f);
            pilot.Shot("dev-legacy-promotion" + suffix);
            CloseFullScreenPromotion(pilot);
            Press(pilot, "Rewarded video");
            pilot.Wait(1);
            pilot.Shot("dev-legacy" + suffix);
        }

        Start(pilot, 1280, 720, SdkScenes.PlayName);
        Press(pilot, "More games on start");
        pilot.Wait(1);
        pilot.Shot("dev-sdk-play-more");
    }

    /// <summary>A launch at this size into a developer scene, with the newer layer's consent already given.</summary>
    void Start(Pilot pilot, int width, int height, string scene)
    {
        var options = new LaunchOptions { ScreenWidth = width, ScreenHeight = height };
        var folder = Path.Combine(pilot.DataFolder, "run" + starts);
        if (starts++ == 0)
            Launcher.Prepare(options with { DataFolder = folder });
        else
        {
            // Each size stands for a new device: what was kept across scenes, drawn for the last size, goes, and the
            // older promotion list starts again.
            foreach (var kept in Scene.Roots.Where(root => root.IsKept).ToList())
                kept.Destroy();
            AdsWL.gameWLManager = new GameWLManager();
            pilot.Step();
            App.Start(options with { DataFolder = folder });
        }
        Services.Bridge = new LocalBridge { OpenInBrowser = _ => { } };
        Stores.Preferences.Set("SureEU", 1);
        Scenes.Load(scene);
        pilot.Step(3);
    }

    static void Press(Pilot pilot, string caption)
    {
        var button = Scene.Find("Board/Card")!.GetAllBelow<Button>().First(button => button.Text == caption);
        pilot.Click(button.ScreenRect.Centre);
        pilot.Step(2);
    }

    static void CloseFullScreenPromotion(Pilot pilot)
    {
        var (ads, promo) = (ZqAds.zqAds!, AdsWL.gameWLManager.gameWLS.Find(promo => promo.adtype == 1)!);
        if (promo.texture is not { } picture || ads.gameCloseTmp is not { } close)
            return;
        var right = (Screen.Width + picture.Width) / 2f;
        var top = Screen.Height - (Screen.Height - picture.Height) / 2f;
        pilot.Click(new(right - close.Width / 2f, top - close.Height / 2f));
    }
}
