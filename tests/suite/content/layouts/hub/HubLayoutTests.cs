namespace ColdBore.Tests;

public class HubLayoutTests
{
    /// <summary>The buttons that the hub's screens answer to, each of which must be laid out somewhere.</summary>
    static readonly string[] Named =
    [
        "PlayBtn", "ShopBtn", "SettingBtn", "GetFreeCoinsBtn", "ShareBtn", "RateBtn", "MoreBtn", "ExitBtn", "Private", "Game1",
        "CoinsBtn", "weaponBtn", "rankBtn", "LevelBtn", "EquipBtn", "BuyClipBtn", "FreeTry", "WatchVideoCoinsBtn", "FreeCoinsBtn",
        "Upgrade", "GiftBtn", "ACBtn", "Map1Mode1", "Map1Mode2", "Map1Mode3", "Task", "DHModeBtn", "PlayBtn1", "01CompetitiveBtn",
        "02BreakBombBtn", "03RescueHostageBtn", "mission01", "mission02", "mission03", "mission04", "NextBtn", "PreBtn", "Add",
        "Reduce", "Level1", "Level16", "WeaponW1", "WeaponW8", "Map1", "Map2", "Map3", "Map4", "CloseBtn", "Exit", "Rate", "Close",
        "Game2", "Rate22", "Close22",
    ];

    [Fact]
    public void EveryButtonThatTheScreensAnswerIsLaidOut()
    {
        var missing = Fresh.Get(pilot =>
        {
            pilot.Launch();
            var names = Scene.Find(MenuScene.ScreensPath)!.GetAllBelow<Button>(inactiveToo: true).Select(button => button.Owner.Name).ToHashSet();
            return string.Join(", ", Named.Where(name => !names.Contains(name)));
        });

        Assert.Equal("", missing);
    }

    [Theory]
    [InlineData(854, 480)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void EachScreensButtonsLieOnTheScreenAndClearOfEachOther(int width, int height)
    {
        var faults = Fresh.Get(pilot =>
        {
            HubPilot.ToMenu(pilot, new LaunchOptions { ScreenWidth = width, ScreenHeight = height });
            var found = new List<string>();
            Check(pilot, "menu", found);
            var store = StoreFps1.storeScript!;
            foreach (var (name, open) in (ReadOnlySpan<(string, Action)>)[("weapons", store.ShowWp), ("shop", store.ShowShop), ("settings", store.ShowSetting),
                ("rank", store.ShowRank), ("level", () => store.ShowLevel(false))])
            {
                MenuFps1.menuScript!.ShowMenu(false);
                open();
                Check(pilot, name, found);
            }
            GameR.modeManager!.curMode = GameMode.CompetitiveMode;
            store.ShowLevel(false);
            Check(pilot, "competitive", found);
            MapFps1.mapScript!.ShowMap();
            Check(pilot, "map picker", found);
            return string.Join("; ", found);
        });

        Assert.Equal("", faults);
    }

    /// <summary>Notes each shown button that leaves the screen, and each pair that overlaps.</summary>
    static void Check(Pilot pilot, string screen, List<string> found)
    {
        pilot.Wait(HubPilot.Settle);
        var shown = Scene.FindAll<Button>().Where(button => button.IsRunning && Shown(button)).ToList();
        var bounds = new Rect(0, 0, Screen.Width, Screen.Height);
        foreach (var button in shown)
        {
            var rect = button.ScreenRect;
            if (rect.X < bounds.X - 0.5f || rect.Y < bounds.Y - 0.5f || rect.Max.X > bounds.Max.X + 0.5f || rect.Max.Y > bounds.Max.Y + 0.5f)
                found.Add($"{screen}: {button.Owner.Name} leaves the screen");
        }
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var overlap = shown[i].ScreenRect.Intersect(shown[j].ScreenRect);
                if (overlap.Width > 1 && overlap.Height > 1)
                    found.Add($"{screen}: {shown[i].Owner.Name} overlaps {shown[j].Owner.Name}");
            }
        }
    }

    static bool Shown(Widget widget)
    {
        for (Widget? at = widget; at is not null; at = at.ParentWidget)
        {
            if (at.Alpha <= 0.05f)
                return false;
        }
        return true;
    }
}
