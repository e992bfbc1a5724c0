namespace ColdBore.Content;

/// <summary>A two-pole resonant filter, 12 dB an octave, whose cutoff may move while it runs.</summary>
public struct Biquad(FilterKind kind, float hertz, float resonance)
{
    // Below this the filter is no longer resonant but just soft; 0.707 is the flattest.
    const float LeastResonance = 0.1f;

    float b0, b1, b2, a1, a2, x1, x2, y1, y2;
    bool tuned;

    /// <summary>Moves the cutoff or the centre; the state is kept, so a sweep is smooth.</summary>
    public void Tune(float newHertz)
    {
        hertz = newHertz;
        var omega = 2 * MathF.PI * Math.Clamp(hertz, 10, Signal.Rate * 0.45f) / Signal.Rate;
        var (sin, cos) = MathF.SinCos(omega);
        var alpha = sin / (2 * MathF.Max(resonance, LeastResonance));
        var a0 = 1 + alpha;
        (b0, b1, b2) = kind switch
        {
            FilterKind.LowPass => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2),
            FilterKind.HighPass => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2),
            _ => (alpha, 0f, -alpha),
        };
        (b0, b1, b2, a1, a2) = (b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
        tuned = true;
    }

    public float Next(float sample)
    {
        if (!tuned)
            Tune(hertz);
        var output = b0 * sample + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        (x2, x1, y2, y1) = (x1, sample, y1, output);
        return output;
    }
}
