/*
 * Plays the two terrorist kinds in the yard and checks how their states follow one another over
 * time. The long test drives one enemy from patrol through a fight to a reload and records the
 * states and poses on the way; the others set one situation and read the state or the times of the
 * shots. Hits on the player are collected by the Wounds component on the player object that
 * Yard.Open returns.
 */
namespace ColdBore.Tests;

public class TerroristTests
{
    /// <summary>
    /// Both kinds run at 30 and at 144 frames a second, so behaviour that hangs on the length of a
    /// frame shows up.
    /// </summary>
    [Theory]
    [InlineData(false, 1 / 30f)]
    [InlineData(false, 1 / 144f)]
    [InlineData(true, 1 / 30f)]
    [InlineData(true, 1 / 144f)]
    public void ATerroristPatrolsFightsAndReloadsThroughItsAnimator(bool second, float frameSeconds)
    {
        // The AI states and the base layer's animator states that the run went through, in the order first seen.
        var run = Fresh.Get(pilot =>
        {
            pilot.FrameSeconds = frameSeconds;
            var player = Yard.Open(pilot, new(0, 0, 14));
            var start = new Vector3(-6, 0, -12);
            RoleI enemy = second
                ? Yard.Spawn<Terrorist2>(Terrorists.Terrorist2, start, RoleState.RandomWalk)
                : Yard.Spawn<Terrorist>(Terrorists.Terrorist, start, RoleState.RandomWalk);
            // A short interval between shots empties the magazine sooner.
            enemy.attackTimeInterval = 0.05f;
            // The shot sound sets the length of a burst, so half a second of silence gives ten
            // shots or so at this interval. An enemy without the driver is left as it is.
            if (enemy.Owner.Get<QGangsterSoundController>() is { } sounds)
                sounds.m4a1ShootClip = [new Sound("burst", new float[Sound.StandardRate / 2])];
            var animator = enemy.Owner.Need<StateAnimator>();
            var (states, poses) = (new List<string>(), new List<string>());
            // Called after the patrol's steps and from the wait condition. A name is added only
            // when first met, so the lists give the order of appearance and not how often a state
            // came back.
            void Watch()
            {
                if (!states.Contains(enemy.roleState.ToString()))
                    states.Add(enemy.roleState.ToString());
                if (!poses.Contains(animator.CurrentState(0).Name))
                    poses.Add(animator.CurrentState(0).Name);
            }

            // Out of sight behind the wall, it wanders off toward a way point.
            for (var waited = 0f; waited < 3; waited += frameSeconds)
            {
                pilot.Step();
                Watch();
            }
            var walked = (enemy.Owner.Position - start).Length();

            // Three metres in front of it, the player is seen and fought, until the clip runs dry and is refilled.
            player.Position = (enemy.Owner.Position + enemy.Owner.Forward * 3) with { Y = 0 };
            var fighter = (TerroristRole)enemy;
            var emptied = false;
            pilot.WaitUntil(() =>
            {
                Watch();
                // Remembers that the magazine was once empty. Without it the wait would end at
                // once, as the magazine is still full when the fight begins.
                emptied |= fighter.bulletsPerClip <= 0;
                return emptied && fighter.bulletsPerClip > 0;
            });
            // Read as soon as the refill is seen; a few shots may already be gone, which is why 28
            // is enough below.
            var rounds = fighter.bulletsPerClip;
            return (States: states.ToArray(), Poses: poses.ToArray(), Hits: player.Need<Wounds>().hits, Walked: walked,
                Rounds: rounds);
        });

        Assert.Equal("RandomWalk", run.States[0]);
        Assert.Contains("Fighting", run.States);
        Assert.Contains("Reload", run.States);
        Assert.True(run.Walked > 2, $"walked {run.Walked} m");
        Assert.Contains(run.Poses, pose => pose is "walk" or "run");
        Assert.Contains("reload", run.Poses);
        Assert.Contains(run.Poses, pose => pose is "shoot" or "crouch" or "walk" or "run");
        // The player must take at least 30 hits by the time the magazine is refilled, and no more
        // than 61.
        Assert.InRange(run.Hits, 30, 61);
        Assert.True(run.Rounds >= 28, $"{run.Rounds} rounds after the reload");
        if (second)
            Assert.Contains("ShootIdle", run.States);
    }

    /// <summary>
    /// The number is the distance along the enemy's facing. At 4.9 m the player is fought, at 8 m
    /// the enemy stays idle, and at -4 the player stands behind it and it goes to hide.
    /// </summary>
    [Theory]
    [InlineData(4.9f, "Fighting")]
    [InlineData(8, "Idle")]
    [InlineData(-4, "Hide")]
    public void AnIdleTerroristFightsOnlyAPlayerItSeesNearBy(float ahead, string state)
    {
        var after = Fresh.Get(pilot =>
        {
            var at = new Vector3(0, 0, -12);
            Yard.Open(pilot, at + new Vector3(0, 0, ahead));
            var enemy = Yard.Spawn<Terrorist>(Terrorists.Terrorist, at, RoleState.Idle);
            pilot.Step(3);
            return enemy.roleState.ToString();
        });

        Assert.Equal(state, after);
    }

    [Fact]
    public void TheSecondTerroristFiresInBurstsAsLongAsItsShotSoundAndThenPauses()
    {
        var times = Fresh.Get(pilot =>
        {
            var player = Yard.Open(pilot, new(0, 0, 3));
            var enemy = Yard.Spawn<Terrorist2>(Terrorists.Terrorist2, Vector3.Zero, RoleState.Fighting);
            enemy.attackTimeInterval = 0.15f;
            // One full second of sound, so that the end of a burst stands clear of the 0.15 s
            // between its shots.
            enemy.Owner.Need<QGangsterSoundController>().m4a1ShootClip = [new Sound("burst", new float[Sound.StandardRate])];
            pilot.Wait(6);
            return player.Need<Wounds>().times.ToArray();
        });

        // One second of sound holds six or seven shots, 0.15 s apart; the pause after it lasts one to three seconds.
        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToArray();
        // The first gap over half a second ends the burst. Gaps at indexes 0 to 5 before it mean
        // seven shots, hence pause + 1. If no such gap exists the index is -1, and the range check
        // fails on 0 before the list is sliced.
        var pause = Array.FindIndex(gaps, gap => gap > 0.5f);
        Assert.InRange(pause + 1, 6, 8);
        Assert.All(gaps[..pause], gap => Assert.InRange(gap, 0.14f, 0.19f));
        Assert.InRange(gaps[pause], 1, 3.2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LevelTerroristsWakeByThemselvesOnlyBeforeTheFightBegins(bool begun)
    {
        var states = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, 18));
            // The flag is static and is set before the enemies exist, because they read it when
            // choosing their first state.
            Terrorist2.bStartFight = begun;
            var enemies = new List<Terrorist2>();
            // Eight enemies stand two metres apart, from X -8 to 6. Both waking states must turn
            // up among them, so a run in which all eight chose alike would fail.
            for (var i = 0; i < 8; i++)
                enemies.Add(Yard.Spawn<Terrorist2>(Terrorists.Terrorist2, new(-8 + 2 * i, 0, -12), RoleState.None));
            pilot.Step(2);
            // Repeats are dropped and the names sorted, so the result does not depend on which
            // enemy chose what.
            return enemies.Select(enemy => enemy.roleState.ToString()).Distinct().Order().ToArray();
        });

        Assert.Equal(begun ? ["None"] : ["Hide", "RandomWalk"], states);
    }
}
