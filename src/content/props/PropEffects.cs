namespace ColdBore.Content;

/// <summary>
/// The particle systems that props set off: a charge's fireball, smoke and ground ring; the water's splashes, trail,
/// rings and bubbles. Each waits unplayed until its prop places and plays it.
/// </summary>
public static class PropEffects
{
    /// <summary>A node of three systems over a charge: the fireball, its smoke and, named so, the ring along the ground.</summary>
    public static SceneObject ChargeBlast(SceneObject parent, float size)
    {
        var node = parent.AddChild("Blast effects");
        node.AddChild("Fireball").Add(new Emitter
        {
            Material = new() { Blend = Blend.Additive },
            PlaysOnStart = false,
            Looping = false,
            Duration = 0.25f,
            Rate = 0,
            Bursts = [new(0, 50)],
            Lifetime = (0.3f, 0.7f),
            Speed = (2f * size, 7f * size),
            Size = (0.4f * size, 1f * size),
            SizeAtEnd = 2.2f,
            Drag = 3,
            ColourAtStart = Color.Hex(0xFFD27A),
            ColourAtEnd = Color.Hex(0xC0401A, 0),
            Shape = EmitterShape.Sphere(0.2f * size),
        });
        node.AddChild("Smoke").Add(new Emitter
        {
            PlaysOnStart = false,
            Looping = false,
            Duration = 0.5f,
            Rate = 0,
            Bursts = [new(0, 24), new(0.15f, 16)],
            Lifetime = (1.8f, 3.2f),
            Speed = (0.6f, 2f * size),
            Size = (0.6f * size, 1.3f * size),
            SizeAtEnd = 3,
            Gravity = -0.3f,
            Drag = 1,
            ColourAtStart = Color.Hex(0x3A3631, 0.8f),
            ColourAtEnd = Color.Hex(0x6A655C, 0),
            Shape = EmitterShape.Sphere(0.4f * size),
        });
        node.AddChild(Blast.ShockwaveName).Add(new Emitter
        {
            PlaysOnStart = false,
            Looping = false,
            Duration = 0.1f,
            Rate = 0,
            Bursts = [new(0, 40)],
            Lifetime = (0.4f, 0.7f),
            Speed = (6f * size, 9f * size),
            Size = (0.3f, 0.6f),
            SizeAtEnd = 2,
            Drag = 5,
            ColourAtStart = Color.Hex(0xB9A98C, 0.6f),
            ColourAtEnd = Color.Hex(0xB9A98C, 0),
            Shape = EmitterShape.Cone(88, 0.2f),
        });
        return node;
    }

    /// <summary>Water thrown up where something falls in: a fast plume from under the surface and a crown of drops.</summary>
    public static SceneObject Splash(SceneObject parent)
    {
        var node = parent.AddChild("Splash");
        node.AddChild(WaterZone.FastSplashName).Add(Droplets(30, (2.5f, 4.5f), 20, 0.06f));
        node.AddChild("Crown").Add(Droplets(40, (1.2f, 2.5f), 60, 0.05f));
        return node;
    }


    /// <summary>Small spray kicked up by a swimmer on the move.</summary>
    public static SceneObject Trail(SceneObject parent)
    {
        var node = parent.AddChild("Trail");
        node.AddChild("Spray").Add(Droplets(6, (0.6f, 1.2f), 70, 0.04f));
        return node;
    }

    static Emitter Droplets(int count, Spread speed, float angle, float size) => new()
    {
        PlaysOnStart = false,
        Looping = false,
        Duration = 0.1f,
        Rate = 0,
        Bursts = [new(0, count)],
        Lifetime = (0.5f, 0.9f),
        Speed = speed,
        Size = (size, size * 2),
        SizeAtEnd = 0.6f,
        Gravity = 1,
        ColourAtStart = Color.Hex(0xE8F2F4, 0.85f),
        ColourAtEnd = Color.Hex(0xC8DCE0, 0),
        Shape = EmitterShape.Cone(angle, 0.15f),
        MaxParticles = count * 3,
    };

    /// <summary>Rings spreading slowly about a swimmer who keeps still.</summary>
    public static Emitter Ripples(SceneObject parent) => parent.AddChild("Ripples").Add(new Emitter
    {
        PlaysOnStart = false,
        Rate = 2.5f,
        Lifetime = 1.6f,
        Speed = 0,
        Size = 0.3f,
        SizeAtEnd = 5,
        ColourAtStart = Color.Hex(0xFFFFFF, 0.35f),
        ColourAtEnd = Color.Hex(0xFFFFFF, 0),
        Shape = EmitterShape.Sphere(0.05f),
        MaxParticles = 12,
    });

    /// <summary>Motes and bubbles that drift in front of a diver's eye.</summary>
    public static Emitter Bubbles(SceneObject parent) => parent.AddChild("Bubbles").Add(new Emitter
    {
        PlaysOnStart = false,
        Rate = 30,
        Lifetime = (1.5f, 3f),
        Speed = (0.05f, 0.3f),
        Size = (0.01f, 0.035f),
        Gravity = -0.4f,
        ColourAtStart = Color.Hex(0xD8ECF0, 0.7f),
        ColourAtEnd = Color.Hex(0xD8ECF0, 0),
        Shape = EmitterShape.Box(new Vector3(4, 2, 4)),
        MaxParticles = 150,
    });
}
