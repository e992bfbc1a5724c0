namespace ColdBore.Content;

/// <summary>Bodies in a match: bullets going home, men going down, a zombie bursting. No words, only breath and weight.</summary>
public static class BodySounds
{
    public const int Deaths = 4;
    public const int Hits = 3;

    /// <summary>A grunt forced out, the body's fall and, for some, the gear clattering after it.</summary>
    public static Signal Death(int variation)
    {
        var noise = new NoiseSource(400 + 10 * variation);
        var pitch = noise.Range(95, 135);
        var gruntSeconds = noise.Range(0.16f, 0.3f);
        (float, float, float)[] vowels = [Voices.Uh, Voices.Ah, Voices.Oh, Voices.Uh];
        var grunt = Voices.Voice(gruntSeconds, Glide.Exponential(pitch * 1.25f, pitch * 0.8f, gruntSeconds), vowels[variation % vowels.Length],
                noise.Range(0.45f, 0.7f), 401 + variation, 0.03f)
            .Envelope(new Adsr(0.015f, 0.05f, 0.7f, gruntSeconds * 0.5f))
            .Saturate(1.5f);
        var fallAt = gruntSeconds + noise.Range(0.15f, 0.3f);
        var fall = Signal.Layer(
            (Knocks.Thunk(noise.Range(55, 70), 402 + variation, 0.06f).Full(), 0, 1),
            (Signal.Noise(0.3f, NoiseColour.Brown, 403 + variation).LowPass(700).Decay(0.05f).Full(), 0.01f, 0.6f),
            (Knocks.Thunk(noise.Range(75, 90), 404 + variation, 0.04f).Full(), noise.Range(0.09f, 0.15f), 0.5f));
        var death = Signal.Layer((grunt.Full(), 0, 0.8f), (fall, fallAt, 1));
        if (variation % 2 == 1)
            death.Add(Knocks.Metal(noise.Range(900, 1300), 405 + variation, 0.03f).Full(), fallAt + 0.04f, 0.25f);
        return death.Resize(fallAt + 0.45f).Reverb(0.3f, 0.12f, 0.5f).Finish(-2, 0.08f);
    }

    /// <summary>A bullet into a body, heard by the shooter: a wet slap and a tight crack that says it landed.</summary>
    public static Signal Hit(int variation)
    {
        var noise = new NoiseSource(420 + 10 * variation);
        var pitch = noise.Range(0.85f, 1.15f);
        return Signal.Layer(
                (Knocks.Thunk(85 * pitch, 421 + variation, 0.035f).Full(), 0, 1),
                (Signal.Noise(0.12f, NoiseColour.Pink, 422 + variation).Filter(FilterKind.BandPass, Glide.Exponential(1800 * pitch, 500, 0.08f), 2.5f)
                    .Decay(0.035f).Full(), 0.004f, 0.7f),
                (Signal.Noise(0.02f, NoiseColour.White, 423 + variation).HighPass(2500).Decay(0.003f).Full(), 0, 0.5f))
            .Saturate(1.6f)
            .Resize(0.3f)
            .Finish(-1, 0.05f);
    }

    /// <summary>A zombie bursting: a deep wet thump, a spray closing from bright to dark, and the splatter landing round about.</summary>
    public static Signal ZombieBurst()
    {
        var spray = Signal.Noise(0.8f, NoiseColour.Pink, 431).Filter(FilterKind.LowPass, Glide.Exponential(4000, 300, 0.5f), 1.4f).Decay(0.15f);
        var squelch = Signal.Noise(0.4f, NoiseColour.Pink, 432).Filter(FilterKind.BandPass, Glide.Exponential(1200, 250, 0.25f), 4).Decay(0.1f);
        var splatter = Signal.Dust(0.9f, 60, 433).Filter(FilterKind.BandPass, 900, 1.2f).Decay(0.3f, 0.15f);
        return Signal.Layer(
                (Knocks.Thunk(55, 434, 0.09f).Full(), 0, 1),
                (spray.Full(), 0, 0.8f),
                (squelch.Full(), 0.02f, 0.6f),
                (splatter.Full(), 0.1f, 0.5f))
            .Saturate(2)
            .Resize(1.3f)
            .Reverb(0.5f, 0.2f, 0.7f)
            .Finish(-1, 0.1f);
    }
}
