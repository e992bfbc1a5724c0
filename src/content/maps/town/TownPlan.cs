namespace ColdBore.Content;

/// <summary>Where the town's houses and streets lie. North is +z; the gate is in the south wall, the domed hall in the north.</summary>
static class TownPlan
{
    public static IReadOnlyList<House> Houses { get; } =
    [
        // South-west, along the street from the gate.
        new(-16, -41, 12, 9, 2, Side.East) { Blind = [Side.South], Stairs = Side.North },
        new(-16, -30, 12, 8, 3, Side.East) { Balcony = Side.East },
        new(-16, -20, 12, 8, 2, Side.East) { Shop = true },
        new(-41, -41, 22, 10, 2, Side.North) { Blind = [Side.South, Side.West] },
        new(-41, -28, 11, 12, 1, Side.East) { Blind = [Side.West], Stairs = Side.North },
        new(-28, -28, 9, 12, 2, Side.West),
        new(-41, -13, 13, 11, 3, Side.North) { Blind = [Side.West], Balcony = Side.North },
        new(-26, -13, 10, 11, 2, Side.North) { Shop = true, Stairs = Side.East },

        // South-east, behind the arcade and towards the east street.
        new(7.5f, -41, 10, 13, 2, Side.West) { Blind = [Side.South] },
        new(7.5f, -26, 10, 13, 3, Side.West),
        new(20, -41, 21, 10, 2, Side.North) { Blind = [Side.South, Side.East] },
        new(20, -28, 10, 10, 1, Side.North) { Stairs = Side.West },
        new(32, -28, 9, 10, 2, Side.West) { Blind = [Side.East] },
        new(20, -16, 21, 10, 2, Side.North) { Shop = true, Balcony = Side.North, Blind = [Side.East] },

        // North-east, round the domed hall.
        new(15.5f, 4, 10, 8, 2, Side.South) { Shop = true },
        new(28, 4, 13, 10, 3, Side.South) { Balcony = Side.South, Blind = [Side.East] },
        new(22, 16, 8, 10, 1, Side.West) { Stairs = Side.South },
        new(32, 17, 9, 24, 2, Side.West) { Blind = [Side.East, Side.North] },
        new(15.5f, 29, 14, 12, 2, Side.West) { Blind = [Side.North] },

        // North-west.
        new(-41, 8, 12, 10, 2, Side.South) { Shop = true, Blind = [Side.West] },
        new(-27, 8, 11, 9, 3, Side.South) { Balcony = Side.South },
        new(-14, 11, 6, 7, 2, Side.East),
        new(-41, 21, 12, 20, 2, Side.East) { Blind = [Side.West, Side.North] },
        new(-27, 20, 12, 9, 1, Side.South) { Stairs = Side.East },
        new(-27, 31, 12, 10, 2, Side.South) { Blind = [Side.North] },
        new(-13, 27, 8, 14, 3, Side.East) { Blind = [Side.North] },
    ];

    /// <summary>Paved ground: the street from the gate, the market square, the plaza and the side streets.</summary>
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> Paving { get; } =
    [
        (new(-4, -42), new(4, -12)),
        (new(-14, -12), new(14, 10)),
        (new(-42, 0), new(-14, 6)),
        (new(14, -4), new(42, 2)),
        (new(-8, 10), new(20, 20.5f)),
    ];
}
