namespace ColdBore.Platform;

/// <summary>A recorded or generated sound, mono, as samples from -1 to 1.</summary>
public sealed class Sound(string name, float[] samples, int sampleRate = Sound.StandardRate)
{
    public const int StandardRate = 44100;

    public string Name => name;
    public float[] Samples => samples;
    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => samples.Length / (float)sampleRate;

    public override string ToString() => name;
}
