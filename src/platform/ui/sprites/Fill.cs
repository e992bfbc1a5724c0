namespace ColdBore.Platform;

/// <summary>How a picture shows only part of itself, as a bar or a cooldown does.</summary>
public enum Fill
{
    Whole,

    /// <summary>From the left edge, or the right one when filled from the end.</summary>
    Horizontal,

    /// <summary>From the bottom edge, or the top one when filled from the end.</summary>
    Vertical,

    /// <summary>Round the centre, clockwise from straight up, or anticlockwise when filled from the end.</summary>
    Radial,
}
