/*
 * Checks rigid bodies and their colliders: resting, sliding, being carried, pushed, bounced and
 * hung from a spring. Each test builds a small scene inside Fresh.Get, lets the pilot run, and
 * returns numbers that are asserted outside it. The expected values follow from the sizes in the
 * scene and from physics steps of 0.02 s, which are separate from the pilot's frames.
 * SceneObject.Position is what a frame shows and Body.CentreOfMass is where the physics has the
 * body, so for a moving body the two can differ.
 */
namespace ColdBore.Tests;

public class BodyTests
{
    /// <summary>
    /// The floor is 1 m thick around y 0, so its top is at 0.5 and a ball of radius 0.5 rests at
    /// 1.0. Falling those 2 m takes about 0.64 s, which leaves most of the 3 s for settling.
    /// </summary>
    [Fact]
    public void ABallFallsAndRestsOnABox()
    {
        var (resting, speed) = Fresh.Get(pilot =>
        {
            SceneObject ball = null!;
            pilot.Show(() =>
            {
                new SceneObject("Floor").Add(new BoxCollider(new(10, 1, 10)));
                ball = new SceneObject("Ball") { Position = new(0, 3, 0) };
                ball.Add(new SphereCollider(0.5f));
                ball.Add(new Body());
            });
            pilot.Wait(3);
            return (ball.Position, ball.Get<Body>()!.Velocity.Length());
        });

        Assert.InRange(resting.Y, 0.97f, 1.03f);
        Assert.InRange(resting.X, -0.01f, 0.01f);
        Assert.True(speed < 0.05f, $"still moving at {speed} m/s");
    }

    [Fact]
    public void AMeshIsGroundToStandOnAndToHit()
    {
        var (resting, hit, normal) = Fresh.Get(pilot =>
        {
            SceneObject ball = null!;
            pilot.Show(() =>
            {
                // A 10 m square facing up, in two triangles, 0.5 m below the object's origin.
                Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.UnitY, Vector2.Zero, 0);
                // Both triangles wind so that the cross product of their edges points to +y, like
                // the vertex normals. They share the diagonal x = z, so the ball above (1, 1)
                // lands right on the seam, while the ray at (-2, 2) meets the inside of the first
                // triangle.
                var quad = new Mesh([Corner(-5, -5), Corner(-5, 5), Corner(5, 5), Corner(5, -5)], [0, 1, 2, 0, 2, 3]);
                // The object's 0.5 and the collider's -0.5 cancel, so the surface is at y 0. If
                // Centre were ignored, the ball would rest at 1.0 and the ray would measure 4.5.
                new SceneObject("Ground") { Position = new(0, 0.5f, 0) }.Add(new MeshCollider(quad) { Centre = new(0, -0.5f, 0) });
                ball = new SceneObject("Ball") { Position = new(1, 3, 1) };
                ball.Add(new SphereCollider(0.5f));
                ball.Add(new Body());
            });
            pilot.Wait(3);
            var found = Physics.Raycast(new(-2, 5, 2), Vector3.Down, out var below, 10, LayerMask.All);
            // A miss becomes -1, which fails the check for 5 m.
            return (ball.Position, found ? below.Distance : -1, below.Normal);
        });

