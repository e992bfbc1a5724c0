namespace ColdBore.Platform;

/// <summary>A recorded or generated sound, mono, as samples from -1 to 1.</summary>
public sealed class Sound(string name, float[] samples, int sampleRate = Sound.StandardRate)
{
    public const int StandardRate = 44100;

    float peak = -1;

    public string Name => name;
    public float[] Samples => samples;
    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => samples.Length / (float)sampleRate;

    /// <summary>The loudest sample's size, worked out once; the mixer's voice cap weighs voices by it.</summary>
    internal float Peak
    {
        get
        {
            if (peak < 0)
            {
                var loudest = 0f;
                foreach (var sample in samples)
                    loudest = MathF.Max(loudest, MathF.Abs(sample));
                peak = loudest;
            }
            return peak;
        }
    }

    public override string ToString() => name;
}
