/*
 * Plays matches in the wave modes through RulesBench and checks how the rules spawn, clear and end
 * waves. A test drives the game inside the Fresh callback, packs what it saw into one value, and
 * compares that value outside. The total number of enemies goes into the static
 * GangsterQModeManager.eCount through the before argument. To move on, a test kills a copy of
 * gangstersList and then waits slightly over three seconds for the next wave. The last test calls
 * WaveRules directly and plays no wave.
 */
namespace ColdBore.Tests;

public class CompetitiveModeTests
{
    [Fact]
    public void AWaveSpawnsAtDistinctFreePointsAndTheNextComesThreeSecondsAfterTheFieldIsClear()
    {
        var read = Fresh.Get(pilot =>
        {
            // A total of 40 keeps the match open: the first wave holds at most five, so killing it
            // cannot win.
            RulesBench.Start(pilot, GameMode.CompetitiveMode, before: () => GangsterQModeManager.eCount = 40);
            var rules = RulesBench.Competitive;
            // The copy keeps the first wave within reach after the rules have filled gangstersList
            // again; bodiesLeft is counted from it.
            var first = rules.gangstersList.ToList();
            var places = first.Select(enemy => enemy.Position).Distinct().Count();
            var pointSet = rules.gPoints.Select(point => point.Position).ToHashSet();
            // The set lookup has no tolerance, so an enemy must stand exactly on a point's
            // position to count.
            var atPoints = first.All(enemy => pointSet.Contains(enemy.Position));
            var fighting = first.Count(enemy => enemy.Get<Terrorist2>()!.roleState == RoleState.Fighting);

            foreach (var enemy in first)
                RulesBench.Kill(enemy);
            // The two waits bracket the three seconds: at 2.9 the wave must still be 1, and at 3.1
            // it must be 2.
            pilot.Wait(2.9f);
            var waveBefore = GangsterQModeManager.curWave;
            pilot.Wait(0.2f);
            var bodiesLeft = first.Count(enemy => enemy.Exists());
            return (first.Count == places, atPoints, first.Count is >= 2 and <= 5, fighting, waveBefore,
                GangsterQModeManager.curWave, bodiesLeft, rules.gangstersList.Count > 0, GameR.gameState.ToString());
        });

        Assert.Equal((true, true, true, 1, 1, 2, 0, true, "GAMEPLAY"), read);
    }

