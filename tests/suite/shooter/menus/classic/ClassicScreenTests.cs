/*
 * Checks the screens around the armoury: leaving for the mode choice, the wipe between maps, the
 * paging of levels and the saving of settings. The tests reach a screen by clicks from
 * ClassicLaunch.Start, or set the mode and level directly, and then read the screen's static
 * script. Floats built up in steps or sums are rounded to three places before they are compared.
 */
namespace ColdBore.Tests;

/// <summary>The older flow's screens around the armoury: the mode choice, the map wipe, the level grid and the settings.</summary>
public class ClassicScreenTests
{
    [Theory]
    [InlineData("0Weapon", false)]
    [InlineData("1Equip", true)]
    public void ChangingModeHidesTheArmourysPanelsOnlyFromTheWeaponTab(string tab, bool panelStays)
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            ClassicLaunch.Click(pilot, tab);
            // The panel is fetched while its tab is open, so its state can still be read once the
            // mode choice has taken over.
            var panel = tab == "0Weapon" ? WeaponUI.weaponUIScript!.weaponObj! : EquipUI.equipUIScript!.equipObj!;
            ClassicLaunch.Click(pilot, "SwitchMode");
            return (GameR.gameState.ToString(), panel.Active, BtnClick.btnname);
        });

        Assert.Equal(("MODE", panelStays, "SwitchMode"), read);
    }

    [Fact]
    public void AMapWipeIgnoresMapButtonsUntilItEndsAndEachLaterWipeRunsFaster()
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            ClassicLaunch.Click(pilot, "BeginButtom");
            ClassicLaunch.Click(pilot, "BeginButtom");
            var maps = MapUI.mapScript!;
            // Clicked while the opening wipe still runs, so it is dropped: the index stays 4
            // during the wipe and after it.
            ClassicLaunch.Click(pilot, "2Map");
            var during = MapUI.mapIndex;
            pilot.WaitUntil(() => !maps.bPress);
            // Shown counts maps from one, as mapIndex does, and gives 0 when no button is marked.
            var first = (MathF.Round(maps.a, 3), maps.map!.Amount, Shown(maps));
            ClassicLaunch.Click(pilot, "1Map");
            // Read before the wipe has swapped the picture: button 1 is already marked while the
            // title still names the fourth map.
            var marked = Shown(maps);
            pilot.WaitUntil(() => !maps.bPress);
            return (during, first, second: MathF.Round(maps.a, 3), MapUI.mapIndex, GameR.mapManager!.curMapIndex1, marked, Shown(maps));
        });

        // From a step of 0.01 a wipe closes in 14 steps and opens in 9, leaving 0.05; the next leaves 0.07. A click marks
        // its button at once; the name on the picture changes with the picture.
        Assert.Equal((4, (0.05f, 1f, (4, "Steelworks")), 0.07f, 1, 1, (1, "Steelworks"), (1, "Desert Town")), read);
    }

    /// <summary>The map whose button is marked, and the name on the picture.</summary>
    static (int Marked, string Name) Shown(MapUI maps) =>
        (Array.FindIndex(maps.selecteds, mark => mark?.Active == true) + 1, maps.mapTitle!.Text);

    /// <summary>
    /// Levels fill pages of seven, and the last page locks what is left over: level 4 leaves 7 - 4
    /// = 3, level 14 fills two pages exactly, and level 15 opens a third with 21 - 15 = 6 locked.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 3)]
    [InlineData(14, 2, 0)]
    [InlineData(15, 3, 6)]
    public void TheLevelGridMakesAPageForEachSevenLevelsAndLocksThoseNotReached(int level, int pages, int lockedOnLastPage)
    {
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            GameR.modeManager!.curMode = GameMode.ZombieMode;
            GameR.modeManager.zombieModeLevel = level;
            LevelUI.levelUIScript!.ShowLevel(true);
            pilot.Step();
            var grid = LevelUI.levelUIScript;
            var last = grid.mapsArray[^1];
            var locked = 0;
            for (var i = 1; i <= LevelUI.LevelsPerPage; i++)
            {
                // A cell without a StarTrough gives null, which is not equal to false, so it is
                // not counted as locked.
                if (last.Find($"Level{i}/StarTrough")?.Active == false)
                    locked++;
            }
            // A locked cell ignores its click; a reached one opens the briefing.
            var lastCell = last.Find("Level7/LevelSprite")!.Get<Button>()!;
            // Cell 7 is the highest on its page, so it is locked whenever any cell there is.
            pilot.Click(lastCell.ScreenRect.Centre);
            pilot.Step();
            return (grid.mapsArray.Count, locked, GameR.gameState.ToString());
        });

        Assert.Equal((pages, lockedOnLastPage, lockedOnLastPage > 0 ? "LEVEL" : "LEVELSELECT"), read);
    }

    [Fact]
    public void TheSettingsSaveTheSliderPlusATenthAndTheSoundSwitchIsNotSaved()
    {
        using var data = new TempFolder();
        var read = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            GameR.SetSensitivityValue(0.5f);
            ClassicLaunch.Click(pilot, "Set");
            var settings = SettingUI.settingUIScript!;
            // The slider sits a tenth below the value: 0.5 opens at 0.4, and a slider left at 0.3
            // saves 0.4.
            var opened = MathF.Round(settings.sensitivity!.Value, 3);
            ClassicLaunch.Click(pilot, "MOn");
            settings.sensitivity.Value = 0.3f;
            ClassicLaunch.Click(pilot, "OK");
            return (opened, MathF.Round(GameR.sensitivityValue, 3), GameR.bSound, GameR.gameState.ToString());
        }, data.Path);
        // A second launch on the same folder: the sensitivity comes back as 0.4, while the sound
        // is on again.
        var restarted = Fresh.Get(pilot =>
        {
            ClassicLaunch.Start(pilot);
            return (MathF.Round(GameR.sensitivityValue, 3), GameR.bSound);
        }, data.Path);

        Assert.Equal((0.4f, 0.4f, false, "WEAPON"), read);
        Assert.Equal((0.4f, true), restarted);
    }
}
