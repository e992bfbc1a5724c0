namespace ColdBore.Content;

/// <summary>The container port: water slapping the quay, gulls, clanks from the stacks and a ship's horn far out.</summary>
public static class PortAmbience
{
    public const float Seconds = 40;

    const int Seed = 920;
    const float PeakDecibels = -8;

    public static Signal Make()
    {
        var loop = new AmbienceLoop(Seconds, Seed);
        var noise = loop.Noise;
        var waves = loop.Swells(3.3f, 2.1f, 5.9f, 8.7f);
        var water = Signal.Noise(loop.BedSeconds, NoiseColour.Brown, Seed + 1).LowPass(450).Full().Gain(time => 0.25f + 0.75f * waves(time));
        var wash = Signal.Noise(loop.BedSeconds, NoiseColour.Pink, Seed + 2).Filter(FilterKind.BandPass, time => 500 + 700 * waves(time), 0.9f)
            .Full().Gain(time => MathF.Pow(waves(time), 2));
        var breeze = Signal.Noise(loop.BedSeconds, NoiseColour.Pink, Seed + 3).LowPass(700).Full();
        var bed = Signal.Layer((water, 0, 1), (wash, 0, 0.2f), (breeze, 0, 0.15f));

        // Each wave that reaches the quay ends in a slap and a gurgle.
        for (var time = 0.5f; time < Seconds; time += noise.Range(1.6f, 3.2f))
            loop.Add(Slap(loop.NextSeed(), noise), time, noise.Range(0.15f, 0.3f));
        for (var i = 0; i < 5; i++)
            loop.Add(Gull(noise, loop.NextSeed()), loop.AnyTime(), noise.Range(0.15f, 0.25f));
        for (var i = 0; i < 6; i++)
        {
            var clank = Signal.Layer(
                (Knocks.Metal(noise.Range(260, 480), loop.NextSeed(), 0.25f).Full(), 0, 1),
                (Knocks.Thunk(noise.Range(60, 90), loop.NextSeed(), 0.08f).Full(), 0, 0.6f));
            loop.Add(clank.Echo(0.35f, 0.3f, 1500).LowPass(2500).Full(), loop.AnyTime(), noise.Range(0.15f, 0.25f));
        }
        loop.Add(Horn(), noise.Range(5, 20), 0.8f);
        return loop.Finish(bed, 1.6f, 0.45f, PeakDecibels);
    }

    /// <summary>Water slapping the quay's wall: a burst of dark noise opening and closing.</summary>
    static Signal Slap(int seed, NoiseSource noise) => Signal.Noise(0.6f, NoiseColour.Pink, seed)
        .Filter(FilterKind.BandPass, Glide.Exponential(noise.Range(500, 800), 200, 0.4f), 1.5f)
        .Envelope(new Adsr(0.03f, 0.1f, 0.4f, 0.35f))
        .Full();

    /// <summary>A gull's call: a few harsh cries each rising and falling, "kee-ow", some way off.</summary>
    static Signal Gull(NoiseSource noise, int seed)
    {
        var cries = (int)noise.Range(2, 5);
        var call = new Signal(cries * 0.35f + 0.3f);
        var pitch = noise.Range(1100, 1500);
        for (var i = 0; i < cries; i++)
        {
            var length = noise.Range(0.18f, 0.3f);
            var cry = Voices.Voice(length, time => pitch * (1 + 0.35f * MathF.Sin(MathF.PI * time / length)), (1900, 3300, 4600), 0.15f, seed + i, 0.02f)
                .Envelope(new Adsr(0.02f, 0.05f, 0.7f, length * 0.5f));
            call.Add(cry.Full(), i * noise.Range(0.28f, 0.36f), 1 - 0.15f * i);
        }
        return call.LowPass(4000).Full();
    }

    /// <summary>A ship's horn far out in the harbour: a low, rich chord held for seconds and softened by the distance.</summary>
    static Signal Horn()
    {
        var envelope = new Adsr(0.4f, 0.5f, 0.85f, 1.2f);
        return Signal.Layer(
                (Instruments.Reed(73.4f, 4, 0.6f, envelope), 0, 1),
                (Instruments.Reed(110, 4, 0.6f, envelope), 0, 0.7f))
            .Saturate(1.5f)
            .LowPass(500)
            .Echo(0.9f, 0.35f, 400)
            .Full();
    }
}
