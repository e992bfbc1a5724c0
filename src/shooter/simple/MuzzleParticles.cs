/*
 * Builds a new emitter by assigning the source's settings one by one, and leaves the source
 * unchanged.
 */
namespace ColdBore.Shooter;

/// <summary>Copies a scene's muzzle emitter for a gun of its own, every setting alike.</summary>
public static class MuzzleParticles
{
    /// <summary>
    /// PlaysOnStart is false whatever the source holds, so the copy does not inherit an automatic
    /// start. A setting missing from this list keeps the new Emitter's default.
    /// </summary>
    public static Emitter Copy(Emitter from) => new()
    {
        Material = from.Material,
        Stretch = from.Stretch,
        Looping = from.Looping,
        Duration = from.Duration,
        PlaysOnStart = false,
        Rate = from.Rate,
        Bursts = from.Bursts,
        Lifetime = from.Lifetime,
        Speed = from.Speed,
        Size = from.Size,
        SizeAtEnd = from.SizeAtEnd,
        ColourAtStart = from.ColourAtStart,
        ColourAtEnd = from.ColourAtEnd,
        Gravity = from.Gravity,
        Drag = from.Drag,
        Spin = from.Spin,
        Shape = from.Shape,
        InWorld = from.InWorld,
        MaxParticles = from.MaxParticles,
    };
}
