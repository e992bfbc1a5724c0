/*
 * Drives gangsters frame by frame through a pilot in the arena and checks how they choose states,
 * fight, move and die. Each scenario runs inside Fresh.Get and returns a tuple of readings, which
 * the assertions after it compare, so anything a check needs must be read before the lambda ends.
 * Elite mode tests go through ThreeGangsters, which replaces the first wave with known gangsters
 * made by the mode manager itself. The others spawn a single enemy through Arena.Spawn in a chosen
 * starting state.
 */
namespace ColdBore.Tests;

public class GangsterTests
{
    /// <summary>
    /// Usable only after Arena.Open, since the manager it reads is made while the arena's scene is
    /// built.
    /// </summary>
    static EliteQModeManager Elite => EliteQModeManager.eliteQModeManager!;

    /// <summary>Opens the arena in the elite mode without its first wave, and makes one gangster of each kind.</summary>
    static GangsterQ[] ThreeGangsters(Pilot pilot, Vector3 player)
    {
        Arena.Open(pilot, player, GameMode.EliteMode);
        foreach (var entry in Elite.gzList)
            entry.Destroy();
        // Emptied after the loop, because changing the list while foreach walks it would throw.
        Elite.gzList.Clear();
        Vector3[] places = [new(-4, 0, -12), new(0, 0, -12), new(4, 0, -12)];
        var made = new GangsterQ[Gangsters.All.Count];
        for (var i = 0; i < made.Length; i++)
        {
            // Both pools hold the same single template, so whichever one MakeGangster draws from,
            // made[i] is of kind Gangsters.All[i].
            Elite.gangsterAK47 = Elite.gangsterM4 = [Gangsters.All[i]];
            Elite.MakeGangster(places[i]);
            made[i] = Elite.gzList[^1].Need<GangsterQ>();
        }
        return made;
    }

    [Fact]
    public void TheEliteCheckSendsGangstersToFightHideAndWanderWithTheEliteNumbersAndCountsTheirDeaths()
    {
        var read = Fresh.Get(pilot =>
        {
            // From z = -12 to a player at z = 18, the sight lines cross the wall at x = -1.6, 0
            // and 1.6, well inside its 3 m half width, so the gangsters start without a view of
            // him.
            var gangsters = ThreeGangsters(pilot, new(0, 0, 18));
            (Elite.fightingGZCount, Elite.randomWalkGZCount, Elite.hideGZCount) = (1, 1, 1);
            // A quota of one for each role must spread the three gangsters over three states;
            // these are read before a frame passes, so they show what CheckAI itself set.
            Elite.CheckAI(0, 0, 0);
            var steered = string.Join(" ", gangsters.Select(g => g.roleState));
            // ToArray takes the positions now; a lazy query would read them after the wait and
            // make each distance zero.
            var starts = gangsters.Select(g => g.Owner.Position).ToArray();
            pilot.Wait(4);
            var moved = gangsters.Select((g, i) => RoleSight.Distance2Pos(g.Owner.Position, starts[i])).ToArray();
            var hider = gangsters[2];
            // Either hide point will do: the smaller distance is zero when the destination is one
            // of them.
            var hidingPlace = Arena.HidePoints.Min(point => RoleSight.Distance2Pos(hider.destination, point));
            var eliteShot = NumericalEliteModeManager.getAtk(Elite.gzCountOneWave, Elite.curWave);
            // The attack is kept as its difference from the wave's computed value, so the expected
            // result is 0 whatever the formula yields.
            var numbers = (gangsters[0].blood, gangsters[0].defense, gangsters[0].attackforce - eliteShot);
            gangsters[1].blood = 0.01f;
            gangsters[1].ApplyDamage(true);
            // One headshot kill must reach both elite counters and leave the GangsterQModeManager
            // count at 0.
            var books = (EliteQModeManager.killedCount, EliteQModeManager.headshots, GangsterQModeManager.killedCount);
            return (steered, moved.All(metres => metres > 2), hidingPlace, numbers, books);
        });

        Assert.Equal(("FindingPlayer RandomWalk Hide", true, 0f), (read.steered, read.Item2, read.hidingPlace));
        Assert.Equal((100f, 1f), (read.numbers.blood, read.numbers.defense));
        Assert.Equal(0, read.numbers.Item3);
        Assert.Equal((1, 1, 0), read.books);
    }

