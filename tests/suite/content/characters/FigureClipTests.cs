/*
 * Tests the figures' clips on a soldier: that the tracks fit his bones and loops close, that
 * planted feet do not slide while he walks, runs or crouch-walks, and that a death leaves him
 * lying on the ground. Each test builds its own soldier in a fresh scene. The sliding test moves
 * him by hand at the gait's speed, reads the heel and the ball of the left foot after each step,
 * and passes them to Track, which carries the worst drift so far from frame to frame.
 */
namespace ColdBore.Tests;

public class FigureClipTests
{
    /// <summary>The most that a planted foot may drift on the ground over its contact, in metres.</summary>
    const float MostSlide = 0.02f;

    public static TheoryData<string> Moving => [FigureClips.Walk, FigureClips.Run, FigureClips.CrouchWalk];

    [Fact]
    public void EveryClipMovesOnlyBonesThatTheSoldierHasAndLoopsCloseOnThemselves() => Fresh.Run(pilot =>
    {
        SceneObject soldier = null!;
        pilot.Show(() => soldier = Soldier.Template.Create(Vector3.Zero));
        var player = soldier.Components.OfType<ClipPlayer>().Single();

        foreach (var name in (string[])[FigureClips.Idle, FigureClips.Walk, FigureClips.Run, FigureClips.Aim, FigureClips.Shoot,
            FigureClips.Reload, FigureClips.Crouch, FigureClips.CrouchWalk, FigureClips.Hit, FigureClips.Death, FigureClips.Kneel])
        {
            Assert.True(player.Has(name), $"the soldier lacks {name}");
            var clip = FigureClips.Named(name);
            foreach (var track in clip.Tracks)
            {
                Assert.True(soldier.Find(track.Path) is not null, $"{name} moves {track.Path}, which the soldier lacks");
                // The last key must sit at the clip's very end, so that no track stops short of
                // the others.
                Assert.Equal(clip.Length, track.Times[^1], 0.0001f);
                if (clip.Wrap == ClipWrap.Loop)
                {
                    var (first, last) = (track.Rotations![0], track.Rotations[^1]);
                    // A quaternion and its negative are the same turn, so the sign of the dot
                    // product is dropped. A value of 0.9999 allows about 1.6 degrees between the
                    // first key and the last.
                    Assert.True(MathF.Abs(Quaternion.Dot(first, last)) > 0.9999f, $"{name} jumps at its loop on {track.Path}");
                }
            }
        }
    });

    [Theory]
    [MemberData(nameof(Moving))]
    public void APlantedFootStaysPutOnTheGroundWhileTheFigureMovesAtTheClipsSpeed(string name) => Fresh.Run(pilot =>
    {
        SceneObject soldier = null!;
        pilot.Show(() => soldier = Soldier.Template.Create(Vector3.Zero));
        var rig = Rig.Find(soldier);
        var player = soldier.Components.OfType<ClipPlayer>().Single();
        var gait = name == FigureClips.Walk ? FigureClips.Walking : name == FigureClips.Run ? FigureClips.Running : FigureClips.CrouchWalking;
        player.Play(name);

        // Over two cycles, the heel while it is down and the ball of the foot while it is down, in the world.
        var (heels, balls) = (new List<Vector3>(), new List<Vector3>());
        var (heelSlide, ballSlide) = (0f, 0f);
        // Short frames give many samples in each contact: a cycle of one second takes 240 steps
        // for the two cycles below.
        pilot.FrameSeconds = 1 / 120f;
        for (var frame = 0; frame < 2 * gait.Length / pilot.FrameSeconds; frame++)
        {
            pilot.Step();
            var time = player[name].Time;
            // The figure is placed from the clip's own time, after the step and before the feet
            // are read, so that pose and place belong to the same moment. Adding up distance frame
            // by frame could drift from the clip and show as sliding.
            soldier.Position = new Vector3(0, 0, gait.Speed * time);
            var phase = Wrap(time / gait.Length, 1);
            // How far the contact has run, from 0 to 1: with a contact of 0.6 of the cycle, a
            // phase of 0.3 gives 0.5. Past the contact it exceeds 1, which is why the phase is
            // tested first below.
            var share = phase / gait.Contact;
            heelSlide = Track(heels, phase < gait.Contact && gait.IsHeelDown(share), rig[RigBone.LeftFoot].ToWorld(FootPlant.Heel), heelSlide);
            ballSlide = Track(balls, phase < gait.Contact && gait.IsBallDown(share), rig[RigBone.LeftToes].Position, ballSlide);
        }

        Assert.True(heelSlide < MostSlide, $"the heel slid {heelSlide} m");
        Assert.True(ballSlide < MostSlide, $"the ball of the foot slid {ballSlide} m");
    });

    [Fact]
    public void ADeathFallsToTheGroundAndStaysThere() => Fresh.Run(pilot =>
    {
        SceneObject soldier = null!;
        pilot.Show(() => soldier = Soldier.Template.Create(Vector3.Zero));
        var rig = Rig.Find(soldier);
        var player = soldier.Components.OfType<ClipPlayer>().Single();
        player.Play(FigureClips.Death);

        // The extra second shows that the last pose is held once the clip has run out.
        pilot.Wait(FigureClips.Named(FigureClips.Death).Length + 1);

        Assert.True(player.IsPlaying(FigureClips.Death));
        Assert.InRange(rig[RigBone.Hips].Position.Y, 0.05f, 0.3f);
        Assert.InRange(rig[RigBone.Head].Position.Y, 0.0f, 0.35f);
        // Low hips and a low head would also fit a body crumpled on the spot, so the two must lie
        // apart over the ground as well.
        Assert.True(Vector3.Distance(rig[RigBone.Head].Position.Flat, rig[RigBone.Hips].Position.Flat) > 0.4f, "the body is not lying out");
    });

    /// <summary>Gathers a point's places while a contact lasts, and keeps the widest drift of any contact.</summary>
    static float Track(List<Vector3> places, bool planted, Vector3 place, float worst)
    {
        // Lifting forgets the places but keeps the worst drift. Without the clearing, the stride
        // to the next contact would count as sliding.
        if (!planted)
        {
            places.Clear();
            return worst;
        }
        places.Add(place);
        // The new place is compared with each earlier one of this contact, not just the last, so a
        // slow creep that is tiny per frame still adds up.
        foreach (var earlier in places)
            worst = MathF.Max(worst, Vector3.Distance(earlier, place));
        return worst;
    }
}
