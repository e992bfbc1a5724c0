/*
 * Covers what the terrorists share through RoleI: damage, death, turning, sight and behaviour
 * outside play. Each test opens the yard with the player at a given position, spawns an enemy in a
 * chosen state and steps once so that it has started. ArmPlayer then sets the gun, whose power is
 * the source of an enemy's damage, and the test sends a hit or lets time pass. Results are read
 * from the enemy and from static counters of the game managers.
 */
namespace ColdBore.Tests;

public class RoleTests
{
    /// <summary>The gun in the player's hand hits this hard, with no upgrades.</summary>
    static void ArmPlayer(float power)
    {
        // Damage is taken from the weapon in hand and not from the message, so the power is set
        // here; level 0 keeps upgrades out of the sum.
        var weapon = GameR.weaponManager!.GetCurSelectWeapon();
        weapon.LV = 0;
        weapon.attackPower = power;
    }

    /// <summary>
    /// The defence multiplies the damage, so a lower number protects better. From 100 blood, 40 × 2
    /// × 0.5 takes 40 and leaves 60, while 1000 × 0.1 takes all 100.
    /// </summary>
    [Theory]
    [InlineData(1, 50, false, 50, false)]
    [InlineData(1, 50, true, 0, true)]
    [InlineData(0.5f, 40, true, 60, false)]
    [InlineData(0.1f, 1000, false, 0, true)]
    public void AHitTakesTheGunsPowerDoubledForTheHeadTimesTheDefence(
        float defense, float power, bool head, float left, bool dies)
    {
        var (blood, state) = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, -20));
            var enemy = Yard.Spawn<Terrorist2>(Terrorists.Terrorist2, new(0, 0, 0), RoleState.Idle);
            pilot.Step();
            ArmPlayer(power);
            enemy.defense = defense;
            // The message starts at the head's own node and climbs to the enemy, the way a shot on
            // that hitbox arrives; the bool says whether it was a head shot.
            enemy.Owner.Find("Hips/Spine/Chest/Neck/Head/GangsterHead")!.SendUp("ApplyDamage", head);
            return (enemy.blood, enemy.roleState.ToString());
        });

        Assert.Equal(left, blood, 3);
        // A hit that does not kill wakes an idle enemy into Fighting.
        Assert.Equal(dies ? "Die" : "Fighting", state);
    }

    [Fact]
    public void ABlastsAmountIsNotAHitOnAnEnemy()
    {
        var (blood, hits, state) = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, -20));
            var enemy = Yard.Spawn<Terrorist>(Terrorists.Terrorist, new(0, 0, 0), RoleState.None);
            pilot.Step();
            ArmPlayer(50);
            // The message has the name of a hit but carries a float. Blood, hit count and state
            // must all stay as they were, although the gun is armed.
            enemy.Owner.SendUp("ApplyDamage", 80f);
            return (enemy.blood, enemy.hitedCount, enemy.roleState.ToString());
        });

        Assert.Equal((100f, 0, "None"), (blood, hits, state));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeathIsReportedOnceAndTheBodyIsRetagged(bool second)
    {
        var (tag, rewards, coins, kills, headshots, checks, won, state, strider, hitsCounted) = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, -20));
            var template = second ? Terrorists.Terrorist2 : Terrorists.Terrorist;
            RoleI enemy = second
                ? Yard.Spawn<Terrorist2>(template, new(0, 0, 0), RoleState.Idle)
                : Yard.Spawn<Terrorist>(template, new(0, 0, 0), RoleState.Idle);
            pilot.Step();
            ArmPlayer(1000);
            var player = PlayerRManager.player!;
            var coinsBefore = player.coins;

            // The competitive manager's last enemy: its check finds the field clear and the total reached.
            GangsterQModeManager.gangsterQModeManager!.gangstersList.Add(enemy.Owner);
            // With a total of one, this enemy's death alone can complete the match, which is what
            // sets bWin.
            GangsterQModeManager.gangstersCount = 1;
            var checks = 0;
            // The manager's check shows only in its log line, so those lines are counted to prove
            // that it ran once.
            Log.Written += line => checks += line.StartsWith("Left Gangsters Count:", StringComparison.Ordinal) ? 1 : 0;
            var reward = NumericalZombieModeManager.rewardCoins(1);
            // A reward of zero would let the later comparison pass without any payment.
            Assert.True(reward > 0);

            enemy.ApplyDamage(true);
            // The second hit and the attempt to change state both meet a dead enemy; neither may
            // pay, count or revive it.
            enemy.ApplyDamage(true);
            enemy.ChangeRoleState(RoleState.Fighting);
            pilot.Step();
            var agent = enemy.Owner.Get<Strider>();
            // The kill pays into the match's reward only; the result screen books that into the balance, once.
            return (enemy.Owner.Tag, GameManagerR.rewardCoins - reward, player.coins - coinsBefore,
                GangsterQModeManager.killedCount, GangsterQModeManager.headshots,
                checks, GameR.gameManager!.bWin, enemy.roleState.ToString(),
                agent is null ? "none" : agent.IsStopped ? "stopped" : "moving", player.shoothited);
        });

        Assert.Equal("GangstersDeath", tag);
        // One reward is subtracted from the match's sum, so 0 means that it was paid exactly once;
        // a second payment would leave one reward over.
        Assert.Equal((0, 0), (rewards, coins));
        Assert.Equal((1, 1, 1), (kills, headshots, checks));
        Assert.True(won);
        Assert.Equal("Die", state);
        // The first terrorist carries no Strider, hence "none"; the second has one, which must
        // stand still after death.
        Assert.Equal(second ? "stopped" : "none", strider);
        // The player's count of hits stays at one although ApplyDamage was called twice.
        Assert.Equal(1, hitsCounted);
    }

    [Fact]
    public void AHitTurnsAnEnemyToFaceAPlayerBehindIt()
    {
        var facing = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, -6));
            var enemy = Yard.Spawn<Terrorist>(Terrorists.Terrorist, new(0, 0, 0), RoleState.None);
            pilot.Step();
            // Confirms that the player starts out of sight, so the sight found after the hit is
            // owed to the turn.
            Assert.False(enemy.CanSeeTarget(RoleI.towardPlayer));
            enemy.ApplyDamage(false);
            return (enemy.Owner.Forward.Z, enemy.roleState.ToString(), enemy.CanSeeTarget(RoleI.towardPlayer));
        });

        // Forward Z goes from 1 to -1; it is rounded because a rotation in floats need not land on
        // the exact number.
        Assert.Equal((-1, "Fighting", true), (MathF.Round(facing.Z, 3), facing.Item2, facing.Item3));
    }

    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(8, 9, true)]
    [InlineData(0, 9, false)]
    [InlineData(0, -2, false)]
    [InlineData(0.5f, 6.6f, false)]
    public void AnEnemySeesThePlayerInFrontButNotThroughAWall(float x, float z, bool seen)
    {
        var sees = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(x, 0, z));
            // The enemy stands at Z 3, or at 5.5 when the player is beyond 6 and near the middle.
            // So (8, 9) is seen from ten metres off, 8 aside and 6 ahead, while (0.5, 6.6) stays
            // unseen only 1.1 m ahead.
            var at = z > 6 && x < 1 ? new Vector3(0, 0, 5.5f) : new Vector3(0, 0, 3);
            var enemy = Yard.Spawn<Terrorist>(Terrorists.Terrorist, at, RoleState.None);
            pilot.Step();
            return enemy.CanSeeTarget(RoleI.towardPlayer);
        });

        Assert.Equal(seen, sees);
    }

    [Fact]
    public void OutsidePlayEnemiesStandStillAndAfterTheMatchTheyWander()
    {
        var (paused, afterwards, state) = Fresh.Get(pilot =>
        {
            Yard.Open(pilot, new(0, 0, 18));
            var enemy = Yard.Spawn<Terrorist2>(Terrorists.Terrorist2, new(0, 0, -6), RoleState.Fighting);
            pilot.Step();
            // The pause begins before the start position is taken, with no step in between, so no
            // movement slips in ahead of the measurement.
            GameR.gameState = GameState.PAUSE;
            var start = enemy.Owner.Position;
            pilot.Wait(2);
            var paused = (enemy.Owner.Position - start).Length();

            // Both the flag and the state are set, as after a finished match; the enemy then
            // leaves Fighting for RandomWalk.
            GameR.gameManager!.bGameOver = true;
            GameR.gameState = GameState.QGAMEOVER;
            pilot.Wait(3);
            // The distance is taken from the same start as before, and as the pause added nothing,
            // it measures the wandering alone.
            return (paused, (enemy.Owner.Position - start).Length(), enemy.roleState.ToString());
        });

        Assert.Equal(0, paused, 3);
        Assert.True(afterwards > 1, $"moved {afterwards} m");
        Assert.Equal("RandomWalk", state);
    }
}
