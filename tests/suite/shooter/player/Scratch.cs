/*
 * Walks a player forward from x 14, then places it at z -6 and makes two crouch requests half a
 * second apart, writing the walker's state to a text log along the way. The log is handed to
 * Assert.Fail, so the test reports through its failure message and does not pass.
 */
namespace ColdBore.Tests;

public class Scratch
{
    [Fact]
    public void Probe()
    {
        var log = Fresh.Get(pilot =>
        {
            var s = new System.Text.StringBuilder();
            var yard = Yard.Open(pilot, yard => yard.player.Position = yard.view.Position = new Vector3(14, 0.8f, 0));
            InputFeed.KeyDown(Key.W);
            // 25 samples 0.1 s apart cover 2.5 s of walking, with W held throughout.
            for (var i = 0; i < 25; i++)
            {
                pilot.Wait(0.1f);
                s.Append($"{yard.player.Position} g{yard.walker.grounded} iy{yard.walker.inputY} v{yard.player.Get<Body>()!.Velocity} rs{yard.walker.rayTooSteep} cs{yard.walker.capsuleTooSteep}\n");
            }
            InputFeed.KeyUp(Key.W);
            yard.player.Position = new Vector3(0, 0.8f, 0);
            pilot.Wait(1);
            var ground = yard.player.Position.Y;
            yard.player.Position = new Vector3(0, 0.8f, -6);
            pilot.Wait(1);
            yard.hud.bCrouch = true;
            pilot.Wait(0.5f);
            s.Append($"C {yard.walker.crouched} {yard.walker.midPos} {yard.walker.capsule!.Height} {yard.player.Position} hb{yard.walker.HeadBlocked()}\n");
            yard.hud.bCrouch = true;
            pilot.Wait(0.5f);
            s.Append($"C {yard.walker.crouched} {yard.walker.midPos} {yard.walker.capsule!.Height} {yard.player.Position}\n");
            return s.ToString();
        });
        Assert.Fail(log);
    }
}
