namespace ColdBore.Content;

/// <summary>Map 1: a walled desert town in the late afternoon, with a market square and a domed hall.</summary>
public static class DesertTown
{
    public const string Name = "map1";
    const float EyeHeight = 1.6f;

    // Built once and kept: the meshes never change, so a second visit loads at once.
    static SceneryKit? town;
    static Mesh? ground;

    /// <summary>The slow part, planning and baking, runs as preparations so that a background load spreads it out.</summary>
    public static SceneDefinition Definition { get; } = new(Name, Build) { Preparations = [PrepareTown, PrepareGround] };

    /// <summary>Places to look from, at eye height on the ground or standing on roofs.</summary>
    public static IReadOnlyList<Lookout> Lookouts { get; } =
    [
        new("gate", new(0, EyeHeight, -39), new(-2, 4, 0)),
        new("square", new(-11, EyeHeight, -6.5f), new(-4, 45, 0)),
        new("market", new(8, EyeHeight, -11), new(0, -35, 0)),
        new("arcade", new(5.8f, EyeHeight, -38.5f), new(0, 5, 0)),
        new("west-street", new(-40, EyeHeight, 3), new(-3, 88, 0)),
        new("plaza", new(15, EyeHeight, 11), new(-10, 330, 0)),
        new("roof", new(-21.5f, 6.1f + EyeHeight, -7.5f), new(8, 52, 0)),
        new("east-street", new(40, EyeHeight, -1), new(-2, 275, 0)),
    ];

    public static Atmosphere Air { get; } = new()
    {
        // The sun low in the west-south-west, so that the streets are striped with long shadows.
        TowardsSun = new Vector3(-0.78f, 0.42f, -0.35f).Unit,
        SunLight = Color.Hex(0xFFD7A6),
        SkyLight = Color.Hex(0x8DA6CC),
        GroundLight = Color.Hex(0xA8875F),
        FogColor = Color.Hex(0xE6D3B5),
        FogDensity = 0.0055f,
        Sky = new Sky { Zenith = Color.Hex(0x4A86CC), Horizon = Color.Hex(0xE6D3B5), Clouds = Color.Hex(0xFFF4E6), CloudCover = 0.18f },
        ShadowArea = new Box(new(-50, -2, -50), new(50, 30, 50)),
    };

    /// <summary>Every mesh and solid of the town, before it is put in the scene.</summary>
    public static SceneryKit Plan()
    {
        var kit = new TownKit();
        foreach (var (min, max) in TownPlan.Paving)
            TownGround.Pave(kit.Paving, min, max);
        for (var i = 0; i < TownPlan.Houses.Count; i++)
            HouseBuilder.Build(kit, TownPlan.Houses[i], i);
        Arcade.Build(kit);
        TownWalls.Build(kit);
        Landmark.Build(kit);
        Market.Build(kit);
        Clutter.Build(kit);
        Skyline.Build(kit);
        return kit.Kit;
    }

    static void PrepareTown()
    {
        town ??= Plan();
        town.Bake(TownGround.Height);
    }

    static void PrepareGround()
    {
        PrepareTown();
        ground ??= TownGround.Bake(new OcclusionBake([.. town!.Solids], TownGround.Height));
    }

    static void Build()
    {
        PrepareGround();
        Atmosphere.Current = Air with { };
        town!.Place("town", TownGround.Height);
        TownGround.Place(ground!);
        Lamps();
        TownFixtures.Place();

        var eye = new SceneObject("Camera") { LocalPosition = Lookouts[0].Position, LocalAngles = Lookouts[0].Angles };
        eye.Add(new Camera { FieldOfView = 60, Far = 700 });
    }

    // Warm lamps over a few doorways, which glow a little in the shade.
    static void Lamps()
    {
        foreach (var place in (ReadOnlySpan<Vector3>)[new(-4.6f, 2.9f, -16), new(15.5f, 2.9f, 8), new(7, 3.2f, 20.9f)])
        {
            var lamp = new SceneObject("lamp") { LocalPosition = place };
            lamp.Add(new Lamp { Color = Color.Hex(0xFFB46A), Intensity = 0.8f, Range = 6 });
        }
    }
}
