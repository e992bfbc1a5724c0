namespace ColdBore.Content;

/// <summary>A delay that feeds back into itself, darker each time round: one strand of a reverb's tail.</summary>
public sealed class CombFilter(int delaySamples, float feedback, float dampingHertz)
{
    readonly float[] line = new float[Math.Max(1, delaySamples)];
    OnePole damping = new(dampingHertz);
    int at;

    public float Next(float sample)
    {
        var delayed = line[at];
        line[at] = sample + damping.LowPass(delayed) * feedback;
        if (++at == line.Length)
            at = 0;
        return delayed;
    }
}
