namespace ColdBore.Content;

/// <summary>Footsteps, heel then toe, on sand, wood and metal, and wading strides; each variation differs a little in timing and pitch.</summary>
public static class FootstepSounds
{
    const float Length = 0.32f;

    /// <summary>Grains crunching under the heel and again under the toe.</summary>
    public static Signal Sand(int variation) => Step(variation, (seed, pitch) => Signal.Layer(
        (Signal.Dust(0.14f, 7000, seed).Filter(FilterKind.BandPass, 3500 * pitch, 0.7f).Full(), 0, 0.8f),
        (Signal.Noise(0.14f, NoiseColour.Pink, seed + 1).Filter(FilterKind.BandPass, 2200 * pitch, 0.9f).Full(), 0, 0.5f),
        (Signal.Noise(0.1f, NoiseColour.Brown, seed + 2).LowPass(300).Full(), 0, 0.5f))
        .Envelope(new Adsr(0.006f, 0.05f, 0.3f, 0.06f)));

    /// <summary>A hollow board knocked by the heel.</summary>
    public static Signal Wood(int variation) => Step(variation, (seed, pitch) => Signal.Layer(
        (Signal.Modes(0.2f, (140 * pitch, 0.7f, 0.05f), (310 * pitch, 0.5f, 0.035f), (620 * pitch, 0.3f, 0.025f)).Full(), 0, 1),
        (Signal.Noise(0.05f, NoiseColour.Pink, seed).Filter(FilterKind.BandPass, 900 * pitch, 1).Decay(0.01f).Full(), 0, 0.6f)));

    /// <summary>A plate or grating that rings briefly under the boot.</summary>
    public static Signal Metal(int variation) => Step(variation, (seed, pitch) => Signal.Layer(
        (Knocks.Thunk(90 * pitch, seed, 0.03f).Full(), 0, 0.8f),
        (Signal.Modes(0.3f, (420 * pitch, 0.4f, 0.09f), (1130 * pitch, 0.35f, 0.07f), (2270 * pitch, 0.25f, 0.05f),
            (3610 * pitch, 0.15f, 0.03f)).Full(), 0, 0.6f),
        (Signal.Noise(0.1f, NoiseColour.Pink, seed + 1).Filter(FilterKind.BandPass, 1800 * pitch, 1.5f).Decay(0.02f).Full(), 0, 0.5f)));

    /// <summary>A leg pushed through water to the knee: a swirl that rises as the shin parts it, then drips falling back.</summary>
    public static Signal Wade(int variation) => Step(variation, (seed, pitch) => Signal.Layer(
        (Signal.Noise(0.22f, NoiseColour.Pink, seed).Filter(FilterKind.BandPass, Glide.Exponential(350 * pitch, 1300 * pitch, 0.16f), 1.4f)
            .Envelope(new Adsr(0.03f, 0.08f, 0.4f, 0.1f)).Full(), 0, 1),
        (Signal.Dust(0.2f, 60, seed + 1).Filter(FilterKind.BandPass, 2800 * pitch, 2).Decay(0.08f).Full(), 0.05f, 0.3f)));

    /// <summary>Places the heel and, a little later and softer, the toe, then finishes the step.</summary>
    static Signal Step(int variation, Func<int, float, Signal> footfall)
    {
        var noise = new NoiseSource(1000 + variation);
        var pitch = noise.Range(0.92f, 1.08f);
        var toeAt = noise.Range(0.06f, 0.09f);
        var heel = footfall(1100 + 10 * variation, pitch);
        var toe = footfall(1105 + 10 * variation, pitch * 1.05f);
        return Signal.Layer((heel, 0, 1), (toe, toeAt, noise.Range(0.4f, 0.6f)))
            .Resize(Length)
            .Reverb(0.2f, 0.08f, 0.4f)
            .Finish(noise.Range(-4, -2), 0.05f);
    }
}
