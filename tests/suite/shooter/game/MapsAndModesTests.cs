namespace ColdBore.Tests;

public class MapsAndModesTests
{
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
            GangsterQModeManager.killedCount = 5;
            GangsterQModeManager.eCount = 6;
            player.shootCount = 12;
            GameLaunch.Modes.setCurMode(GameMode.KnifeMode);
            GameLaunch.Modes.CreateModeRoles();
            return (player.curSelectedGun, GangsterQModeManager.killedCount, GangsterQModeManager.gangstersCount, player.shootCount);
        });

        Assert.Equal(((int)GUNS.MP5, 0, 6, 0), read);
    }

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
}
