namespace ColdBore.Shooter;

/// <summary>The scene's way points: one object tagged "GenerateGangstersPoints", with a child "Map" + n for each map.</summary>
public static class RolePoints
{
    public const string PointsTag = "GenerateGangstersPoints";
    public const string FreePoint = "FreePoint";
    public const string HidePoint = "HidePoint";

    /// <summary>
    /// Every node under the named node, that node included; null when the scene lacks one. <paramref name="pos"/> is the
    /// level's start group "Pos" + k of the second family, or null for the first family's map child itself.
    /// </summary>
    public static SceneObject[]? Find(int map, int? pos, string point)
    {
        var root = Scene.FindTagged(PointsTag)?.Find("Map" + map);
        if (root is not null && pos is { } k)
            root = root.Find("Pos" + k);
        return root?.Find(point) is { } node ? [.. node.Branch(inactiveToo: true)] : null;
    }

    /// <summary>
    /// The level's start group: (level − 1) mod the map's start points, with the sign of a truncating division; a map
    /// without start points gives level − 1.
    /// </summary>
    public static int PosIndex(int level, int playerPosCount) => playerPosCount == 0 ? level - 1 : (level - 1) % playerPosCount;
}
