namespace ColdBore.Content;

/// <summary>
/// The sounds that only the firing range's gun models make: the knife's slashes and its swish through the air, the
/// grenade's pin and throw, a bolt drawn back and pushed home as two sounds, the rotary gun's barrels spinning down,
/// and the steel ring of a knocked-down plate. Each is made once and kept.
/// </summary>
public static class RangeSounds
{
    /// <summary>The rotary gun's clips go by these names, which its sound controller listens for.</summary>
    public const string RotaryShotName = "m134-2", RotarySpinUpName = "m134_spinup_0";

    static readonly Lazy<Sound[]> slashes = new(() => [Slash(0).ToSound("knife-slash-1"), Slash(1).ToSound("knife-slash-2")]);
    static readonly Lazy<Sound> swish = new(() => Swish().ToSound("knife-swish"));
    static readonly Lazy<Sound> pin = new(() => Pin().ToSound("grenade-pin"));
    static readonly Lazy<Sound> boltBack = new(() => BoltHalf(back: true).ToSound("bolt-back"));
    static readonly Lazy<Sound> boltForward = new(() => BoltHalf(back: false).ToSound("bolt-forward"));
    static readonly Lazy<Sound> spinDown = new(() => SpinDown().ToSound("rotary-spin-down"));
    static readonly Lazy<Sound> spinUp = new(() => SpinUp().ToSound(RotarySpinUpName));
    static readonly Lazy<Sound> rotaryShot = new(() => new Sound(RotaryShotName, SoundLibrary.Get(SoundLibrary.ShotMp5).Samples));
    static readonly Lazy<Sound> blast = new(() => Boom().ToSound("grenade-blast"));
    static readonly Lazy<Sound> plateRing = new(() => Ring().ToSound("plate-ring"));

    public static Sound[] KnifeSlashes => slashes.Value;
    public static Sound KnifeSwish => swish.Value;
    public static Sound GrenadePin => pin.Value;
    public static Sound BoltBack => boltBack.Value;
    public static Sound BoltForward => boltForward.Value;
    public static Sound RotarySpinDown => spinDown.Value;
    public static Sound RotarySpinUp => spinUp.Value;

    /// <summary>The rotary gun's shot: the light automatic's report under the name its controller knows.</summary>
    public static Sound RotaryShot => rotaryShot.Value;

    public static Sound PlateRing => plateRing.Value;

    public static Sound Blast => blast.Value;

    /// <summary>A blade through the air and into cloth and flesh: a falling whoosh and a dull, wet knock.</summary>
    static Signal Slash(int take) => Signal.Layer(
            (Whoosh(0.22f, 2400 - take * 300, 70 + take), 0, 0.7f),
            (Knocks.Thunk(160 + take * 25, 72 + take, 0.06f).Full(), 0.12f, 0.8f),
            (Signal.Noise(0.08f, NoiseColour.Pink, 74 + take).LowPass(900).Decay(0.05f).Full(), 0.12f, 0.4f))
        .Reverb(0.2f, 0.08f, 0.3f)
        .Finish(-3);

    /// <summary>The blade through nothing but air.</summary>
    static Signal Swish() => Whoosh(0.28f, 2000, 80).Reverb(0.2f, 0.06f, 0.3f).Finish(-6);

    /// <summary>Band-passed noise that sweeps down as the blade or the hand goes past.</summary>
    static Signal Whoosh(float seconds, float topHertz, int seed) =>
        Signal.Noise(seconds, NoiseColour.White, seed)
            .Filter(FilterKind.BandPass, time => topHertz * (1 - 0.7f * time / seconds), 1.4f)
            .Gain(time => MathF.Sin(MathF.PI * MathF.Min(time / seconds, 1)))
            .Full();

    /// <summary>The ring pulled: a spring's twang and the pin's scrape free.</summary>
    static Signal Pin() => Signal.Layer(
            (Knocks.Metal(3200, 90, 0.05f).Full(), 0, 0.6f),
            (Knocks.Scrape(0.09f, 2800, 91).Full(), 0.02f, 0.4f),
            (Knocks.Metal(4100, 92, 0.02f).Full(), 0.12f, 0.7f))
        .Resize(0.4f)
        .Reverb(0.2f, 0.12f, 0.4f)
        .Finish(-3);

    /// <summary>Half a bolt's working: up and back to the stop, or forward and locked down.</summary>
    static Signal BoltHalf(bool back) => Signal.Layer(
            (Knocks.Metal(back ? 2300 : 1500, back ? 101 : 104).Full(), 0, 0.6f),
            (Knocks.Scrape(0.13f, back ? 2600 : 3000, back ? 102 : 105).Full(), 0.04f, 0.35f),
            (Knocks.Metal(back ? 1500 : 1900, back ? 103 : 106, 0.03f).Full(), 0.17f, 1))
        .Resize(0.4f)
        .Reverb(0.25f, 0.15f, 0.4f)
        .Finish(-2);

    /// <summary>A motor whine falling away over 1.7 s, with the barrels' rattle thinning out.</summary>
    static Signal SpinDown() => Spin(1.7f, from: 420, to: 60, seed: 110);

    static Signal SpinUp() => Spin(0.6f, from: 80, to: 420, seed: 111);

    static Signal Spin(float seconds, float from, float to, int seed) => Signal.Layer(
            (Signal.Tone(seconds, Wave.Saw, time => from + (to - from) * time / seconds).LowPass(1800).Full(), 0, 0.5f),
            (Signal.Dust(seconds, 40, seed).LowPass(3000).Full(), 0, 0.3f))
        .Gain(time => 1 - 0.8f * MathF.Max(0, (time - seconds * 0.5f) / seconds) * (from > to ? 1 : 0))
        .FadeOut(0.2f)
        .Finish(-8);

    /// <summary>A struck steel plate: a few bright modes that ring out over most of a second.</summary>
    static Signal Ring() => Signal.Layer(
            (Knocks.Thunk(220, 120, 0.05f).Full(), 0, 0.7f),
            (Signal.Modes(0.9f, (840, 1, 0.35f), (1370, 0.7f, 0.25f), (2210, 0.45f, 0.18f), (3120, 0.25f, 0.1f)).Full(), 0.002f, 0.8f))
        .Reverb(0.4f, 0.1f, 0.6f)
        .Finish(-3);

    /// <summary>A grenade going off: a sharp crack, a deep thump and a long rumble of dust settling.</summary>
    static Signal Boom() => Signal.Layer(
            (Signal.Noise(0.05f, NoiseColour.White, 130).HighPass(1500).Decay(0.02f).Full(), 0, 0.8f),
            (Signal.Tone(0.6f, Wave.Sine, time => 70 - 40 * time).Decay(0.25f).Full(), 0, 1),
            (Signal.Noise(2.2f, NoiseColour.Brown, 131).LowPass(500).Decay(0.7f).Full(), 0.01f, 0.7f))
        .Saturate(1.5f)
        .Reverb(1.2f, 0.25f, 1)
        .Finish(-1, 0.3f);
}
