/*
 * Pins the number formulas of the game modes to worked values. Level counts, costs and strengths
 * are static functions called directly, while those that depend on the mode, the player or the
 * match count need a launch first and run inside Fresh. Random results are checked as ranges or as
 * the set of values seen over many draws.
 */
namespace ColdBore.Tests;

public class FormulaTests
{
    [Fact]
    public void BombLevelsComeInRoundsOfTwelveAndEachRoundAddsAnEnemyToItsLast()
    {
        // Level 13 opens the second round and falls back to 2 enemies.
        var counts = Enumerable.Range(1, 13).Select(NumericalBreakBombModeManager.getGangstersCount).ToArray();

        // The twelfth level of the first round already has its extra enemy.
        Assert.Equal([2, 2, 3, 3, 4, 4, 5, 5, 6, 7, 8, 11, 2], counts);
        // Levels 12, 24 and 36 close the first three rounds, and each gives one enemy more than
        // the last.
        Assert.Equal((11, 12, 13), (NumericalBreakBombModeManager.getGangstersCount(12),
            NumericalBreakBombModeManager.getGangstersCount(24), NumericalBreakBombModeManager.getGangstersCount(36)));
        Assert.Equal((1, 2, 90), (NumericalBreakBombModeManager.getNeedBreakBombCount(3),
            NumericalBreakBombModeManager.getNeedBreakBombCount(4), NumericalBreakBombModeManager.getTimeLimit(3)));
    }

    /// <summary>
    /// The levels repeat after eight, so level 9 gives the same numbers as level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 50)]
    [InlineData(2, 2, 2, 100)]
    [InlineData(7, 7, 1, 170)]
    [InlineData(8, 8, 2, 220)]
    [InlineData(9, 1, 1, 50)]
    public void HostageLevelsSetEnemiesHostagesAndSeconds(int level, int enemies, int hostages, int seconds) =>
        Assert.Equal((enemies, hostages, seconds), (NumericalHostageRescueModeManager.getGangstersCount(level),
            NumericalHostageRescueModeManager.getNeedRescueHostageCount(level),
            NumericalHostageRescueModeManager.getTimeLimit(level)));

    /// <summary>
    /// The counts don't simply rise with the level: level 20 asks for 4 and 3 where level 10 asks
    /// for 13 and 12, while the bosses stay at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 1)]
    [InlineData(2, 4, 1, 1)]
    [InlineData(3, 4, 3, 1)]
    [InlineData(4, 7, 6, 1)]
    [InlineData(6, 7, 6, 1)]
    [InlineData(10, 13, 12, 2)]
    [InlineData(20, 4, 3, 2)]
    public void ZombieLevelsSetTheKillsOfEachRank(int level, int zombies, int mediumBosses, int bosses) =>
        Assert.Equal((zombies, mediumBosses, bosses), (NumericalZombieModeManager.getEnemyCountUnBoss(level),
            NumericalZombieModeManager.getEnemyCountMediumBoss(level), NumericalZombieModeManager.getEnemyCountBoss(level)));

    [Fact]
    public void ZombieStrengthGrowsWithTheLevelUntilTwenty()
    {
        // Each upgrade costs 300 coins more than the one before.
        Assert.Equal((2750, 3050, 3350), (NumericalZombieModeManager.needCoinsUpgrade(0),
            NumericalZombieModeManager.needCoinsUpgrade(1), NumericalZombieModeManager.needCoinsUpgrade(2)));
        Assert.Equal(1, NumericalZombieModeManager.getAtk(2, ZMB.Boss));
        Assert.Equal(18f, NumericalZombieModeManager.getAtk(10, ZMB.Zombie), 3);
        // A medium boss hits twice as hard as a zombie of the same level, 36 against 18. The last
        // argument of these checks is the number of decimals compared.
        Assert.Equal(36f, NumericalZombieModeManager.getAtk(10, ZMB.MediumBoss), 3);
        Assert.Equal(1100f, NumericalZombieModeManager.getHp(10, ZMB.Zombie), 2);
        Assert.Equal(11000f, NumericalZombieModeManager.getHp(10, ZMB.Boss), 1);
        // Level 35 is checked as a band of a fifth either way around 2200, so from 1760 to 2640,
        // with 0.1 to spare for rounding.
        Assert.InRange(NumericalZombieModeManager.getHp(35, ZMB.Zombie), 2200 * 0.8f - 0.1f, 2200 * 1.2f + 0.1f);

        // The crystal's extra health is full once the zombie level has caught up with the defence level.
        Assert.Equal((0f, 42f, 42f), (NumericalZombieModeManager.getPlayerDefense(0, 5),
            NumericalZombieModeManager.getPlayerDefense(2, 1), NumericalZombieModeManager.getPlayerDefense(1, 3)));
    }

