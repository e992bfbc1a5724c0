namespace ColdBore.Content;

/// <summary>The match's small signals: ticks, beeps, the lens, a horn, a bomb's disarming. Hertz and seconds.</summary>
public static class CueSounds
{
    /// <summary>A crisp, short tick for a button on the match's screens.</summary>
    public static Signal Tick() => Signal.Layer(
            (Signal.Tone(0.04f, Wave.Sine, Glide.Exponential(2600, 2100, 0.01f)).Decay(0.005f), 0, 1),
            (Signal.Noise(0.008f, NoiseColour.White, 301).HighPass(4000).Decay(0.0008f), 0, 0.5f))
        .FadeIn(0.0005f)
        .Finish(-5, 0.008f);

    /// <summary>A confirming step forward: two quick rising notes.</summary>
    public static Signal Continue() => Signal.Layer(
            (Instruments.Bell(Notes.Hertz(79), 0.25f, 0.25f), 0, 1),
            (Instruments.Bell(Notes.Hertz(86), 0.3f, 0.3f), 0.07f, 0.9f),
            (Tick(), 0, 0.4f))
        .Finish(-4, 0.04f);

    /// <summary>A step back: a soft tick and a short falling tone.</summary>
    public static Signal Back() => Signal.Layer(
            (Signal.Tone(0.12f, Wave.Triangle, Glide.Exponential(900, 520, 0.08f)).Envelope(new Adsr(0.003f, 0.04f, 0.3f, 0.05f)), 0, 1),
            (Signal.Noise(0.008f, NoiseColour.White, 302).HighPass(3000).Decay(0.001f), 0, 0.4f))
        .Finish(-5, 0.02f);

    /// <summary>The lens swung in or out: a detent's bright click and a glassy ring after it.</summary>
    public static Signal ScopeSwitch() => Signal.Layer(
            (Knocks.Metal(3400, 311, 0.008f).Full(), 0, 0.8f),
            (Knocks.Scrape(0.05f, 4500, 312).Full(), 0.005f, 0.2f),
            (Knocks.Metal(2200, 313, 0.015f).Full(), 0.06f, 1),
            (Signal.Modes(0.25f, (5200, 0.3f, 0.05f), (7400, 0.2f, 0.03f)).Full(), 0.06f, 0.2f))
        .Resize(0.25f)
        .Reverb(0.15f, 0.08f, 0.3f)
        .Finish(-3, 0.03f);

    /// <summary>Two hard electronic beeps, a square tone filtered just enough to stop it stinging.</summary>
    public static Signal Warning()
    {
        var beep = Signal.Tone(0.09f, Wave.Square, 1320).LowPass(5000).Envelope(new Adsr(0.003f, 0, 1, 0.01f));
        return Signal.Layer((beep, 0, 1), (beep, 0.16f, 1)).Resize(0.35f).Finish(-4, 0.02f);
    }

    /// <summary>A star gone: a dull tone sagging a fifth down, over a soft low knock.</summary>
    public static Signal StarLost() => Signal.Layer(
            (Signal.Tone(0.55f, Wave.Triangle, Glide.Exponential(Notes.Hertz(72), Notes.Hertz(65), 0.35f))
                .LowPass(2000).Envelope(new Adsr(0.01f, 0.1f, 0.6f, 0.3f)), 0, 1),
            (Signal.Tone(0.55f, Wave.Sine, Glide.Exponential(Notes.Hertz(60), Notes.Hertz(53), 0.35f)).Envelope(new Adsr(0.01f, 0.1f, 0.6f, 0.3f)), 0, 0.6f),
            (Knocks.Thunk(90, 321, 0.05f).Full(), 0, 0.4f))
        .Reverb(0.4f, 0.15f, 0.5f)
        .Finish(-4, 0.05f);

    /// <summary>The start of a round: an air horn, a few sour saws in a bright chord swelling and cut.</summary>
    public static Signal GoHorn()
    {
        var envelope = new Adsr(0.03f, 0.1f, 0.85f, 0.12f);
        return Signal.Layer(
                (Instruments.Reed(233, 0.8f, 0.5f, envelope), 0, 1),
                (Instruments.Reed(294, 0.8f, 0.5f, envelope), 0, 0.8f),
                (Instruments.Reed(349, 0.8f, 0.5f, envelope), 0, 0.6f))
            .Saturate(1.8f)
            .Resize(1.1f)
            .Reverb(0.6f, 0.25f, 0.8f)
            .Echo(0.25f, 0.15f, 1500)
            .Finish(-2, 0.1f);
    }

    /// <summary>A bomb disarmed: a quick run of falling chirps, a gap, and one clean low confirming tone.</summary>
    public static Signal Defuse()
    {
        var disarm = new Signal(0.9f);
        for (var i = 0; i < 4; i++)
        {
            var from = 2400 - 300 * i;
            var chirp = Signal.Tone(0.06f, Wave.Square, Glide.Exponential(from, from * 0.6f, 0.06f))
                .LowPass(6000).Envelope(new Adsr(0.002f, 0.02f, 0.6f, 0.015f));
            disarm.Add(chirp, i * 0.08f, 0.7f);
        }
        var done = Signal.Tone(0.3f, Wave.Sine, 880).Add(Signal.Tone(0.3f, Wave.Triangle, 1760), 0, 0.3f)
            .Envelope(new Adsr(0.005f, 0.05f, 0.7f, 0.12f));
        return disarm.Add(done, 0.45f).Reverb(0.2f, 0.1f, 0.4f).Finish(-3, 0.04f);
    }
}
