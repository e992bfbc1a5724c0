namespace ColdBore.Content;

/// <summary>The menus' own small sounds: short, clean and quieter than anything in a match.</summary>
public static class InterfaceSounds
{
    /// <summary>A firm, woody tick with a little tone in it.</summary>
    public static Signal Click() => Signal.Layer(
            (Signal.Tone(0.06f, Wave.Sine, Glide.Exponential(1900, 1500, 0.02f)).Decay(0.008f), 0, 0.7f),
            (Signal.Tone(0.06f, Wave.Triangle, 900).Decay(0.014f), 0, 0.5f),
            (Signal.Noise(0.01f, NoiseColour.White, 121).HighPass(3000).Decay(0.001f), 0, 0.4f))
        .Finish(-4, 0.01f);

    /// <summary>A faint high tick as the pointer passes over a control.</summary>
    public static Signal Hover() => Signal.Layer(
            (Signal.Tone(0.03f, Wave.Sine, 3200).Decay(0.004f), 0, 1),
            (Signal.Tone(0.03f, Wave.Triangle, 1600).Decay(0.006f), 0, 0.4f))
        .FadeIn(0.0005f)
        .Finish(-12, 0.005f);
}
