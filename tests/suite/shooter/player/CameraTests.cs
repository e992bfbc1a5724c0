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
            var gunFollows = Vector3.Distance(yard.root.Position, yard.camera.Position) < 1e-4f
                && MathF.Abs(DeltaAngle(yard.root.Angles.Y, yard.view.Angles.Y)) < 3;
            return (moves.ToArray(), gunFollows);
        });

        Assert.True(read.gunFollows);
        var steps = read.Item1;
        var mean = steps.Average();
        Assert.True(mean > 0.02f, $"moved {mean} m a frame");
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
        Assert.Equal(85, read.inputY);
    }
}
