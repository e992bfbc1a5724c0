/*
 * Checks how maps, modes and level progress are stored and how a mode's match start sets its
 * rules. A test starts the game with GameLaunch.Start inside Fresh, works on the managers that the
 * launch has set up, and returns a tuple that is asserted outside. Where a restart matters, two
 * launches share one TempFolder, so the second sees just what the first got into the file. The
 * rule components keep their targets and kill counts in static fields, which the match-start tests
 * fill beforehand and read after CreateModeRoles.
 */
namespace ColdBore.Tests;

public class MapsAndModesTests
{
    /// <summary>
    /// The hook writes "map2t" as locked into the profile before the managers load, yet the launch
    /// still reports all seven maps active, so a saved lock does not outlive a start. Row 6 reads
    /// "map4", a name that row 3 also carries.
    /// </summary>
    [Fact]
    public void EveryMapIsUnlockedOnEveryLaunchAndTheLastRowsShareTheFourthMap()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot, () => Stores.Profile.Set(MapR.MapActive + "map2t", false));
            var maps = GameR.mapManager!;
            return (maps.maps.All(map => map.active), maps.maps.Count, maps.GetMapByIndex(2).spriteName, maps.GetCurMap().name,
                maps.GetMapByIndex(6).name, GameLaunch.Modes.curMode.ToString(), GameLaunch.Modes.zombieModeLevel);
        });

        Assert.Equal((true, 7, "map5t", "map1", "map4", "LevelMode", 4), read);
    }

    /// <summary>
    /// Setting a level changes memory and the pending profile but not the file. With no flush the
    /// second launch reads the default 1. With setStars after it, whose write does flush, the
    /// waiting level 3 goes to the file along with the 2 stars.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void ALevelSurvivesARestartOnlyWhenAFlushingWriteFollowed(bool flushAfter, int levelAfterRestart)
    {
        using var folder = new TempFolder();
        var before = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var modes = GameLaunch.Modes;
            // Read before anything is set, to show that an unsaved level counts as 1 and not 0.
            var unset = modes.getLevelModeLevel(0);
            modes.setLevelModeLevel(0, 3);
            if (flushAfter)
                modes.setStars(GameMode.LevelMode, 0, 3, 2);
            return (unset, modes.getLevelModeLevel(0));
        }, folder.Path);

        var after = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            return (GameLaunch.Modes.getLevelModeLevel(0), Stores.Profile.GetInt("LevelModeStars" + "map1" + 3));
        }, folder.Path);

        Assert.Equal((1, 3), before);
        Assert.Equal((levelAfterRestart, flushAfter ? 2 : 0), after);
    }

    /// <summary>
    /// A star key is built from the mode, the map's name and the level, not from the row number.
    /// Stars written for zombie row 3 are therefore read back through row 6, since both rows are
    /// named "map4" and meet at the key "ZombieModeStarsmap45". For the competitive mode the write
    /// is ignored and reads as 0.
    /// </summary>
    [Fact]
    public void OnlyTheLevelModesKeepStarsAndTheRepeatedRowsShareThem()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var modes = GameLaunch.Modes;
            modes.setStars(GameMode.CompetitiveMode, 0, 1, 3);
            modes.setStars(GameMode.ZombieMode, 3, 5, 2);
            return (modes.getStars(GameMode.CompetitiveMode, 0, 1), modes.getStars(GameMode.ZombieMode, 6, 5),
                Stores.Profile.Has("CompetitiveMode" + "map1" + 1), Stores.Profile.GetInt("ZombieModeStars" + "map4" + 5));
        });

        Assert.Equal((0, 2, false, 2), read);
    }

    /// <summary>
    /// The table repeats every ten levels: 11 gives the same map as 1, and 0 the same as 10. A
    /// negative level such as -3 must still land inside the table instead of giving a negative
    /// index.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(11, 10)]
    [InlineData(4, 9)]
    [InlineData(10, 15)]
    [InlineData(0, 15)]
    [InlineData(-3, 12)]
    public void ZombieLevelsWrapRoundTheMapTableByTens(int level, int map) =>
        Assert.Equal(map, Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            return GameR.mapManager!.getZombieModeMap(level);
        }));

    [Fact]
    public void TheKnifeModePutsTheSubGunInHandAndRunsTheCompetitiveRules()
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            new SceneObject("Rules").Add(new GangsterQModeManager());
            // Left over on purpose: killedCount and shootCount must come back as 0, while eCount
            // is the source of the 6 expected in gangstersCount.
            GangsterQModeManager.killedCount = 5;
            GangsterQModeManager.eCount = 6;
            player.shootCount = 12;
            GameLaunch.Modes.setCurMode(GameMode.KnifeMode);
            GameLaunch.Modes.CreateModeRoles();
            return (player.curSelectedGun, GangsterQModeManager.killedCount, GangsterQModeManager.gangstersCount,
                player.shootCount);
        });

        Assert.Equal(((int)GUNS.MP5, 0, 6, 0), read);
    }

    /// <summary>
    /// Nothing after setModeActive writes to the profile in the first launch, so the unlock reaches
    /// the second one only if that call flushes by itself. The sniper mode, never unlocked here,
    /// keeps its price of 18000 and stays locked.
    /// </summary>
    [Fact]
    public void TheModeUnlocksAreSavedByTheModesName()
    {
        using var folder = new TempFolder();
        Fresh.Run(pilot =>
        {
            GameLaunch.Start(pilot);
            GameLaunch.Modes.setModeActive(GameMode.KnifeMode);
        }, folder.Path);

        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var modes = GameLaunch.Modes;
            return (modes.getModeActive(GameMode.KnifeMode), modes.getModeActive(GameMode.SniperMode),
                modes.getModePrice(GameMode.SniperMode), modes.getModePrice(GameMode.ZombieMode));
        }, folder.Path);

        Assert.Equal((true, false, 18000, 0), read);
    }

    [Fact]
    public void RaisingTheZombieLevelSavesItAndUnlocksTheMapsItHasReached()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            var maps = GameR.mapManager!;
            // Both maps have to be locked by hand, as a launch leaves them unlocked and the raise
            // would otherwise show nothing. Level 10 is enough for row 1 but not for row 2.
            maps.GetMapByIndex(1).setActive(false);
            maps.GetMapByIndex(2).setActive(false);
            GameLaunch.Modes.SetZombieModeLevel(10);
            // The level is also held in zombieModeLeveltmp in a changed form, so that field must
            // differ from 10 while the plain one equals it.
            return (maps.GetMapByIndex(1).active, maps.GetMapByIndex(2).active, GameLaunch.Modes.zombieModeLevel,
                Stores.Profile.GetInt(ModeManagerR.ZombieModeLevel), masked: GameLaunch.Modes.zombieModeLeveltmp != 10);
        });

        Assert.Equal((true, false, 10, 10, true), read);
    }

    // Each mode's match start clears the last match's totals and sets this level's targets.
    [Theory]
    [InlineData(GameMode.BreakBomb, 3, 3, 1, 105)]
    [InlineData(GameMode.BreakBomb, 12, 11, 2, 360)]
    [InlineData(GameMode.HostageRescue, 8, 8, 2, 220)]
    [InlineData(GameMode.LevelMode, 4, 3, 2, 180)]
    [InlineData(GameMode.ZombieMode, 5, 7, 0, 310)]
    public void AMatchStartSetsTheLevelsTargets(GameMode mode, int level, int enemies, int objectives, int limit)
    {
        var read = Fresh.Get(pilot =>
        {
            var player = GameLaunch.Start(pilot);
            player.setLevel(5);
            // The four rule components stand side by side, so CreateModeRoles has to choose by
            // curMode alone. Old kill counts of 3 and 9 hits are planted so that the zeros in the
            // result prove a reset.
            var rules = new SceneObject("Rules");
            rules.Add(new BreakBombModeManager());
            rules.Add(new HostageRescueModeManager());
            rules.Add(new LevelModeManager());
            rules.Add(new ZombieQModeManager());
            BreakBombModeManager.curSelectLevel = HostageRescueModeManager.curSelectLevel = level;
            LevelModeManager.curSelectLevel = ZombieQModeManager.curSelectLevel = level;
            BreakBombModeManager.killedCount = HostageRescueModeManager.killedCount = 3;
            LevelModeManager.killedCount = ZombieQModeManager.killedCount = 3;
            player.shoothited = 9;
            GameLaunch.Modes.curMode = mode;
            GameLaunch.Modes.CreateModeRoles();
            // The slots of the tuple depend on the mode. In the zombie row they hold zombies,
            // bosses and fullCrystalBlood, so its 310 is not a time limit and its 0 means no boss
            // at level 5.
            return mode switch
            {
                GameMode.BreakBomb => (BreakBombModeManager.gangstersCount, BreakBombModeManager.needBreakBombCount,
                    BreakBombModeManager.timeLimit, BreakBombModeManager.killedCount, player.shoothited),
                GameMode.HostageRescue => (HostageRescueModeManager.gangstersCount,
                    HostageRescueModeManager.needRescueHostageCount,
                    HostageRescueModeManager.timeLimit, HostageRescueModeManager.killedCount, player.shoothited),
                GameMode.LevelMode => (LevelModeManager.gangstersCount, LevelModeManager.needBreakBombCount,
                    LevelModeManager.timeLimit, LevelModeManager.killedCount, player.shoothited),
                _ => (ZombieQModeManager.zombiesCount, ZombieQModeManager.bossCount,
                    ZombieQModeManager.fullCrystalBlood, ZombieQModeManager.killedCount, player.shoothited),
            };
        });

        Assert.Equal((enemies, objectives, (float)limit, 0, 0), read);
    }
}
