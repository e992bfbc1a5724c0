namespace ColdBore.Content;

/// <summary>
/// A bullet's streak of light: one bright particle flung along the object's forward axis and drawn stretched along its
/// flight, fading within a few frames.
/// </summary>
public static class Tracer
{
    /// <summary>Metres a second: slower than a bullet, so that the eye catches it.</summary>
    const float Speed = 260;

    /// <summary>Seconds of flight that the streak's length shows.</summary>
    const float StreakSeconds = 0.018f;

    const float LifeSeconds = 0.12f;

    public static Template Template { get; } = new("tracer", tracer =>
    {
        tracer.Tag = Effects.Tag;
        tracer.Layer = Layers.Debris;
        tracer.Add(new DestroyEffect { duration = LifeSeconds * 2 });
        tracer.Add(new Emitter
        {
            Looping = false,
            Rate = 0,
            Duration = 0.05f,
            Bursts = [new Burst(0, 1)],
            Lifetime = LifeSeconds,
            Speed = Speed,
            Size = 0.035f,
            SizeAtEnd = 0.6f,
            ColourAtStart = Color.Hex(0xFFE9B0),
            ColourAtEnd = Color.Hex(0xFF9A40, 0),
            Stretch = StreakSeconds,
            Shape = EmitterShape.Cone(0),
            Material = new Material { Blend = Blend.Additive },
            MaxParticles = 1,
        });
    });
}
