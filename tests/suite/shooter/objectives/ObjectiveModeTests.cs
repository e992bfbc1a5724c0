/*
 * Checks the rules of the bomb, hostage and level modes: where enemies and objectives appear, what
 * wins a match and what the clock does at its end. Each test starts a match through
 * ObjectiveBench, then moves it on by killing enemies, sending the objectives their finished
 * message or letting time pass. The managers keep their counts in static fields, so most readings
 * come from the type and the lists from its current instance. The helpers at the top pick the
 * manager that belongs to a mode.
 */
namespace ColdBore.Tests;

public class ObjectiveModeTests
{
    /// <summary>
    /// A mode without its own case falls to the level manager, as in ObjectiveBench.Kill.
    /// </summary>
    static List<SceneObject> Enemies(GameMode mode) => mode switch
    {
        GameMode.BreakBomb => BreakBombModeManager.breakBombModeManager!.gangstersList,
        GameMode.HostageRescue => HostageRescueModeManager.hostageRescueModeManager!.gangstersList,
        _ => LevelModeManager.levelModeManager!.gangstersList,
    };

    /// <summary>
    /// Meant for the two modes with objectives to free; any mode other than BreakBomb is answered
    /// with the hostages.
    /// </summary>
    static List<SceneObject> Objectives(GameMode mode) => mode == GameMode.BreakBomb
        ? BreakBombModeManager.breakBombModeManager!.bombsList
        : HostageRescueModeManager.hostageRescueModeManager!.hostagesList;

    /// <summary>
    /// Compares with the total of the whole match, not with the enemies now standing, so KillAll
    /// goes on through the later waves.
    /// </summary>
    static bool AllKilled(GameMode mode) => mode == GameMode.BreakBomb
        ? BreakBombModeManager.killedCount >= BreakBombModeManager.gangstersCount
        : HostageRescueModeManager.killedCount >= HostageRescueModeManager.gangstersCount;

    /// <summary>Fills each objective's bar as the overlay does; a hostage counts once it has stood up.</summary>
    static void FinishObjectives(Pilot pilot, GameMode mode)
    {
        // Loops over a copy, so a message that changes the manager's list cannot break the loop.
        foreach (var objective in Objectives(mode).ToList())
            objective.Send(mode == GameMode.BreakBomb ? "Breaked" : "Rescued");
        // The hostages need this time to stand up before they count; bombs just wait along.
        pilot.Wait(2.5f);
    }

    [Theory]
    [InlineData(GameMode.BreakBomb, true)]
    [InlineData(GameMode.BreakBomb, false)]
    [InlineData(GameMode.HostageRescue, true)]
    [InlineData(GameMode.HostageRescue, false)]
    public void TheBombAndHostageModesWinOnlyOnceTheEnemiesAndTheObjectivesAreAllDone(GameMode mode, bool objectivesFirst)
    {
        var read = Fresh.Get(pilot =>
        {
            // Level 4 has two objectives in both modes, hence the 2 expected at the end.
            ObjectiveBench.Start(pilot, mode, level: 4);
            var match = GameR.gameManager!;
            var waves = 0;
            if (objectivesFirst)
                FinishObjectives(pilot, mode);
            else
            {
                ObjectiveBench.KillAll(pilot, Enemies(mode), () => AllKilled(mode));
                // The wave number is read, four seconds pass, and the second reading is taken off.
                // A difference of 0 shows that no wave follows once the total is killed. With the
                // objectives first it simply stays 0.
                waves = mode == GameMode.BreakBomb ? BreakBombModeManager.curWave : HostageRescueModeManager.curWave;
                pilot.Wait(4);
                waves -= mode == GameMode.BreakBomb ? BreakBombModeManager.curWave : HostageRescueModeManager.curWave;
            }
            // Only one half is done here, whichever came first, so the match must not be won yet.
            var halfway = match.bWin;
            if (objectivesFirst)
                ObjectiveBench.KillAll(pilot, Enemies(mode), () => AllKilled(mode));
            else
                FinishObjectives(pilot, mode);
            var done = mode == GameMode.BreakBomb ? BreakBombModeManager.hasBreakedBombCount : HostageRescueModeManager.hasRescueHostageCount;
            return (halfway, waves, match.bGameOver, match.bWin, done, GameR.gameState.ToString());
        });

        Assert.Equal((false, 0, true, true, 2, "QGAMEOVER"), read);
    }