        Assert.Equal(0.5f, resting.Y, 0.03f);
        Assert.Equal(5, hit, 0.01f);
        Assert.Equal(Vector3.UnitY, normal, new VectorTolerance(0.01f));
    }

    [Fact]
    public void AnUprightCapsuleSlidesOverBoxSeamsWithoutHopping()
    {
        var (highest, lowest, travelled, tilt) = Fresh.Get(pilot =>
        {
            SceneObject runner = null!;
            pilot.Show(() =>
            {
                // The tiles run without a gap from z -2.5 to 27.5 with their tops at 0, so a run
                // of up to 25 m from z 0 ends while still on them.
                for (var i = 0; i < 30; i++)
                    new SceneObject($"Tile {i}") { Position = new(0, -0.5f, i - 2) }.Add(new BoxCollider(new(4, 1, 1)) { Friction = 0 });
                runner = new SceneObject("Runner") { Position = new(0, 0.9f, 0) };
                runner.Add(new CapsuleCollider(0.4f, 1.8f) { Friction = 0 });
                runner.Add(new Body { Mass = 80, LocksRotation = true });
            });
            // Lets the runner settle first, so that its landing does not count towards the highest
            // and lowest.
            pilot.Wait(0.5f);
            var body = runner.Get<Body>()!;
            var (high, low, start) = (float.MinValue, float.MaxValue, runner.Position.Z);
            for (var frame = 0; frame < 240; frame++)
            {
                // Only z is set anew; x and y keep what gravity and the contacts gave them, so a
                // hop at a seam shows up in the height.
                body.Velocity = body.Velocity with { Z = 6 };
                pilot.Step();
                (high, low) = (MathF.Max(high, runner.Position.Y), MathF.Min(low, runner.Position.Y));
            }
            return (high, low, runner.Position.Z - start, Vector3.Angle(runner.Up, Vector3.UnitY));
        });

        Assert.True(highest - lowest < 0.02f, $"bobbed between {lowest} and {highest}");
        Assert.InRange(travelled, 20, 25);
        Assert.True(tilt < 0.5f, $"tilted {tilt} degrees");
    }

    [Fact]
    public void FramesShowTheBodyBetweenItsLastTwoSteps()
    {
        var (shown, real) = Fresh.Get(pilot =>
        {
            SceneObject ball = null!;
            pilot.FrameSeconds = 0.03f;
            pilot.Show(() =>
            {
                ball = new SceneObject("Ball") { Position = new(0, 10, 0) };
                ball.Add(new SphereCollider(0.5f));
                ball.Add(new Body { UsesGravity = false, Velocity = new(1, 0, 0) });
            });
            pilot.Step(3);
            var seen = ball.Position.X;
            return (seen, ball.Get<Body>()!.CentreOfMass.X);
        });

        // Frames of 0.03 s against steps of 0.02 s leave the frame part of the way between two steps.
        Assert.True(shown < real, $"shown at {shown}, really at {real}");
        // At 1 m/s a step covers 0.02 m, the most by which the shown place may trail the real one.
        // The lower limit rules out frames that simply show the newest step.
        Assert.InRange(real - shown, 0.001f, 0.02f);
    }

    /// <summary>
    /// Drops twelve turned and shifted crates onto each other in two separate runs. Such a pile
    /// magnifies the smallest difference in order or rounding, and the 48 numbers are compared
    /// without a tolerance.
    /// </summary>
    [Fact]
    public void SameStartGivesBitEqualPositions()
    {
        static float[] Run() => Fresh.Get(pilot =>
        {
            var crates = new List<SceneObject>();
            pilot.Show(() =>
            {
                new SceneObject("Floor").Add(new BoxCollider(new(20, 1, 20)));
                for (var i = 0; i < 12; i++)
                {
                    var crate = new SceneObject($"Crate {i}") { Position = new(i % 3 * 0.4f, 1 + i * 0.9f, i % 2 * 0.3f) };
                    crate.Angles = new(i * 7, i * 13, 0);
                    crate.Add(new BoxCollider(new(0.8f, 0.8f, 0.8f)));
                    crate.Add(new Body { Mass = 1 + i });
                    crates.Add(crate);
                }
            });
            pilot.Wait(4);
            return crates.SelectMany(crate => new[] { crate.Position.X, crate.Position.Y, crate.Position.Z, crate.Rotation.W }).ToArray();
        });

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void AKinematicPlatformCarriesABodyStandingOnIt()
    {
        var (platformX, crateX) = Fresh.Get(pilot =>
        {
            SceneObject platform = null!, crate = null!;
            pilot.Show(() =>
            {
                platform = new SceneObject("Platform") { Position = new(0, 0, 0) };
                platform.Add(new BoxCollider(new(4, 0.5f, 4)));
                platform.Add(new Body { IsKinematic = true });
                crate = new SceneObject("Crate") { Position = new(0, 0.76f, 0) };
                crate.Add(new BoxCollider(new(0.5f, 0.5f, 0.5f)) { Friction = 1 });
                crate.Add(new Body());
                platform.Add(new Drive());
            });
            // The crate's underside starts at 0.51, above the platform's top at 0.25, and takes
            // about 0.23 s to drop. Its start is read after that, so crateX covers only the next 2
            // s, while platformX counts from the origin over the whole time.
            pilot.Wait(0.5f);
            var start = crate.Position.X;
            pilot.Wait(2);
            return (platform.Get<Body>()!.CentreOfMass.X, crate.Position.X - start);
        });

        Assert.InRange(platformX, 1.5f, 3f);
        Assert.InRange(crateX, 1.5f, 2.1f);
    }

    /// <summary>
    /// Each body has mass 4 and is pushed by 100 along x. A force is divided by the mass and acts
    /// for one step, 100 / 4 × 0.02 = 0.5. An acceleration leaves out the mass, giving 2, an
    /// impulse leaves out the time, giving 25, and a velocity change leaves out both, giving 100.
    /// </summary>
    [Fact]
    public void PushesChangeVelocityByTheirKind()
    {
        var speeds = Fresh.Get(pilot =>
        {
            var found = new List<float>();
            pilot.Show(() => { });
            foreach (var kind in new[] { PushKind.Force, PushKind.Acceleration, PushKind.Impulse, PushKind.VelocityChange })
            {
                // The list grows by one each round, which sets the bodies 5 m apart.
                var thing = new SceneObject(kind.ToString()) { Position = new(found.Count * 5, 50, 0) };
                thing.Add(new SphereCollider(0.5f));
                var body = thing.Add(new Body { Mass = 4, UsesGravity = false });
                body.Push(new(100, 0, 0), kind);
                // Read with no step in between, so Push has to change the velocity at once.
                found.Add(body.Velocity.X);
            }
            return found.ToArray();
        });

        Assert.Equal([100 / 4f * 0.02f, 100 * 0.02f, 100 / 4f, 100], speeds, new Tolerance(1e-4f));
    }

    /// <summary>
    /// At 60 m/s the ball covers 1.2 m in a step, twelve times the wall's thickness, so looking
    /// only at where each step ends could miss the wall altogether.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.8f)]
    public void AFastBallStopsAtAThinWallAndBouncesAsItShould(float bounce)
    {
        var (x, speed) = Fresh.Get(pilot =>
        {
            SceneObject ball = null!;
            pilot.Show(() =>
            {
                new SceneObject("Wall") { Position = new(3, 0, 0) }.Add(new BoxCollider(new(0.1f, 4, 4)) { Bounce = bounce });
                ball = new SceneObject("Ball");
                ball.Add(new SphereCollider(0.05f) { Bounce = bounce });
                ball.Add(new Body { UsesGravity = false, Velocity = new(60, 0, 0) });
            });
            pilot.Wait(0.2f);
            return (ball.Position.X, ball.Get<Body>()!.Velocity.X);
        });

        // The wall's near face is at 2.95, so the ball touches it with its centre at 2.9.
        Assert.True(x < 2.96f, $"got through to {x}");
        if (bounce > 0)
            Assert.True(speed < -20, $"came back at {speed} m/s");
        else
            Assert.InRange(speed, -5, 0.5f);
    }

    [Fact]
    public void ASpringJointHoldsABodyNearItsAnchor()
    {
        var (hanging, dragged) = Fresh.Get(pilot =>
        {
            SceneObject crate = null!;
            pilot.Show(() =>
            {
                crate = new SceneObject("Crate") { Position = new(0, 5, 0) };
                crate.Add(new BoxCollider(new(0.4f, 0.4f, 0.4f)));
                crate.Add(new Body { Mass = 2, Drag = 3 });
                crate.Add(new SpringJoint { ConnectedAnchor = new(0, 5, 0), Spring = 400, Damper = 20, MaxDistance = 0.5f });
            });
            pilot.Wait(3);
            var hang = crate.Position;
            // The joint must follow an anchor that is moved while in use; if it kept the first
            // one, the crate would stay at x 0. Drag and damper let the swing die down within the
            // wait.
            crate.Get<SpringJoint>()!.ConnectedAnchor = new(4, 5, 0);
            pilot.Wait(3);
            return (hang, crate.Position);
        });

        // Slack for 0.5 m, then stretched until 400 N/m holds 2 kg: 19.6 N, so 5 cm more.
        Assert.Equal(new Vector3(0, 5 - 0.55f, 0), hanging, new VectorTolerance(0.03f));
        Assert.Equal(new Vector3(4, 5 - 0.55f, 0), dragged, new VectorTolerance(0.05f));
    }
}
