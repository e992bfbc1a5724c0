/*
 * Tests both terrorist templates with the scene standing still around them: the animator's states
 * and layers, shooting while walking, hit shapes before and after death, and the tilt of the aim.
 * Stand lays the ground, creates one of the two figures and steps once; a test then sets the
 * animator's parameters, waits, and reads back states, bones or what a ray meets. ShotAt casts
 * into the current scene, so it must be called inside the callback, while the figure is there.
 */
namespace ColdBore.Tests;

public class TerroristTemplateTests
{
    static Template Of(bool second) => second ? Terrorists.Terrorist2 : Terrorists.Terrorist;

    /// <summary>A terrorist on open ground, facing +z, with no match running: only the test drives its animator.</summary>
    static SceneObject Stand(Pilot pilot, bool second)
    {
        pilot.Show(() => new SceneObject("Ground") { Position = new(0, -0.5f, 0), Layer = Layers.World }
            .Add(new BoxCollider(new(20, 1, 20))));
        var figure = Of(second).Create(Vector3.Zero);
        pilot.Step();
        return figure;
    }

    [Theory]
    [InlineData(false, 0, "run")]
    [InlineData(false, 1, "walk")]
    [InlineData(false, 2, "reload")]
    [InlineData(false, 3, "crouch")]
    [InlineData(false, 4, "die")]
    [InlineData(false, 5, "idle")]
    [InlineData(false, 6, "shoot")]
    [InlineData(true, 0, "run")]
    [InlineData(true, 1, "walk")]
    [InlineData(true, 2, "reload")]
    [InlineData(true, 4, "die")]
    [InlineData(true, 6, "shoot")]
    [InlineData(true, 7, "idle1")]
    public void EachAskedNumberLeadsTheBaseLayerToItsState(bool second, int asked, string state)
    {
        var (reached, stays) = Fresh.Get(pilot =>
        {
            var animator = Stand(pilot, second).Need<StateAnimator>();
            animator.SetInt("iBLState", asked);
            pilot.Wait(0.5f);
            var reached = animator.CurrentState(0).FullName;
            // No state in the table above answers to -1, so this shows that a state, once reached,
            // is kept when its number goes away.
            animator.SetInt("iBLState", -1);
            pilot.Wait(0.5f);
            return (reached, animator.CurrentState(0).FullName);
        });

        Assert.Equal("Base Layer." + state, reached);
        Assert.Equal(reached, stays);
    }

    [Theory]
    [InlineData(false, "idle")]
    [InlineData(true, "idle1")]
    public void ATerroristWithNoStateStandsInItsIdlePose(bool second, string idle)
    {
        var (state, layers, feet) = Fresh.Get(pilot =>
        {
            var figure = Stand(pilot, second);
            pilot.Wait(1);
            var animator = figure.Need<StateAnimator>();
            var rig = Rig.Find(figure);
            return (animator.CurrentState(0).Name, animator.LayerCount,
                MathF.Max(rig[RigBone.LeftFoot].Position.Y, rig[RigBone.RightFoot].Position.Y));
        });

        Assert.Equal(idle, state);
        // Only the first terrorist has a second layer, the one that the upper body shoots from in
        // the next test.
        Assert.Equal(second ? 1 : 2, layers);
        Assert.InRange(feet, 0, 0.15f);
    }

    [Fact]
    public void TheFirstTerroristFiresFromItsUpperBodyOverTheWalk()
    {
        var (legs, upper, weight) = Fresh.Get(pilot =>
        {
            var animator = Stand(pilot, second: false).Need<StateAnimator>();
            var locomotion = new TLocomotion(animator, animator.Owner.Need<Terrorist>());
            // The call is repeated before each step, as in play, and thirty steps give the states
            // and the upper layer's weight time to settle. The weight must end at exactly 1, with
            // the legs still in the walk.
            for (var i = 0; i < 30; i++)
            {
                locomotion.DoWalkShoot(0.1f);
                pilot.Step();
            }
            return (animator.CurrentState(0).Name, animator.CurrentState(1).FullName, animator.GetLayerWeight(1));
        });

        Assert.Equal(("walk", "New Layer.shoot", 1f), (legs, upper, weight));
    }

    /// <summary>What a level shot from 5 m in front meets at a height, on the enemies' layer.</summary>
    static string ShotAt(float height, float x = 0)
    {
        // The figure stands at the origin facing +z, so a shot from z = 5 towards -z meets its
        // front. The range of 10 carries it on to z = -5, well past the figure.
        var origin = new Vector3(x, height, 5);
        return Physics.Raycast(origin, -Vector3.UnitZ, out var hit, 10, LayerMask.Of(Layers.Enemies)) ? hit.Object.Tag : "-";
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void ShotsTellTheHeadFromTheBodyUntilTheFigureHasFallen(bool second, int death)
    {
        var (head, chest, legs, fallenHead, fallenChest, headHeight, live) = Fresh.Get(pilot =>
        {
            var figure = Stand(pilot, second);
            pilot.Wait(0.5f);
            // The shot at the legs is moved 0.12 m aside to meet one leg instead of passing
            // between the two.
            var (head, chest, legs) = (ShotAt(1.68f), ShotAt(1.3f), ShotAt(0.5f, 0.12f));

            var animator = figure.Need<StateAnimator>();
            // The choice of death goes in before the state that uses it, so that the fall starts
            // with the right one.
            animator.SetFloat("fDie", death);
            animator.SetInt("iBLState", 4);
            pilot.Wait(2.5f);
            // The two shots prove different things: at 1.68 nothing is left because the head has
            // come down, while at 0.15 the lying body would still be met if its shapes were on.
            return (head, chest, legs, ShotAt(1.68f), ShotAt(0.15f), Rig.Find(figure)[RigBone.Head].Position.Y,
                figure.GetAllBelow<Collider>().Count(shape => shape.Enabled));
        });

        Assert.Equal(("GangsterHead", "GangsterBody", "GangsterBody"), (head, chest, legs));
        Assert.Equal(("-", "-"), (fallenHead, fallenChest));
        Assert.InRange(headHeight, 0, 0.5f);
        // No shape may stay enabled, wherever it ended up; the two shots alone could miss one.
        Assert.Equal(0, live);
    }

    [Theory]
    [InlineData(0.6f, -1)]
    [InlineData(-0.6f, 1)]
    public void TheFirstTerroristTiltsItsShotByThePitchOfItsAim(float pitch, float side)
    {
        var (level, tilted) = Fresh.Get(pilot =>
        {
            var figure = Stand(pilot, second: false);
            var animator = figure.Need<StateAnimator>();
            var rifle = Rig.Find(figure)[RigBone.GunHold].Child("Rifle");
            animator.SetInt("iBLState", 6);
            pilot.Wait(0.5f);
            // The height part of a unit direction is the sine of its angle to the ground, so 0.15
            // either way is under 9 degrees.
            var level = rifle.Forward.Y;
            animator.SetFloat("fShoot", pitch);
            pilot.Wait(0.5f);
            return (level, rifle.Forward.Y);
        });

        // Level, the muzzle points along the ground; a pitch of 0.6 is some 37 degrees down, -0.6 as far up.
        Assert.InRange(level, -0.15f, 0.15f);
        // Multiplying by the side makes both cases positive: a pitch of 0.6 turns the muzzle down
        // to about -0.6, and -0.6 * -1 = 0.6 lies in the range. A tilt the wrong way comes out
        // negative and fails.
        Assert.InRange(tilted * side, 0.45f, 0.75f);
    }
}
