namespace ColdBore.Content;

/// <summary>One cycle of each wave, read by phase. The edges of saw and square are smoothed so that high notes do not alias.</summary>
public static class Oscillator
{
    /// <param name="phase">0..1 through the cycle.</param>
    /// <param name="step">How much of a cycle one sample moves: frequency over the sample rate.</param>
    public static float At(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(2 * MathF.PI * phase),
        Wave.Saw => 2 * phase - 1 - Smoothing(phase, step),
        Wave.Square => (phase < 0.5f ? 1 : -1) + Smoothing(phase, step) - Smoothing(Wrap(phase + 0.5f, 1), step),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        _ => 0,
    };

    /// <summary>The polynomial that rounds off a jump at phase 0 over one sample either side.</summary>
    static float Smoothing(float phase, float step)
    {
        if (step <= 0)
            return 0;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
