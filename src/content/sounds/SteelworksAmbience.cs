namespace ColdBore.Content;

/// <summary>The steelworks at dusk: machinery humming in the halls, a press thudding, steam let off, and steel clanging.</summary>
public static class SteelworksAmbience
{
    public const float Seconds = 40;

    const int Seed = 960;
    const float PeakDecibels = -8;

    // The halls' hum: the mains and its harmonics, each a whole number of cycles in the loop so that it joins itself.
    static readonly (double Hertz, float Level)[] hum = [(50, 1), (100, 0.6f), (150.05, 0.35f), (199.95, 0.2f)];

    // The press strikes this often, in seconds; a whole number of strikes fills the loop.
    const float PressEvery = Seconds / 16;

    // Ratios of a hanging girder's ringing modes.
    static readonly float[] girderRatios = [1, 2.41f, 4.23f, 6.9f];

    public static Signal Make()
    {
        var loop = new AmbienceLoop(Seconds, Seed);
        var noise = loop.Noise;
        var rumble = Signal.Noise(loop.BedSeconds, NoiseColour.Brown, Seed + 1).LowPass(160).Full();
        var air = Signal.Noise(loop.BedSeconds, NoiseColour.Pink, Seed + 2).Filter(FilterKind.BandPass, 350, 0.6f).Full();
        var bed = Signal.Layer((rumble, 0, 0.6f), (air, 0, 0.15f));

        loop.Add(Hum(), 0, 0.3f);
        for (var time = 0f; time < Seconds - 0.01f; time += PressEvery)
        {
            var strike = Signal.Layer(
                (Knocks.Thunk(45, loop.NextSeed(), 0.12f).Full(), 0, 1),
                (Knocks.Metal(240, loop.NextSeed(), 0.08f).LowPass(1500).Full(), 0.01f, 0.25f));
            loop.Add(strike.Full(), time, noise.Range(0.3f, 0.4f));
        }
        for (var i = 0; i < 4; i++)
        {
            var seconds = noise.Range(1.2f, 3);
            var steam = Signal.Noise(seconds, NoiseColour.White, loop.NextSeed()).HighPass(2500).Filter(FilterKind.BandPass, noise.Range(3000, 6000), 0.8f)
                .Envelope(new Adsr(0.05f, 0.3f, 0.6f, seconds * 0.5f));
            loop.Add(steam.Full(), loop.AnyTime(), noise.Range(0.1f, 0.16f));
        }
        for (var i = 0; i < 6; i++)
            loop.Add(Clang(noise).Echo(0.42f, 0.3f, 1800).Full(), loop.AnyTime(), noise.Range(0.25f, 0.4f));
        return loop.Finish(bed, 2.5f, 0.55f, PeakDecibels);
    }

    /// <summary>The hum, worked out from the sample's own time rather than a running phase, so that it repeats exactly.</summary>
    static Signal Hum()
    {
        var drone = new Signal(Seconds);
        var samples = drone.Samples;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Signal.Rate;
            var sum = 0.0;
            foreach (var (hertz, level) in hum)
                sum += level * Math.Sin(2 * Math.PI * hertz * time);
            // Swells twice in the loop, as machines far off take and shed load.
            samples[i] = (float)(sum * (0.8 + 0.2 * Math.Sin(2 * Math.PI * 2 * time / Seconds)));
        }
        return drone.Full();
    }

    /// <summary>Steel struck somewhere in the halls: a girder's low, inharmonic ring.</summary>
    static Signal Clang(NoiseSource noise)
    {
        var hertz = noise.Range(180, 420);
        var modes = new (float, float, float)[girderRatios.Length];
        for (var i = 0; i < modes.Length; i++)
            modes[i] = (hertz * girderRatios[i], 0.6f / (i + 1), noise.Range(0.4f, 0.9f) / (1 + 0.4f * i));
        return Signal.Modes(2.5f, modes).FadeIn(0.001f).Full();
    }
}
