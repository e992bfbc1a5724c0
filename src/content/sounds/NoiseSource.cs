namespace ColdBore.Content;

/// <summary>Noise from a seed: the same seed gives the same samples on every machine.</summary>
public sealed class NoiseSource(int seed)
{
    // Brings pink noise's rare peaks to about full scale.
    const float PinkScale = 0.16f;

    uint state = (uint)seed * 2654435761u ^ 0x9E3779B9u | 1;
    float pink0, pink1, pink2, brown;

    /// <summary>-1..1, evenly.</summary>
    public float White()
    {
        // Xorshift: small, fast, and the same everywhere, unlike the standard library's generator across versions.
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>0..1, evenly.</summary>
    public float Unit() => (White() + 1) / 2;

    public float Range(float from, float to) => from + (to - from) * Unit();

    public float Next(NoiseColour colour) => colour switch
    {
        NoiseColour.Pink => Pink(),
        NoiseColour.Brown => Brown(),
        _ => White(),
    };

    /// <summary>Three leaky stages whose sum falls close to 3 dB an octave over the audible range.</summary>
    public float Pink()
    {
        var white = White();
        pink0 = 0.99765f * pink0 + white * 0.0990460f;
        pink1 = 0.96300f * pink1 + white * 0.2965164f;
        pink2 = 0.57000f * pink2 + white * 1.0526913f;
        return (pink0 + pink1 + pink2 + white * 0.1848f) * PinkScale;
    }

    /// <summary>Leakily summed white noise; the leak keeps it from wandering off to one side.</summary>
    public float Brown()
    {
        brown = (brown + 0.02f * White()) / 1.02f;
        return brown * 3.5f;
    }
}
