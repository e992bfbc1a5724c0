namespace ColdBore.Playtest;

/// <summary>
/// Every screen of the store-hub menus, as a new player meets them, at each of the four window sizes: the loading
/// screen, the main menu, the five tabs, the map picker, the briefing, the mission's loading overlay and the dialogs.
/// </summary>
public sealed class HubViews : Scenario
{
    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (854, 480), (1920, 1080), (1024, 768)];

    /// <summary>Long enough for a fade and a slide to settle.</summary>
    const float Settle = 1.5f;

    public override void Run(Pilot pilot)
    {
        var first = true;
        foreach (var (width, height) in Sizes)
        {
            Start(pilot, width, height, first);
            first = false;
            Visit(pilot, $"-{width}x{height}");
        }
    }

    static void Start(Pilot pilot, int width, int height, bool first)
    {
        var options = new LaunchOptions { ScreenWidth = width, ScreenHeight = height };
        if (first)
            pilot.Launch(options);
        else
        {
            // A new size is a new launch in this run: the menu starts over behind its loading screen.
            App.Start(options with { DataFolder = Path.Combine(pilot.DataFolder, $"{width}x{height}") });
            MenuFps1.bStarted = false;
            Scenes.Load(MenuScene.SceneName);
            pilot.Step();
        }
        FirstLaunch.AnswerConsentQuietly(pilot);
        pilot.Wait(1);
    }

    /// <summary>The buttons clicked in turn from the weapon tab, each with the shot of what it shows.</summary>
    static readonly (string Button, string Shot)[] Tour =
    [
        ("WeaponW2", "hub-weapons-locked"), ("ShopBtn", "hub-shop"), ("SettingBtn", "hub-settings"), ("rankBtn", "hub-rank"),
        ("LevelBtn", "hub-level-zombies"), ("02BreakBombBtn", "hub-level-missions"),
    ];

    static void Visit(Pilot pilot, string size)
    {
        pilot.Shot("hub-loading" + size);
        pilot.WaitUntil(() => GameR.gameState == GameState.MENU, 10);
        PlayerRManager.player!.setCoins(12_480);
        Settled(pilot, "hub-menu" + size);

        var store = StoreFps1.storeScript!;
        Click(pilot, "PlayBtn");
        pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON);
        Settled(pilot, "hub-weapons" + size);
        foreach (var (button, shot) in Tour)
        {
            Click(pilot, button);
            Settled(pilot, shot + size);
        }
        GameR.modeManager!.curMode = GameMode.CompetitiveMode;
        store.ShowLevel(false);
        Settled(pilot, "hub-level-competitive" + size);

        MapFps1.mapScript!.ShowMap();
        Settled(pilot, "hub-maps" + size);
        Click(pilot, "Map3");
        pilot.Wait(Settle);

        ExitFps1.exitScript!.ShowExit(true);
        Settled(pilot, "hub-exit" + size);
        Click(pilot, "Close");
        pilot.Wait(Settle);

        PlayRateFps1.playRateScript!.ShowPlayRate();
        Settled(pilot, "hub-rate" + size);
        Click(pilot, "Close22");

        store.ShowProgressUI();
        Settled(pilot, "hub-loading-mission" + size);
        store.loadToPlay!.PlayHide();

        // The briefing starts its match's load at once; held in the briefing's state, the load never lets go, and
        // the next launch drops it.
        GameR.modeManager.curMode = GameMode.BreakBomb;
        LevelInfoFps1.levelInfoFps1!.ShowLevelInfo(true);
        GameR.gameState = GameState.LEVELINFO;
        pilot.Wait(0.5f);
        pilot.Shot("hub-briefing" + size);
    }

    /// <summary>Lets the fades and slides settle, then takes the shot.</summary>
    static void Settled(Pilot pilot, string shot)
    {
        pilot.Wait(Settle);
        pilot.Shot(shot);
    }

    /// <summary>Clicks the shown button of that name with the pointer, where the player sees it.</summary>
    public static void Click(Pilot pilot, string name)
    {
        var button = Scene.FindAll<Button>().FirstOrDefault(found => found.Owner.Name == name && found.IsRunning && Shown(found))
            ?? throw new InvalidOperationException($"no button \"{name}\" shows");
        pilot.Click(button.ScreenRect.Centre);
    }

    /// <summary>Drawn at all: it and every widget above it have some alpha.</summary>
    static bool Shown(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.ParentWidget)
        {
            if (at.Alpha <= 0 || at.Color.A <= 0)
                return false;
        }
        return true;
    }
}
