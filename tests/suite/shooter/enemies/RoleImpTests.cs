/*
 * Exercises the first enemy family's base, RoleImp, through Gangster, a bare subclass that records
 * each clip name handed to its callback. Spawn opens the yard and returns a started gangster; the
 * tests then set a state or a clip, step the pilot and read the fields. Player lookups are held in
 * statics, separately for RoleImp and RoleI, which the last test relies on.
 */
namespace ColdBore.Tests;

public class RoleImpTests
{
    /// <summary>
    /// Places the gangster at the origin, facing along positive Z, with the player twenty metres
    /// behind it. The step runs its start, which registers the clips, so callers can use the lists
    /// at once.
    /// </summary>
    static Gangster Spawn(Pilot pilot)
    {
        Yard.Open(pilot, new(0, 0, -20));
        var body = new SceneObject("Gangster") { Position = Vector3.Zero };
        body.Add(new Strider());
        var gangster = body.Add(new Gangster());
        pilot.Step();
        return gangster;
    }

    [Fact]
    public void TheMixedListsHoldTheWalkAndRunAndThenTheShotsInOrder()
    {
        var (moving, fighting) = Fresh.Get(pilot =>
        {
            var gangster = Spawn(pilot);
            return (gangster.walkRunAnimArrayList.ToArray(), gangster.walkRunStopShootAnimArrayList.ToArray());
        });

        // The clip that Gangster registers as "nothing" under WalkRunAnim must stay out of both
        // lists.
        Assert.Equal(["walk", "run"], moving);
        Assert.Equal(["walk_shoot", "run_shoot", "shoot"], fighting);
    }

    [Theory]
    [InlineData("run_shoot", 4, false, false)]
    [InlineData("walk_shoot", 1.7f, false, false)]
    [InlineData("shoot", 3.5f, true, true)]
    public void AMovingClipSetsTheStridersPaceAndAStandingOneStopsIt(string clip, float speed, bool stopped, bool standing)
    {
        var (pace, held, still, handed) = Fresh.Get(pilot =>
        {
            var gangster = Spawn(pilot);
            gangster.ChangeRoleState(RoleState.Fighting);
            // Pace and stop flag are overwritten after the clip is set, so the values read later
            // come from the steps. The "shoot" row still reads 3.5 because a standing clip stops
            // the strider without touching its speed.
            gangster.SetAnim(clip);
            (gangster.man!.Speed, gangster.man.IsStopped) = (3.5f, false);
            gangster.played.Clear();
            pilot.Step(3);
            return (gangster.man.Speed, gangster.man.IsStopped, gangster.bStatic, gangster.played.ToArray());
        });

        Assert.Equal((speed, stopped, standing), (pace, held, still));
        // Three steps hand on the clip three times: it is repeated in each frame and not only on a
        // change.
        Assert.Equal([clip, clip, clip], handed);
    }

    [Fact]
    public void AHitReactionWithoutClipsGoesStraightToTheSearch()
    {
        var (state, before) = Fresh.Get(pilot =>
        {
            // Gangster registers no clip for a hit, so a single step is enough to leave the Hited
            // state.
            var gangster = Spawn(pilot);
            gangster.ChangeRoleState(RoleState.Hited);
            pilot.Step();
            return (gangster.roleState.ToString(), gangster.preRoleState.ToString());
        });

        Assert.Equal(("FindingPlayer", "Hited"), (state, before));
    }

    [Fact]
    public void AFirstFamilyEnemyCountsAHitButNeitherTurnsNorChangesState()
    {
        var (hits, facing, state) = Fresh.Get(pilot =>
        {
            var gangster = Spawn(pilot);
            gangster.SetRoleState(RoleState.None);
            gangster.ApplyDamage(false);
            var counted = gangster.hitedCount;
            gangster.SetRoleState(RoleState.Die);
            gangster.ApplyDamage(true);
            // The sum 2 is 1 after the first hit plus 1 still standing after the hit on the dead
            // enemy; had that one counted too, it would be 3. The forward Z of 1 shows that it did
            // not turn to the player behind it.
            return (counted + gangster.hitedCount, gangster.Owner.Forward.Z, gangster.roleState.ToString());
        });

        Assert.Equal((2, 1f, "Die"), (hits, facing, state));
    }

    [Fact]
    public void EachFamilyFindsThePlayerByItsOwnTagsAndKeepsItsOwnNodes()
    {
        var (first, second) = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, -20));
            var decoy = new SceneObject("Decoy") { Tag = "Decoy" };
            // The tag is changed and both nodes are emptied after the yard has opened, so the
            // gangster's start has to search again and can only find the decoy.
            RoleImp.playerTag = "Decoy";
            RoleImp.playerObj = null;
            RoleI.playerObj = null;
            var body = new SceneObject("Gangster") { Position = Vector3.Zero };
            body.Add(new Strider());
            body.Add(new Gangster());
            pilot.Step();
            return (RoleImp.playerObj?.Name, RoleI.playerObj?.Name);
        });

        // The gangster's lookup fills its own family's node; the terrorists' stays to be found by theirs.
        Assert.Equal(("Decoy", null), (first, second));
    }
}
