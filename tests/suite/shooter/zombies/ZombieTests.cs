/*
 * Follows single zombies, or a pair, through striking, decoys, hits, death, the crystal and being
 * placed off the ground. Each scenario opens the zombie mode and clears the first wave, so that
 * wounds, kills and crystal damage come from the zombies it spawns itself. It then sets the fields
 * that matter, lets the pilot run frames or seconds, and returns readings for the assertions.
 * Waits are chosen against clip lengths, walking distances and the decoy's life, so changing one
 * of those can break a test's timing.
 */
namespace ColdBore.Tests;

public class ZombieTests
{
    /// <summary>
    /// Length in seconds of one frame at 60 a second, used as the slack when blows are timed.
    /// </summary>
    const float Frame = 1 / 60f;

    [Fact]
    public void AFightingZombieStrikesOnceAtTheStartOfEachPlayOfItsAttackClipAndGivesUpOutOfReach()
    {
        var (gaps, length, count, chasing) = Fresh.Get(pilot =>
        {
            var wounds = Arena.Open(pilot, new(0, 0, 1), GameMode.ZombieMode);
            Arena.ClearWave();
            var zombie = Arena.Spawn<ZombieQ>(Zombies.Office, Vector3.Zero, RoleState.Fighting);
            zombie.attackforce = 3;
            pilot.Wait(4);
            // Needs the attack clip to be the current one still, so it is read before the player
            // is moved away.
            var clip = zombie.Owner.Need<ClipPlayer>()[zombie.curAnim!].Length;
            // Pairs each blow with the next: blows at 1, 2 and 3 s would give gaps of 1 and 1.
            var gaps = wounds.times.Zip(wounds.times.Skip(1), (a, b) => b - a).ToArray();
            wounds.Owner.Position = new(0, 0, 5);
            pilot.Step(2);
            return (gaps, clip, wounds.hits, zombie.roleState.ToString());
        });

        // Also guards the check below, which would pass on an empty list of gaps.
        Assert.True(count >= 3, $"{count} blows in 4 s");
        // For a clip of 1 s the gap may run from about 0.983 to 1.05 s, so a second blow within
        // one play fails.
        Assert.All(gaps, gap => Assert.InRange(gap, length - Frame, length + 3 * Frame));
        Assert.Equal("FindingPlayer", chasing);
    }

