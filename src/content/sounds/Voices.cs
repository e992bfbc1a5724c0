namespace ColdBore.Content;

/// <summary>
/// Sounds shaped like a voice with no words in them: a buzz of breath and tone shaped by the mouth's resonances.
/// Frequencies in hertz, times in seconds.
/// </summary>
public static class Voices
{
    /// <summary>The mouth's first three resonances for a few open sounds.</summary>
    public static readonly (float F1, float F2, float F3) Uh = (640, 1190, 2390);
    public static readonly (float F1, float F2, float F3) Ah = (760, 1220, 2600);
    public static readonly (float F1, float F2, float F3) Oh = (500, 860, 2410);
    public static readonly (float F1, float F2, float F3) Ee = (300, 2250, 2950);
    public static readonly (float F1, float F2, float F3) Mm = (260, 1000, 2200);
    public static readonly (float F1, float F2, float F3) Eh = (530, 1840, 2480);

    // How sharp each resonance is, and how loud the second and third are next to the first.
    const float FormantResonance = 5;
    const float SecondLevel = 0.6f, ThirdLevel = 0.3f;
    const float VibratoHertz = 5.5f;

    /// <summary>
    /// A voiced sound whose pitch follows a sweep, with some vibrato; breath is the share of noise in the buzz, 0
    /// for a hum, 1 for a gasp or a grunt pushed out.
    /// </summary>
    public static Signal Voice(float seconds, Func<float, float> hertzAt, (float F1, float F2, float F3) vowel, float breath,
        int seed, float vibrato = 0.01f)
    {
        var buzz = Signal.Layer(
            (Signal.Tone(seconds, Wave.Saw, time => hertzAt(time) * (1 + vibrato * MathF.Sin(2 * MathF.PI * VibratoHertz * time))), 0, 1 - breath),
            (Signal.Noise(seconds, NoiseColour.Pink, seed), 0, breath * 1.5f));
        return Signal.Layer(
                (buzz.Copy().Filter(FilterKind.BandPass, vowel.F1, FormantResonance).Full(), 0, 1),
                (buzz.Copy().Filter(FilterKind.BandPass, vowel.F2, FormantResonance).Full(), 0, SecondLevel),
                (buzz.Filter(FilterKind.BandPass, vowel.F3, FormantResonance).Full(), 0, ThirdLevel))
            .FadeIn(0.003f);
    }

    /// <summary>A whistled note: a near-pure tone sliding between pitches, with a breath of air in it.</summary>
    public static Signal Whistle(float seconds, Func<float, float> hertzAt, int seed) => Signal.Layer(
            (Signal.Tone(seconds, Wave.Sine, time => hertzAt(time) * (1 + 0.006f * MathF.Sin(2 * MathF.PI * VibratoHertz * time))), 0, 1),
            (Signal.Noise(seconds, NoiseColour.White, seed).Filter(FilterKind.BandPass, hertzAt, 8).Full(), 0, 0.08f))
        .FadeIn(0.01f);
}
