namespace ColdBore.Platform;

/// <summary>Gives birth to particles and moves them. The renderer draws <see cref="Live"/> with <see cref="Material"/>.</summary>
public sealed partial class Emitter : Listed<Emitter>
{
    readonly List<Particle> live = [];

    /// <summary>Textured with a soft round spot when it has no texture of its own.</summary>
    public Material Material { get; set; } = new() { Blend = Blend.Translucent };

    /// <summary>Draws each particle stretched along its velocity, as sparks and tracers are.</summary>
    public float Stretch { get; set; }

    public ReadOnlySpan<Particle> Live => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(live);
}