    [Fact]
    public void ADecoyDrawsEveryZombieForItsLifeAndThenTheyGoBackToThePlayer()
    {
        var (drawn, near, after, gone) = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, -18), GameMode.ZombieMode);
            Arena.ClearWave();
            ZombieQ[] zombies =
            [
                Arena.Spawn<ZombieQ>(Zombies.Worker, new(-5, 0, -5), RoleState.FindingPlayer),
                Arena.Spawn<ZombieQ>(Zombies.Farmer, new(5, 0, -5), RoleState.FindingPlayer),
            ];
            pilot.Step();
            // Set before the decoy is created, and long enough for the readings: at 1 s and 8 s it
            // still lives, at 10.5 s it must be gone.
            Egg.liveTime = 10;
            var decoy = Decoy.Template.Create(new Vector3(0, 0.2f, 0));
            pilot.Wait(1);
            // A zombie may be walking to the decoy or already striking it, so both states count as
            // drawn.
            var drawn = zombies.All(z => z.roleState is RoleState.FindingEggObj or RoleState.FightingEggObj);
            pilot.Wait(7);
            var near = zombies.Max(z => RoleSight.Distance2Pos(z.Owner.Position, decoy.Position));
            pilot.Wait(2.5f);
            // Distinct folds equal states together, so a single FindingPlayer entry means both
            // zombies have turned back.
            return (drawn, near, zombies.Select(z => z.roleState.ToString()).Distinct().ToArray(), decoy.IsDestroyed && !Egg.bHasEgg);
        });

        Assert.True(drawn);
        Assert.True(near < 1.5f, $"the farthest zombie stands {near} m from the decoy");
        Assert.Equal(["FindingPlayer"], after);
        Assert.True(gone);
    }

    /// <summary>
    /// Both kinds must add one kill and one headshot and take the death tag; only the fate of the
    /// body differs.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void AKilledZombieIsCountedAndAnOrdinaryOneVanishesWhileABossBodyStays(bool boss, bool vanished, int kills)
    {
        var read = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, -18), GameMode.ZombieMode);
            Arena.ClearWave();
            var zombie = Arena.Spawn<ZombieQ>(boss ? Zombies.Boss : Zombies.Office, Vector3.Zero, RoleState.FindingPlayer);
            pilot.Step();
            zombie.blood = 0.01f;
            zombie.ApplyDamage(true);
            pilot.Step(2);
            return (zombie.Owner.IsDestroyed, ZombieQModeManager.killedCount, ZombieQModeManager.headshots, zombie.Owner.Tag);
        });

        Assert.Equal((vanished, kills, kills, "GangstersDeath"), read);
    }

    [Fact]
    public void AHitStartsAReactionAndItsEndSendsTheZombieBackAfterThePlayer()
    {
        var (reacting, back) = Fresh.Get(pilot =>
        {
            Arena.Open(pilot, new(0, 0, -18), GameMode.ZombieMode);
            Arena.ClearWave();
            // Wandering beforehand shows that the end of the reaction leads to the hunt and does
            // not restore the earlier state.
            var zombie = Arena.Spawn<ZombieQ>(Zombies.Worker, Vector3.Zero, RoleState.RandomWalk);
            pilot.Wait(1.1f);
            zombie.ApplyDamage(false);
            pilot.Step();
            var reacting = zombie.roleState.ToString();
            pilot.Wait(1);
            return (reacting, zombie.roleState.ToString());
        });

        Assert.Equal(("Hited", "FindingPlayer"), (reacting, back));
    }

    [Fact]
    public void AZombieSentToTheCrystalWearsItDownAndTurnsOnThePlayerWhenHeComesClose()
    {
        var (worn, state) = Fresh.Get(pilot =>
        {
            var wounds = Arena.Open(pilot, new(0, 0, 18), GameMode.ZombieMode);
            Arena.ClearWave();
            ZombieQModeManager.crystalBlood = 100;
            // Starts 6 m from the crystal and 26 m from the player, so the crystal is the near
            // target and 8 s must cover both the walk and the first blows.
            var zombie = Arena.Spawn<ZombieQ>(Zombies.Farmer, new(0, 0, -8), RoleState.FindingDestroyObj);
            zombie.attackforce = 10;
            pilot.Wait(8);
            var worn = ZombieQModeManager.crystalBlood;
            wounds.Owner.Position = zombie.Owner.Position + new Vector3(2, 0, 0);
            // By now the zombie may be striking the crystal, so it is put back to seeking it; with
            // the player 2 m away, the next frames must turn it on him.
            zombie.ChangeRoleState(RoleState.FindingDestroyObj);
            pilot.Step(2);
            return (worn, zombie.roleState.ToString());
        });

        Assert.True(worn < 100, $"the crystal kept {worn}");
        Assert.Equal("FindingPlayer", state);
    }

    /// <summary>
    /// The first case is the exact centre of the wall, the second a point 3 m above open ground.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 6)]
    [InlineData(4, 3, -4)]
    public void AZombieMadeOffTheGroundStepsOntoItAndReachesThePlayer(float x, float y, float z)
    {
        var (lifted, near) = Fresh.Get(pilot =>
        {
            var wounds = Arena.Open(pilot, new(0, 0, -10), GameMode.ZombieMode);
            Arena.ClearWave();
            var zombie = Arena.Spawn<ZombieQ>(Zombies.Worker, new(x, y, z), RoleState.FindingPlayer);
            pilot.Step();
            // Taken after a single frame, so a slow fall to the ground would not pass.
            var lifted = zombie.Owner.Position;
            pilot.Wait(14);
            return (lifted, RoleSight.Distance2Pos(zombie.Owner.Position, wounds.Owner.Position));
        });

        // Inside the wall, or hanging in the air: either way it stands on the ground at once.
        Assert.InRange(lifted.Y, -0.05f, 0.05f);
        Assert.True(near < 1.5f, $"the zombie stopped {near} m from the player");
    }
}
