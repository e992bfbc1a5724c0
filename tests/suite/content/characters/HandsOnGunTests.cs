/*
 * Checks that the soldier's left palm stays on the rifle's fore-end while one clip fades into
 * another. The first clip plays for a moment, the fade starts, and after every step the distance
 * between the two points is measured in the world, because they hang on different bones.
 */
namespace ColdBore.Tests;

public class HandsOnGunTests
{
    /// <summary>How far the left palm may be from the fore-end, in metres.</summary>
    const float Grip = 0.02f;

    public static TheoryData<string, string> Fades => new()
    {
        { FigureClips.Idle, FigureClips.Idle },
        { FigureClips.Walk, FigureClips.Aim },
        { FigureClips.Run, FigureClips.Crouch },
        { FigureClips.Aim, FigureClips.Walk },
        { FigureClips.CrouchWalk, FigureClips.Kneel },
    };

    [Theory]
    [MemberData(nameof(Fades))]
    public void TheLeftHandHoldsTheForeEndThroughACrossFade(string from, string to) => Fresh.Run(pilot =>
    {
        SceneObject soldier = null!;
        pilot.Show(() => soldier = Soldier.Template.Create(Vector3.Zero));
        var rig = Rig.Find(soldier);
        var player = soldier.Components.OfType<ClipPlayer>().Single();
        player.Play(from);
        // This lets the first clip get under way, so that the fade does not start from its opening
        // pose.
        pilot.Wait(0.4f);
        player.CrossFade(to, 0.5f);

        for (var frame = 0; frame < 40; frame++)
        {
            pilot.Step();
            var palm = rig[RigBone.LeftHand].ToWorld(GunHands.LeftPalm);
            var foreEnd = rig[RigBone.GunHold].ToWorld(PlainRifle.ForeEnd);
            Assert.True(Vector3.Distance(palm, foreEnd) < Grip, $"frame {frame}: the left palm is {Vector3.Distance(palm, foreEnd)} m off the gun");
        }
    });
}
