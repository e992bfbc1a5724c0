namespace ColdBore.Content;

/// <summary>Where the works' halls and slabs lie. North is +z; the furnace stands in the north-east, the rail line runs north at x = -2.</summary>
static class WorksPlan
{
    /// <summary>The rail line's middle, in metres east.</summary>
    public const float RailX = -2;

    public static IReadOnlyList<Hall> Halls { get; } =
    [
        // The long rolling-mill hall along the west fence, its bays looking into the yard.
        new(new(-40, -36), new(-26, 12), 12, Side.East, 3, 0),
        // The north hall, which the rail line runs into.
        new(new(-18, 28), new(6, 40), 10.5f, Side.South, 2, 1),
    ];

    /// <summary>Concrete slabs: before the west hall's bays, along the rail line, and under the cast house.</summary>
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> Slabs { get; } =
    [
        (new(-26, -30), new(-18, 8)),
        (new(-18, 20), new(6, 28)),
        (new(12, -36), new(38, -20)),
    ];
}
