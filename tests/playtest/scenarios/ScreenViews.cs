namespace ColdBore.Playtest;

/// <summary>
/// The match screens over the desert town: the HUD with mouse and keys and with a touch screen, the scope, the pause
/// screen and both results, at 1280 × 720 and again at 854 × 480.
/// </summary>
public sealed class ScreenViews : Scenario
{
    static readonly (int Width, int Height, string Suffix)[] sizes = [(1280, 720, ""), (854, 480, "-small")];

    int scenes;

    public override void Run(Pilot pilot)
    {
        foreach (var (width, height, suffix) in sizes)
        {
            Start(pilot, width, height, touch: false);
            Desktop(pilot, suffix);
            Start(pilot, width, height, touch: true);
            pilot.Shot("screen-hud-touch" + suffix);
        }
    }

    static void Desktop(Pilot pilot, string suffix)
    {
        var hud = PlayUI.playUIScript!;
        pilot.Shot("screen-hud" + suffix);

        hud.HideWp();
        pilot.Step(2);
        pilot.Shot("screen-scope" + suffix);
        hud.ShowWp();

        pilot.Press(Key.Escape);
        pilot.WaitUntil(() => GameR.gameState == GameState.PAUSE);
        pilot.Wait(0.5f);
        pilot.Shot("screen-pause" + suffix);
        pilot.Press(Key.Escape);
        pilot.Wait(0.5f);

        GameManagerR.rewardCoins = 340;
        End(pilot, hud, won: true, reason: 0);
        pilot.Shot("screen-result-win" + suffix);

        Scenes.Load(Scenes.CurrentName);
        pilot.Step(3);
        End(pilot, PlayUI.playUIScript!, won: false, reason: 1);
        pilot.Shot("screen-result-fail" + suffix);
    }

    static void End(Pilot pilot, PlayUI hud, bool won, int reason)
    {
        HostageRescueModeManager.killedCount = won ? 6 : 3;
        HostageRescueModeManager.headshots = won ? 2 : 0;
        PlayerRManager.player!.shootCount = 10;
        PlayerRManager.player.shoothited = 8;
        var match = GameR.gameManager!;
        (match.bGameOver, match.bWin) = (true, won);
        OverUI.overUIScript!.ShowGameOver(reason);
        pilot.WaitUntil(() => OverUI.overUIScript.resultPanel!.Active);
        pilot.Wait(won ? 3.8f : 1.2f);
        _ = hud;
    }

    /// <summary>A launch at this size, then a hostage match on the town's gate street with the screens over it.</summary>
    void Start(Pilot pilot, int width, int height, bool touch)
    {
        var options = new LaunchOptions { ScreenWidth = width, ScreenHeight = height, UsesTouch = touch };
        var name = "screens" + scenes++;
        ViewLaunch.Start(pilot, options, name, scenes == 1, Build);

        GameR.modeManager!.curMode = GameMode.HostageRescue;
        HostageRescueModeManager.hostageRescueModeManager!.CreateQGangsters();
        HostageRescueModeManager.hasRescueHostageCount = 1;
        (GameR.gameManager!.bGameOver, GameR.gameManager.bWin) = (false, false);
        PlayerRManager.player!.blood = 72;
        PlayerRManager.player.setCoins(12_480);
        // As the match start does: the HUD comes up, with the guide of the first matches.
        var hud = PlayUI.playUIScript!;
        hud.ShowPlay(true);
        hud.StartShowTime();
        pilot.Step(2);
    }

    static void Build()
    {
        ViewLaunch.TownFromGate();

        // Two gunmen up the street and a hostage in the square, for the minimap.
        new SceneObject("Gunman") { Tag = "Gangsters", Position = new(-2, 0, -22) };
        new SceneObject("Gunman") { Tag = "Gangsters", Position = new(3, 0, -14) };
        new SceneObject("Hostage") { Tag = "Hostage", Position = new(-6, 0, -6) };
        // A returning player, on a network with no adverts to cover the screens (the advert views have their own).
        Stores.Preferences.Set("SureEU", 1);
        AdNetwork.Local!.Behaviour = LocalAdBehaviour.Fail;
        new SceneObject("Game").Add(new GameR());
        new SceneObject("Rules").Add(new HostageRescueModeManager());
        var screens = MatchScreens.Build();
        new SceneObject("Match").Add(new GamePlayR { canvas = screens.Owner.Child(HudLayout.CanvasName) });
    }
}
