namespace ColdBore.Tests;

public class TerroristTests
{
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
            enemy.attackTimeInterval = 0.05f;
            if (enemy.Owner.Get<QGangsterSoundController>() is { } sounds)
                sounds.m4a1ShootClip = [new Sound("burst", new float[Sound.StandardRate / 2])];
            var animator = enemy.Owner.Need<StateAnimator>();
            var (states, poses) = (new List<string>(), new List<string>());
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
                emptied |= fighter.bulletsPerClip <= 0;
                return emptied && fighter.bulletsPerClip > 0;
            });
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
        Assert.InRange(run.Hits, 30, 61);
        Assert.True(run.Rounds >= 28, $"{run.Rounds} rounds after the reload");
        if (second)
            Assert.Contains("ShootIdle", run.States);
    }
}
