namespace ColdBore.Content;

/// <summary>
/// The grey puff that hangs at the muzzle after a shot and drifts up. It plays only when asked: each run is one puff
/// of <see cref="Puff"/> particles at once.
/// </summary>
public static class MuzzleSmoke
{
    public const int Puff = 6;

    public static Emitter Make(float size) => new()
    {
        PlaysOnStart = false,
        Looping = false,
        Rate = 0,
        Bursts = [new Burst(0, Puff)],
        Duration = 0.1f,
        Lifetime = (0.7f, 1.3f),
        Speed = (0.15f, 0.45f),
        Size = (size * 0.6f, size),
        SizeAtEnd = 4,
        ColourAtStart = new Color(0.82f, 0.8f, 0.78f, 0.35f),
        ColourAtEnd = new Color(0.85f, 0.85f, 0.85f, 0),
        Gravity = -0.04f,
        Drag = 2.5f,
        Spin = (-40f, 40f),
        Shape = EmitterShape.Cone(14, 0.005f),
        MaxParticles = 40,
    };
}
