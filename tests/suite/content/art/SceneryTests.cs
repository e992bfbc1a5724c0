/*
 * Checks that the physics solids made by Scenery.Solidify keep the place, rotation and layer of
 * their boxes. The scene is built and the rays are cast inside Fresh.Get; the hits come back in
 * ray order, which the assertions rely on by index.
 */
namespace ColdBore.Tests;

public class SceneryTests
{
    [Fact]
    public void SolidsStandWhereTheirBoxesAreTurnedOrNot()
    {
        // A long thin box along x, the same turned a quarter about y (so along z), and one turned by 30 degrees.
        var hits = Fresh.Get(pilot =>
        {
            pilot.Show(() => Scenery.Solidify("test", [
                new SolidBox(new(0, 1, 10), new(6, 2, 0.4f), Quaternion.Identity, Layers.Brick),
                new SolidBox(new(10, 1, 0), new(6, 2, 0.4f), Quaternion.FromAngles(0, 90, 0), Layers.Wood),
                new SolidBox(new(-10, 1, 0), new(6, 2, 0.4f), Quaternion.FromAngles(0, 30, 0), Layers.Metal),
            ]));
            var found = new List<(float, int)>();
            foreach (var (from, towards) in (ReadOnlySpan<(Vector3, Vector3)>)[
                (new(2.5f, 1, 0), Vector3.UnitZ), (new(0, 1, 2.5f), Vector3.UnitX), (new(0, 1, -2.5f), Vector3.UnitX),
                (new(-10, 1, -5), Vector3.UnitZ), (new(-10 + 2.5f * 0.866f, 1, -5), Vector3.UnitZ)])
            {
                // A miss is recorded as -1, so that it fails the assertions below.
                found.Add(Physics.Raycast(from, towards, out var hit, 20, LayerMask.All) ? (hit.Distance, hit.Object.Layer) : (-1, -1));
            }
            return found;
        });

        Assert.Equal((9.8f, Layers.Brick), (MathF.Round(hits[0].Item1, 2), hits[0].Item2));
        // Both rays run 2.5 to the side of the box's centre. Without the quarter turn the box
        // would cover only z -0.2 to 0.2 and they would miss.
        Assert.Equal((9.8f, Layers.Wood), (MathF.Round(hits[1].Item1, 2), hits[1].Item2));
        Assert.Equal((9.8f, Layers.Wood), (MathF.Round(hits[2].Item1, 2), hits[2].Item2));
        Assert.Equal(Layers.Metal, hits[3].Item2);
        Assert.Equal(Layers.Metal, hits[4].Item2);
        // The last ray runs 2.165 to the side, where a face at 30 degrees lies about 2.165 × tan
        // 30° = 1.25 nearer.
        Assert.True(hits[4].Item1 < hits[3].Item1 - 1, "the box turned by 30 degrees lies square");
    }
}
