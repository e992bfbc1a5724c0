/*
 * Checks what a match sets up when it begins: the player's health, crosshair spread, opening toast
 * and start point, and what it clears from the match before. Two tests play through RulesBench,
 * which launches, picks the mode, builds the match scene and steps once so that the match has
 * started. The start point test needs no match, so it launches, builds its own points and player,
 * and calls SetPlayerPosition directly.
 */
namespace ColdBore.Tests;

public class MatchStartTests
{
    /// <summary>
    /// Armour adds its power to the base health of 100 only while one is held, so 50 gives 150 with
    /// a count of 1 and 100 with a count of 0. Gloves replace the spread of 20 by their power under
    /// the same condition.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CompetitiveMode, 50, 1, 8, 1, 150, 8, false)]
    [InlineData(GameMode.CompetitiveMode, 50, 0, 8, 0, 100, 20, false)]
    [InlineData(GameMode.ZombieMode, 0, 1, 12, 1, 100, 12, true)]
    public void TheMatchStartsWithArmourOnTheHealthGlovesOnTheCrosshairAndTheZombieTarget(
        GameMode mode, int armourPower, int armours, int glovesPower, int gloves, float health, float spread, bool toast)
    {
        var read = Fresh.Get(pilot =>
        {
            // The gear is changed in the before hook because it must be in place when the match
            // scene starts and reads it.
            RulesBench.Start(pilot, mode, before: () =>
            {
                var props = GameR.propManager!;
                (props.getCurSelectedArmor().power, props.getCurSelectedArmor().count) = (armourPower, armours);
                (props.getCurSelectedGloves().power, props.getCurSelectedGloves().count) = (glovesPower, gloves);
            });
            var told = ShowMessage.msg!.guiText;
            var target = NumericalZombieModeManager.getEnemyCountUnBoss(ZombieQModeManager.curSelectLevel);
            var toastRight = told == (toast ? $"Need Kill {target} Zombies." : "");
            // Dividing by xScale takes the screen's scale out of the crosshair size, so the
            // expected spread holds at other resolutions.
            return (PlayerRManager.player!.blood, MathF.Round(ArmR.lSize / AdjustGui.xScale, 3), toastRight,
                GameR.gameState.ToString(), GameR.gameManager!.bGameOver);
        });

        Assert.Equal((health, spread, true, "GAMEPLAY", false), read);
    }

    [Fact]
    public void ANewMatchClearsTheLastOnesCoinsBodiesAndEffectsButKeepsItsResult()
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.CompetitiveMode);
            var match = GameR.gameManager!;
            // Copied, because the list belongs to the rules and is filled again by the next match,
            // while the old bodies are still needed for the check.
            var last = RulesBench.Competitive.gangstersList.ToList();
            foreach (var enemy in last)
                RulesBench.Kill(enemy);
            GameManagerR.rewardCoins = 300;
            var effect = new SceneObject("Smoke") { Tag = "EF" };
            var kit = new SceneObject("Kit") { Tag = "Medical" };
            // A control object: the clean-up goes by tag, and the map must outlive it while the
            // effect and the medical kit go.
            var map = new SceneObject("Old map") { Tag = "MAP" };

            match.StartGame();
            pilot.Step();
            return (GameManagerR.rewardCoins, last.Any(enemy => enemy.Exists()), effect.Exists(), kit.Exists(), map.Exists(),
                RulesBench.Competitive.gangstersList.Count > 0, match.bGameOver, match.bWin);
        });

        Assert.Equal((0, false, false, false, true, true, false, true), read);
    }

    /// <summary>
    /// Nine points serve the levels in turn, the first for level 1, so level 10 wraps back to
    /// PlayerPos0.
    /// </summary>
    [Theory]
    [InlineData(1, "PlayerPos0")]
    [InlineData(2, "PlayerPos1")]
    [InlineData(10, "PlayerPos0")]
    public void ThePlayerStartsAtThePointThatTheLevelPicksOnTheCurrentMap(int level, string point)
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            GameR.mapManager!.SetCurMapIndex(2);
            LevelModeManager.curSelectLevel = level;
            var starts = new SceneObject("Starts") { Tag = "PlayerPosition" };
            foreach (var map in new[] { "Map1", "Map2" })
            {
                // Map1 stands 100 units aside, so picking a point under the wrong map shows up in
                // the position.
                var node = starts.AddChild(map, new Vector3(map == "Map1" ? 100 : 0, 0, 0));
                for (var k = 0; k < 9; k++)
                    node.AddChild("PlayerPos" + k, new Vector3(0, 0, k), new Vector3(0, 10 * k, 0));
            }
            var player = new SceneObject("Player") { Tag = "Player" };
            var camera = player.AddChild("Camera");
            camera.Tag = "FPSCamera";

            GameR.gameManager!.SetPlayerPosition();
            var start = starts.Child("Map2/" + point);
            // Read as degrees, the next point's yaw is 10 off and would give a dot of about 0.996,
            // which is under the limit.
            return (player.Position == start.Position, Quaternion.Dot(camera.Rotation, start.Rotation) > 0.9999f);
        });

        Assert.Equal((true, true), read);
    }
}
