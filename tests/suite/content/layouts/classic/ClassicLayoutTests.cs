/*
 * Opens the menus in their classic style and checks the buttons in two ways. One test looks for a
 * fixed list of names among the buttons laid out, shown or hidden. The other follows the clicks in
 * Walk at four screen sizes and passes the buttons showing at each stop to ButtonPlacement. Each
 * stop starts from the screen that the one before it left open, so an entry cannot be moved or
 * removed without checking those after it.
 */
namespace ColdBore.Tests;

public class ClassicLayoutTests
{
    /// <summary>The buttons that the older screens answer to, besides the rows that their lists make.</summary>
    static readonly string[] Named =
    [
        "SwitchMode", "BeginButtom", "competivebtn", "elitebtn", "zombiebtn", "0Weapon", "1Equip", "2Shop", "3Nature", "Set", "KeFu",
        "Exchange", "BackButton", "0All", "1HeavyWeapon", "2Pace", "3Scatter", "4Snipe", "5HandGun", "6MainGun", "7SubGun", "Equip",
        "Upgrade", "ClipSprite", "0Glove", "1Bulletproof", "2Item1", "3Item2", "4Item3", "5MainWeapon", "6SubWeapon", "buy1", "buy2",
        "buy3", "buy4", "UpgradeDefense", "BackBottom", "AddMedical", "AddDecoy", "AddGrenade", "AddGloves", "AddArmor", "Replace1",
        "Replace2", "UnlockGold", "1Map", "2Map", "3Map", "4Map", "UnlockMapOne", "BackBtn", "BackSprite", "Start", "Close", "MOn",
        "MOff", "OK", "UpgradeBtn", "Unlock",
    ];

    [Fact]
    public void EveryButtonThatTheScreensAnswerIsLaidOut()
    {
        var missing = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Menu = MenuStyle.Classic, Scene = MenuScene.SceneName });
            // No clicks are needed to reach the other screens, because hidden buttons count as
            // laid out.
            return ButtonPlacement.Missing(Named);
        });

        // Comparing with an empty string makes a failure print the missing names, such as "Set,
        // OK".
        Assert.Equal("", missing);
    }

    /// <summary>Each screen of the older menus, reached by the clicks that lead there from the one before.</summary>
    static readonly (string Screen, string[] Clicks)[] Walk =
    [
        ("weapons", ["Weapon1"]),
        ("equipment", ["1Equip"]),
        ("packs", ["2Shop"]),
        ("statistics", ["3Nature"]),
        ("defence upgrade", ["UpgradeDefense"]),
        ("settings", ["OK", "Set"]),
        ("support", ["OK", "KeFu"]),
        ("gift code", ["OK", "Exchange"]),
        ("modes", ["OK", "SwitchMode", "zombiebtn"]),
        ("loadout", ["BeginButtom", "BeginButtom"]),
        ("maps", ["BeginButtom"]),
        ("levels", ["BeginButtom"]),
        ("briefing", ["LevelSprite"]),
        ("before the match", ["Start"]),
    ];

    [Theory]
    [InlineData(854, 480)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void EachScreensButtonsLieOnTheScreenAndClearOfEachOther(int width, int height)
    {
        var faults = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Menu = MenuStyle.Classic, Scene = MenuScene.SceneName, ScreenWidth = width, ScreenHeight = height });
            FirstLaunch.AnswerConsentQuietly(pilot);
            // The first click in Walk needs the weapon screen's state, so the consent is answered
            // and this state reached before the walk begins.
            pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON);
            var found = new List<string>();
            foreach (var (screen, clicks) in Walk)
            {
                // A stop may take several clicks, and only the last screen is checked: "modes"
                // clicks OK, SwitchMode and zombiebtn, then checks once.
                foreach (var click in clicks)
                    Buttons.Click(pilot, click);
                // Past the dialogs' pop-in and the map's wipe.
                pilot.Wait(1.5f);
                Check(screen, found);
            }
            return string.Join("; ", found);
        });

        Assert.Equal("", faults);
    }

    /// <summary>Notes each button on top that leaves the screen, and each pair of them that overlaps.</summary>
    static void Check(string screen, List<string> found)
    {
        var shown = Buttons.Showing([]);
        ButtonPlacement.Check(screen, shown, found);
        // With no buttons, the placement check has nothing to report and a blank screen would
        // pass, so it is noted as a fault here.
        if (shown.Count == 0)
            found.Add($"{screen}: nothing to click");
    }
}
