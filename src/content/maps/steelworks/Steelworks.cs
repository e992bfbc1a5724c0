namespace ColdBore.Content;

/// <summary>Map 4: a steelworks at dusk, with clad halls, a blast furnace, pipe bridges, gantries and a rail line.</summary>
public static class Steelworks
{
    public const string Name = "map4";
    const float EyeHeight = 1.6f;

    // Built once and kept: the meshes never change, so a second visit loads at once.
    static WorksKit? works;
    static Mesh? ground, glow;

    /// <summary>The slow part, planning and baking, runs as preparations so that a background load spreads it out.</summary>
    public static SceneDefinition Definition { get; } = new(Name, Build) { Preparations = [PrepareWorks, PrepareGround] };

    /// <summary>Places to look from, at eye height on the ground or standing on the gantries.</summary>
    public static IReadOnlyList<Lookout> Lookouts { get; } =
    [
        new("gate", new(5, EyeHeight, -37), new(-7, 12, 0)),
        new("rails", new(-4.5f, EyeHeight, -19), new(-4, 8, 0)),
        new("gantry", new(4, 5 + EyeHeight, -6.5f), new(6, 300, 0)),
        new("cast-house", new(16, 6.5f + EyeHeight, 12.5f), new(-12, 25, 0)),
        new("hall-bays", new(-16, EyeHeight, -14), new(-3, 330, 0)),
        new("pipe-bridge", new(-22, 7 + EyeHeight, 18.2f), new(10, 125, 0)),
        new("shed", new(24, EyeHeight, -18), new(-2, 200, 0)),
        new("slag-heap", new(-10, WorksGround.Height(-10, -30) + EyeHeight, -30), new(2, 40, 0)),
    ];

    public static Atmosphere Air { get; } = new()
    {
        // The sun just above the western hills, so that the halls throw long shadows across the yard.
        TowardsSun = new Vector3(-0.86f, 0.2f, 0.3f).Unit,
        SunLight = Color.Hex(0xFF9E5C),
        SkyLight = Color.Hex(0x6E6A9A),
        GroundLight = Color.Hex(0x5A4438),
        FogColor = Color.Hex(0xD89068),
        FogDensity = 0.0095f,
        Sky = new Sky { Zenith = Color.Hex(0x2C2058), Horizon = Color.Hex(0xF09A5C), Clouds = Color.Hex(0x9A6A86), CloudCover = 0.3f },
        ShadowArea = new Box(new(-50, -2, -50), new(50, 46, 50)),
    };

    /// <summary>Every mesh and solid of the works, before it is put in the scene.</summary>
    internal static WorksKit Plan()
    {
        var kit = new WorksKit();
        foreach (var (min, max) in WorksPlan.Slabs)
            WorksGround.Slabs(kit.Slabs, min, max);
        foreach (var hall in WorksPlan.Halls)
            HallBuilder.Build(kit, hall);
        WorksFence.Build(kit);
        Furnace.Build(kit);
        Gantries.Build(kit);
        Pipes.Build(kit);
        Rails.Build(kit);
        Shed.Build(kit);
        Yard.Build(kit);
        WorksLamps.Build(kit);
        WorksSkyline.Build(kit);
        return kit;
    }

    /// <summary>Triangles of every part, the glowing glass too, to see where the budget goes.</summary>
    public static int TriangleCount => (works ??= Plan()).Kit.TriangleCount + works.Glow.TriangleCount;

    static void PrepareWorks()
    {
        works ??= Plan();
        works.Kit.Bake(WorksGround.Height);
        glow ??= works.Glow.ToMesh();
    }

    static void PrepareGround()
    {
        PrepareWorks();
        ground ??= WorksGround.Bake(new OcclusionBake([.. works!.Kit.Solids], WorksGround.Height));
    }

    static void Build()
    {
        PrepareGround();
        Atmosphere.Current = Air with { };
        var root = works!.Kit.Place("works", WorksGround.Height);
        Scenery.Show("lamp glass", glow!, new Material { Glow = 1 }, root, castsShadow: false);
        WorksGround.Place(ground!);
        WorksLamps.Light();
        WorksSmoke.Place();
        WorksFixtures.Place();

        var eye = new SceneObject("Camera") { LocalPosition = Lookouts[0].Position, LocalAngles = Lookouts[0].Angles };
        eye.Add(new Camera { FieldOfView = 60, Far = 700 });
    }
}
