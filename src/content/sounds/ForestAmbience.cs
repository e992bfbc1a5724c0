namespace ColdBore.Content;

/// <summary>The snowy forest: soft wind through the pines, a branch creaking under its snow, and crows.</summary>
public static class ForestAmbience
{
    public const float Seconds = 40;

    const int Seed = 940;
    const float PeakDecibels = -9;

    // The crow's voice: a raw, nasal "aah" set higher than a man's.
    static readonly (float, float, float) caw = (950, 1550, 2900);

    public static Signal Make()
    {
        var loop = new AmbienceLoop(Seconds, Seed);
        var noise = loop.Noise;
        var gusts = loop.Swells(6.7f, 10.3f, 15.1f);
        var needles = Signal.Noise(loop.BedSeconds, NoiseColour.Pink, Seed + 1)
            .Filter(FilterKind.BandPass, time => 900 + 1400 * gusts(time), 0.7f)
            .Full()
            .Gain(time => 0.2f + 0.8f * gusts(time));
        var hush = Signal.Noise(loop.BedSeconds, NoiseColour.Brown, Seed + 2).LowPass(250).Full().Gain(time => 0.5f + 0.5f * gusts(time));
        var bed = Signal.Layer((needles, 0, 0.6f), (hush, 0, 0.4f));

        for (var i = 0; i < 3; i++)
            loop.Add(Creak(noise, loop.NextSeed()), loop.AnyTime(), noise.Range(0.25f, 0.35f));
        for (var i = 0; i < 4; i++)
            loop.Add(Crow(noise, loop.NextSeed()), loop.AnyTime(), noise.Range(0.25f, 0.4f));
        // Snow sliding off a bough and landing soft.
        for (var i = 0; i < 2; i++)
            loop.Add(Signal.Noise(0.8f, NoiseColour.Pink, loop.NextSeed()).LowPass(900).Envelope(new Adsr(0.15f, 0.2f, 0.5f, 0.4f)).Full(),
                loop.AnyTime(), 0.08f);
        return loop.Finish(bed, 2, 0.5f, PeakDecibels);
    }

    /// <summary>A branch bending: wood sticking and slipping, a train of ticks whose rate wanders, through the limb's ring.</summary>
    static Signal Creak(NoiseSource noise, int seed)
    {
        var seconds = noise.Range(0.8f, 1.5f);
        var (from, to) = (noise.Range(35, 60), noise.Range(60, 110));
        var creak = new Signal(seconds);
        var index = 0;
        for (var time = 0f; time < seconds; time += 1 / Lerp(from, to, MathF.Sin(MathF.PI * time / seconds)), index++)
            creak.Samples[Math.Min(creak.Length - 1, (int)(time * Signal.Rate))] = 1 - 0.3f * (index % 3);
        return creak.Filter(FilterKind.BandPass, noise.Range(550, 800), 6)
            .Add(Signal.Noise(seconds, NoiseColour.Pink, seed).Filter(FilterKind.BandPass, 1500, 3), 0, 0.05f)
            .Envelope(new Adsr(seconds * 0.3f, 0, 1, seconds * 0.4f))
            .Full();
    }

    /// <summary>Two or three hoarse caws falling away at the end, from across the clearing.</summary>
    static Signal Crow(NoiseSource noise, int seed)
    {
        var caws = (int)noise.Range(2, 4);
        var call = new Signal(caws * 0.45f + 0.3f);
        for (var i = 0; i < caws; i++)
        {
            var length = noise.Range(0.2f, 0.3f);
            var pitch = noise.Range(420, 520);
            var cry = Voices.Voice(length, Glide.Exponential(pitch, pitch * 0.8f, length), caw, 0.45f, seed + i, 0.04f)
                .Saturate(2)
                .Envelope(new Adsr(0.015f, 0.05f, 0.7f, length * 0.4f));
            call.Add(cry.Full(), i * noise.Range(0.38f, 0.45f), 1);
        }
        return call.LowPass(3500).Full();
    }
}
