namespace ColdBore.Content;

/// <summary>
/// Map 1's points. The player starts in the southern half, by the gate and in the lanes behind the houses; enemies
/// come out in the northern half, round the plaza, the domed hall and the north-west lanes, so that every start is
/// at least 20 m from every enemy. Hiding places are beside stalls, corners and walls; bombs and hostages go in the
/// open where the way to them can be fought over.
/// </summary>
public static class DesertTownPoints
{
    /// <summary>The top of the paving, which stands a little proud of the sand, in metres.</summary>
    const float PavingTop = 0.08f;

    /// <summary>The town inside its walls, from below the sand to over the roofs.</summary>
    public static readonly Box Area = new(new(-46, -3, -46), new(46, 14, 46));

    static readonly Vector2[] free =
    [
        new(-4, 16), new(6, 16), new(14, 20), new(24, 14), new(-20, 18), new(-38, 19),
        new(-22, 6), new(2, 8), new(0, 36), new(12, 40), new(-20, 30),
    ];

    static readonly Vector2[] hide =
    [
        new(-10, -8), new(12, -10), new(-12, 8), new(12, 8), new(-3, -30), new(3, -20),
        new(-38, 2), new(38, -2), new(-6, 20), new(18, 18),
    ];

    static readonly Vector2[] bombs = [new(-8, -6), new(8, 4), new(-30, 3), new(30, -1), new(0, 14)];

    static readonly Vector2[] starts =
    [
        new(0, -38), new(-2, -26), new(-36, -29.5f), new(-24, -29.5f), new(30, -29),
        new(36, -17), new(-34, -14), new(0, -16), new(12, -27),
    ];

    public static MapPoints Points { get; } = new(1, DesertTown.Definition, Area,
        Ground(free), Ground(hide), Ground(bombs),
        [.. starts.Select(start => StartGroup.Farthest(OnGround(start), Vector3.Zero, Ground(free), Ground(hide)))]);

    static Vector3[] Ground(Vector2[] places) => [.. places.Select(OnGround)];

    static Vector3 OnGround(Vector2 place) => new(place.X, Paved(place) ? PavingTop : TownGround.Height(place.X, place.Y), place.Y);

    static bool Paved(Vector2 place)
    {
        foreach (var (min, max) in TownPlan.Paving)
        {
            if (place.X >= min.X && place.X <= max.X && place.Y >= min.Y && place.Y <= max.Y)
                return true;
        }
        return false;
    }
}
