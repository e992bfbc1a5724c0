/*
 * Builds the forest outpost and measures each tower by rays from 1.6 m above the nominal deck
 * height. One ray down gives the height of the deck, and four level ones count the sides on which
 * a rail is met.
 */
namespace ColdBore.Tests;

public class ForestOutpostTests
{
    [Fact]
    public void DecksStandAboveTheYardWithCoverAlongTheirRails()
    {
        var (standing, railHits) = Fresh.Get(pilot =>
        {
            pilot.Show(ForestOutpost.Definition.Build);
            var heights = new List<float>();
            var hits = 0;
            foreach (var (middle, _) in ForestOutpost.Towers)
            {
                // A tower's middle is a point on the plan, so its Y becomes the world's z.
                var top = new Vector3(middle.X, ForestOutpost.DeckHeight + 1.6f, middle.Y);
                Physics.Raycast(top, Vector3.Down, out var deck, 10, LayerMask.All);
                heights.Add(top.Y - deck.Distance);
                // Waist high, the rail stops a shot on three sides at least.
                foreach (var direction in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
                {
                    // The ray starts 0.6 m above the nominal deck, and a hit beyond half the
                    // deck's size plus 0.3 m is something past the rail and does not count.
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
