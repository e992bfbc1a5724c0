namespace ColdBore.Tests;

public class ForestOutpostTests
{
    // Metres and triangles that the outpost has to keep within.
    const float NarrowestAcross = 70, WidestAcross = 90;
    const int MostTriangles = 36_000;
    const float FarthestFence = 60;

    // From a tower in one corner, a level look runs the whole diagonal before it meets the far edge.
    const float Diagonal = 135;

    static readonly int[] MaterialLayers = [Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand];

    [Fact]
    public void KeepsToItsSizeBudgetAndLayers()
    {
        var (across, triangles, badLayers, eyeAboveGround) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ForestOutpost.Name });
            var fence = Box.Empty;
            var count = 0;
            var wrong = new List<string>();
            foreach (var model in Scene.FindAll<Model>())
                count += model.Mesh.Indices.Length / 3;
            foreach (var collider in Scene.FindAll<Collider>())
            {
                if (!MaterialLayers.Contains(collider.Owner.Layer))
                    wrong.Add($"{collider.Owner.Path} on {collider.Owner.Layer}");
                // The fence, the cabins and the towers are all wood: together they span the outpost.
                if (collider is BoxCollider box && collider.Owner.Layer == Layers.Wood)
                {
                    for (var corner = 0; corner < 8; corner++)
                    {
                        var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
                        fence = fence.Including(collider.Owner.ToWorld(box.Centre + sign * box.Size / 2));
                    }
                }
            }
            var eye = Camera.Main!.Owner.Position;
            Physics.Raycast(eye, Vector3.Down, out var ground, 10, LayerMask.Of(Layers.Sand, Layers.Concrete));
            return (new Vector2(fence.Size.X, fence.Size.Z), count, wrong, ground.Distance);
        });

        Assert.InRange(across.X, NarrowestAcross, WidestAcross);
        Assert.InRange(across.Y, NarrowestAcross, WidestAcross);
        Assert.True(triangles is >= MostTriangles / 2 and <= MostTriangles,
            $"{triangles} triangles: " + string.Join(", ", ForestOutpost.Plan().Counts.Select(part => $"{part.Name} {part.Triangles}")));
        Assert.Empty(badLayers);
        Assert.InRange(eyeAboveGround, 1.4f, 1.65f);
    }

    [Fact]
    public void NoRayFromTheYardsEscapes()
    {
        // From the middle and from each lookout, level and climbing rays all meet something solid.
        var escapes = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ForestOutpost.Name });
            var starts = new List<(Vector3, float)> { (new(0, 1.6f, 0), FarthestFence) };
            starts.AddRange(ForestOutpost.Lookouts.Select(lookout => (lookout.Position, Diagonal)));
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
    public void EveryTowerStairClimbsEvenlyToItsDeck()
    {
        var climbs = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ForestOutpost.Name });
            var all = new List<List<float>>();
            foreach (var (middle, yaw) in ForestOutpost.Towers)
            {
                // From the stair's foot towards the deck, stopping short of the roof's overhang.
                var towards = Quaternion.FromAngles(0, yaw, 0) * Vector3.Forward;
                var deck = new Vector3(middle.X, 0, middle.Y);
                var heights = new List<float>();
                for (var out_ = ForestOutpost.DeckSize / 2 + ForestOutpost.StairRun - 0.4f; out_ > ForestOutpost.DeckSize / 2 + 0.8f; out_ -= 0.8f)
                {
                    var above = deck - towards * out_ + new Vector3(0, 20, 0);
                    Physics.Raycast(above, Vector3.Down, out var step, 30, LayerMask.All);
                    heights.Add(20 - step.Distance);
                }
                all.Add(heights);
            }
            return all;
        });

        foreach (var heights in climbs)
        {
            Assert.InRange(heights[0], 0, 1.2f);
            Assert.InRange(heights[^1], ForestOutpost.DeckHeight - 1.6f, ForestOutpost.DeckHeight + 0.3f);
            for (var i = 1; i < heights.Count; i++)
                Assert.True(heights[i] > heights[i - 1] + 0.3f, $"a tower stair does not climb evenly: {string.Join(", ", heights)}");
        }
    }

    [Fact]
    public void DecksStandAboveTheYardWithCoverAlongTheirRails()
    {
        var (standing, railHits) = Fresh.Get(pilot =>
        {
            pilot.Launch(new LaunchOptions { Scene = ForestOutpost.Name });
            var heights = new List<float>();
            var hits = 0;
            foreach (var (middle, _) in ForestOutpost.Towers)
            {
                var top = new Vector3(middle.X, ForestOutpost.DeckHeight + 1.6f, middle.Y);
                Physics.Raycast(top, Vector3.Down, out var deck, 10, LayerMask.All);
                heights.Add(top.Y - deck.Distance);
                // Waist high, the rail stops a shot on three sides at least.
                foreach (var direction in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
                {
                    if (Physics.Raycast(top - new Vector3(0, 1.0f, 0), direction, out var rail, ForestOutpost.DeckSize, LayerMask.All) && rail.Distance < ForestOutpost.DeckSize / 2 + 0.3f)
                        hits++;
                }
            }
            return (heights, hits);
        });
        foreach (var height in standing)
            Assert.InRange(height, ForestOutpost.DeckHeight - 0.3f, ForestOutpost.DeckHeight + 0.6f);
        Assert.InRange(railHits, 3 * ForestOutpost.Towers.Count, 4 * ForestOutpost.Towers.Count);
    }
}
