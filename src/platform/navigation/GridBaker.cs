namespace ColdBore.Platform;

/// <summary>
/// Finds the floors of an area with rays straight down each column of cells, keeps those with room for an agent, and
/// links each to the floors beside it that lie within a step.
/// </summary>
static class GridBaker
{
    // Rays start this far above the area, in metres, so that a roof at its very top is still met from above.
    const float Headroom = 0.1f;

    public static WalkGrid Bake(Box area, LayerMask walkable, NavigationSettings settings)
    {
        var width = Math.Max((int)MathF.Ceiling(area.Size.X / settings.Cell), 1);
        var depth = Math.Max((int)MathF.Ceiling(area.Size.Z / settings.Cell), 1);
        var starts = new int[width * depth];
        var counts = new int[width * depth];
        var floors = new List<Vector3>();
        var hits = new List<RayHit>();
        var flattest = MathF.Cos(settings.MaxSlope * ToRadians);
        var room = settings.AgentRadius + settings.ExtraClearance;

        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var column = z * width + x;
                starts[column] = floors.Count;
                var top = new Vector3(area.Min.X + (x + 0.5f) * settings.Cell, area.Max.Y + Headroom, area.Min.Z + (z + 0.5f) * settings.Cell);
                Physics.RaycastAll(top, -Vector3.UnitY, area.Size.Y + Headroom, walkable, hits);
                var ceiling = float.MaxValue;
                foreach (var hit in hits)
                {
                    // Whatever was met above, nearer than a head's height, leaves no room to stand.
                    if (hit.Normal.Y >= flattest && ceiling - hit.Point.Y >= settings.AgentHeight
                        && HasRoom(hit.Point, room, walkable, settings))
                        floors.Add(hit.Point);
                    ceiling = hit.Point.Y;
                }
                counts[column] = floors.Count - starts[column];
            }
        }

        var placed = floors.ToArray();
        var links = Link(placed, starts, counts, width, depth, settings.Climb);
        return new WalkGrid
        {
            Settings = settings,
            Origin = area.Min,
            Width = width,
            Depth = depth,
            ColumnStart = starts,
            ColumnCount = counts,
            Floors = placed,
            Links = links,
            Region = Regions(placed.Length, links),
        };
    }

    /// <summary>Room from a step's height up to the agent's head, with the extra clearance all round.</summary>
    static bool HasRoom(Vector3 ground, float room, LayerMask walkable, NavigationSettings settings)
    {
        var bottom = ground + Vector3.UnitY * (settings.Climb + room);
        var top = ground + Vector3.UnitY * MathF.Max(settings.AgentHeight - room, settings.Climb + room);
        return !Physics.CheckCapsule(bottom, top, room, walkable);
    }

    static int[] Link(Vector3[] floors, int[] starts, int[] counts, int width, int depth, float climb)
    {
        var links = new int[floors.Length * WalkGrid.Directions];
        Array.Fill(links, -1);
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                var column = z * width + x;
                for (int floor = starts[column], end = floor + counts[column]; floor < end; floor++)
                {
                    for (var direction = 0; direction < WalkGrid.Directions; direction++)
                    {
                        var (dx, dz) = WalkGrid.Steps[direction];
                        var (nx, nz) = (x + dx, z + dz);
                        if (nx < 0 || nz < 0 || nx >= width || nz >= depth)
                            continue;
                        var found = Within(floors, starts[nz * width + nx], counts[nz * width + nx], floors[floor].Y, climb);

                        // A diagonal cuts no corner: both straight neighbours must be linked too.
                        if (found >= 0 && direction >= 4
                            && (links[floor * WalkGrid.Directions + (dx > 0 ? 0 : 1)] < 0 || links[floor * WalkGrid.Directions + (dz > 0 ? 2 : 3)] < 0))
                            found = -1;
                        links[floor * WalkGrid.Directions + direction] = found;
                    }
                }
            }
        }
        return links;
    }

    static int Within(Vector3[] floors, int start, int count, float height, float climb)
    {
        var (best, nearest) = (-1, climb);
        for (var floor = start; floor < start + count; floor++)
        {
            var apart = MathF.Abs(floors[floor].Y - height);
            if (apart <= nearest)
                (best, nearest) = (floor, apart);
        }
        return best;
    }

    /// <summary>Numbers the islands of linked floors.</summary>
    static int[] Regions(int count, int[] links)
    {
        var region = new int[count];
        Array.Fill(region, -1);
        var open = new Stack<int>();
        var next = 0;
        for (var seed = 0; seed < count; seed++)
        {
            if (region[seed] >= 0)
                continue;
            region[seed] = next;
            open.Push(seed);
            while (open.TryPop(out var floor))
            {
                for (var direction = 0; direction < WalkGrid.Directions; direction++)
                {
                    var linked = links[floor * WalkGrid.Directions + direction];
                    if (linked >= 0 && region[linked] < 0)
                    {
                        region[linked] = next;
                        open.Push(linked);
                    }
                }
            }
            next++;
        }
        return region;
    }
}
