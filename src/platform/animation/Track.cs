namespace ColdBore.Platform;

/// <summary>How one object below the animated one moves over a clip, as keys in time order.</summary>
/// <param name="Path">Below the animated object, such as "Hips/Spine/Chest"; "" is the animated object itself.</param>
/// <param name="Times">Seconds from the clip's start, ascending.</param>
/// <param name="Rotations">Local rotations at those times, or none when the track only moves.</param>
/// <param name="Positions">Local positions at those times, or none when the track only turns.</param>
public sealed record Track(string Path, float[] Times, Quaternion[]? Rotations = null, Vector3[]? Positions = null);
