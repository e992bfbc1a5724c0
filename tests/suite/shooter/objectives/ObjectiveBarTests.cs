/*
 * Checks the bars that fill while the player stands by a bomb or a hostage, and the freed hostage
 * that follows him. The player is moved by ObjectiveBench.Stand, and the mode manager's repeated
 * check then starts or stops the bar on the overlay. Because that check does not run every frame,
 * the tests wait a little over one second before they read its effect. One test leaves out the
 * mode's rules and calls the overlay itself.
 */
namespace ColdBore.Tests;

public class ObjectiveBarTests
{
    /// <summary>Just inside the reach of the first objective, across the ground.</summary>
    static Vector3 Beside(SceneObject objective) => objective.Position + new Vector3(2.4f, 0, 0);

    [Theory]
    [InlineData(GameMode.BreakBomb)]
    [InlineData(GameMode.HostageRescue)]
    public void StandingByAnObjectiveFillsItsBarWhichFreesIt(GameMode mode)
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, mode, level: 1);
            var bomb = mode == GameMode.BreakBomb;
            // Level 1 gives one objective, so the first entry is the one that the player is sent
            // to.
            var objective = bomb ? BreakBombModeManager.breakBombModeManager!.bombsList[0]
                : HostageRescueModeManager.hostageRescueModeManager!.hostagesList[0];
            ObjectiveBench.Stand(Beside(objective));
            pilot.Wait(1.1f);
            var running = bomb ? BreakBombModeManager.breakingBomb : HostageRescueModeManager.rescueingHostag;
            // Six more seconds are ample for the fill and, for a hostage, for standing up.
            pilot.Wait(6);
            // A defused bomb is removed from the scene, while a freed hostage stays and carries
            // bRescued, so each mode needs its own test of being done.
            var done = bomb ? !objective.Exists() && BreakBombModeManager.hasBreakedBombCount == 1
                : objective.Get<Hostage>()!.bRescued && HostageRescueModeManager.hasRescueHostageCount == 1;
            // Leaves time for one more check, which has to hide the bar now that nothing is left
            // to free.
            pilot.Wait(1.1f);
            var bar = bomb ? ObjectiveBench.DefuseBar : ObjectiveBench.RescueBar;
            return (running, done, bar.Owner.Active);
        });

        Assert.Equal((true, true, false), read);
    }

    [Fact]
    public void ABarAskedForAgainAndAgainForTheSameBombFillsOnAndSendsBreakedOnce()
    {
        // The level mode, whose rules do not look at the bars, leaves them to the one that asks here each frame.
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.LevelMode, level: 1);
            // Takes the place of a bomb and counts the Breaked messages that the overlay sends.
            var catcher = new SceneObject("Catcher").Add(new MessageCatcher());
            var values = new List<float>();
            for (var frame = 0; frame < 210; frame++)
            {
                // Asking each frame must neither restart the bar nor send again. A restart would
                // keep the value near 0 and fail both the reading after 60 frames and the maximum.
                ObjectiveBench.Overlay.ShowBreakBomb(true, catcher.Owner);
                pilot.Step();
                values.Add(ObjectiveBench.DefuseBar.Value);
            }
            return (values[59] > 0.25f, values.Max() >= 1, catcher.breaked);
        });

        Assert.Equal((true, true, 1), read);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABarThatAPauseOrLeavingStoppedStartsAgainFromNothingAtTheNextCheck(bool pause)
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.BreakBomb, level: 1);
            var bomb = BreakBombModeManager.breakBombModeManager!.bombsList[0];
            ObjectiveBench.Stand(Beside(bomb));
            pilot.Wait(3);
            var before = ObjectiveBench.DefuseBar.Value;
            // Both ways of stopping have to end alike: either the state leaves play with the
            // player still in reach, or the player leaves the reach in play.
            if (pause)
                GameR.gameState = GameState.PAUSE;
            else
                ObjectiveBench.Stand(ObjectiveBench.PlayerStart);
            // Longer than one check, so the bar has been stopped before the state and the place
            // are put back.
            pilot.Wait(1.2f);
            var stopped = ObjectiveBench.Overlay.BreakBombFilling;
            GameR.gameState = GameState.GAMEPLAY;
            ObjectiveBench.Stand(Beside(bomb));
            pilot.Wait(1.05f);
            var restarted = ObjectiveBench.Overlay.BreakBombFilling;
            // The bar was above 0.4 before the stop. A value below 0.35 here shows that it began
            // again from nothing and did not go on from where it was.
            var after = ObjectiveBench.DefuseBar.Value;
            // Lets the restarted bar run to its end, after which the bomb must be gone.
            pilot.Wait(4);
            return (before > 0.4f, stopped, restarted, after < 0.35f, bomb.Exists());
        });

        Assert.Equal((true, false, true, true, false), read);
    }

    [Fact]
    public void ARescuedHostageFollowsThePlayerInPlayAndAfterTheMatchButNotWhilePaused()
    {
        var read = Fresh.Get(pilot =>
        {
            ObjectiveBench.Start(pilot, GameMode.HostageRescue, level: 1);
            var hostage = HostageRescueModeManager.hostageRescueModeManager!.hostagesList[0];
            var sitting = hostage.Position;
            ObjectiveBench.Stand(Beside(hostage));
            pilot.WaitUntil(() => hostage.Get<Hostage>()!.bRescued, 8);
            var stood = hostage.Get<Hostage>()!.roleState;

            // Ten metres from where the hostage sat, so a gap below 3 can only come from walking.
            ObjectiveBench.Stand(sitting + new Vector3(0, 0, -10));
            pilot.Wait(6);
            var gap = Vector3.Distance(hostage.Position, ObjectiveBench.Player.Position);
            // Having caught up, the hostage is back in the Stand state.
            var following = hostage.Get<Hostage>()!.roleState;

            GameR.gameState = GameState.PAUSE;
            // The player moves away during the pause, giving the hostage a reason to walk that it
            // must not follow.
            ObjectiveBench.Stand(ObjectiveBench.Player.Position + new Vector3(10, 0, 0));
            var held = hostage.Position;
            pilot.Wait(2);
            var movedWhilePaused = Vector3.Distance(held, hostage.Position);

            // The state is not put back to GAMEPLAY here: the end of the match alone has to set
            // the hostage walking again.
            GameR.gameManager!.bGameOver = true;
            pilot.Wait(6);
            var gapAfter = Vector3.Distance(hostage.Position, ObjectiveBench.Player.Position);
            return (stood.ToString(), gap < 3, following.ToString(), movedWhilePaused < 0.05f, gapAfter < 3);
        });

        Assert.Equal(("Stand", true, "Stand", true, true), read);
    }
}
