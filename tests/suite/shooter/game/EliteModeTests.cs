/*
 * Checks elite matches, whose enemies stand in gzList and may be zombies or gangsters. One test
 * clears twelve waves and gathers sizes, kinds and roles; the other reports a finished total to
 * the competitive rules and expects the elite match to go on untouched.
 */
namespace ColdBore.Tests;

public class EliteModeTests
{
    [Fact]
    public void EliteWavesGoOnGrowingWithGangstersAndZombiesAndNeverWin()
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.EliteMode, freePoints: 8);
            var rules = RulesBench.Elite;
            var sizes = new List<int>();
            var (zombies, gangsters, hunting) = (0, 0, new List<int>());
            for (var wave = 0; wave < 12; wave++)
            {
                // Only entries that still exist are counted, and the copy stays steady while its
                // members are killed.
                var alive = rules.gzList.Where(entry => entry.Exists()).ToList();
                sizes.Add(alive.Count);
                zombies += alive.Count(entry => entry.Get<ZombieQ>() is not null);
                gangsters += alive.Count(entry => entry.Get<RoleI>() is not null);
                // The state sits on RoleImp for some enemies and on RoleI for others. A missing
                // component gives null, which compares as false.
                hunting.Add(alive.Count(entry => entry.Get<RoleImp>()?.roleState == RoleState.FindingPlayer
                    || entry.Get<RoleI>()?.roleState == RoleState.FindingPlayer));
                foreach (var enemy in alive)
                    RulesBench.Kill(enemy);
                pilot.Wait(3.1f);
            }
            // Sizes are random, so they are checked as ranges; twelve cleared waves leave curWave
            // at 13.
            return (sizes[0] <= 4, sizes.Skip(2).All(size => size is >= 2 and <= 6), sizes.Max() > 4, rules.curWave,
                zombies > gangsters, gangsters > 0, (hunting[0], hunting[1]), GameR.gameManager!.bGameOver);
        });

        // The first wave is sent hunting at once; a later one gets its roles only at its first kill.
        Assert.Equal((true, true, true, 13, true, true, (1, 0), false), read);
    }

    [Fact]
    public void ATerroristsReportToTheCompetitiveRulesInAnEliteMatchNeitherClearsTheFieldNorWins()
    {
        var read = Fresh.Get(pilot =>
        {
            RulesBench.Start(pilot, GameMode.EliteMode);
            // Meets the kill total by hand, so only the mode can hold back a win. The wait below
            // outlasts the three seconds after which a cleared field would refill.
            GangsterQModeManager.killedCount = GangsterQModeManager.gangstersCount;
            RulesBench.Competitive.CheckQGangsters();
            pilot.Wait(3.1f);
            var standing = RulesBench.Elite.gzList.All(entry => entry.Exists());
            return (GameR.gameManager!.bGameOver, standing, GangsterQModeManager.curWave);
        });

        Assert.Equal((false, true, 0), read);
    }
}
