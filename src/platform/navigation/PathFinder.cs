namespace ColdBore.Platform;

/// <summary>A* over the grid's floors, then string pulling: corners only where a straight walk would leave the grid.</summary>
sealed class PathFinder(WalkGrid grid)
{
    // Trusting the straight-line guess a little more than it deserves expands far fewer cells; the pulled string
    // straightens what little it costs in length.
    const float GuessWeight = 1.5f;

    readonly float[] cost = new float[grid.Floors.Length];
    readonly int[] cameFrom = new int[grid.Floors.Length];
    readonly int[] seenIn = new int[grid.Floors.Length];
    readonly bool[] done = new bool[grid.Floors.Length];
    readonly PriorityQueue<int, float> open = new();
    readonly List<int> route = [];
    int search;

    /// <summary>Fills <paramref name="corners"/> from <paramref name="from"/> to <paramref name="to"/>, both on floors.</summary>
    public bool Find(int start, int goal, Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (!Search(start, goal))
            return false;

        route.Clear();
        for (var floor = goal; floor != start; floor = cameFrom[floor])
            route.Add(floor);
        route.Add(start);
        route.Reverse();
        Pull(from, to, corners);
        return true;
    }

    bool Search(int start, int goal)
    {
        search++;
        open.Clear();
        Reach(start, start, 0);
        open.Enqueue(start, Guess(start, goal));
        var floors = grid.Floors;
        while (open.TryDequeue(out var floor, out _))
        {
            if (floor == goal)
                return true;
            if (done[floor])
                continue;
            done[floor] = true;

            for (var direction = 0; direction < WalkGrid.Directions; direction++)
            {
                var next = grid.Links[floor * WalkGrid.Directions + direction];
                if (next < 0)
                    continue;
                var through = cost[floor] + Vector3.Distance(floors[floor], floors[next]);
                if (seenIn[next] == search && (done[next] || cost[next] <= through))
                    continue;
                Reach(next, floor, through);
                open.Enqueue(next, through + Guess(next, goal));
            }
        }
        return false;
    }

    void Reach(int floor, int from, float total)
    {
        if (seenIn[floor] != search)
            done[floor] = false;
        (seenIn[floor], cameFrom[floor], cost[floor]) = (search, from, total);
    }

    float Guess(int floor, int goal) => GuessWeight * Vector3.Distance(grid.Floors[floor], grid.Floors[goal]);

    /// <summary>Walks the route, keeping a corner only where the straight line from the last one stops holding.</summary>
    void Pull(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Add(from);
        var anchor = from;
        var anchorFloor = route[0];
        for (var i = 1; i < route.Count; i++)
        {
            var target = i == route.Count - 1 ? to : grid.Floors[route[i]];
            if (Straight(anchor, anchorFloor, target))
                continue;
            anchor = grid.Floors[route[i - 1]];
            anchorFloor = route[i - 1];
            corners.Add(anchor);
        }
        corners.Add(to);
    }

    /// <summary>Whether a straight walk between two points stays on floors that follow on within a step.</summary>
    public bool Straight(Vector3 from, int fromFloor, Vector3 to)
    {
        var flat = (to - from).Flat;
        var samples = (int)MathF.Ceiling(flat.Length() / (grid.Settings.Cell * 0.25f));
        var height = grid.Floors[fromFloor].Y;
        for (var i = 1; i <= samples; i++)
        {
            var point = from + flat * (i / (float)samples);
            var floor = grid.FloorUnder(point with { Y = height }, grid.Settings.Climb);
            if (floor < 0)
                return false;
            height = grid.Floors[floor].Y;
        }
        return true;
    }
}
