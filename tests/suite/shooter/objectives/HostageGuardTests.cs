/*
 * Checks the hostage mode's guard and the call that freed hostages share, on the bench's flat map.
 * The guard is a real template placed beside the mode's own hostage and driven by its role state.
 * The hostages of the second test are made by hand and put into the rescued state directly, so no
 * bar has to fill first.
 */
namespace ColdBore.Tests;

public class HostageGuardTests
{
    [Fact]
    public void AGuardWalksToItsHostageStandsByItAndItsKillCountsInTheHostageMode()
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.HostageRescue, level: 1);

            // Out of every terrorist's sight: nothing is tagged as the point to aim at.
            ObjectiveBench.Player.Child("TowardTo").Tag = "";
            var hostage = HostageRescueModeManager.hostageRescueModeManager!.hostagesList[0];
            // The guard starts about 7.2 m away, the root of 36 + 16, so it has to walk before it
            // can reach NurseHostage.
            var guard = ModeTerrorists.Hostage.Create(hostage.Position + new Vector3(6, 0, -4)).Need<TerroristForResuedHostage2>();
            guard.SetRoleState(RoleState.SeekHostage);
            pilot.WaitUntil(() => guard.roleState == RoleState.NurseHostage, 12);
            // Heights are dropped, so the gap is measured across the ground.
            var gap = Vector3.Distance(guard.Owner.Position with { Y = 0 }, hostage.Position with { Y = 0 });
            pilot.Wait(1);
            var stays = guard.roleState;

            // With so little blood left one hit kills, and passing true makes it a headshot. The
            // kill must reach the hostage mode's counters and leave those of GangsterQModeManager
            // at 0.
            guard.blood = 0.001f;
            guard.ApplyDamage(true);
            return (gap <= 1.2f, guard.hostageTran == hostage, stays.ToString(), HostageRescueModeManager.killedCount,
                HostageRescueModeManager.headshots, GangsterQModeManager.killedCount, guard.Owner.Get<Strider>() is null,
                guard.Owner.Tag);
        });

        Assert.Equal((true, true, "NurseHostage", 1, 1, 0, true, RoleI.DeadTag), read);
    }

    [Fact]
    public void ThreeHostagesThatSetOffTogetherCallGoOnce()
    {
        var calls = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.HostageRescue, level: 1);
            for (var i = 0; i < 3; i++)
            {
                var hostage = Hostages.Hostage.Create(new Vector3(-6 + i * 3, 0, 8)).Need<Hostage>();
                pilot.Step();
                hostage.roleState = HostageRoleState.Stand;
                hostage.bRescued = true;
            }
            // Collects the distinct start times seen while the call is on. Three hostages calling
            // separately would leave several times, one shared call leaves one.
            var times = new HashSet<float>();
            for (var frame = 0; frame < 240; frame++)
            {
                pilot.Step();
                if (Hostage.bPlayGo)
                    times.Add(Hostage.playGoTime);
            }
            return times.Count;
        });

        Assert.Equal(1, calls);
    }
}
