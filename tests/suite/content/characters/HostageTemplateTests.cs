/*
 * Tests the hostage's animator: which state each value of iBLState leads to, and that standing up
 * runs once and ends upright. Both tests switch the Hostage component off before anything steps,
 * so that only the number set by the test is at work. They then wait and read the animator's state
 * or the height of the hips.
 */
namespace ColdBore.Tests;

public class HostageTemplateTests
{
    [Theory]
    [InlineData(0, "up")]
    [InlineData(1, "down")]
    [InlineData(2, "stand")]
    [InlineData(3, "walk")]
    public void EachAskedNumberLeadsTheBaseLayerToItsState(int asked, string state)
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => new SceneObject("Ground") { Position = new(0, -0.5f, 0), Layer = Layers.World }
                .Add(new BoxCollider(new(20, 1, 20))));
            var hostage = Hostages.Hostage.Create(Vector3.Zero);
            hostage.Need<Hostage>().Enabled = false;
            var animator = hostage.Need<StateAnimator>();
            // Read before any number is set: the hostage must start in the down state, so asking
            // for 1 has to leave it there.
            var first = animator.CurrentState(0).FullName;
            animator.SetInt("iBLState", asked);
            pilot.Wait(0.5f);
            return (first, animator.CurrentState(0).FullName, hostage.Tag);
        });

        Assert.Equal(("Base Layer.down", "Base Layer." + state, "Hostage"), read);
    }

    [Fact]
    public void TheStandUpPlaysOnceAndRisesFromTheKnees()
    {
        var read = Fresh.Get(pilot =>
        {
            pilot.Show(() => { });
            var hostage = Hostages.Hostage.Create(Vector3.Zero);
            hostage.Need<Hostage>().Enabled = false;
            var animator = hostage.Need<StateAnimator>();
            var hips = hostage.Child(RigLayout.Path(RigBone.Hips));
            pilot.Step(2);
            var kneeling = hips.Position.Y;
            animator.SetInt("iBLState", 0);
            pilot.Wait(2.5f);
            var info = animator.CurrentState(0);
            // A time of 1 or more in a state that does not loop means that the clip has played to
            // its end, so the hips are judged in the final pose.
            return (kneeling < 0.6f, hips.Position.Y > 0.9f, info.Loops, info.NormalizedTime >= 1);
        });

        Assert.Equal((true, true, false, true), read);
    }
}
