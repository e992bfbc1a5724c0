namespace ColdBore.Tests;

public class ContainerPortTests
{
    // Metres and triangles that the port has to keep within.
    const float NarrowestAcross = 70, WidestAcross = 90;
    const int MostTriangles = 36_000;
    const float FarthestEdge = 60;

    static readonly int[] MaterialLayers = [Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand];

    [Fact]
    public void KeepsToItsSizeBudgetAndLayers()
    {
        var (across, triangles, badLayers, eyeAboveGround) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ContainerPort.Name });
            // The playable yard reaches from the fence to the quay's unseen rail over the water.
            var yard = Box.Empty;
            var count = 0;
            var wrong = new List<string>();
            foreach (var model in Scene.FindAll<Model>())
                count += model.Mesh.Indices.Length / 3;
            foreach (var collider in Scene.FindAll<Collider>())
            {
                if (!MaterialLayers.Contains(collider.Owner.Layer))
                    wrong.Add($"{collider.Owner.Path} on {collider.Owner.Layer}");
                if (collider is BoxCollider box && box.Size.Y > 2.5f && box.Size.Y < 6
                    && collider.Owner.Layer is Layers.Concrete or Layers.World)
                {
                    for (var corner = 0; corner < 8; corner++)
                    {
                        var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
                        yard = yard.Including(collider.Owner.ToWorld(box.Centre + sign * box.Size / 2));
                    }
                }
            }
            var eye = Camera.Main!.Owner.Position;
            Physics.Raycast(eye, Vector3.Down, out var ground, 10, LayerMask.Of(Layers.Concrete, Layers.Metal));
            return (new Vector2(yard.Size.X, yard.Size.Z), count, wrong, ground.Distance);
        });

        Assert.InRange(across.X, NarrowestAcross, WidestAcross);
        Assert.InRange(across.Y, NarrowestAcross, WidestAcross);
        Assert.InRange(triangles, MostTriangles / 2, MostTriangles);
        Assert.Empty(badLayers);
        Assert.InRange(eyeAboveGround, 1.4f, 1.65f);
    }

    [Fact]
    public void NoRayFromTheYardEscapes()
    {
        // From the middle and from each lookout, level and climbing rays all meet something solid.
        var escapes = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ContainerPort.Name });
            var starts = new List<(Vector3, float)> { (new(0, 1.6f, 0), FarthestEdge) };
            starts.AddRange(ContainerPort.Lookouts.Select(lookout => (lookout.Position, WidestAcross)));
            var missed = new List<string>();
            foreach (var (start, level) in starts)
            {
                for (var heading = 0; heading < 360; heading += 5)
                {
                    foreach (var (climb, reach) in (ReadOnlySpan<(float, float)>)[(0, level), (35, 120), (80, 60)])
                    {
                        var direction = Quaternion.FromAngles(-climb, heading, 0) * Vector3.Forward;
                        if (!Physics.Raycast(start, direction, out _, reach, LayerMask.All))
                            missed.Add($"from {start} towards {heading} degrees, {climb} up");
                    }
                }
            }
            return missed;
        });
        Assert.Empty(escapes);
    }

    [Fact]
    public void TheWaterIsShutOffAndTheStairsClimbEvenly()
    {
        var (intoWater, flights) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ContainerPort.Name });

            // Walking out from the quay towards the sea or across the basin, a body meets a solid within a few metres.
            var open = new List<string>();
            foreach (var (from, towards) in (ReadOnlySpan<(Vector3, Vector3)>)[
                (new(30, 1, 26), Vector3.Forward), (new(-36, 1, 26), Vector3.Forward), (new(-22, 1, 8), Vector3.Forward),
                (new(-10, 1, 20), Vector3.Left), (new(-36, 1, 20), Vector3.Right)])
            {
                if (!Physics.Raycast(from, towards, out _, 8, LayerMask.All))
                    open.Add($"from {from}");
            }

            // Both steel stairs' ramps climb steadily from the apron: onto the stacks westwards, onto the crane's deck northwards.
            var heights = new List<List<float>>();
            foreach (var (foot, along, run) in (ReadOnlySpan<(Vector3, Vector3, float)>)[
                (ContainerYard.StairFoot, Vector3.Left, ContainerYard.StairRun), (Crane.StairFoot, Vector3.Forward, Crane.StairRun)])
            {
                var flight = new List<float>();
                for (var d = 0.5f; d < run; d += 1)
                {
                    Physics.Raycast(foot + along * d + new Vector3(0, 20, 0), Vector3.Down, out var step, 30, LayerMask.All);
                    flight.Add(20 - step.Distance);
                }
                heights.Add(flight);
            }
            return (open, heights);
        });

        Assert.Empty(intoWater);
        foreach (var (flight, top) in new[] { (flights[0], ContainerYard.StackTop), (flights[1], Crane.DeckHeight) })
        {
            Assert.InRange(flight[0], 0, 1);
            Assert.InRange(flight[^1], top - 1.2f, top);
            for (var i = 1; i < flight.Count; i++)
                Assert.True(flight[i] > flight[i - 1] + 0.3f, $"a stair does not climb evenly: {string.Join(", ", flight)}");
        }
    }
}
