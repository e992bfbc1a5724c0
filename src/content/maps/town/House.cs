namespace ColdBore.Content;

/// <summary>A house of the town: its footprint from the south-west corner, in metres, and what it has.</summary>
sealed record House(float X, float Z, float Width, float Depth, int Storeys, Side Door)
{
    /// <summary>The side along which an outside stair climbs to the roof.</summary>
    public Side? Stairs { get; init; }

    public Side? Balcony { get; init; }

    /// <summary>A sign and an awning over the door.</summary>
    public bool Shop { get; init; }

    /// <summary>Sides that nobody sees, against the town wall or a neighbour: no windows.</summary>
    public Side[] Blind { get; init; } = [];

    public float Length(Side side) => side is Side.South or Side.North ? Width : Depth;

    /// <summary>Where a side's wall starts, and its turn, so that it runs along local x with its front towards local -z.</summary>
    public (Vector3 Origin, float Yaw) Frame(Side side) => side switch
    {
        Side.South => (new(X, 0, Z), 0),
        Side.East => (new(X + Width, 0, Z), 270),
        Side.North => (new(X + Width, 0, Z + Depth), 180),
        _ => (new(X, 0, Z + Depth), 90),
    };
}
