namespace ColdBore.Platform;

/// <summary>Reads a track's keys at a moment, easing between the two that lie around it.</summary>
static class KeySampling
{
    public static Quaternion Rotation(Track track, float time)
    {
        var (index, factor) = Locate(track.Times, time);
        var keys = track.Rotations!;
        return factor <= 0 ? keys[index] : Quaternion.Slerp(keys[index], keys[index + 1], factor);
    }

    public static Vector3 Position(Track track, float time)
    {
        var (index, factor) = Locate(track.Times, time);
        var keys = track.Positions!;
        return factor <= 0 ? keys[index] : Vector3.Lerp(keys[index], keys[index + 1], factor);
    }

    /// <summary>The key at or before the moment, and how far the moment lies towards the next one.</summary>
    static (int Index, float Factor) Locate(float[] times, float time)
    {
        var last = times.Length - 1;
        if (last <= 0 || time <= times[0])
            return (0, 0);
        if (time >= times[last])
            return (last, 0);

        // Binary search: figures carry a few dozen keys a track, and this runs for every bone every frame.
        var (low, high) = (0, last);
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (times[middle] <= time)
                low = middle;
            else
                high = middle;
        }
        var span = times[high] - times[low];
        return (low, span > 0 ? (time - times[low]) / span : 0);
    }
}
