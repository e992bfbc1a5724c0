/*
 * Builds the steelworks and looks straight down from each lookout, where the distance to the first
 * solid thing must lie between 1.3 and 1.75 m. Names travel with the distances so that a failure
 * can say which lookout is wrong.
 */
namespace ColdBore.Tests;

public class SteelworksTests
{
    [Fact]
    public void EveryLookoutStandsOnSomethingAtEyeHeight()
    {
        var heights = Fresh.Get(pilot =>
        {
            pilot.Show(Steelworks.Definition.Build);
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
}
