/*
 * Checks how the first-person view moves in a PlayerYard: evenly while walking, at once with the
 * mouse, and with sway, bob and footsteps only during a walk. Each test feeds keys or mouse moves
 * through InputFeed, steps the pilot frame by frame, and returns plain values that are asserted
 * after the run.
 */
namespace ColdBore.Tests;

public class CameraTests
{
    [Fact]
    public void TheViewGlidesWithTheWalkAtAFrameRateThatIsNoMultipleOfThePhysicsStep()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            pilot.FrameSeconds = 1 / 144f;
            InputFeed.KeyDown(Key.W);
            // The walk gets up to speed before sampling starts, as the acceleration would spread
            // the frame moves.
            pilot.Wait(1.5f);
            var moves = new List<float>();
            var last = yard.camera.Position.Z;
            for (var i = 0; i < 60; i++)
            {
                pilot.Step();
                moves.Add(yard.camera.Position.Z - last);
                last = yard.camera.Position.Z;
            }
            InputFeed.KeyUp(Key.W);
            // DeltaAngle takes the short way round, so yaws of 359 and 1 count as 2 apart.
            var gunFollows = Vector3.Distance(yard.root.Position, yard.camera.Position) < 1e-4f
                && MathF.Abs(DeltaAngle(yard.root.Angles.Y, yard.view.Angles.Y)) < 3;
            return (moves.ToArray(), gunFollows);
        });

        Assert.True(read.gunFollows);
        var steps = read.Item1;
        var mean = steps.Average();
        // At 144 frames a second, 0.02 m a frame is about 2.9 m/s, which proves the player really
        // walked.
        Assert.True(mean > 0.02f, $"moved {mean} m a frame");
        // A frame in which the view stood still, waiting for a physics step, would give 0 and fail
        // here.
        Assert.All(steps, step => Assert.InRange(step, mean * 0.8f, mean * 1.2f));
    }

    [Fact]
    public void PitchStopsAtItsBoundsAndTheMouseTurnsTheViewAtOnce()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            Input.CapturesPointer = true;
            InputFeed.MouseMoved(new Vector2(50, 0));
            pilot.Step();
            var firstFrame = yard.view.Angles.Y;
            // Thirty moves of 400 push far beyond the bound, so the result is the clamp itself.
            for (var i = 0; i < 30; i++)
            {
                InputFeed.MouseMoved(new Vector2(0, 400));
                pilot.Step();
            }
            var look = yard.view.Get<SmoothMouseLook>()!;
            return (firstFrame, look.rotationY, look.inputY);
        });

        Assert.InRange(read.firstFrame, 1, 20);
        Assert.Equal(85, read.rotationY);
        // The raw input must stop at 85 too, or the surplus would have to be unwound before the
        // view could come down.
        Assert.Equal(85, read.inputY);
    }

    [Fact]
    public void WalkingSwaysAndBobsTheViewBothWaysAndStepsInPaceWhileStandingStillOnlyBreathes()
    {
        var read = Fresh.Get(pilot =>
        {
            var yard = PlayerYard.Open(pilot);
            var kick = yard.camera.Get<CameraKick>()!;
            var feet = yard.player.Get<Footsteps>()!;

            // A step is told by the volume that the footsteps pick for the ground, cleared after each frame.
            const float StepVolume = 0.5f;
            feet.dirtSteps = [new Sound("step", new float[Sound.StandardRate / 20])];
            feet.dirtStepVol = StepVolume;
            (float Low, float High) side = (0, 0), rise = (0, 0);
            var steps = 0;
            void Watch(float seconds, bool walking)
            {
                for (var t = 0f; t < seconds; t += pilot.FrameSeconds)
                {
                    feet.volumeAmt = 0;
                    pilot.Step();
                    steps += feet.volumeAmt == StepVolume ? 1 : 0;
                    if (!walking)
                        continue;
                    side = (MathF.Min(side.Low, kick.dampOriginX), MathF.Max(side.High, kick.dampOriginX));
                    // Measured from midPos, so that a change in the walker's own height does not
                    // count as bob.
                    var lift = kick.dampOriginY - yard.walker.midPos;
                    rise = (MathF.Min(rise.Low, lift), MathF.Max(rise.High, lift));
                }
            }

            InputFeed.KeyDown(Key.W);
            Watch(3, walking: true);
            // The count runs on through the standing phase, so this copy is what separates the
            // two.
            var walked = steps;
            InputFeed.KeyUp(Key.W);
            Watch(2, walking: false);
            var breath = kick.dampOriginY - yard.walker.midPos;
            return (side, rise, walked, stepsStanding: steps - walked, kick.dampOriginX, breath, kick.bobAngles.Length());
        });

        Assert.True(read.side.Low < -0.001f && read.side.High > 0.001f, $"sway {read.side}");
        Assert.True(read.rise.Low < -0.001f && read.rise.High > 0.001f, $"bob {read.rise}");
        Assert.InRange(read.walked, 2, 12);
        Assert.Equal(0, read.stepsStanding);
        Assert.InRange(MathF.Abs(read.dampOriginX), 0, 1e-3f);
        Assert.InRange(read.breath, -0.02f, 0.02f);
        Assert.InRange(read.Item7, 0, 1e-3f);
    }
}
