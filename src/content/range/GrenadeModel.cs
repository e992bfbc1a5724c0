namespace ColdBore.Content;

/// <summary>
/// The hand grenade: a ribbed olive body with its fuse head, lever and ring, held in the right glove, and the one
/// that is thrown, with its body and its blast.
/// </summary>
public static class GrenadeModel
{
    /// <summary>Metres: the body's radius and height, where it sits in the palm.</summary>
    const float Radius = 0.032f, Height = 0.085f;
    static readonly Vector3 inPalm = new(-0.005f, 0.03f, 0.05f);

    /// <summary>Kilograms: heavy enough that the throw's push sends it about 10 m/s.</summary>
    const float ThrownMass = 5;

    /// <summary>Seconds that the blast's fire, smoke and sound last before the object goes.</summary>
    const float BlastLife = 3;

    /// <summary>The bang is the loudest thing on the range; this leaves the mix room for a shot on top of it.</summary>
    const float BlastVolume = 0.7f;

    static readonly Color olive = Color.Hex(0x59603A), fuse = Color.Hex(0x8C8A80), ring = Color.Hex(0xB8B4A8);

    static readonly Lazy<Mesh> mesh = new(Build);

    public static void InHand(SceneObject hand) =>
        hand.AddChild("Grenade", inPalm, new(-20, 0, 0)).Add(new Model(mesh.Value, Material.Plain) { CastsShadow = false });

    /// <summary>The grenade in flight: it goes off on the first thing it touches after leaving the thrower.</summary>
    public static Template Thrown { get; } = new("grenade", grenade =>
    {
        grenade.Layer = Layers.Debris;
        grenade.Add(new Model(mesh.Value, Material.Plain));
        grenade.Add(new Body { Mass = ThrownMass });
        grenade.Add(new SphereCollider(Radius + 0.01f));
        grenade.Add(new Bomb { bombBz = Blast });
    });

    /// <summary>A flash of fire in a ball of grey dust, and the bang.</summary>
    public static Template Blast { get; } = new("grenade-blast", blast =>
    {
        blast.Layer = Layers.Debris;
        blast.Add(new DestroyEffect { duration = BlastLife });
        blast.AddChild("Fire").Add(new Emitter
        {
            Looping = false,
            Rate = 0,
            Duration = 0.2f,
            Bursts = [new Burst(0, 40)],
            Lifetime = (0.15f, 0.35f),
            Speed = (4, 11),
            Size = (0.4f, 0.9f),
            SizeAtEnd = 2.2f,
            ColourAtStart = Color.Hex(0xFFD27A),
            ColourAtEnd = Color.Hex(0xFF5A1E, 0),
            Shape = EmitterShape.Sphere(0.2f),
            Material = new Material { Blend = Blend.Additive },
            MaxParticles = 48,
        });
        blast.AddChild("Dust").Add(new Emitter
        {
            Looping = false,
            Rate = 0,
            Duration = 0.3f,
            Bursts = [new Burst(0, 30)],
            Lifetime = (1.2f, 2.2f),
            Speed = (1.5f, 5),
            Size = (0.8f, 1.6f),
            SizeAtEnd = 3,
            Drag = 2,
            Gravity = -0.3f,
            ColourAtStart = Color.Hex(0x9A8A72, 0.85f),
            ColourAtEnd = Color.Hex(0x8A7E6C, 0),
            Shape = EmitterShape.Sphere(0.4f),
            MaxParticles = 40,
        });
        blast.Add(new SoundSource { Clip = RangeSounds.Blast, PlaysOnStart = true, Volume = BlastVolume, Spatial = 1, NearDistance = 8, FarDistance = 200 });
    });

    static Mesh Build()
    {
        var builder = new MeshBuilder { Color = olive };
        ReadOnlySpan<Vector2> profile =
        [
            new(0, -Height / 2), new(Radius * 0.7f, -Height / 2), new(Radius, -Height * 0.25f), new(Radius * 1.03f, 0),
            new(Radius, Height * 0.25f), new(Radius * 0.7f, Height / 2), new(0, Height / 2),
        ];
        builder.Lathe(profile, 12);
        builder.Color = fuse;
        builder.Push(new Vector3(0, Height / 2 + 0.01f, 0));
        builder.Cylinder(0.011f, 0.022f, 8);
        builder.Pop();
        builder.Box(new Vector3(0.014f, Height * 0.2f, 0), new Vector3(0.006f, Height * 0.75f, 0.014f));
        builder.Color = ring;
        builder.Tube(new Vector3(-0.012f, Height / 2 + 0.012f, -0.012f), new Vector3(-0.022f, Height / 2 + 0.012f, -0.022f), 0.009f, 8);
        return builder.ToMesh();
    }
}
