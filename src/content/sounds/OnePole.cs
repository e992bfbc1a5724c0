namespace ColdBore.Content;

/// <summary>The gentlest filter: 6 dB an octave past its cutoff. Low pass, and high pass as what the low pass leaves.</summary>
public struct OnePole(float hertz)
{
    float coefficient = Coefficient(hertz), low;

    public float Hertz
    {
        readonly get => hertz;
        set => (hertz, coefficient) = (value, Coefficient(value));
    }

    public float LowPass(float sample) => low += (sample - low) * coefficient;

    public float HighPass(float sample) => sample - LowPass(sample);

    static float Coefficient(float hertz) => 1 - MathF.Exp(-2 * MathF.PI * MathF.Max(hertz, 1) / Signal.Rate);
}
