namespace ColdBore.Content;

/// <summary>The props' own sounds: blasts, the mine's arming beep, splashes, the muffled world under water, pickups and the lift's crush.</summary>
public static class PropSounds
{
    const int Seed = 1400;

    static Sound? blast, beep, splash, underwater, pickup, full, squish;

    /// <summary>A deep thump with a roar of debris and a long rolling tail.</summary>
    public static Sound Blast => blast ??= Signal.Layer(
            (Knocks.Thunk(48, Seed, 0.25f).Full(), 0, 1),
            (Signal.Noise(1.6f, NoiseColour.Brown, Seed + 1).LowPass(900).Decay(0.45f).Full(), 0, 0.9f),
            (Signal.Noise(0.5f, NoiseColour.Pink, Seed + 2).Filter(FilterKind.LowPass, Glide.Exponential(6000, 400, 0.4f)).Decay(0.12f).Full(), 0, 0.6f),
            (Signal.Dust(1.2f, 40, Seed + 3).Filter(FilterKind.BandPass, 1500, 1.2f).Decay(0.5f, 0.2f).Full(), 0.15f, 0.3f))
        .Saturate(2.5f)
        .Reverb(1.2f, 0.35f, 1)
        .Finish(-1, 0.2f)
        .ToSound("prop-blast");

    /// <summary>Two quick high pips: something has just been stepped on.</summary>
    public static Sound Beep => beep ??= Signal.Layer(
            (Signal.Tone(0.06f, Wave.Square, 2400).LowPass(5000).Full(), 0, 0.7f),
            (Signal.Tone(0.06f, Wave.Square, 2400).LowPass(5000).Full(), 0.1f, 0.7f))
        .Finish(-6, 0.005f)
        .ToSound("prop-beep");

    /// <summary>A body hitting the water: a plunge, then droplets falling back.</summary>
    public static Sound Splash => splash ??= Signal.Layer(
            (Signal.Noise(0.5f, NoiseColour.Pink, Seed + 10).Filter(FilterKind.BandPass, Glide.Exponential(500, 1800, 0.3f), 1.2f).Decay(0.18f).Full(), 0, 1),
            (Knocks.Thunk(90, Seed + 11, 0.06f).Full(), 0, 0.5f),
            (Signal.Dust(0.7f, 70, Seed + 12).Filter(FilterKind.BandPass, 2600, 2).Decay(0.3f, 0.1f).Full(), 0.08f, 0.35f))
        .Reverb(0.4f, 0.15f, 0.5f)
        .Finish(-3, 0.05f)
        .ToSound("prop-splash");

    /// <summary>The world heard through water: a low pressure hum with slow swells and the odd bubble; it loops.</summary>
    public static Sound Underwater => underwater ??= UnderwaterLoop().ToSound("prop-underwater");

    static Signal UnderwaterLoop()
    {
        const float Seconds = 8;
        var bed = Signal.Noise(Seconds + 1, NoiseColour.Brown, Seed + 20).LowPass(260).Full()
            .Gain(time => 0.7f + 0.3f * MathF.Sin(time * MathF.Tau / 4));
        var noise = new NoiseSource(Seed + 21);
        for (var time = 0.4f; time < Seconds; time += noise.Range(0.5f, 1.4f))
        {
            var bubble = Signal.Tone(0.08f, Wave.Sine, Glide.Exponential(noise.Range(500, 900), 1400, 0.08f)).Decay(0.03f);
            bed.Add(bubble, time, noise.Range(0.08f, 0.2f));
        }
        return bed.Seamless(1).Finish(-10, 0);
    }

    /// <summary>A can of rounds lifted: a rattle of brass and a latch.</summary>
    public static Sound Pickup => pickup ??= Signal.Layer(
            (Knocks.Metal(2100, Seed + 30, 0.05f).Full(), 0, 0.7f),
            (Knocks.Metal(2900, Seed + 31, 0.04f).Full(), 0.05f, 0.5f),
            (Knocks.Metal(1500, Seed + 32, 0.08f).Full(), 0.12f, 0.8f))
        .Reverb(0.2f, 0.1f, 0.3f)
        .Finish(-3, 0.02f)
        .ToSound("prop-pickup");

    /// <summary>A dull knock: nothing more can be carried.</summary>
    public static Sound Full => full ??= Knocks.Thunk(140, Seed + 40, 0.05f).Finish(-8, 0.02f).ToSound("prop-full");

    /// <summary>Steel coming down on something soft.</summary>
    public static Sound Squish => squish ??= Signal.Layer(
            (Knocks.Thunk(60, Seed + 50, 0.12f).Full(), 0, 1),
            (Signal.Noise(0.35f, NoiseColour.Pink, Seed + 51).Filter(FilterKind.BandPass, 700, 3).Decay(0.1f).Full(), 0.02f, 0.6f))
        .Finish(-2, 0.05f)
        .ToSound("prop-squish");
}
