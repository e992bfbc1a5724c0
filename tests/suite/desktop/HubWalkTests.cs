namespace ColdBore.Tests;

/// <summary>
/// A new player's first visit in the real window, by clicks from an empty data folder: the loading screen, the menu,
/// the hub, the mission select, a won match, its result and the next level, and back to the menu, with the stars,
/// the level and the coins saved across a restart.
/// </summary>
[Collection(DisplayFixture.Collection)]
public class HubWalkTests
{
    const float MostSeconds = 300;
    const int Seed = 1;

    [Fact]
    public void ANewPlayerClicksThroughTheMenusIntoAMatchAndBackWithTheProgressSaved()
    {
        using var data = new TempFolder();
        using var shots = new TempFolder();
        var walked = Fresh.Get(pilot =>
        {
            using var window = pilot.OpenWindow(shots.Path);
            pilot.Launch(new LaunchOptions { Seed = Seed });
            var first = GameR.gameState.ToString();
            pilot.WaitUntil(() => SdkGDPRConsentDialog.Current is not null, 5);
            pilot.Shot("consent");
            Buttons.Click(pilot, "BtnClose");
            FirstLaunch.WaitClosingAdverts(pilot, () => GameR.gameState == GameState.MENU, 15);
            pilot.Wait(HubPilot.Settle);
            pilot.Shot("menu");
            HubPilot.Click(pilot, "PlayBtn");
            pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON);
            pilot.Wait(HubPilot.Settle);
            HubPilot.Click(pilot, "PlayBtn");
            pilot.WaitUntil(() => GameR.gameState == GameState.LEVEL);
            pilot.Wait(HubPilot.Settle);
            HubPilot.Click(pilot, "02BreakBombBtn");
            HubPilot.Click(pilot, "mission01");
            pilot.Shot("missions");
            HubPilot.Click(pilot, "PlayBtn1");
            pilot.WaitUntil(() => Scenes.CurrentName == "map1" && GameR.gameState == GameState.GAMEPLAY, 30);

            var coinsBefore = PlayerRManager.player!.coins;
            var result = new MatchBot(pilot).Play(MostSeconds);
            // The result panel comes up under its interstitial, which the player closes.
            FirstLaunch.WaitClosingAdverts(pilot, () => OverUI.overUIScript?.resultPanel?.Active == true && AdNetwork.Local!.Showing is null, 30);
            pilot.Wait(HubPilot.Settle);
            pilot.Shot("result");
            var won = (result.Result, GameR.modeManager!.getLevelModeLevel(0), GameR.modeManager.getStars(GameMode.LevelMode, 0, 1));
            HubPilot.Click(pilot, "NextLevelBtn");
            pilot.WaitUntil(() => GameR.gameState == GameState.GAMEPLAY && LevelModeManager.curSelectLevel == 2, 30);

            pilot.Press(Key.Escape);
            pilot.WaitUntil(() => GameR.gameState == GameState.PAUSE);
            pilot.Wait(HubPilot.Settle);
            HubPilot.Click(pilot, "Exit");
            // Back in the weapons tab, the weapon offer opens; its close button comes a few seconds later.
            FirstLaunch.WaitClosingAdverts(pilot, () => Scenes.CurrentName == MenuScene.SceneName && GameR.gameState == GameState.WPRECOMMEND, 30);
            pilot.WaitUntil(() => Buttons.Showing([]).Any(button => button.Owner.Name == "Close"), 10);
            Buttons.Click(pilot, "Close");
            pilot.WaitUntil(() => GameR.gameState == GameState.WEAPON, 5);
            pilot.Shot("back");
            return (first, won, coinsBefore, PlayerRManager.player!.coins, result.Errors);
        }, data.Path);

        var saved = Fresh.Get(pilot =>
        {
            pilot.Launch();
            pilot.Wait(1);
            var asked = SdkGDPRConsentDialog.Current is not null;
            return (GameR.modeManager!.getLevelModeLevel(0), GameR.modeManager.getStars(GameMode.LevelMode, 0, 1), PlayerRManager.player!.coins, asked);
        }, data.Path);

        Assert.Equal(("LOADING", 0), (walked.first, walked.Errors));
        Assert.Equal("win", walked.won.Result);
        Assert.Equal(2, walked.won.Item2);
        Assert.InRange(walked.won.Item3, 1, 3);
        Assert.True(walked.Item4 > walked.coinsBefore, "The won match paid no coins.");
        // The consent question was answered on the first launch and is not asked again.
        Assert.Equal((2, walked.won.Item3, walked.Item4, false), saved);
    }
}
