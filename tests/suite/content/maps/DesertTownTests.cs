namespace ColdBore.Tests;

public class DesertTownTests
{
    // Metres and triangles that the town has to keep within.
    const float NarrowestAcross = 70, WidestAcross = 90;
    const int MostTriangles = 36_000;
    const float FarthestWall = 60;

    static readonly int[] MaterialLayers = [Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand];

    [Fact]
    public void KeepsToItsSizeBudgetAndLayers()
    {
        var (across, triangles, badLayers, eyeAboveGround) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = DesertTown.Name });
            var walls = Box.Empty;
            var count = 0;
            var wrong = new List<string>();
            foreach (var model in Scene.FindAll<Model>())
                count += model.Mesh.Indices.Length / 3;
            foreach (var collider in Scene.FindAll<Collider>())
            {
                if (!MaterialLayers.Contains(collider.Owner.Layer))
                    wrong.Add($"{collider.Owner.Path} on {collider.Owner.Layer}");
                if (collider is BoxCollider box && collider.Owner.Layer == Layers.Brick)
                {
                    for (var corner = 0; corner < 8; corner++)
                    {
                        var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
                        walls = walls.Including(collider.Owner.ToWorld(box.Centre + sign * box.Size / 2));
                    }
                }
            }
            var eye = Camera.Main!.Owner.Position;
            Physics.Raycast(eye, Vector3.Down, out var ground, 10, LayerMask.Of(Layers.Sand, Layers.Concrete));
            return (new Vector2(walls.Size.X, walls.Size.Z), count, wrong, ground.Distance);
        });

        Assert.InRange(across.X, NarrowestAcross, WidestAcross);
        Assert.InRange(across.Y, NarrowestAcross, WidestAcross);
        Assert.InRange(triangles, MostTriangles / 2, MostTriangles);
        Assert.Empty(badLayers);
        Assert.InRange(eyeAboveGround, 1.4f, 1.65f);
    }

    [Fact]
    public void NoRayFromTheStreetsEscapes()
    {
        // From the middle and from each lookout, level and climbing rays all meet something solid.
        var escapes = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = DesertTown.Name });
            // The middle must be closed in within sight; the lookouts, some with long views, within the town's width.
            var starts = new List<(Vector3, float)> { (new(0, 1.6f, 0), FarthestWall) };
            starts.AddRange(DesertTown.Lookouts.Select(lookout => (lookout.Position, WidestAcross)));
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
    public void ThroughTheArcadeAndUpTheStairs()
    {
        var (underArches, onStairs) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = DesertTown.Name });

            // Across the arcade's arches at chest height, the way to the shops behind is open...
            var open = 0;
            for (var z = -39f; z < -14; z += 0.25f)
            {
                if (!Physics.Raycast(new(2, 1.3f, z), Vector3.Right, out var hit, 3.4f, LayerMask.All) || hit.Distance > 3.3f)
                    open++;
            }

            // ...and a stair's ramp climbs steadily from the street to a roof, westwards.
            var heights = new List<float>();
            for (var x = -14f; x < -6; x += 1)
            {
                Physics.Raycast(new(x, 20, -31.4f), Vector3.Down, out var step, 30, LayerMask.All);
                heights.Add(20 - step.Distance);
            }
            return (open, heights);
        });

        Assert.InRange(underArches, 40, 100);
        Assert.InRange(onStairs[^1], 0, 1.5f);
        Assert.InRange(onStairs[0], 5, 6.2f);
        for (var i = 1; i < onStairs.Count; i++)
            Assert.True(onStairs[i] < onStairs[i - 1] - 0.3f, $"the stair does not climb evenly: {string.Join(", ", onStairs)}");
    }
}
