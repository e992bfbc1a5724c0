namespace ColdBore.Platform;

/// <summary>What a clip does when it reaches its end.</summary>
public enum ClipWrap
{
    /// <summary>Stops, and lets go of the pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>Stays on its last pose until something else plays.</summary>
    Hold,
}
