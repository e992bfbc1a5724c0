namespace ColdBore.Content;

/// <summary>Where the outpost's cabins, towers and cover lie. North is +z; the gate is in the south fence, the mast near the middle.</summary>
static class ForestPlan
{
    public static IReadOnlyList<Cabin> Cabins { get; } =
    [
        new(-27, -27, 9, 6.5f, 270) { DoorAt = 0.3f },
        new(-30, -6, 8, 6, 270) { ChimneyEast = true },
        new(-24, 20, 10, 7, 0) { DoorAt = 0.4f },
        new(22, -28, 10, 7, 90) { DoorAt = -0.4f, ChimneyEast = true },
        new(26, 23, 9, 6.5f, 0) { DoorAt = -0.5f },
        new(-5, 28, 8, 6, 0) { ChimneyEast = true },
        new(30, -6, 8, 6, 90),
    ];

    /// <summary>Watchtowers: the middle of the deck and the turn; unturned, the stair comes up from the south.</summary>
    public static IReadOnlyList<(Vector2 Middle, float Yaw)> Towers { get; } =
    [
        (new(-35, -35), 180),
        (new(35, 34), 0),
        (new(-36, 36), 270),
    ];

    /// <summary>Rocks: where, how wide and how tall, in metres.</summary>
    public static IReadOnlyList<(float X, float Z, float Size, float Height)> Rocks { get; } =
    [
        (-12, -22, 2.6f, 1.6f), (-10.4f, -20.2f, 1.4f, 0.9f), (14, -16, 3.2f, 2), (16.2f, -14.2f, 1.5f, 1), (-16, 4, 2.8f, 1.8f),
        (-14, 6.2f, 1.2f, 0.8f), (2, 20, 2.2f, 1.4f), (33, 10, 3, 2), (-36, 12, 3.4f, 2.2f), (-33.6f, 8.4f, 1.6f, 1),
        (20, 36, 2.6f, 1.7f), (37, -18, 2.4f, 1.5f), (-6, -30, 1.8f, 1.1f), (6, -21, 1.3f, 0.8f), (-38, -17, 2, 1.3f),
        (12, 31, 1.8f, 1.2f), (-19, 35, 2.2f, 1.4f), (38.5f, 24, 1.6f, 1), (-2, 8, 1.5f, 1), (24, 8, 1.9f, 1.2f), (5, -3, 1.8f, 1.1f),
    ];

    /// <summary>Sandbag walls: from, to, and how many courses high.</summary>
    public static IReadOnlyList<(Vector2 From, Vector2 To, int Courses)> Sandbags { get; } =
    [
        (new(-7.5f, -35), new(-3, -35), 3), (new(3, -35), new(7.5f, -35), 3), (new(-7.5f, -4), new(-3.5f, -4), 3),
        (new(-7.5f, -4), new(-7.5f, 0), 2), (new(3.5f, 5), new(3.5f, 9), 2), (new(13, 14.5f), new(15.5f, 11.5f), 3),
        (new(16, -3.5f), new(16, -8), 3), (new(-16, -12), new(-12, -13), 2), (new(-2, 16), new(2, 16), 3),
        (new(10, -34), new(13.5f, -33), 3), (new(-32, 27), new(-28, 27), 2), (new(8, -10), new(11, -12), 2),
    ];

    /// <summary>Pines inside the fence, solid at the trunk.</summary>
    public static IReadOnlyList<(float X, float Z, float Height)> Pines { get; } =
    [
        (-38.5f, -4, 9), (-39, 21, 11), (38, -30, 10), (-20, -38.5f, 8.5f), (27, 38.5f, 10), (-10, 38.5f, 9.5f),
        (39, 2, 8), (12, -39, 9), (-39.5f, -25, 10.5f), (30, -39.5f, 8), (19, 3, 7), (-12, 14, 7.5f), (-27, 36.5f, 9),
    ];

    /// <summary>Crates: where, how many stacked, and the turn.</summary>
    public static IReadOnlyList<(float X, float Z, int Stack, float Yaw)> Crates { get; } =
    [
        (5, -30, 2, 10), (-17, -24, 1, 30), (18, -10, 2, 0), (-8.5f, 6, 1, 15), (12, 20, 2, 40), (-30, 31, 1, 5),
        (32, -19, 2, 20), (26, -35, 1, 0), (-2.5f, -18, 2, 25), (-37.8f, -28, 1, 10), (36, 16, 1, 35), (2.5f, 1.5f, 2, 30), (-3.5f, 6, 1, 10),
    ];

    /// <summary>Piles of felled logs lying east-west, with how many logs in the bottom row.</summary>
    public static IReadOnlyList<(float X, float Z, int Logs, float Yaw)> LogPiles { get; } =
    [
        (-20, -14, 4, 90), (6, -14, 3, 20), (-14, 26, 4, 0), (34, -12, 3, 90),
    ];

    /// <summary>Low snowed-over bushes and stumps, which break up the open snow but stop nothing.</summary>
    public static IReadOnlyList<(float X, float Z, float Size)> Shrubs { get; } =
    [
        (-6, -37, 1.2f), (8, -38.5f, 1), (-19, -31, 1.4f), (-14, -2, 0.9f), (12.5f, -4, 1.1f), (-8, 14, 1.3f), (16, 25, 1),
        (30, 30, 1.4f), (-31, 1, 1.1f), (36.5f, -25, 1.2f), (-2, 35, 1.3f), (20, -39, 1), (38.5f, 8, 1.2f), (-26, 30.5f, 1),
    ];
}
