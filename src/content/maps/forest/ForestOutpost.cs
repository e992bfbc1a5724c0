namespace ColdBore.Content;

/// <summary>Map 3: a fenced outpost in a snowy pine forest on a cold clear morning, with log cabins, watchtowers and a radio mast.</summary>
public static class ForestOutpost
{
    public const string Name = "map3";
    const float EyeHeight = 1.6f;
    const float OnDeck = Watchtower.DeckHeight + EyeHeight;

    // Built once and kept: the meshes never change, so a second visit loads at once.
    static SceneryKit? outpost;
    static Mesh? ground;

    /// <summary>The slow part, planning and baking, runs as preparations so that a background load spreads it out.</summary>
    public static SceneDefinition Definition { get; } = new(Name, Build) { Preparations = [PrepareOutpost, PrepareGround] };

    /// <summary>Places to look from, at eye height on the ground or on the towers' decks.</summary>
    public static IReadOnlyList<Lookout> Lookouts { get; } =
    [
        new("gate", new(0, EyeHeight, -38.5f), new(-3, 8, 0)),
        new("yard", new(-4, EyeHeight, -12), new(-6, 40, 0)),
        new("gate-yard", new(7, EyeHeight, -22), new(-3, 215, 0)),
        new("tower-stair", new(-32, EyeHeight, -20), new(-12, 190, 0)),
        new("east-yard", new(24, EyeHeight, -15), new(-3, 340, 0)),
        new("mast", new(15, EyeHeight, -2), new(-14, 330, 0)),
        new("tower-south-west", new(-35, OnDeck, -35.8f), new(8, 60, 0)),
        new("tower-north-east", new(35, OnDeck, 34.8f), new(8, 240, 0)),
    ];

    /// <summary>The watchtowers' deck middles and turns; an unturned tower's stair comes up from the south.</summary>
    public static IReadOnlyList<(Vector2 Middle, float Yaw)> Towers => ForestPlan.Towers;

    /// <summary>Deck height above the ground, deck width, and the stair's run out from the deck, in metres.</summary>
    public const float DeckHeight = Watchtower.DeckHeight, DeckSize = Watchtower.DeckSize, StairRun = Watchtower.StairRun;

    public static Atmosphere Air { get; } = new()
    {
        // A low morning sun in the east-south-east, so that the snow is striped with long shadows.
        TowardsSun = new Vector3(0.72f, 0.3f, -0.62f).Unit,
        SunLight = Color.Hex(0xFFE6C8),
        SkyLight = Color.Hex(0x8FB0DE),
        GroundLight = Color.Hex(0xB9C8DC),
        FogColor = Color.Hex(0xCBD8E6),
        FogDensity = 0.0065f,
        Sky = new Sky { Zenith = Color.Hex(0x5D8FCF), Horizon = Color.Hex(0xCBD8E6), Clouds = Color.Hex(0xF4F7FB), CloudCover = 0.22f },
        ShadowArea = new Box(new(-54, -2, -54), new(54, 34, 54)),
    };

    /// <summary>Every mesh and solid of the outpost, before it is put in the scene.</summary>
    public static SceneryKit Plan()
    {
        var kit = new ForestKit();
        foreach (var cabin in ForestPlan.Cabins)
            CabinBuilder.Build(kit, cabin);
        foreach (var (middle, yaw) in ForestPlan.Towers)
            Watchtower.Build(kit, middle, yaw);
        RadioMast.Build(kit);
        ArmyTruck.Build(kit, new(-7.5f, -24.5f), 10);
        ForestFence.Build(kit);
        ForestClutter.Build(kit);
        ForestSkyline.Build(kit);
        return kit.Kit;
    }

    static void PrepareOutpost()
    {
        outpost ??= Plan();
        outpost.Bake(ForestGround.Height);
    }

    static void PrepareGround()
    {
        PrepareOutpost();
        ground ??= ForestGround.Bake(new OcclusionBake([.. outpost!.Solids], ForestGround.Height));
    }

    static void Build()
    {
        PrepareGround();
        Atmosphere.Current = Air with { };
        outpost!.Place("outpost", ForestGround.Height);
        ForestGround.Place(ground!);
        Lamps();
        ForestFixtures.Place();

        var eye = new SceneObject("Camera") { LocalPosition = Lookouts[0].Position, LocalAngles = Lookouts[0].Angles };
        eye.Add(new Camera { FieldOfView = 60, Far = 700 });
    }

    // The mast's red warning light, and a warm lamp by the radio hut's door.
    static void Lamps()
    {
        var top = new Vector3(RadioMast.Place.X, ForestGround.Height(RadioMast.Place.X, RadioMast.Place.Y) + RadioMast.Height + 4, RadioMast.Place.Y);
        new SceneObject("mast light") { LocalPosition = top }.Add(new Lamp { Color = Color.Hex(0xFF4A3A), Intensity = 1.2f, Range = 5 });
        var hut = new Vector3(RadioMast.Place.X - 3.7f, 2.4f, RadioMast.Place.Y - 3);
        new SceneObject("hut lamp") { LocalPosition = hut }.Add(new Lamp { Color = Color.Hex(0xFFC080), Intensity = 0.7f, Range = 5 });
    }
}