    [Fact]
    public void TheMatchIsWonOnceWhenTheTotalIsKilledAndTheLastWaveIsCutToWhatIsLeft()
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.CompetitiveMode, before: () => GangsterQModeManager.eCount = 7);
            var rules = RulesBench.Competitive;
            var waves = new List<int>();
            // The limit of five waves ends the loop if the win never comes, so a broken rule fails
            // the assertion instead of hanging the run.
            while (!GameR.gameManager!.bGameOver && waves.Count < 5)
            {
                waves.Add(rules.gangstersList.Count);
                foreach (var enemy in rules.gangstersList.ToList())
                    RulesBench.Kill(enemy);
                pilot.Wait(3.1f);
            }
            // Taken before the extra report below, so that a second booking would show as 1
            // against 2.
            var booked = GameR.gameManager!.ydcount;

            // A report after the win: the HUD still follows the count, but nothing more is booked.
            GangsterQModeManager.killedCount++;
            rules.CheckQGangsters();
            // With waves of 3 and 4, for example, the sum is 7 and the last wave passes as 4 <= 7
            // - 3. A curWave equal to the number of recorded waves shows that the win opened no
            // further one.
            return (waves.Sum(), waves.Last() <= 7 - waves.SkipLast(1).Sum(), GameR.gameManager!.bWin, booked,
                GameR.gameManager!.ydcount, GangsterQModeManager.curWave == waves.Count, PlayUI.playUIScript!.killCount!.Text);
        });

        Assert.Equal((7, true, true, 1, 1, true, "8/7"), read);
    }

    [Fact]
    public void AKillThatComesAfterThePlayerDiedDeclaresNoWin()
    {
        var read = Fresh.Get(pilot =>
        {
            // With a total of 2, the kills below reach the whole total, which in a running match
            // would be a win.
            RulesBench.Start(pilot, GameMode.CompetitiveMode, before: () => GangsterQModeManager.eCount = 2);
            var match = GameR.gameManager!;
            // The lost match is set up by hand and must be in place before the kills, since they
            // are what could turn it into a win. A ydcount of 1 at the end means the match was
            // booked only once.
            match.bGameOver = true;
            match.bWin = false;
            RulesBench.Over.ShowGameOver(0);
            foreach (var enemy in RulesBench.Competitive.gangstersList.ToList())
                RulesBench.Kill(enemy);
            return (match.bWin, RulesBench.Over.booked, match.ydcount);
        });

        Assert.Equal((false, true, 1), read);
    }

    [Fact]
    public void AWaveLargerThanThePointsPutsOneEnemyOnEachPoint()
    {
        var counts = Fresh.Get(pilot =>
        {
            // Two points give four waves of two, eight kills in all, so the total of 40 is never
            // reached.
            RulesBench.Start(pilot, GameMode.CompetitiveMode, freePoints: 2, before: () => GangsterQModeManager.eCount = 40);
            var sizes = new List<int>();
            for (var wave = 0; wave < 4; wave++)
            {
                var enemies = RulesBench.Competitive.gangstersList.ToList();
                // Records distinct positions, not enemies, so two enemies sharing a point would
                // lower the number.
                sizes.Add(enemies.Select(enemy => enemy.Position).Distinct().Count());
                foreach (var enemy in enemies)
                    RulesBench.Kill(enemy);
                pilot.Wait(3.1f);
            }
            return string.Join(",", sizes);
        });

        Assert.Equal("2,2,2,2", counts);
    }

    [Theory]
    [InlineData(GameMode.CompetitiveMode, 0, 1)]
    [InlineData(GameMode.SniperMode, 6, 3)]
    public void AWaveWithoutEnemiesStaysOpenAndOnlyTheSniperAndKnifeWavesComeAgain(GameMode mode, int points, int waves)
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, mode, points);
            // Long enough for two delays of three seconds: the sniper wave goes from 1 to 3, while
            // the competitive wave stays at 1.
            pilot.Wait(6.1f);
            return (RulesBench.Competitive.gangstersList.Count, GangsterQModeManager.curWave, GameR.gameManager!.bGameOver);
        });

        Assert.Equal((0, waves, false), read);
    }

    [Fact]
    public void TheQuotasShareAWaveOutBySkillAndAQuotaWithNobodyLeftKeepsItsValue()
    {
        var read = Fresh.Get(pilot =>
        {
            GameLaunch.Start(pilot);
            // The same three variables pass by reference through all the draws, so a quota that a
            // draw leaves alone carries its old value into the next.
            int fighting = 0, walking = 0, hiding = 0;
            WaveRules.DrawQuotas(5, 1, ref fighting, ref walking, ref hiding);
            var plain = (fighting, walking, hiding);

            var (mostFighting, overfilled) = (0, false);
            // The draw is random, so many rounds are needed to see more than one fighter and to
            // give an overfilled wave a chance to appear.
            for (var i = 0; i < 200; i++)
            {
                WaveRules.DrawQuotas(5, 100, ref fighting, ref walking, ref hiding);
                mostFighting = Math.Max(mostFighting, fighting);
                // The hiding quota counts only while the other two leave somebody over. With 3
                // fighting and 2 walking the wave of 5 is used up, and hiding may still hold a
                // value from an earlier draw.
                overfilled |= fighting + walking > 5 || (fighting + walking < 5 && fighting + walking + hiding > 5);
            }

            (fighting, walking, hiding) = (0, 7, 9);
            // One fighter and one walker use up both enemies, so walking changes from 7 to 1 and
            // hiding keeps its 9.
            WaveRules.DrawQuotas(2, 1, ref fighting, ref walking, ref hiding);
            return (plain, mostFighting > 1, overfilled, (fighting, walking, hiding));
        });

        Assert.Equal(((1, 1, 1), true, false, (1, 1, 9)), read);
    }
}
