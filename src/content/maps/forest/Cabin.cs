namespace ColdBore.Content;

/// <summary>
/// A log cabin: its middle on the ground, its length along the ridge and its depth across it, in metres, and how far it
/// is turned; unturned, its door looks south. A chimney stands at one gable end.
/// </summary>
sealed record Cabin(float X, float Z, float Length, float Depth, float Yaw)
{
    /// <summary>Puts the chimney at the east end (local +x) rather than the west.</summary>
    public bool ChimneyEast { get; init; }

    /// <summary>Where along the front the door's middle stands, from -1 (west end) to 1 (east end).</summary>
    public float DoorAt { get; init; }
}
