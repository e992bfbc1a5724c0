namespace ColdBore.Content;

/// <summary>Map 2: a container port on a hazy late morning, stacks in the yard, a gantry crane over the quay, and the sea.</summary>
public static class ContainerPort
{
    public const string Name = "map2";
    const float EyeHeight = 1.6f;

    // Built once and kept: the meshes never change, so a second visit loads at once.
    static SceneryKit? port;
    static Mesh? water;

    /// <summary>The slow part, planning and baking, runs as a preparation so that a background load spreads it out.</summary>
    public static SceneDefinition Definition { get; } = new(Name, Build) { Preparations = [PreparePort] };

    /// <summary>Places to look from, at eye height on the apron, on the stacks and on the crane's deck.</summary>
    public static IReadOnlyList<Lookout> Lookouts { get; } =
    [
        new("gate", new(0, EyeHeight, -38), new(-3, 8, 0)),
        new("lane", new(-39, EyeHeight, -3.2f), new(-2, 88, 0)),
        new("stacks", new(-24, ContainerYard.StackTop + EyeHeight, -11.8f), new(5, 55, 0)),
        new("crane-deck", new(9, Crane.DeckHeight + EyeHeight, 15.8f), new(10, 215, 0)),
        new("quay", new(31, EyeHeight, 24.5f), new(-4, 288, 0)),
        new("basin", new(-9, EyeHeight, 14), new(-3, 300, 0)),
        new("sheds", new(38, EyeHeight, -26.5f), new(-3, 262, 0)),
        new("east-yard", new(12, EyeHeight, -3.2f), new(-2, 60, 0)),
    ];

    public static Atmosphere Air { get; } = new()
    {
        // A high sun in the south-east through thin cloud: soft shadows, cool bright air and a pale sea haze.
        TowardsSun = new Vector3(0.45f, 0.72f, -0.52f).Unit,
        SunLight = Color.Hex(0xF2E6D2),
        SkyLight = Color.Hex(0x9DB0C6),
        GroundLight = Color.Hex(0x8E8C86),
        FogColor = Color.Hex(0xC3CCD3),
        FogDensity = 0.0075f,
        Sky = new Sky { Zenith = Color.Hex(0x7C9BBE), Horizon = Color.Hex(0xC3CCD3), Clouds = Color.Hex(0xF4F4F2), CloudCover = 0.62f },
        ShadowArea = new Box(new(-50, -2, -50), new(50, 46, 50)),
    };

    /// <summary>Every mesh and solid of the port, before it is put in the scene.</summary>
    public static SceneryKit Plan()
    {
        var kit = new PortKit();
        PortGround.Build(kit);
        Quay.Build(kit);
        ContainerYard.Build(kit);
        Crane.Build(kit);
        Warehouse.Build(kit, new(-40, -40), new(-13, -29), 8.5f, 3, PortPalette.SteelBlue, PortPalette.RustRed);
        Warehouse.Build(kit, new(13, -40), new(40, -30), 7.5f, 3, PortPalette.PaleGrey, PortPalette.DeepBlue);
        PortWalls.Build(kit);
        PortClutter.Build(kit);
        MooredShip.Build(kit);
        ContainerTruck.Build(kit, new(-1.5f, 0, -26), 0, PortPalette.BrickRed, PortPalette.DeepBlue);
        ContainerTruck.Build(kit, new(40.5f, 0, 9.2f), 270, PortPalette.CraneWhite, PortPalette.Ochre);
        PortSkyline.Build(kit);
        return kit.Kit;
    }

    static void PreparePort()
    {
        port ??= Plan();
        port.Bake(PortGround.Height);
        water ??= Quay.Water();
    }

    static void Build()
    {
        PreparePort();
        Atmosphere.Current = Air with { };
        port!.Place("port", PortGround.Height);
        Scenery.Show("water", water!, new Material { Texture = PortTiles.Ripples.Texture, Tint = PortPalette.Water with { A = 0.85f }, Blend = Blend.Translucent },
            castsShadow: false);
        Lamps();
        PortFixtures.Place();

        var eye = new SceneObject("Camera") { LocalPosition = Lookouts[0].Position, LocalAngles = Lookouts[0].Angles };
        eye.Add(new Camera { FieldOfView = 60, Far = 700 });
    }

    // Work lamps over the shed doors, which warm the shade under the drums a little.
    static void Lamps()
    {
        foreach (var place in (ReadOnlySpan<Vector3>)[new(-26.5f, 6.5f, -28.4f), new(26.5f, 5.6f, -29.4f), new(-7.75f, 2.6f, -36)])
        {
            var lamp = new SceneObject("lamp") { LocalPosition = place };
            lamp.Add(new Lamp { Color = Color.Hex(0xFFD9A0), Intensity = 0.6f, Range = 7 });
        }
    }
}