    /// <summary>
    /// The player stands about 14 m away on the diagonal; the line to him passes z = 6 at x = 6,
    /// clear of the wall's end at x = 3, so sight is open from the start.
    /// </summary>
    [Fact]
    public void ARiflemanThatSeesThePlayerFiresAClipReloadsAndFightsOn()
    {
        var read = Fresh.Get(pilot =>
        {
            var wounds = Arena.Open(pilot, new(10, 0, 10), GameMode.CompetitiveMode);
            var rifleman = Arena.Spawn<GangsterQ>(Gangsters.Rifleman, Vector3.Zero, RoleState.Idle);
            (rifleman.attackTimeInterval, rifleman.hitPlayRandom, rifleman.attackforce) = (0.2f, 1, 1);
            var states = new List<string> { rifleman.roleState.ToString() };
            // Only changes of state are recorded, so a long fight gives one entry; the opening
            // Idle is stored beforehand because the callback first runs after a frame.
            pilot.AfterFrame = () =>
            {
                if (states.Count == 0 || states[^1] != rifleman.roleState.ToString())
                    states.Add(rifleman.roleState.ToString());
            };
            pilot.Wait(12);
            return (string.Join(" ", states), wounds.hits, rifleman.bulletsPerClip);
        });

        Assert.StartsWith("Idle Fighting Reload Fighting", read.Item1);
        // At 0.2 s between attacks, 12 s leaves room for about 60 shots, which sets the upper
        // bound.
        Assert.InRange(read.hits, 31, 60);
        Assert.InRange(read.bulletsPerClip, 1, 29);
    }

    [Fact]
    public void AKnifeManClosesInOnThePlayerAndStabsWithinReach()
    {
        var (near, hits, state) = Fresh.Get(pilot =>
        {
            var wounds = Arena.Open(pilot, new(8, 0, 8), GameMode.CompetitiveMode);
            // Starting in Fighting about 11 m from the player forces the out-of-reach case: within
            // two frames he must drop to FindingPlayer, and only then walk up and stab.
            var knife = Arena.Spawn<GangsterKnifeQ>(Gangsters.KnifeMan, Vector3.Zero, RoleState.Fighting);
            (knife.attackTimeInterval, knife.hitPlayRandom) = (0.5f, 1);
            pilot.Step(2);
            var gaveUp = knife.roleState.ToString();
            pilot.Wait(12);
            return (RoleSight.Distance2Pos(knife.Owner.Position, wounds.Owner.Position), wounds.hits, gaveUp);
        });

        Assert.Equal("FindingPlayer", state);
        Assert.True(near < 1.5f, $"the knife man stopped {near} m away");
        Assert.True(hits > 0);
    }

    [Fact]
    public void AfterTheMatchGangstersWanderAndBeforeItEndsOutsidePlayTheyStand()
    {
        var read = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, 18), GameMode.CompetitiveMode);
            var gangster = Arena.Spawn<GangsterQ>(Gangsters.Sniper, new(0, 0, -12), RoleState.RandomWalk);
            pilot.Wait(1);
            GameR.gameState = GameState.PAUSE;
            pilot.Wait(0.5f);
            // Measured half a second into the pause, so that only movement after the gangster has
            // had time to halt counts against him.
            var paused = gangster.Owner.Position;
            pilot.Wait(1);
            var stood = RoleSight.Distance2Pos(paused, gangster.Owner.Position);
            // Leaves RandomWalk first, so that finding it again after the game-over frame proves a
            // fresh change and not the state he was spawned in.
            gangster.ChangeRoleState(RoleState.ReadyFight);
            GameR.gameManager!.bGameOver = true;
            pilot.Step();
            return (stood < 0.01f, gangster.roleState.ToString());
        });

        Assert.Equal((true, "RandomWalk"), read);
    }

    [Fact]
    public void AKilledGangsterFallsAndStaysDownOnceItsDeathHasPlayed()
    {
        var heads = Fresh.Get(pilot =>
        {
            var gangster = ThreeGangsters(pilot, new(0, 0, 18))[0];
            var head = gangster.Owner.Branch().First(part => part.Tag == "GangsterHead");
            var standing = head.Position.Y - gangster.Owner.Position.Y;
            gangster.blood = 0.01f;
            gangster.ApplyDamage(true);
            pilot.Wait(6);
            // A missing head yields -1, which falls outside the accepted 0 to 0.6 m, so a body
            // that vanishes fails the test just as one left standing does.
            return (standing, head.Exists() ? head.Position.Y - gangster.Owner.Position.Y : -1);
        });

        Assert.True(heads.standing > 1.3f, $"the head stood at {heads.standing} m");
        Assert.InRange(heads.Item2, 0, 0.6f);
    }
}
