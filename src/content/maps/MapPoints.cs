namespace ColdBore.Content;

/// <summary>
/// A map's points: where the player starts, where enemies come out and hide, and where bombs and hostages are put.
/// In a scene they are one object for the starts and one for the rest, each with a child per map, so that the rules
/// find them by tag and name. The first point of each list is its node itself, the rest lie below it.
/// </summary>
/// <param name="Number">The map's number, counted from 1 as in its scene name.</param>
/// <param name="Scenery">The bare map, to check the points against.</param>
/// <param name="Area">Where its walking grid is baked.</param>
public sealed record MapPoints(
    int Number,
    SceneDefinition Scenery,
    Box Area,
    IReadOnlyList<Vector3> FreePoints,
    IReadOnlyList<Vector3> HidePoints,
    IReadOnlyList<Vector3> BombBreak,
    IReadOnlyList<StartGroup> Groups)
{
    public const string StartsTag = "PlayerPosition";
    public const string PointsTag = "GenerateGangstersPoints";

    public string MapNode => "Map" + Number;

    /// <summary>Every point an agent is sent to or put at, the groups' included.</summary>
    public IEnumerable<Vector3> EnemyPoints => FreePoints.Concat(Groups.SelectMany(group => group.FreePoints));

    public IEnumerable<Vector3> AllPoints => EnemyPoints.Concat(HidePoints).Concat(BombBreak)
        .Concat(Groups.SelectMany(group => group.HidePoints));

    /// <summary>Puts this map's nodes below the scene's two point objects, making those when the scene has none.</summary>
    public void Place()
    {
        var starts = (Scene.FindTagged(StartsTag) ?? new SceneObject("PlayerPositions") { Tag = StartsTag }).AddChild(MapNode);
        var points = (Scene.FindTagged(PointsTag) ?? new SceneObject("GangstersPoints") { Tag = PointsTag }).AddChild(MapNode);
        for (var k = 0; k < Groups.Count; k++)
        {
            var group = Groups[k];
            var start = starts.AddChild("PlayerPos" + k);
            (start.Position, start.Angles) = (group.Start, new Vector3(0, group.Heading, 0));

            // The group's node stands on its first enemy point, so that it too is walkable ground.
            var node = points.AddChild("Pos" + k);
            node.Position = group.FreePoints[0];
            Node(node, "FreePoint", group.FreePoints);
            Node(node, "HidePoint", group.HidePoints);
        }
        Node(points, "FreePoint", FreePoints);
        Node(points, "HidePoint", HidePoints);
        Node(points, "BombBreak", BombBreak);
    }

    static void Node(SceneObject parent, string name, IReadOnlyList<Vector3> places)
    {
        var node = parent.AddChild(name);
        node.Position = places[0];
        for (var i = 1; i < places.Count; i++)
            node.AddChild(name + i).Position = places[i];
    }
}
