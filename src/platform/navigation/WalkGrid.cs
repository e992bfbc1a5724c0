namespace ColdBore.Platform;

/// <summary>
/// The baked grid: columns of cells in x and z, each with the floors found in it from the top down, and links between
/// floors of neighbouring columns that an agent can walk between.
/// </summary>
sealed class WalkGrid
{
    public const int Directions = 8;

    // Neighbouring columns, the four straight ones first: the diagonals rely on them.
    public static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    public required NavigationSettings Settings { get; init; }
    public required Vector3 Origin { get; init; }
    public required int Width { get; init; }
    public required int Depth { get; init; }

    /// <summary>Per column: the first of its floors in <see cref="Floors"/>, and how many it has.</summary>
    public required int[] ColumnStart { get; init; }
    public required int[] ColumnCount { get; init; }

    /// <summary>The ground point at the middle of each floor cell.</summary>
    public required Vector3[] Floors { get; init; }

    /// <summary>Per floor, <see cref="Directions"/> entries: the linked floor in each direction, or -1.</summary>
    public required int[] Links { get; init; }

    /// <summary>Floors with the same number are linked by some walk.</summary>
    public required int[] Region { get; init; }

    public int Column(int x, int z) => z * Width + x;

    public bool ColumnAt(Vector3 point, out int x, out int z)
    {
        x = (int)MathF.Floor((point.X - Origin.X) / Settings.Cell);
        z = (int)MathF.Floor((point.Z - Origin.Z) / Settings.Cell);
        return x >= 0 && z >= 0 && x < Width && z < Depth;
    }

    /// <summary>The floor in the point's column whose height is nearest the point's, within <paramref name="reach"/>.</summary>
    public int FloorUnder(Vector3 point, float reach)
    {
        if (!ColumnAt(point, out var x, out var z))
            return -1;
        var column = Column(x, z);
        var (best, nearest) = (-1, reach);
        for (int floor = ColumnStart[column], end = floor + ColumnCount[column]; floor < end; floor++)
        {
            var apart = MathF.Abs(Floors[floor].Y - point.Y);
            if (apart <= nearest)
                (best, nearest) = (floor, apart);
        }
        return best;
    }

    /// <summary>
    /// The ground's height at a point over a floor, blended from the heights of that floor and its linked neighbours,
    /// so that a slope reads as a slope and not as steps of a cell.
    /// </summary>
    public float HeightAt(Vector3 point, int floor)
    {
        var middle = Floors[floor];
        var across = (point.X - middle.X) / Settings.Cell;
        var along = (point.Z - middle.Z) / Settings.Cell;
        var stepX = across >= 0 ? 0 : 1;
        var stepZ = along >= 0 ? 2 : 3;
        var diagonal = (across >= 0, along >= 0) switch { (true, true) => 4, (true, false) => 5, (false, true) => 6, _ => 7 };

        var here = middle.Y;
        var besideX = LinkedHeight(floor, stepX, here);
        var besideZ = LinkedHeight(floor, stepZ, here);
        var corner = LinkedHeight(floor, diagonal, besideX + besideZ - here);
        var (u, v) = (MathF.Min(MathF.Abs(across), 1), MathF.Min(MathF.Abs(along), 1));
        return Lerp(Lerp(here, besideX, u), Lerp(besideZ, corner, u), v);
    }

    float LinkedHeight(int floor, int direction, float otherwise) =>
        Links[floor * Directions + direction] is var linked and >= 0 ? Floors[linked].Y : otherwise;

    /// <summary>The floor nearest the point within <paramref name="reach"/>, of the given region unless that is -1.</summary>
    public int Nearest(Vector3 point, float reach, int region = -1)
    {
        ColumnAt(point, out var x, out var z);
        var span = (int)MathF.Min(MathF.Ceiling(reach / Settings.Cell), Math.Max(Width, Depth));
        var (best, nearest) = (-1, reach * reach);
        for (var zz = Math.Max(z - span, 0); zz <= Math.Min(z + span, Depth - 1); zz++)
        {
            for (var xx = Math.Max(x - span, 0); xx <= Math.Min(x + span, Width - 1); xx++)
            {
                var column = Column(xx, zz);
                for (int floor = ColumnStart[column], end = floor + ColumnCount[column]; floor < end; floor++)
                {
                    var apart = Vector3.DistanceSquared(Floors[floor], point);
                    if (apart < nearest && (region < 0 || Region[floor] == region))
                        (best, nearest) = (floor, apart);
                }
            }
        }
        return best;
    }
}
