/*
 * Opens each map named by MapCase.Names and holds it to limits on footprint, triangles, collider
 * layers and eye height, to surroundings no ray gets out of, and to stairs that climb evenly. Each
 * test opens the map inside the Fresh.Get callback, measures it there through MapProbes, and
 * asserts on the returned values afterwards. Whatever a failure message needs must therefore be
 * returned along with the measurements.
 */
namespace ColdBore.Tests;

public class MapTests
{
    [Theory]
    [MemberData(nameof(MapCase.Names), MemberType = typeof(MapCase))]
    public void KeepsToItsSizeBudgetAndLayers(string name)
    {
        var (acrossX, acrossZ, triangles, badLayers, eyeAboveGround, parts) = Fresh.Get(pilot =>
        {
            var map = MapCase.Named(name);
            map.Open(pilot);
            var (x, z, count, wrong, eye) = MapProbes.Budget(map);
            // The parts' own counts only matter, and are only worked out, when the total is off.
            var breakdown = count is >= MapCase.MostTriangles / 2 and <= MapCase.MostTriangles || map.Parts is null ? ""
                : ": " + string.Join(", ", map.Parts().Counts.Select(part => $"{part.Name} {part.Triangles}"));
            return (x, z, count, wrong, eye, breakdown);
        });

        Assert.InRange(acrossX, MapCase.NarrowestAcross, MapCase.WidestAcross);
        Assert.InRange(acrossZ, MapCase.NarrowestAcross, MapCase.WidestAcross);
        // The floor of half the budget makes a map that lost much of its geometry fail too; both
        // ends are allowed.
        Assert.True(triangles is >= MapCase.MostTriangles / 2 and <= MapCase.MostTriangles,
            $"{triangles} triangles, not within {MapCase.MostTriangles / 2} to {MapCase.MostTriangles}{parts}");
        Assert.Empty(badLayers);
        Assert.InRange(eyeAboveGround, 1.4f, 1.65f);
    }

    [Theory]
    [MemberData(nameof(MapCase.Names), MemberType = typeof(MapCase))]
    public void NoRayFromInsideEscapes(string name)
    {
        // From the middle and from each lookout, level and climbing rays all meet something solid.
        var escapes = Fresh.Get(pilot =>
        {
            var map = MapCase.Named(name);
            map.Open(pilot);
            return MapProbes.Escapes(map);
        });
        Assert.Empty(escapes);
    }

    [Theory]
    [MemberData(nameof(MapCase.Names), MemberType = typeof(MapCase))]
    public void EveryStairClimbsEvenly(string name)
    {
        var flights = Fresh.Get(pilot =>
        {
            var map = MapCase.Named(name);
            map.Open(pilot);
            var all = new List<(string Name, List<float> Heights, float[] Limits, int LevelAtTop)>();
            foreach (var flight in map.Stairs())
                all.Add((flight.Name, MapProbes.Heights(flight), [flight.FootLowest, flight.FootHighest, flight.TopLowest, flight.TopHighest], flight.LevelAtTop));
            return all;
        });

        // A map that lists no stairs fails here instead of passing with nothing checked.
        Assert.NotEmpty(flights);
        foreach (var (flight, heights, limits, levelAtTop) in flights)
        {
            // Heights run foot first, so the first is held to the foot's limits and the last to
            // the top's.
            Assert.InRange(heights[0], limits[0], limits[1]);
            Assert.InRange(heights[^1], limits[2], limits[3]);
            // The flat landing is left out: with six heights and two level at the top, i runs from
            // 1 to 3, and the last pair compared is heights[2] and heights[3].
            for (var i = 1; i < heights.Count - levelAtTop; i++)
                Assert.True(heights[i] > heights[i - 1] + 0.3f, $"{flight} does not climb evenly: {string.Join(", ", heights)}");
        }
    }
}
