namespace ColdBore.Content;

/// <summary>
/// Map 4's points. The player starts in the south, by the gate, in the mill hall's southern bays and on the slab
/// before the sheds; enemies come out in the north, under the pipe bridge, round the cast house and in the north
/// hall, so that every start is at least 20 m from every enemy. Hiding places are behind the gantries' legs, the
/// rails' wagons and the pipe racks; bombs and hostages go in the open yard in the middle.
/// </summary>
public static class SteelworksPoints
{
    /// <summary>The concrete slabs stand this far proud of the yard, in metres.</summary>
    const float SlabTop = 0.08f;

    /// <summary>The works inside its fence, from below the yard to over the highest deck.</summary>
    public static readonly Box Area = new(new(-46, -3, -46), new(46, 12, 46));

    static readonly Vector3[] free = Ground(
    [
        new(-34, 4), new(-20, 12), new(0, 14), new(12, 6), new(-30, 30), new(20, 8),
        new(-6, 34), new(16, 34), new(28, 10), new(-4, 18), new(4, 4),
    ]);

    static readonly Vector3[] hide = Ground(
    [
        new(-14, -2), new(14, -12), new(2, -14), new(-22, -10), new(-16, 0), new(-10, -6),
        new(22, -8), new(26, 0), new(-34, -8), new(8, -18),
    ]);

    static readonly Vector3[] bombs = Ground([new(-10, -6), new(22, -8), new(2, -14), new(-22, -10), new(4, 4)]);

    static readonly Vector3[] starts = Ground(
    [
        new(8, -35), new(-2, -38), new(30, -30), new(-36, -30), new(36, -26),
        new(30, -22), new(-20, -20), new(12, -24), new(-36, -20),
    ]);

    public static MapPoints Points { get; } = new(4, Steelworks.Definition, Area,
        free, hide, bombs, [.. starts.Select(start => StartGroup.Farthest(start, Vector3.Zero, free, hide))]);

    static Vector3[] Ground(Vector2[] places) => [.. places.Select(place => new Vector3(place.X, Height(place), place.Y))];

    static float Height(Vector2 place)
    {
        var ground = WorksGround.Height(place.X, place.Y);
        foreach (var (min, max) in WorksPlan.Slabs)
        {
            if (place.X >= min.X && place.X <= max.X && place.Y >= min.Y && place.Y <= max.Y)
                return MathF.Max(ground, SlabTop);
        }
        return ground;
    }
}
