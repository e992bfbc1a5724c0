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

    // Each start with the place that its view looks at: the middle of the yard, but from the gate up the yard beside
    // the rails, whose wagon would fill the view.
    static readonly (Vector2 Start, Vector2 LookAt)[] starts =
    [
        (new(8, -35), new(14, 0)), (new(-2, -38), Vector2.Zero), (new(30, -30), Vector2.Zero), (new(-36, -30), Vector2.Zero),
        (new(36, -26), Vector2.Zero), (new(30, -22), Vector2.Zero), (new(-20, -20), Vector2.Zero), (new(12, -24), Vector2.Zero),
        (new(-36, -20), Vector2.Zero),
    ];

    public static MapPoints Points { get; } = new(4, Steelworks.Definition, Area,
        free, hide, bombs, [.. starts.Select(start => StartGroup.Farthest(Ground([start.Start])[0], new(start.LookAt.X, 0, start.LookAt.Y), free, hide))]);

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
