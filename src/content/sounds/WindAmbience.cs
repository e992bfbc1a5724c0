namespace ColdBore.Content;

/// <summary>
/// The desert's wind: a low roar that swells in gusts, a whoosh that brightens with them and a thin whistle at their
/// height, with birds and a dog far off. It loops without a seam.
/// </summary>
public static class WindAmbience
{
    public const float Seconds = 30;

    const float CrossFadeSeconds = 1.5f;

    // A bed under everything else, not a sound of its own.
    const float PeakDecibels = -6;
    const int Seed = 200;

    // Periods in seconds of the slow swells that, added, make the gusts; none divides another, so they never repeat.
    static readonly float[] gustPeriods = [7.3f, 11.9f, 17.7f, 4.1f];

    public static Signal Make()
    {
        var length = Seconds + CrossFadeSeconds;
        var gusts = Gusts(new NoiseSource(Seed));
        var roar = Signal.Noise(length, NoiseColour.Brown, Seed + 1).LowPass(400).Full().Gain(time => 0.4f + 0.6f * gusts(time));
        var whoosh = Signal.Noise(length, NoiseColour.Pink, Seed + 2)
            .Filter(FilterKind.BandPass, time => 300 + 900 * gusts(time), 1.2f)
            .Full()
            .Gain(time => gusts(time) * gusts(time));
        var whistle = Signal.Noise(length, NoiseColour.White, Seed + 3)
            .Filter(FilterKind.BandPass, time => 650 + 250 * gusts(time), 14)
            .Full()
            .Gain(time => MathF.Pow(gusts(time), 4));

        var wind = Signal.Layer((roar, 0, 1), (whoosh, 0, 0.5f), (whistle, 0, 0.12f));
        var far = new Signal(length);
        var noise = new NoiseSource(Seed + 4);
        for (var i = 0; i < 6; i++)
            far.Add(Birdsong(noise), noise.Range(0.5f, length - 2), noise.Range(0.04f, 0.08f));
        far.Add(Bark(Seed + 5), 11.3f, 0.15f).Add(Bark(Seed + 6), 11.75f, 0.12f).Add(Bark(Seed + 7), 23.6f, 0.12f);
        far.Reverb(1.2f, 0.6f, 1.3f, 2500);

        // The offset goes before the ends are joined, so that its filter leaves the seam alone.
        return wind.Add(far).RemoveOffset().Seamless(CrossFadeSeconds).Normalise(PeakDecibels);
    }

    /// <summary>0..1 over time: the sum of slow swells at seeded phases, eased so that calm and gust both linger.</summary>
    static Func<float, float> Gusts(NoiseSource noise)
    {
        var phases = new float[gustPeriods.Length];
        for (var i = 0; i < phases.Length; i++)
            phases[i] = noise.Unit();
        return time =>
        {
            var sum = 0f;
            for (var i = 0; i < gustPeriods.Length; i++)
                sum += MathF.Sin(2 * MathF.PI * (time / gustPeriods[i] + phases[i])) / (i + 1);
            return Ease(0.5f + sum / 3);
        };
    }

    /// <summary>A few rising chirps, as from a small bird some way off.</summary>
    internal static Signal Birdsong(NoiseSource noise)
    {
        var chirps = noise.Range(2, 5);
        var song = new Signal(0.8f);
        for (var i = 0; i < chirps; i++)
        {
            var from = noise.Range(2800, 3600);
            var chirp = Signal.Tone(0.05f, Wave.Sine, Glide.Exponential(from, from * 1.35f, 0.05f)).Envelope(new Adsr(0.01f, 0.02f, 0.5f, 0.02f));
            song.Add(chirp, i * noise.Range(0.09f, 0.14f));
        }
        return song;
    }

    /// <summary>A dog's bark, muffled by distance.</summary>
    internal static Signal Bark(int seed) => Signal.Layer(
            (Signal.Tone(0.18f, Wave.Saw, Glide.Exponential(520, 380, 0.15f)), 0, 1),
            (Signal.Noise(0.18f, NoiseColour.Pink, seed), 0, 0.3f))
        .Filter(FilterKind.BandPass, 750, 1.5f)
        .LowPass(1500)
        .Envelope(new Adsr(0.015f, 0.06f, 0.4f, 0.08f))
        .Full();
}
