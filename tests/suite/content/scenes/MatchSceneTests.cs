/*
 * Opens a competitive match as a player would get it and, after one second, reads the game state,
 * scene, player, enemies and navigation together. The player's distance is taken from the start
 * node Map1/PlayerPos0, with up to a metre allowed for settling.
 */
namespace ColdBore.Tests;

public class MatchSceneTests
{
    [Fact]
    public void ACompetitiveMatchOnMapOneStartsWithThePlayerAtItsStartAndTheFirstWaveOut()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchStart.Open(pilot, new MatchChoice(GameMode.CompetitiveMode));
            pilot.Wait(1);
            var player = Scene.NeedTagged("Player");
            var start = Scene.NeedTagged(MapPoints.StartsTag).Find("Map1/PlayerPos0")!;
            return (GameR.gameState.ToString(), Scenes.CurrentName, Vector3.Distance(player.Position, start.Position),
                enemies: Scene.FindAllTagged("Gangsters").Count, Navigation.IsBaked, held: GameR.weaponManager!.getCurSelectedGun());
        });

        Assert.Equal(("GAMEPLAY", "map1"), (read.Item1, read.Item2));
        Assert.True(read.Item3 < 1, $"the player is {read.Item3} m from its start");
        Assert.True(read.enemies > 0);
        Assert.True(read.IsBaked);
    }
}
