namespace ColdBore.Content;

public sealed partial class Signal
{
    public static Signal Tone(float seconds, Wave wave, float hertz, float startPhase = 0)
    {
        // The held pitch skips the sweep's call per sample: pads and drones are long, and this is most of their cost.
        var tone = new Signal(seconds);
        var phase = Wrap(startPhase, 1);
        var step = MathF.Min(hertz / Rate, 0.5f);
        for (var i = 0; i < tone.Length; i++)
        {
            tone.samples[i] = Oscillator.At(wave, phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return tone;
    }

    /// <summary>A wave whose pitch follows a sweep over time in seconds.</summary>
    public static Signal Tone(float seconds, Wave wave, Func<float, float> hertzAt, float startPhase = 0)
    {
        var tone = new Signal(seconds);
        var phase = Wrap(startPhase, 1);
        for (var i = 0; i < tone.Length; i++)
        {
            var step = MathF.Min(hertzAt(TimeOf(i)) / Rate, 0.5f);
            tone.samples[i] = Oscillator.At(wave, phase, step);
            phase = Wrap(phase + step, 1);
        }
        return tone;
    }

    public static Signal Noise(float seconds, NoiseColour colour, int seed)
    {
        var noise = new Signal(seconds);
        var source = new NoiseSource(seed);
        for (var i = 0; i < noise.Length; i++)
            noise.samples[i] = source.Next(colour);
        return noise;
    }

    /// <summary>Sparse clicks at random times and levels, so many a second: grit, crackle, falling sand.</summary>
    public static Signal Dust(float seconds, float perSecond, int seed)
    {
        var dust = new Signal(seconds);
        var source = new NoiseSource(seed);
        var chance = perSecond / Rate;
        for (var i = 0; i < dust.Length; i++)
        {
            if (source.Unit() < chance)
                dust.samples[i] = source.White();
        }
        return dust;
    }

    /// <summary>Struck modes, each a sine at its frequency and level ringing down over its time: metal, wood, glass.</summary>
    public static Signal Modes(float seconds, params (float Hertz, float Level, float DecaySeconds)[] modes)
    {
        var struck = new Signal(seconds);
        foreach (var (hertz, level, decay) in modes)
        {
            var (step, fall) = (2 * MathF.PI * hertz / Rate, MathF.Exp(-1 / (decay * Rate)));
            var amplitude = level;
            for (var i = 0; i < struck.Length; i++, amplitude *= fall)
                struck.samples[i] += amplitude * MathF.Sin(step * i);
        }
        return struck;
    }
}
