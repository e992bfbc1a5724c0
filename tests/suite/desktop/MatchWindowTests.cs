/*
 * Plays a competitive match to its end and checks three things in turn: the bot won without
 * errors, the coins grew by exactly the reward, and a second start on the same data folder reads
 * the same coins. The first run must finish before the second, which depends on what it saved.
 */
using SkiaSharp;

namespace ColdBore.Tests;

/// <summary>A whole match in the real window, played by the bot through keys and mouse, up to its result screen.</summary>
[Collection(DisplayFixture.Collection)]
public class MatchWindowTests
{
    const float MostSeconds = 300;
    const int Seed = 3;

    [Fact]
    public void ACompetitiveMatchIsWonToItsResultScreenAndItsCoinsOutliveARestart()
    {
        using var data = new TempFolder();
        using var shots = new TempFolder();
        var played = Fresh.Get(pilot =>
        {
            using var window = pilot.OpenWindow(shots.Path);
            MatchStart.Open(pilot, new MatchChoice(GameMode.CompetitiveMode), new LaunchOptions { Seed = Seed });
            var before = PlayerRManager.player!.coins;
            var result = new MatchBot(pilot).Play(MostSeconds);
            pilot.WaitUntil(() => GameR.gameState == GameState.QGAMEOVER, 15);
            pilot.Wait(1);
            pilot.Shot("result");
            return (result.Result, result.Errors, before, reward: GameManagerR.rewardCoins, after: PlayerRManager.player!.coins);
        }, data.Path);

        Assert.Equal(("win", 0), (played.Result, played.Errors));
        Assert.True(played.reward > 0);
        Assert.Equal(played.before + played.reward, played.after);
        // Take stops the count at 50 different colours, so the rest of the picture need not be
        // gone through.
        using (var picture = SKBitmap.Decode(Path.Combine(shots.Path, "result.png")))
            Assert.True(picture.Pixels.Distinct().Take(50).Count() >= 50, "The result screen showed almost nothing.");

        var afterRestart = Fresh.Get(pilot =>
        {
            // No window is opened this time: starting GameR is enough to have the player's coins
            // loaded.
            pilot.Show(() => new SceneObject("Launch").Add(new GameR()));
            return PlayerRManager.player!.coins;
        }, data.Path);
        Assert.Equal(played.after, afterRestart);
    }
}
