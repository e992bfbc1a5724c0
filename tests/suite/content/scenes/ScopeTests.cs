/*
 * Plays a competitive match through one press of the right mouse button and a second one, reading
 * the sight flag, field of view and visible gun after each. The field of view before the first
 * press is the measure for both readings.
 */
namespace ColdBore.Tests;

public class ScopeTests
{
    [Fact]
    public void TheRightButtonPutsTheSniperRifleToTheEyeAndTakesItAwayAgain()
    {
        var read = Fresh.Get(pilot =>
        {
            MatchStart.Open(pilot, new MatchChoice(GameMode.CompetitiveMode));
            pilot.Wait(1.5f);
            var plain = Camera.Main!.FieldOfView;
            pilot.Press(Key.MouseRight);
            pilot.Wait(1);
            // The gun counts as seen while any running model is on the GunInHand layer.
            var gunSeen = Model.Running.ToArray().Any(model => model.Owner.Layer == Layers.GunInHand);
            var scoped = (PlayUI.playUIScript!.bSight, Camera.Main!.FieldOfView, gunSeen);
            pilot.Press(Key.MouseRight);
            pilot.Wait(1);
            gunSeen = Model.Running.ToArray().Any(model => model.Owner.Layer == Layers.GunInHand);
            return (plain, scoped, back: (PlayUI.playUIScript!.bSight, Camera.Main!.FieldOfView, gunSeen));
        });

        Assert.True(read.scoped.bSight);
        Assert.False(read.scoped.gunSeen, "the gun in hand is drawn over the scope");
        // Less than half the plain angle is asked for, so a plain view of 60 degrees would need a
        // scope below 30.
        Assert.True(read.scoped.FieldOfView < read.plain / 2, $"the scope shows {read.scoped.FieldOfView} degrees");
        Assert.False(read.back.bSight);
        Assert.True(read.back.gunSeen);
        Assert.Equal(read.plain, read.back.FieldOfView, 1);
    }
}
