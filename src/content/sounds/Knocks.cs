namespace ColdBore.Content;

/// <summary>The small mechanical pieces that handling sounds, impacts and steps are built from.</summary>
public static class Knocks
{
    // Ratios of a small steel part's ringing modes to its lowest; not whole numbers, which is what makes it metal.
    static readonly float[] steelRatios = [1, 1.62f, 2.52f, 3.76f];

    /// <summary>A hard click of steel on steel: a tick of noise and a few short inharmonic rings.</summary>
    /// <param name="hertz">The lowest ring; small parts ring higher.</param>
    public static Signal Metal(float hertz, int seed, float ringSeconds = 0.02f)
    {
        var noise = new NoiseSource(seed);
        var modes = new (float, float, float)[steelRatios.Length];
        for (var i = 0; i < modes.Length; i++)
            modes[i] = (hertz * steelRatios[i] * noise.Range(0.96f, 1.04f), 0.5f / (i + 1), ringSeconds / (1 + 0.5f * i));
        var tick = Signal.Noise(0.006f, NoiseColour.White, seed).Filter(FilterKind.BandPass, hertz * 2, 1).Decay(0.0015f);
        return Signal.Layer((Signal.Modes(ringSeconds * 5, modes), 0, 1), (tick, 0, 1.5f));
    }

    /// <summary>One part sliding along another: a band of noise with grit in it.</summary>
    public static Signal Scrape(float seconds, float hertz, int seed)
    {
        var hiss = Signal.Noise(seconds, NoiseColour.Pink, seed).Filter(FilterKind.BandPass, hertz, 2);
        var grit = Signal.Dust(seconds, 1500, seed + 1).Filter(FilterKind.BandPass, hertz * 1.5f, 1.5f);
        return Signal.Layer((hiss, 0, 1), (grit, 0, 0.6f)).Envelope(new Adsr(seconds * 0.2f, 0, 1, seconds * 0.4f));
    }

    /// <summary>A dull knock of something heavy landing: a short low tone and a puff of dark noise.</summary>
    public static Signal Thunk(float hertz, int seed, float seconds = 0.04f) => Signal.Layer(
        (Signal.Tone(seconds * 4, Wave.Sine, Glide.Exponential(hertz * 1.3f, hertz, seconds)).Decay(seconds), 0, 1),
        (Signal.Noise(seconds * 3, NoiseColour.Brown, seed).LowPass(hertz * 4).Decay(seconds * 0.6f), 0, 1));
}
