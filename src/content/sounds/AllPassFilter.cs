namespace ColdBore.Content;

/// <summary>Smears a sound in time without colouring it: turns a reverb's separate repeats into a wash.</summary>
public sealed class AllPassFilter(int delaySamples, float gain = 0.5f)
{
    readonly float[] line = new float[Math.Max(1, delaySamples)];
    int at;

    public float Next(float sample)
    {
        var delayed = line[at];
        var input = sample + delayed * gain;
        line[at] = input;
        if (++at == line.Length)
            at = 0;
        return delayed - input * gain;
    }
}
