namespace ColdBore.Content;

/// <summary>Gun shots, each a crack, a body and a tail, told apart by their <see cref="GunReport"/>.</summary>
public static class GunShots
{
    // The big rifles: deep thumps, long tails and a clear echo off distant walls.
    public static readonly GunReport Trg42 = new(11, 0.9f, 3000, 110, 42, 0.16f, 850, 0.12f, 2.2f, 1.9f, 900, 0.42f, 0.35f, 2.6f);
    public static readonly GunReport AwpGold = new(12, 1, 3500, 120, 45, 0.15f, 950, 0.11f, 2.5f, 1.8f, 1100, 0.38f, 0.32f, 2.5f);
    public static readonly GunReport AwpRetro = new(13, 0.8f, 2600, 100, 40, 0.17f, 750, 0.13f, 2, 2.1f, 800, 0.47f, 0.38f, 2.8f);
    public static readonly GunReport M200 = new(14, 1, 3200, 95, 36, 0.19f, 800, 0.14f, 2.6f, 2.3f, 850, 0.5f, 0.4f, 3);
    public static readonly GunReport Barrett = new(15, 1, 2800, 80, 30, 0.24f, 650, 0.18f, 3, 2.7f, 700, 0.55f, 0.45f, 3.4f);

    // Service rifles: a sharper, shorter report.
    public static readonly GunReport M4 = new(16, 0.8f, 4000, 160, 70, 0.08f, 1400, 0.07f, 1.8f, 0.9f, 1500, 0.3f, 0.22f, 1.3f);
    public static readonly GunReport Ak47 = new(17, 0.7f, 3000, 140, 55, 0.1f, 1050, 0.09f, 2.4f, 1.1f, 1200, 0.33f, 0.25f, 1.5f);

    // A pistol round: hardly a crack, a light snap, and little left after it.
    public static readonly GunReport Mp5 = new(18, 0.25f, 5000, 220, 110, 0.05f, 1800, 0.05f, 1.5f, 0.5f, 2000, 0.22f, 0.15f, 0.8f, -3);

    // The supersonic crack is over in a few milliseconds.
    const float CrackSeconds = 0.004f;
    const float ThumpLevel = 1;
    const float BlastLevel = 0.8f;
    const float BarkLevel = 0.7f;
    const float CrackShare = 0.7f;
    const float TailLevel = 0.25f;
    const float ReverbShare = 0.5f;
    const float EndFade = 0.08f;

    // The crack goes in dry: it passes overhead once, while the blast is what the land throws back.
    public static Signal Make(GunReport gun) => Signal.Layer((Body(gun), 0.0015f, 1), (Tail(gun), 0.01f, TailLevel))
        .Resize(gun.Length)
        .Reverb(gun.TailSeconds * 0.6f, ReverbShare, dampingHertz: gun.TailHertz * 2)
        .Echo(gun.EchoDelay, gun.EchoFeedback, gun.TailHertz)
        .Add(Crack(gun), 0, gun.CrackLevel * CrackShare)
        .RemoveOffset()
        .FadeOut(EndFade)
        .Normalise(gun.PeakDecibels);

    /// <summary>A bright snap: white noise high-passed twice and gone in a few milliseconds.</summary>
    static Signal Crack(GunReport gun) => Signal.Noise(0.03f, NoiseColour.White, gun.Seed)
        .Filter(FilterKind.HighPass, gun.CrackHertz, 1.2f)
        .HighPass(gun.CrackHertz / 2)
        .Decay(CrackSeconds)
        .Normalise(0);

    /// <summary>
    /// A sine falling in pitch for the weight, a blast of noise closing from bright to dark, and a band of it for the
    /// gun's own bark; each at full scale before they meet, then driven together into saturation.
    /// </summary>
    static Signal Body(GunReport gun)
    {
        var length = gun.ThumpSeconds * 5;
        var thump = Signal.Tone(length, Wave.Sine, Glide.Exponential(gun.ThumpFromHertz, gun.ThumpToHertz, gun.ThumpSeconds))
            .FadeIn(0.001f)
            .Decay(gun.ThumpSeconds)
            .Normalise(0);
        var blast = Signal.Noise(length, NoiseColour.Pink, gun.Seed + 1)
            .Filter(FilterKind.LowPass, Glide.Exponential(gun.BarkHertz * 6, gun.BarkHertz / 2, gun.BlastSeconds * 2), 0.9f)
            .Decay(gun.BlastSeconds)
            .Normalise(0);
        var bark = Signal.Noise(length, NoiseColour.Pink, gun.Seed + 2)
            .Filter(FilterKind.BandPass, gun.BarkHertz, 1.4f)
            .Decay(gun.BlastSeconds * 0.6f)
            .Normalise(0);
        return Signal.Layer((thump, 0, ThumpLevel), (blast, 0, BlastLevel), (bark, 0, BarkLevel)).Normalise(0).Saturate(gun.Drive);
    }

    /// <summary>The rumble that rolls back: dark noise swelling for a moment and then dying over the tail's time.</summary>
    static Signal Tail(GunReport gun) => Signal.Noise(gun.Length, NoiseColour.Pink, gun.Seed + 3)
        .Filter(FilterKind.LowPass, Glide.Exponential(gun.TailHertz, gun.TailHertz / 5, gun.TailSeconds), 0.9f)
        .Envelope(new Adsr(0.03f, 0, 1, 0))
        .Decay(gun.TailSeconds / 4, 0.03f);
}
