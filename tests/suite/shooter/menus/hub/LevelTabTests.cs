/*
 * Checks the hub's level tab: which level it selects, how it pages, where leaving it leads, and
 * how each mode starts its match. HubPilot.ToHub brings a new player to the weapon tab, and the
 * tests go on from there by clicks. The selected levels and the enemy count are statics of the
 * mode managers, which the tests read, and in places set, around those clicks.
 */
namespace ColdBore.Tests;

public class LevelTabTests
{
    [Fact]
    public void EnteringTheTabSelectsTheHighestOpenLevelAndPagesCountOnFromIt()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            // Progress is set before the tab opens, because opening it is what selects the highest
            // open level: 3 here, with 4 shown as locked.
            GameR.modeManager!.setLevelModeLevel(0, 3);
            GameR.modeManager.setStars(GameMode.LevelMode, 0, 2, 2);
            HubPilot.Open(pilot, "PlayBtn");
            // The button names do not match the modes: this one gives LevelMode, and
            // 03RescueHostageBtn gives BreakBomb.
            HubPilot.Click(pilot, "02BreakBombBtn");
            var store = StoreFps1.storeScript!;
            var cell2 = store.level!.Find("Level2")!;
            var stars = (cell2.Find("Stars1")!.Active, cell2.Find("Stars2")!.Active, cell2.Find("Stars3")!.Active);
            var selected = (LevelModeManager.curSelectLevel, store.level.Find("Level3/Background")!.Get<Widget>()!.Color == store.selectedColour,
                store.level.Find("Level4/Background")!.Get<Widget>()!.Color == store.lockedColour);
            HubPilot.Click(pilot, "NextBtn");
            // Level1 names a place on the page, not a level: after one turn its label reads 17.
            var firstOnPage = store.level.Find("Level1/Num1")!.Get<Label>()!.Text;
            return (GameR.gameState.ToString(), selected, stars, firstOnPage, GameR.modeManager.curMode.ToString());
        });

        Assert.Equal(("LEVEL", (3, true, true), (true, true, false), "17", "LevelMode"), read);
    }

    [Fact]
    public void BackFromTheTabAfterPagingReturnsToTheWeaponTab()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            // Goes by way of the shop, so that a return to the weapon tab differs from a return to
            // the tab visited before.
            HubPilot.Open(pilot, "ShopBtn");
            HubPilot.Open(pilot, "LevelBtn");
            HubPilot.Click(pilot, "NextBtn");
            HubPilot.Open(pilot, "ExitBtn");
            return GameR.gameState.ToString();
        });

        Assert.Equal("WEAPON", read);
    }

    [Fact]
    public void ALockedLevelStartsTheMatchWithTheSelectedLevelAndOnlyOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            HubPilot.Open(pilot, "LevelBtn");
            HubPilot.Click(pilot, "02BreakBombBtn");
            // A new player has only level 1 open, so this click leaves the selection at 1 and
            // still starts the match.
            HubPilot.Click(pilot, "Level5");
            var started = StoreFps1.bStartScene;
            // Stops short of the two-second delay, so the state must still be LEVEL.
            pilot.Wait(1.5f);
            var waiting = GameR.gameState.ToString();
            pilot.WaitUntil(() => Scenes.CurrentName == "map1", 20);
            return (started, LevelModeManager.curSelectLevel, waiting, GameR.modeManager!.curMode.ToString());
        });

        // Two seconds after the click the match scene loads, with the level that was selected, in the chosen mode.
        Assert.Equal((true, 1, "LEVEL", "LevelMode"), read);
    }

    [Fact]
    public void TheBombModeBriefsAndLoadsAtOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            HubPilot.Open(pilot, "LevelBtn");
            HubPilot.Click(pilot, "03RescueHostageBtn");
            // The level is set directly before the play click; the briefing must then name two
            // bombs and the gangster count for level 2.
            BreakBombModeManager.curSelectLevel = 2;
            HubPilot.Click(pilot, "PlayBtn1");
            var briefing = LevelInfoFps1.levelInfoFps1!;
            // A load already under way in GameR.async shows that this mode does not wait as the
            // level mode does.
            return (GameR.modeManager!.curMode.ToString(), GameR.gameState.ToString(), briefing.task!.Text, briefing.task2!.Text, briefing.levelInfo!.Active, GameR.async is not null);
        });

        Assert.Equal(("BreakBomb", "PROGRESS", "Defuse Bombs:2", "Kill Gangsters:" + NumericalBreakBombModeManager.getGangstersCount(2), true, true), read);
    }

    [Fact]
    public void TheEnemyCountStopsAtTwoAndRisesWithoutEnd()
    {
        var read = Fresh.Get(pilot =>
        {
            HubPilot.ToHub(pilot);
            GameR.modeManager!.curMode = GameMode.CompetitiveMode;
            HubPilot.Open(pilot, "LevelBtn");
            // Set after the tab has opened. The first Reduce takes 3 to 2 and the second changes
            // nothing; forty clicks on Add then give 42.
            GangsterQModeManager.eCount = 3;
            HubPilot.Click(pilot, "Reduce");
            HubPilot.Click(pilot, "Reduce");
            var floor = GangsterQModeManager.eCount;
            for (var i = 0; i < 40; i++)
                HubPilot.Click(pilot, "Add");
            return (floor, GangsterQModeManager.eCount, StoreFps1.storeScript!.eCount!.Text, StoreFps1.storeScript.level!.Active);
        });

        Assert.Equal((2, 42, "42", false), read);
    }
}