    [Fact]
    public void TheFirstOfTwoBombsGivesAToastAndTheLastEnemyKilledAfterTheSecondWins()
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.BreakBomb, level: 2);
            var rules = BreakBombModeManager.breakBombModeManager!;
            var enemies = rules.gangstersList.ToList();
            // Keeps the first enemy alive, so that the bombs alone cannot win.
            foreach (var enemy in enemies.Skip(1))
                ObjectiveBench.Kill(enemy);
            rules.bombsList[0].Send("Breaked");
            // Read before any frame runs: one bomb is counted and the check still answers false
            // because the second is left.
            var afterFirst = (BreakBombModeManager.hasBreakedBombCount, rules.CheckBreakBombs2());
            rules.bombsList[1].Send("Breaked");
            pilot.Step();
            // Both bombs are gone after the step, yet the living enemy holds back the win.
            var afterSecond = (GameR.gameManager!.bWin, rules.bombsList.Count(bomb => bomb.Exists()));
            // Kill also runs the manager's check, so the win is there without another frame.
            ObjectiveBench.Kill(enemies[0]);
            return (afterFirst, afterSecond, GameR.gameManager!.bWin);
        });

        Assert.Equal(((1, false), (false, 0), true), read);
    }

    [Theory]
    [InlineData(GameMode.BreakBomb, 1, 75)]
    [InlineData(GameMode.HostageRescue, 3, 90)]
    [InlineData(GameMode.LevelMode, 5, 240)]
    public void TheCountdownLosesTheMatchWithTimeUpAndSetsOffTheBombsLeft(GameMode mode, int level, float limit)
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, mode, level);
            // Coarse frames keep the long wait short: 240 s take 4800 frames.
            pilot.FrameSeconds = 0.05f;
            // Reads 2 s before the limit and 1 s after it. For a limit of 75 s that is 73 s, still
            // playing, and 76 s, lost.
            pilot.Wait(limit - 2);
            var before = GameR.gameManager!.bGameOver;
            pilot.Wait(3);
            var bombsLeft = Scene.FindAllTagged(BreakBomb.BombTag).Count;
            var blasts = Scene.FindAllTagged("EF").Count;
            // The comparison binds before the equality, so this asks for blasts in the bomb mode
            // and for none in the others. No bomb may be left in any of the three.
            return (before, GameR.gameManager!.bGameOver, GameR.gameManager!.bWin, OverUI.overUIScript!.result!.Text,
                bombsLeft, blasts > 0 == (mode == GameMode.BreakBomb));
        });

        Assert.Equal((false, true, false, "TIME UP", 0, true), read);
    }

    [Theory]
    [InlineData(GameMode.BreakBomb, 2)]
    [InlineData(GameMode.HostageRescue, 2)]
    [InlineData(GameMode.BreakBomb, 1)]
    public void EnemiesSpawnAtTheFreePointsAndTheObjectivesAtDistinctBombPlaces(GameMode mode, int level)
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, mode, level);
            // Positions are matched exactly, so an enemy must stand on a free point itself and not
            // merely near it.
            var free = WaveRules.FreePoints().Select(point => point.Position).ToHashSet();
            var enemies = Enemies(mode);
            var objectives = Objectives(mode);
            var places = objectives.Select(objective => objective.Position).ToList();
            var tag = mode == GameMode.BreakBomb ? BreakBomb.BombTag : "Hostage";
            // In the hostage mode one enemy starts out seeking a hostage, in the bomb mode none
            // does.
            var guards = enemies.Count(enemy => enemy.Get<RoleI>()!.roleState == RoleState.SeekHostage);
            return (enemies.All(enemy => free.Contains(enemy.Position)), objectives.Count,
                places.Distinct().Count(), places.All(ObjectiveBench.BombPlaces.Contains),
                objectives.All(objective => objective.Tag == tag), guards);
        });

        // The level serves as the expected number of objectives only because levels 1 and 2 have
        // one and two. Level 4 also has two, so a row for it would need its own number.
        Assert.Equal((true, level, level, true, true, mode == GameMode.HostageRescue ? 1 : 0), read);
    }

    /// <summary>
    /// The rows fit (level - 1) modulo the nine groups: 5 gives 4, 9 gives 8, and 10 wraps round to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(10, 0)]
    [InlineData(9, 8)]
    public void TheLevelModeSpawnsInTheLevelsOwnGroupAndItsEnemiesStandUntilTheFightBegins(int level, int group)
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.LevelMode, level);
            var points = Scene.NeedTagged(RolePoints.PointsTag).Child("Map1/Pos" + group + "/FreePoint").Branch()
                .Select(point => point.Position).ToHashSet();
            var enemies = LevelModeManager.levelModeManager!.gangstersList;
            // The count comes first because All is also true for an empty list, which would hide a
            // level that spawned nobody.
            return (enemies.Count > 0, enemies.All(enemy => points.Contains(enemy.Position)),
                enemies.All(enemy => enemy.Get<RoleI>()!.roleState == RoleState.None), Terrorist2.bStartFight);
        });

        Assert.Equal((true, true, true, false), read);
    }

    [Fact]
    public void ALevelTerroristsFirstHitStartsTheFightAndTheLevelIsWonAsSoonAsItsTotalIsKilled()
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.LevelMode, level: 1);
            var enemies = LevelModeManager.levelModeManager!.gangstersList;
            var first = enemies[0].Get<RoleI>()!;
            // So little blood makes the next hit deadly, whatever its damage.
            first.blood = 0.001f;
            // The enemy's own damage path is used here instead of ObjectiveBench.Kill, so that it
            // has to count the kill and wake the others itself.
            first.ApplyDamage(true);
            var woke = Terrorist2.bStartFight;
            // Hits the enemy that is already dead. The counts must stay at one kill and one
            // headshot.
            first.ApplyDamage(false);
            var counted = (LevelModeManager.killedCount, LevelModeManager.headshots);

            // The second kill reaches the total of 2; a third enemy of a larger wave may still stand.
            var second = enemies[1].Get<RoleI>()!;
            second.blood = 0.001f;
            second.ApplyDamage(false);
            // Read with no frame in between, so the win has to come from the second kill itself.
            return (woke, counted, GameR.gameManager!.bWin);
        });

        Assert.Equal((true, (1, 1), true), read);
    }
}
