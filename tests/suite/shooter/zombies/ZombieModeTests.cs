/*
 * Checks the zombie mode's rules: waves, level numbers, the crystal, winning and losing, and the
 * boss. The selected level and the crystal's health are static fields of ZombieQModeManager, and
 * their timing matters: the level is set in Arena.Open's build callback, before the first wave is
 * made, while the crystal's health is changed once the match runs. Frames are then stepped so the
 * rules can react, and the outcome is read from GameR, the manager and the zombies.
 */
namespace ColdBore.Tests;

public class ZombieModeTests
{
    static ZombieQModeManager Rules => ZombieQModeManager.zombieQModeManager!;

    /// <summary>
    /// Killed zombies stay in zombiesList, so the destroyed and the dying are filtered out; the
    /// result is a copy, which lets a caller kill while looping over it.
    /// </summary>
    static ZombieQ[] Alive() => [.. Rules.zombiesList.Where(z => !z.Owner.IsDestroyed && z.roleState != RoleState.Die)];

    /// <summary>A real death: the last of its health, one hit.</summary>
    static void Kill(ZombieQ zombie)
    {
        zombie.blood = 0.01f;
        zombie.ApplyDamage(false);
    }

    /// <summary>
    /// The last wave takes what remains of the total: 7 may come as 4 and 3, as 5 and 2, or as 3, 3
    /// and 1, so only the waves before it must hold at least three.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 7)]
    [InlineData(20, 4)]
    public void TheLevelsZombiesComeInWavesOfThreeToFiveAndTheLastKillWins(int level, int total)
    {
        var (waves, spawned, won) = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, 18), GameMode.ZombieMode, () => ZombieQModeManager.curSelectLevel = level);
            var waves = new List<int>();
            // The guard stops a match that never ends; bWin then stays unset and the final
            // assertion fails.
            for (var guard = 0; guard < 10 && !GameR.gameManager!.bGameOver; guard++)
            {
                pilot.Step();
                waves.Add(Alive().Length);
                foreach (var zombie in Alive())
                    Kill(zombie);
                // Gives the next wave time to arrive; a round that found nobody would record 0 and
                // fail the size check.
                pilot.Wait(3.1f);
            }
            return (waves.ToArray(), Rules.zombiesList.Count, GameR.gameManager!.bWin);
        });

        // The list keeps its dead, so its final count is the number spawned over the whole match.
        Assert.Equal(total, spawned);
        Assert.All(waves[..^1], size => Assert.InRange(size, 3, 5));
        Assert.InRange(waves[^1], 1, 5);
        Assert.True(won);
    }

    [Fact]
    public void AWaveZombieKeepsItsSpawnersRoarsAndNumbersAndStandsOnAFreePoint()
    {
        var read = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, 18), GameMode.ZombieMode, () => ZombieQModeManager.curSelectLevel = 5);
            var zombie = Rules.zombiesList[0];
            // Read before the first frame, since the zombie may walk off its point once it runs.
            var spawnedAt = zombie.Owner.Position;
            pilot.Step();
            var onPoint = Arena.FreePoints.Any(point => (point - spawnedAt).Length() < 0.01f);
            return (zombie.roarTime.X, zombie.roarTime.Y, zombie.blood, zombie.attackforce, zombie.roleState.ToString(), onPoint);
        });

        // Level 5: (5 × 0.1 + 5) × 100 health and (5 × 0.2 + 5) × 3 × 0.5 a blow.
        Assert.Equal((7f, 15f, 550f, 9f, "FindingPlayer", true), read);
    }

    [Fact]
    public void TheCrystalsFallBelowZeroEndsTheMatchOnceWithTimeUp()
    {
        var read = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, 18), GameMode.ZombieMode);
            // Zero is the edge case: the match must go on at 0 and end only at -1.
            ZombieQModeManager.crystalBlood = 0;
            pilot.Step(2);
            var atZero = GameR.gameManager!.bGameOver;
            ZombieQModeManager.crystalBlood = -1;
            pilot.Step(2);
            return (atZero, GameR.gameManager.bGameOver, GameR.gameManager.bWin, PlayerRManager.player!.blood,
                OverUI.overUIScript!.result!.Text, GameR.gameState.ToString());
        });

        Assert.Equal((false, true, false, 0f, "TIME UP", "QGAMEOVER"), read);
    }

    [Theory]
    [InlineData(GameMode.ZombieMode, true)]
    [InlineData(GameMode.EliteMode, false)]
    public void TheCrystalStandsInTheZombieModeOnly(GameMode mode, bool shown)
    {
        var read = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, 18), mode);
            // Health below zero ends a zombie match but must do nothing in elite mode, so one flag
            // stands for all three readings: crystal active, crystal registered as the target,
            // match over.
            ZombieQModeManager.crystalBlood = -1;
            pilot.Step(2);
            var crystal = Arena.CrystalObject!;
            return (crystal.IsActive, ZombieQModeManager.destroyObjPos == crystal, GameR.gameManager!.bGameOver);
        });

        Assert.Equal((shown, shown, shown), read);
    }

    [Fact]
    public void ABossHuntsOrWandersWithItsLongerReachItsOwnClipsAndPace()
    {
        var read = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, 18), GameMode.ZombieMode);
            Rules.ddd();
            // The boss made by the call is the newest entry, behind the first wave's zombies.
            var boss = Rules.zombiesList[^1];
            // Captured before a frame can change it; either hunting or wandering is accepted.
            var state = boss.roleState;
            pilot.Step();
            return (boss.zmb.ToString(), boss.zType.ToString(), boss.REACHTARGETDISTANCE,
                state is RoleState.RandomWalk or RoleState.FindingPlayer, boss.roarTime.X, boss.roarTime.Y, boss.walkSpeed,
                string.Join(" ", boss.walkAnimArrayList), string.Join(" ", boss.shootAnimArrayList));
        });

        Assert.Equal(("Boss", "Boss", 2.5f, true, 1f, 4f, 2f, "walk", "attack"), read);
    }
}
