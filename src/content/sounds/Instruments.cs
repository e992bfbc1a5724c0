namespace ColdBore.Content;

/// <summary>The few voices that the music and the stingers are played on. Frequencies in hertz, times in seconds.</summary>
public static class Instruments
{
    // A plucked string loses this much of its brightness each time round the loop; nearer 1 rings longer.
    const float PluckDamping = 0.996f;

    // A bell's partials over its fundamental: a little wide of whole numbers, which is what makes it chime.
    static readonly (float Ratio, float Level, float Decay)[] bellPartials =
        [(1, 1, 1), (2.01f, 0.5f, 0.6f), (3.02f, 0.3f, 0.4f), (4.17f, 0.2f, 0.25f), (5.43f, 0.12f, 0.15f)];

    /// <summary>A string plucked once: a burst of noise circulating in a delay as long as one cycle, dulled each time.</summary>
    public static Signal Pluck(float hertz, float seconds, int seed, float brightness = 0.5f)
    {
        var pluck = new Signal(seconds);
        var period = Math.Max(2, (int)MathF.Round(Signal.Rate / hertz));
        var line = new float[period];
        var noise = new NoiseSource(seed);
        var soften = new OnePole(hertz * (2 + 10 * brightness));
        for (var i = 0; i < period; i++)
            line[i] = soften.LowPass(noise.White());
        var samples = pluck.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var at = i % period;
            var next = line[(at + 1) % period];
            samples[i] = line[at];
            line[at] = (line[at] + next) * 0.5f * PluckDamping;
        }
        return pluck.RemoveOffset().FadeIn(0.002f).FadeOut(0.02f);
    }

    /// <summary>A struck bell or glass: inharmonic partials ringing down, the high ones first.</summary>
    public static Signal Bell(float hertz, float seconds, float ringSeconds = 0.6f)
    {
        var modes = new (float, float, float)[bellPartials.Length];
        for (var i = 0; i < modes.Length; i++)
        {
            var (ratio, level, decay) = bellPartials[i];
            modes[i] = (hertz * ratio, level, ringSeconds * decay);
        }
        return Signal.Modes(seconds, modes).FadeIn(0.002f).FadeOut(0.02f);
    }

    /// <summary>A held tone with a soft edge: a saw through a low pass, for bass, horns and sad stingers.</summary>
    public static Signal Reed(float hertz, float seconds, float brightness, Adsr envelope) =>
        Signal.Layer(
                (Signal.Tone(seconds, Wave.Saw, hertz), 0, 0.6f),
                (Signal.Tone(seconds, Wave.Saw, hertz * 1.006f, 0.3f), 0, 0.4f))
            .Filter(FilterKind.LowPass, hertz * (1 + 6 * brightness), 0.9f)
            .Envelope(envelope);

    /// <summary>A synthesised bass drum: a sine dropping fast from a knock to a boom, with a click on top.</summary>
    public static Signal Kick(int seed) => Signal.Layer(
            (Signal.Tone(0.4f, Wave.Sine, Glide.Exponential(150, 48, 0.06f)).Decay(0.12f).FadeIn(0.001f), 0, 1),
            (Signal.Noise(0.01f, NoiseColour.White, seed).LowPass(3000).Decay(0.002f), 0, 0.3f))
        .FadeOut(0.02f);

    /// <summary>A synthesised snare: a short tone for the shell and a band of noise for the wires.</summary>
    public static Signal Snare(int seed) => Signal.Layer(
            (Signal.Tone(0.2f, Wave.Triangle, Glide.Exponential(240, 180, 0.03f)).Decay(0.04f), 0, 0.6f),
            (Signal.Noise(0.25f, NoiseColour.White, seed).Filter(FilterKind.BandPass, 3500, 0.6f).Decay(0.06f), 0, 1))
        .FadeOut(0.02f);

    /// <summary>A closed or, when longer, open hi-hat: bright noise cut short.</summary>
    public static Signal Hat(int seed, float ringSeconds = 0.02f) =>
        Signal.Noise(ringSeconds * 6, NoiseColour.White, seed).HighPass(7000).Filter(FilterKind.HighPass, 8000, 1.1f)
            .Decay(ringSeconds).FadeOut(0.005f);
}
