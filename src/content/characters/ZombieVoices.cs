namespace ColdBore.Content;

/// <summary>
/// The zombies' voices, made like the other sounds: a throat's buzz, low and wavering, through a vowel-like band, with
/// breath noise over it. Roars are long and rise then sag; grunts are short and sharp; the death cry falls away.
/// </summary>
public static class ZombieVoices
{
    static readonly Dictionary<string, Sound> made = [];

    public static Sound[] Roars => [Voice("zombie-roar-1", 1.6f, 70, 1), Voice("zombie-roar-2", 2.1f, 55, 2),
        Voice("zombie-roar-3", 1.3f, 85, 3)];

    public static Sound[] Grunts => [Voice("zombie-grunt-1", 0.35f, 95, 4), Voice("zombie-grunt-2", 0.45f, 80, 5)];

    public static Sound Groan => Voice("zombie-groan", 0.5f, 65, 6);

    public static Sound[] Deaths => [Voice("zombie-death-1", 1.2f, 60, 7, falling: true), Voice("zombie-death-2", 1.5f, 50, 8, falling: true)];

    /// <summary>A held hum for the crystal: two close tones beating slowly, over a faint shimmer.</summary>
    public static Sound CrystalHum => Made("crystal-hum", () =>
    {
        const float Seconds = 4;
        var low = Signal.Tone(Seconds, Wave.Sine, 220);
        var beat = Signal.Tone(Seconds, Wave.Sine, 220.5f);
        var shimmer = Signal.Noise(Seconds, NoiseColour.Pink, 11).Filter(FilterKind.BandPass, 3300, 4).Gain(0.15f);
        return Signal.Layer((low, 0, 0.5f), (beat, 0, 0.5f), (shimmer, 0, 1)).Seamless(0.5f).Normalise(-8);
    });

    static Sound Voice(string name, float seconds, float pitch, int seed, bool falling = false) => Made(name, () =>
    {
        var buzz = Signal.Tone(seconds, Wave.Saw, time =>
        {
            var share = time / seconds;
            var contour = falling ? 1.1f - 0.5f * share : 0.85f + 0.3f * MathF.Sin(MathF.PI * share);
            return pitch * contour * (1 + 0.06f * MathF.Sin(MathF.Tau * 7 * time));
        });
        var breath = Signal.Noise(seconds, NoiseColour.Pink, seed).Filter(FilterKind.BandPass, 900, 1.5f);
        var throat = Signal.Layer((buzz, 0, 0.8f), (breath, 0, 0.5f))
            .Filter(FilterKind.BandPass, time => 500 + 300 * MathF.Sin(MathF.PI * time / seconds), 2)
            .Saturate(3)
            .Gain(time => MathF.Sin(MathF.PI * MathF.Min(1, time / seconds)));
        return throat.Finish(-4);
    });

    static Sound Made(string name, Func<Signal> recipe)
    {
        if (!made.TryGetValue(name, out var sound))
            made[name] = sound = recipe().ToSound(name);
        return sound;
    }
}
