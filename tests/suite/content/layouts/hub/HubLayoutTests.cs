/*
 * Checks the hub's buttons in two ways: that each expected name is laid out somewhere, and that
 * the visible buttons of each screen stay on the screen and apart. The second test opens the
 * screens by calling the store, menu and map scripts directly instead of clicking. Its faults
 * gather in one list across all the screens, each marked with the screen's name.
 */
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
            return ButtonPlacement.Missing(Named);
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
                // Hides the menu first, so that its buttons are not counted with those of the
                // screen being opened.
                MenuFps1.menuScript!.ShowMenu(false);
                open();
                Check(pilot, name, found);
            }
            // The mode is set before the level screen is opened again, so this pass checks it in
            // competitive mode.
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
        // Lets the screen settle before any rectangle or alpha is read.
        pilot.Wait(HubPilot.Settle);
        var shown = Scene.FindAll<Button>().Where(button => button.IsRunning && Shown(button)).ToList();
        ButtonPlacement.Check(screen, shown, found);
    }

    static bool Shown(Widget widget)
    {
        // Starts at the widget itself and climbs, so one faded parent hides all that lies below
        // it.
        for (Widget? at = widget; at is not null; at = at.ParentWidget)
        {
            // Each alpha is judged alone, not multiplied: 0.05 counts as hidden, but 0.2 inside
            // 0.2 still counts as shown.
            if (at.Alpha <= 0.05f)
                return false;
        }
        return true;
    }
}
