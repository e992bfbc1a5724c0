namespace ColdBore.Platform;

/// <summary>
/// Keeps the master mix within the ceiling: the gain drops at once to what a peak needs and comes back smoothly,
/// so that a loud moment is turned down rather than clipped.
/// </summary>
sealed class Limiter(int sampleRate)
{
    /// <summary>Just under full scale, so that no sample ever reaches ±1.</summary>
    public const float Ceiling = 0.98f;

    // Long enough that the gain does not ripple with each cycle of a low note, short enough to let the tail back in.
    const float ReleaseSeconds = 0.25f;

    readonly float release = 1 - MathF.Exp(-1 / (ReleaseSeconds * sampleRate));
    float gain = 1;

    /// <summary>Limits interleaved stereo samples in place.</summary>
    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var (left, right) = (Finite(stereo[i]), Finite(stereo[i + 1]));
            var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            gain += (1 - gain) * release;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
        }
    }

    // One broken sample would otherwise hold the gain at nothing.
    static float Finite(float sample) => float.IsFinite(sample) ? sample : 0;
}
