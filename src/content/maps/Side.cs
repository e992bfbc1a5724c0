namespace ColdBore.Content;

/// <summary>A side of an upright building, by the direction its front looks: south is -z, east +x.</summary>
public enum Side
{
    South,
    East,
    North,
    West,
}
