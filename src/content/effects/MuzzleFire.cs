namespace ColdBore.Content;

/// <summary>
/// The flash and smoke of a shot in the world, for the guns that are not in the player's hands: one emitter that the
/// match moves to a muzzle and plays, a bright tongue of fire inside a grey puff.
/// </summary>
public static class MuzzleFire
{
    public static Emitter Make() => new()
    {
        PlaysOnStart = false,
        Looping = false,
        Rate = 0,
        Duration = 0.1f,
        Bursts = [new Burst(0, 6)],
        Lifetime = (0.04f, 0.08f),
        Speed = (2, 5),
        Size = (0.06f, 0.14f),
        SizeAtEnd = 1.8f,
        ColourAtStart = Color.Hex(0xFFD98A),
        ColourAtEnd = Color.Hex(0xFF7A2A, 0),
        Stretch = 0.02f,
        Shape = EmitterShape.Cone(12, 0.01f),
        Material = new Material { Blend = Blend.Additive },
        MaxParticles = 24,
    };

    /// <summary>The smoke that drifts off after a shot in the world, larger than a held gun's.</summary>
    public static Template Smoke { get; } = new("muzzle-smoke", smoke =>
    {
        smoke.Tag = Effects.Tag;
        smoke.Layer = Layers.Debris;
        smoke.Add(new DestroyEffect { duration = 2 });
        var puff = smoke.Add(MuzzleSmoke.Make(0.12f));
        puff.PlaysOnStart = true;
        puff.Bursts = [new Burst(0, 8)];
    });
}
