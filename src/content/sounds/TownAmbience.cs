namespace ColdBore.Content;

/// <summary>The desert town: its wind, and under it a market's murmur, a cart's clatter, dogs and birds some streets off.</summary>
public static class TownAmbience
{
    public const float Seconds = WindAmbience.Seconds;

    const int Seed = 900;
    const float PeakDecibels = -7;

    // Syllables a second from the whole market, near enough to be a murmur and too far to be words.
    const float SyllablesPerSecond = 9;

    static readonly (float, float, float)[] vowels = [Voices.Uh, Voices.Ah, Voices.Oh, Voices.Ee, Voices.Eh];

    public static Signal Make()
    {
        // The wind goes in last; made meanwhile on another core, it is ready by then.
        SoundLibrary.MakeInBackground(SoundLibrary.DesertWind);
        var loop = new AmbienceLoop(Seconds, Seed);
        var noise = loop.Noise;
        var crowd = new Signal(Seconds + 1);
        for (var i = 0; i < Seconds * SyllablesPerSecond; i++)
        {
            var length = noise.Range(0.08f, 0.22f);
            var pitch = noise.Range(100, 240);
            var syllable = Voices.Voice(length, Glide.Linear(pitch, pitch * noise.Range(0.85f, 1.15f), length), vowels[i % vowels.Length], 0.3f,
                    loop.NextSeed())
                .Envelope(new Adsr(0.02f, 0.03f, 0.7f, length * 0.4f));
            crowd.Add(syllable.Full(), noise.Range(0, Seconds), noise.Range(0.2f, 0.6f));
        }
        loop.Add(crowd.LowPass(900).LowPass(1400).Full(), 0, 0.35f);
        for (var i = 0; i < 5; i++)
            loop.Add(Knocks.Metal(noise.Range(500, 900), loop.NextSeed(), 0.06f).LowPass(2000).Full(), loop.AnyTime(), 0.06f);
        for (var i = 0; i < 4; i++)
            loop.Add(WindAmbience.Birdsong(noise).Full(), loop.AnyTime(), 0.05f);
        var dogAt = loop.AnyTime();
        loop.Add(WindAmbience.Bark(loop.NextSeed()), dogAt, 0.1f).Add(WindAmbience.Bark(loop.NextSeed()), dogAt + 0.4f, 0.08f);

        var hubbub = Signal.Noise(loop.BedSeconds, NoiseColour.Pink, Seed + 1).Filter(FilterKind.BandPass, 450, 0.8f).Full().Gain(0.08f);
        // The desert's wind is kept by the library, so the town takes that one rather than making it again. It comes
        // ready looped at the town's length, so it goes on after the bed's ends are joined.
        var wind = new Signal([.. SoundLibrary.Get(SoundLibrary.DesertWind).Samples]);
        return loop.Finish(hubbub, 1.2f, 0.5f, 0).Add(wind, 0, 0.8f).Centre().Normalise(PeakDecibels);
    }
}
