namespace ColdBore.Content;

/// <summary>The flash at the muzzle of an enemy's rifle: a short cone of hot sparks forward, one burst a shot.</summary>
public static class RifleFlash
{
    /// <summary>Puts the muzzle on the rifle that the figure holds, with its flash, which waits to be played.</summary>
    public static Emitter On(SceneObject rifle) => rifle.AddChild("Muzzle", PlainRifle.Muzzle).Add(new Emitter
    {
        Material = new() { Blend = Blend.Additive },
        Looping = false,
        PlaysOnStart = false,
        Duration = 0.05f,
        Rate = 0,
        Bursts = [new(0, 6)],
        Lifetime = (0.03f, 0.07f),
        Speed = (2f, 5f),
        Size = (0.04f, 0.09f),
        SizeAtEnd = 0.3f,
        ColourAtStart = Color.Hex(0xFFE1A0),
        ColourAtEnd = Color.Hex(0xFF8A30, 0),
        Shape = EmitterShape.Cone(12),
    });
}
