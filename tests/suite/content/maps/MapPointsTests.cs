/*
 * Checks the start and enemy points of each map in Maps.Points, once as plain data and once
 * against walkable ground laid over the built scenery. The theories run per map number, and each
 * looks its map up again by that number, so a number may occur only once in the list. The
 * reachability test works inside the Fresh.Get callback and brings out just two counts and a text,
 * which are asserted afterwards.
 */
namespace ColdBore.Tests;

public class MapPointsTests
{
    // Enemies that come out closer than this to the player's start would shoot before the first look round.
    const float LeastStartDistance = 20;

    /// <summary>
    /// MapProbes accepts these same six layers for colliders, so the two lists have to be kept in
    /// step.
    /// </summary>
    static readonly LayerMask walkable = LayerMask.Of(Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);

    public static TheoryData<int> Numbers => [.. Maps.Points.Select(points => points.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryPointCanBeWalkedToFromEveryStart(int number)
    {
        var unreachable = Fresh.Get(pilot =>
        {
            var points = Maps.Points.Single(map => map.Number == number);
            pilot.Show(() =>
            {
                points.Scenery.Build();
                points.Place();
                new SceneObject("Walking ground").Add(new WalkingGround(points.Area, walkable));
            });
            pilot.Step();
            var starts = Scene.NeedTagged(MapPoints.StartsTag).Find(points.MapNode)!.Children;
            var nodes = new List<SceneObject>();
            foreach (var node in Scene.NeedTagged(MapPoints.PointsTag).Find(points.MapNode)!.Children)
                Collect(node, nodes);
            // Pairs each start with each node and words only the pairs that cannot be walked, so
            // an empty text means success.
            return (starts.Count, nodes.Count, missing: string.Join(", ", starts.SelectMany(start =>
                nodes.Where(node => !Navigation.IsReachable(start.Position, node.Position)).Select(node => $"{start.Name} to {node.Path} at {node.Position}"))));
        });

        // The two counts come first because a map without starts or nodes would also give an empty
        // text.
        Assert.Equal(9, unreachable.Item1);
        Assert.True(unreachable.Item2 > 40);
        // The message is built even when the test passes, so Math.Min keeps the slice inside a
        // text shorter than 2000 characters.
        Assert.True(unreachable.missing == "", unreachable.missing[..Math.Min(2000, unreachable.missing.Length)]);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EachStartIsFarFromTheEnemiesOfItsLevelAndOfTheWaves(int number)
    {
        var points = Maps.Points.Single(map => map.Number == number);
        foreach (var group in points.Groups)
        {
            // A start is measured against its own group's points and the points shared by the map,
            // not against those of other groups.
            foreach (var enemy in group.FreePoints.Concat(points.FreePoints))
                Assert.True(Vector3.Distance(group.Start, enemy) >= LeastStartDistance, $"map {number}: start {group.Start} is near {enemy}");
        }
        Assert.True(points.BombBreak.Count >= 2 && points.FreePoints.Count >= 5);
        Assert.All(points.Groups, group => Assert.True(group.FreePoints.Count >= 5));
    }

    [Fact]
    public void EveryMapSceneHasItsPoints() =>
        Assert.Equal(Maps.Points.Select(points => "map" + points.Number), Maps.Points.Select(points => points.Scenery.Name));

    // A node's points are the node and everything below it.
    static void Collect(SceneObject node, List<SceneObject> into)
    {
        into.Add(node);
        foreach (var child in node.Children)
            Collect(child, into);
    }
}
