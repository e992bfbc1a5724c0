namespace ColdBore.Tests;

public class SteelworksTests
{
    // Metres and triangles that the works have to keep within.
    const float NarrowestAcross = 70, WidestAcross = 90;
    const int MostTriangles = 36_000;
    const float FarthestWall = 60;

    static readonly int[] MaterialLayers = [Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand];

    [Fact]
    public void KeepsToItsSizeBudgetAndLayers()
    {
        var (across, triangles, badLayers, eyeAboveGround) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = Steelworks.Name });
            var fence = Box.Empty;
            var count = 0;
            var wrong = new List<string>();
            foreach (var model in Scene.FindAll<Model>())
                count += model.Mesh.Indices.Length / 3;
            foreach (var collider in Scene.FindAll<Collider>())
            {
                if (!MaterialLayers.Contains(collider.Owner.Layer))
                    wrong.Add($"{collider.Owner.Path} on {collider.Owner.Layer}");
                // Everything that stops a body, but for the invisible edge, lies inside the fence.
                if (collider is BoxCollider box && collider.Owner.Layer != Layers.World)
                {
                    for (var corner = 0; corner < 8; corner++)
                    {
                        var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
                        fence = fence.Including(collider.Owner.ToWorld(box.Centre + sign * box.Size / 2));
                    }
                }
            }
            var eye = Camera.Main!.Owner.Position;
            Physics.Raycast(eye, Vector3.Down, out var ground, 10, LayerMask.Of(Layers.Concrete, Layers.Metal));
            return (new Vector2(fence.Size.X, fence.Size.Z), count, wrong, ground.Distance);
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
            pilot.Launch(new LaunchOptions { Scene = Steelworks.Name });
            var starts = new List<(Vector3, float)> { (new(0, 1.6f, 0), FarthestWall) };
            starts.AddRange(Steelworks.Lookouts.Select(lookout => (lookout.Position, WidestAcross)));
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
    public void EveryLookoutStandsOnSomethingAtEyeHeight()
    {
        var heights = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = Steelworks.Name });
            var found = new List<(string, float)>();
            foreach (var lookout in Steelworks.Lookouts)
            {
                Physics.Raycast(lookout.Position, Vector3.Down, out var under, 10, LayerMask.All);
                found.Add((lookout.Name, under.Distance));
            }
            return found;
        });
        Assert.Equal(Steelworks.Lookouts.Count, heights.Count);
        foreach (var (name, height) in heights)
            Assert.True(height is > 1.3f and < 1.75f, $"{name} stands {height} m over what is under it");
    }

    [Fact]
    public void EachGantrysStairsClimbEvenlyToItsDeck()
    {
        var flights = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = Steelworks.Name });
            var all = new List<(float Deck, List<float> Heights)>();
            foreach (var deck in Gantries.Decks)
            {
                // Along the flight's middle from its foot to just past its top, onto the deck.
                var climb = Quaternion.FromAngles(0, deck.StairYaw, 0) * Vector3.Forward;
                var run = deck.Height * 1.4f;
                var heights = new List<float>();
                for (var along = 0.5f; along < run + 1; along += 1)
                {
                    var above = new Vector3(deck.StairFoot.X, 0, deck.StairFoot.Y) + climb * along + new Vector3(0, deck.Height + 2.5f, 0);
                    Physics.Raycast(above, Vector3.Down, out var hit, 30, LayerMask.All);
                    heights.Add(above.Y - hit.Distance);
                }
                all.Add((deck.Height, heights));
            }
            return all;
        });

        Assert.Equal(Gantries.Decks.Count, flights.Count);
        foreach (var (deck, heights) in flights)
        {
            Assert.InRange(heights[0], 0, 1);
            Assert.InRange(heights[^1], deck - 0.05f, deck + 0.05f);
            for (var i = 1; i < heights.Count - 1; i++)
                Assert.True(heights[i] > heights[i - 1] + 0.3f, $"the stair to the deck at {deck} m does not climb evenly: {string.Join(", ", heights)}");
        }
    }
}
