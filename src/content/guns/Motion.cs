namespace ColdBore.Content;

/// <summary>The keys of one moving part, written as (seconds, place, angles) in time order, made into a track.</summary>
public sealed class Motion(string path)
{
    readonly List<float> times = [];
    readonly List<Vector3> positions = [];
    readonly List<Quaternion> rotations = [];

    public string Path => path;

    public bool IsEmpty => times.Count == 0;

    // Seconds between two keys that would otherwise fall together, so that the times still climb.
    const float Nudge = 0.001f;

    /// <summary>A key; one at or before the last moment goes just after it, so that steps may meet.</summary>
    public Motion At(float seconds, Vector3 position, Vector3 angles = default)
    {
        if (times.Count > 0 && seconds <= times[^1])
            seconds = times[^1] + Nudge;
        times.Add(seconds);
        positions.Add(position);
        rotations.Add(Quaternion.FromAngles(angles));
        return this;
    }

    public Track ToTrack() => new(path, [.. times], [.. rotations], [.. positions]);
}
