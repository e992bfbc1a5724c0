namespace ColdBore.Platform;

/// <summary>
/// Where agents can walk: a grid of floors baked from the scenery, with paths between them. A new scene starts without
/// one.
/// </summary>
public static class Navigation
{
    // How far off the grid a starting point may lie and still count as on it, in metres.
    const float StartReach = 2;

    // How far a destination is carried to the nearest floor that can be reached, in metres.
    const float GoalReach = 20;

    // A point this close to a floor counts as on it, for reachability.
    const float OnFloor = 1;

    static WalkGrid? grid;
    static PathFinder? finder;

    static Navigation() => Scenes.Cleared += Clear;

    public static bool IsBaked => grid is not null;

    /// <summary>
    /// Bakes the floors of <paramref name="area"/> found on the walkable layers, replacing any grid before. Colliders
    /// enter the world as their scene's creation steps run, so bake from a start step or later.
    /// </summary>
    public static void Bake(Box area, LayerMask walkable, NavigationSettings settings)
    {
        grid = GridBaker.Bake(area, walkable, settings);
        finder = new PathFinder(grid);
    }

    public static void Clear() => (grid, finder) = (null, null);

    /// <summary>
    /// Fills <paramref name="corners"/> with the turns of a walk, from the start to the destination or to the nearest
    /// point that can be reached from the start.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (grid is null || finder is null || Start(from) is not (var start and >= 0))
            return false;
        var goal = Closest(to, GoalReach, grid.Region[start]);
        if (goal < 0)
            return false;

        var begin = OnGrid(from, start);
        var end = OnGrid(to, goal);
        return finder.Find(start, goal, begin, end, corners);
    }

    /// <summary>The point on the grid nearest to <paramref name="point"/>, within <paramref name="maxDistance"/> metres.</summary>
    public static bool Snap(Vector3 point, float maxDistance, out Vector3 onGround)
    {
        onGround = point;
        if (grid is null || Closest(point, maxDistance, -1) is not (var floor and >= 0))
            return false;
        onGround = OnGrid(point, floor);
        return true;
    }

    public static bool IsReachable(Vector3 from, Vector3 to)
    {
        if (grid is null)
            return false;
        var start = grid.Nearest(from, OnFloor);
        var goal = grid.Nearest(to, OnFloor);
        return start >= 0 && goal >= 0 && grid.Region[start] == grid.Region[goal];
    }

    /// <summary>The ground height under a point, on the floor nearest its height within a step.</summary>
    internal static bool GroundAt(Vector3 point, out float height)
    {
        height = point.Y;
        var floor = grid?.FloorUnder(point, grid.Settings.Climb) ?? -1;
        if (floor < 0)
            return false;
        height = grid!.HeightAt(point, floor);
        return true;
    }

    static int Start(Vector3 from) => Closest(from, StartReach, -1);

    /// <summary>The floor under the point within a step when there is one, of the region unless that is -1; else the nearest.</summary>
    static int Closest(Vector3 point, float reach, int region)
    {
        var under = grid!.FloorUnder(point, grid.Settings.Climb);
        return under >= 0 && (region < 0 || grid.Region[under] == region) ? under : grid.Nearest(point, reach, region);
    }

    /// <summary>A point on a floor: the point itself at the ground's height when it lies in that floor's cell.</summary>
    static Vector3 OnGrid(Vector3 point, int floor)
    {
        var ground = grid!.Floors[floor];
        return grid.FloorUnder(point with { Y = ground.Y }, 0.001f) == floor ? point with { Y = grid.HeightAt(point, floor) } : ground;
    }
}
