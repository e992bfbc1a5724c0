namespace ColdBore.Content;

public sealed partial class Signal
{
    // Comb and all-pass lengths in samples at the standard rate, mutually prime-ish so that their repeats never line up.
    static readonly int[] combDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    static readonly int[] allPassDelays = [556, 441, 341, 225];

    // About 13 ms.
    const int EchoSmearSamples = 577;

    /// <summary>
    /// A short room or open-air tail: the dry sound plus a wash that dies away by 60 dB over the given time.
    /// A smaller size gives a tighter space; the tail is cut at the signal's end, so leave it room with <see cref="Resize"/>.
    /// </summary>
    public Signal Reverb(float seconds, float wet, float size = 1, float dampingHertz = 5000)
    {
        var combs = new CombFilter[combDelays.Length];
        for (var i = 0; i < combs.Length; i++)
        {
            var delay = (int)(combDelays[i] * size);
            combs[i] = new CombFilter(delay, MathF.Pow(10, -3f * delay / (seconds * Rate)), dampingHertz);
        }
        var passes = new AllPassFilter[allPassDelays.Length];
        for (var i = 0; i < passes.Length; i++)
            passes[i] = new AllPassFilter((int)(allPassDelays[i] * size));

        for (var i = 0; i < samples.Length; i++)
        {
            var wash = 0f;
            foreach (var comb in combs)
                wash += comb.Next(samples[i]);
            wash /= combs.Length;
            foreach (var pass in passes)
                wash = pass.Next(wash);
            samples[i] += wash * wet;
        }
        return this;
    }

    /// <summary>
    /// Repeats off a distant wall: each comes back after the delay, quieter by the feedback, darker, and smeared,
    /// since a wall far off returns a wash rather than a copy.
    /// </summary>
    public Signal Echo(float delaySeconds, float feedback, float dampingHertz = 3000)
    {
        var delay = Math.Max(1, (int)(delaySeconds * Rate));
        var damping = new Biquad(FilterKind.LowPass, dampingHertz, 0.6f);
        var smear = new AllPassFilter(EchoSmearSamples, 0.6f);
        for (var i = delay; i < samples.Length; i++)
            samples[i] += smear.Next(damping.Next(samples[i - delay])) * feedback;
        return this;
    }
}
