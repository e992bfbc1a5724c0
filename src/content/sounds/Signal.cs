namespace ColdBore.Content;

/// <summary>
/// A mono sound being made, at the standard rate. Its steps change it in place and return it, so a recipe reads as
/// a list: <c>Signal.Noise(0.3f, NoiseColour.Pink, 7).LowPass(900).Decay(0.05f)</c>.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = Sound.StandardRate;

    float[] samples = samples;

    public Signal(float seconds)
        : this(new float[Math.Max(0, (int)MathF.Round(seconds * Rate))])
    {
    }

    public Span<float> Samples => samples;
    public int Length => samples.Length;
    public float Seconds => samples.Length / (float)Rate;

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in samples)
                peak = MathF.Max(peak, MathF.Abs(sample));
            return peak;
        }
    }

    public static float TimeOf(int index) => index / (float)Rate;

    public Signal Copy() => new([.. samples]);

    public Sound ToSound(string name) => new(name, [.. samples]);

    /// <summary>Mixes another signal in, starting at a time; what runs past the end is cut.</summary>
    public Signal Add(Signal other, float atSeconds = 0, float gain = 1)
    {
        var start = (int)MathF.Round(atSeconds * Rate);
        var from = Math.Max(0, -start);
        var count = Math.Min(other.Length, Length - start) - from;
        if (count <= 0)
            return this;
        var into = samples.AsSpan(start + from, count);
        var source = other.samples.AsSpan(from, count);
        for (var i = 0; i < into.Length; i++)
            into[i] += source[i] * gain;
        return this;
    }

    public Signal Gain(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    /// <summary>Multiplies by a level that depends on the time in seconds.</summary>
    public Signal Gain(Func<float, float> levelAt)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= levelAt(TimeOf(i));
        return this;
    }

    /// <summary>Changes the length, adding silence or cutting the end.</summary>
    public Signal Resize(float seconds)
    {
        Array.Resize(ref samples, Math.Max(0, (int)MathF.Round(seconds * Rate)));
        return this;
    }

    /// <summary>A layer of sounds at their times and gains, as long as the longest reaches.</summary>
    public static Signal Layer(params (Signal Part, float At, float Gain)[] parts)
    {
        var seconds = 0f;
        foreach (var (part, at, _) in parts)
            seconds = MathF.Max(seconds, at + part.Seconds);
        var mix = new Signal(seconds);
        foreach (var (part, at, gain) in parts)
            mix.Add(part, at, gain);
        return mix;
    }
}
