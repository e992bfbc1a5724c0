namespace ColdBore.Content;

/// <summary>
/// Map 3's points. The player starts in the south, by the gate, the truck and the south-west cabin; enemies come out
/// in the north, among the northern cabins, the log pile and the rocks, so that every start is at least 20 m from
/// every enemy. Hiding places are on the far side of rocks, sandbags and crates; bombs and hostages go in the open
/// snow round the mast, where the way to them can be fought over.
/// </summary>
public static class ForestOutpostPoints
{
    /// <summary>The outpost inside its fence, from below the snow to over the towers' roofs.</summary>
    public static readonly Box Area = new(new(-46, -3, -46), new(46, 12, 46));

    static readonly Vector3[] free = Ground(
    [
        new(-28, 8), new(-12, 10), new(0, 12), new(12, 10), new(28, 10), new(-14, 32),
        new(4, 36), new(17, 30), new(39, 19), new(-2, 21),
    ]);

    static readonly Vector3[] hide = Ground(
    [
        new(-16, 7.5f), new(0, 18), new(-14, -10.8f), new(17.3f, -6), new(12.5f, -13.6f), new(33, 12.5f),
        new(-36, 14.8f), new(-5.5f, -6), new(12, 22), new(-30, 28.5f),
    ]);

    static readonly Vector3[] bombs = Ground([new(0, -8), new(-20, -2), new(22, -14), new(12, 4), new(-8, 18)]);

    static readonly Vector3[] starts = Ground(
    [
        new(0, -40), new(-12, -38), new(12, -36), new(-24, -35), new(30, -36),
        new(-38, -14), new(39, -24), new(0, -26), new(-14, -30),
    ]);

    public static MapPoints Points { get; } = new(3, ForestOutpost.Definition, Area,
        free, hide, bombs, [.. starts.Select(start => StartGroup.Farthest(start, Vector3.Zero, free, hide))]);

    static Vector3[] Ground(Vector2[] places) => [.. places.Select(place => new Vector3(place.X, ForestGround.Height(place.X, place.Y), place.Y))];
}
