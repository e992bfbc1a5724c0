namespace ColdBore.Content;

/// <summary>A bullet striking sand, metal, wood or a body.</summary>
public static class ImpactSounds
{
    /// <summary>A soft thud and a spray of grains falling back.</summary>
    public static Signal Sand() => Signal.Layer(
            (Knocks.Thunk(70, 71, 0.05f).Full(), 0, 1),
            (Signal.Noise(0.2f, NoiseColour.Brown, 72).LowPass(900).Decay(0.025f).Full(), 0, 0.8f),
            (Signal.Dust(0.45f, 4000, 73).Filter(FilterKind.BandPass, 5000, 0.8f).Decay(0.1f, 0.01f).Full(), 0.005f, 0.35f),
            (Signal.Noise(0.2f, NoiseColour.Pink, 74).HighPass(3000).Decay(0.04f).Full(), 0, 0.3f))
        .Resize(0.45f)
        .Finish(-1, 0.05f);

    /// <summary>A hard ping of plate ringing on, and the whine of the bullet glancing off.</summary>
    public static Signal Metal()
    {
        var ring = Signal.Modes(0.9f, (1250, 0.5f, 0.16f), (2730, 0.4f, 0.12f), (4120, 0.3f, 0.08f), (5860, 0.2f, 0.05f), (8230, 0.15f, 0.03f));
        var clang = Signal.Noise(0.3f, NoiseColour.Pink, 82).Filter(FilterKind.BandPass, 3200, 2).Decay(0.04f);
        var whine = Signal.Tone(0.5f, Wave.Sine, Glide.Exponential(3600, 1700, 0.5f)).Envelope(new Adsr(0.02f, 0.1f, 0.5f, 0.3f));
        return Signal.Layer(
                (ring.Full(), 0, 1),
                (Knocks.Metal(3000, 81, 0.01f).Full(), 0, 0.8f),
                (clang.Full(), 0, 0.5f),
                (whine, 0.03f, 0.12f))
            .Reverb(0.4f, 0.15f, 0.6f)
            .Finish(-1, 0.1f);
    }

    /// <summary>A hollow knock and splinters.</summary>
    public static Signal Wood() => Signal.Layer(
            (Signal.Modes(0.4f, (380, 0.6f, 0.05f), (830, 0.5f, 0.035f), (1450, 0.35f, 0.025f), (2300, 0.2f, 0.015f)).Full(), 0, 1),
            (Signal.Noise(0.05f, NoiseColour.White, 91).Filter(FilterKind.BandPass, 1200, 1).Decay(0.008f).Full(), 0, 0.8f),
            (Signal.Dust(0.25f, 2500, 92).HighPass(3000).Decay(0.06f).Full(), 0.004f, 0.3f))
        .Resize(0.4f)
        .Reverb(0.2f, 0.1f, 0.4f)
        .Finish(-1, 0.05f);

    /// <summary>A dull, wet slap: a low thump and a squelch falling in pitch.</summary>
    public static Signal Flesh() => Signal.Layer(
            (Knocks.Thunk(80, 101, 0.05f).Full(), 0, 1),
            (Signal.Noise(0.1f, NoiseColour.Pink, 102).LowPass(1500).Decay(0.02f).Full(), 0, 0.8f),
            (Signal.Noise(0.3f, NoiseColour.Pink, 103).Filter(FilterKind.BandPass, Glide.Exponential(1400, 350, 0.12f), 3)
                .Decay(0.07f).Full(), 0.01f, 0.5f))
        .Saturate(1.5f)
        .Resize(0.35f)
        .Finish(-1, 0.05f);
}