    [Fact]
    public void EliteAttackGrowsWithTheWaveAndItsSizeUpToTwenty()
    {
        Assert.Equal(8.4f, NumericalEliteModeManager.getAtk(1, 1), 4);
        // The upper limit is a round number and is compared exactly, unlike the computed 8.4
        // above.
        Assert.Equal(20f, NumericalEliteModeManager.getAtk(6, 10));
        Assert.Equal((7, 8, 154), (NumericalEliteModeManager.rewardCoins(1), NumericalEliteModeManager.rewardCoinsHeadShot(1),
            NumericalEliteModeManager.rewardCoins(99)));
        // The comparison with the whole set proves two things: no draw falls outside 2 to 4, and
        // each of the three sizes does occur. A set has no order, hence the sorting.
        var sizes = Enumerable.Range(0, 200).Select(_ => NumericalEliteModeManager.getZORGCount(1)).ToHashSet();
        Assert.Equal([2, 3, 4], sizes.Order());
    }

    /// <summary>
    /// Four and five matches straddle the end of the easing: at skill 100 the hit rate jumps from
    /// 0.1 to 0.75. Skill 0 after five matches gives 0.15.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0.1f, 1, 1)]
    [InlineData(4, 100, 0.1f, 10, 19)]
    [InlineData(5, 100, 0.75f, 10, 19)]
    [InlineData(5, 0, 0.15f, 10, 19)]
    public void TheFirstMatchesAreEasedForTheGangsterModes(int matches, int skill, float hitRate, int minAttack, int maxAttack)
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            // The launch has to come first because it creates the game manager; the match count is
            // then set directly instead of playing matches.
            GameR.gameManager!.ydcount = matches;
            GangsterQModeManager.ai = skill;
            GameLaunch.Modes.curMode = GameMode.CompetitiveMode;
            var role = new RoleI();
            NumericalFactory.EquipZombieNumerical(role, false);
            // The tuple takes its element names from these members, which is why the assertions
            // can read them by name.
            return (role.hitPlayRandom, role.attackforce, role.roleAi, role.blood, role.defense, role.attackTimeInterval);
        });

        Assert.Equal(hitRate, read.hitPlayRandom, 4);
        Assert.InRange(read.attackforce, minAttack, maxAttack);
        Assert.Equal(((float)skill, 100f, 1f), (read.roleAi, read.blood, read.defense));
        Assert.InRange(read.attackTimeInterval, 0.15f, 0.2f);
    }

    /// <summary>
    /// Mode and gun both matter: two hits with the Trg42 pay 156 coins in zombie mode and 240 in
    /// competitive mode, and no gun pays nothing.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ZombieMode, GUNS.BOMB, 5, 60)]
    [InlineData(GameMode.ZombieMode, GUNS.Trg42, 2, 156)]
    [InlineData(GameMode.CompetitiveMode, GUNS.Trg42, 2, 240)]
    [InlineData(GameMode.LevelMode, GUNS.MP5, 5, 60)]
    [InlineData(GameMode.LevelMode, GUNS.NULL, 5, 0)]
    public void AKillPaysForTheBulletsItTook(GameMode mode, GUNS gun, int hits, int coins) =>
        Assert.Equal(coins, Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            GameLaunch.Modes.curMode = mode;
            // The reward takes only the hits as an argument and finds the gun through the player,
            // so the selection must be made before the call.
            player.curSelectedGun = (int)gun;
            return NumericalZombieModeManager.rewardCoins(hits);
        }));

    [Fact]
    public void EliteGangstersShootByTheirGunAndZombiesGetNoGangsterNumbers()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var ak = new RoleI { gtType = GType.GTAK47 };
            var m4 = new RoleI { gtType = GType.GTM4 };
            // The 7 is a marker: it must still be there afterwards, which shows that the call left
            // the zombie's health alone.
            var zombie = new RoleI { blood = 7 };
            NumericalFactory.EquipZombieEliteModeNumerical(ak, false, 1, 1);
            // These wave numbers bring the attack to its limit of 20, while the AK's 1 and 1 give
            // 8.4, the same as getAtk(1, 1).
            NumericalFactory.EquipZombieEliteModeNumerical(m4, false, 10, 6);
            NumericalFactory.EquipZombieEliteModeNumerical(zombie, true, 1, 1);
            return (ak.attackTimeInterval, m4.attackTimeInterval, ak.attackforce, m4.attackforce, zombie.blood, ak.hitPlayRandom);
        });

        // Member names that occur twice give a tuple no element names, so the values are read by
        // position.
        Assert.Equal((0.1173333f, 0.066f, 20f, 7f), (read.Item1, read.Item2, read.Item4, read.Item5));
        Assert.Equal(8.4f, read.Item3, 4);
        Assert.InRange(read.Item6, 0.2f, 0.4f);
    }
}
