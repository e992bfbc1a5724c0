namespace ColdBore.Content;

/// <summary>
/// The firing range's ground: a sand lane 28 m wide between mud-brick walls, a timber shelter over the firing
/// line, painted lines every 10 m out to 60, a timber-faced earth bank behind the last targets, concrete barriers,
/// crates and sandbags to crouch behind, and dunes beyond the walls.
/// </summary>
public static class RangeLane
{
    /// <summary>Metres: the lane's half width, its near and far ends, and the walls' height and thickness.</summary>
    public const float HalfWidth = 14, NearEnd = -12, FarEnd = 82, WallHeight = 2.4f, WallThickness = 0.5f;

    /// <summary>Metres from the firing line to the bank's face.</summary>
    const float BankFace = 72, BankHeight = 4.5f;

    /// <summary>The painted lines, in metres from the firing line.</summary>
    public static readonly float[] Lines = [0, 10, 20, 30, 40, 50, 60];

    static readonly Color paint = Color.Hex(0xF2EEE4), steel = Color.Hex(0x5E5F5B), tin = Color.Hex(0x9DA3A6);
    static readonly Color sandbag = Color.Hex(0xBFA57A), barrier = Color.Hex(0xCFC8BA), stripe = Color.Hex(0xD9A23A);

    static SceneryKit? kit;

    public static Atmosphere Air { get; } = DesertTown.Air with
    {
        ShadowArea = new Box(new(-18, -2, -14), new(18, 12, 84)),
    };

    public static float Ground(float x, float z) => 0;

    /// <summary>Every mesh and solid, made once.</summary>
    public static SceneryKit Plan()
    {
        if (kit is not null)
            return kit;
        kit = new SceneryKit();
        var sand = kit.Part("sand", Tiles.Sand);
        sand.Color = DesertPalette.Sand;
        sand.Floor(new(-HalfWidth - 2, NearEnd - 2), new(HalfWidth + 2, FarEnd + 2), 0, 4);
        sand.Solid(new(0, -0.5f, (NearEnd + FarEnd) / 2), new(2 * HalfWidth + 4, 1, FarEnd - NearEnd + 4), Layers.Sand);
        Walls(kit.Part("walls", Tiles.MudBrick));
        Bank(kit.Part("bank", Tiles.Wood), sand);
        Shelter(kit.Part("shelter", Tiles.Wood), kit.Part("roof", Tiles.Metal));
        Cover(kit.Part("concrete", Tiles.Concrete), kit.Part("crates", Tiles.Wood), kit.Part("sandbags", Tiles.Sand));
        Lines_(kit.Part("lines", null, castsShadow: false));
        Dunes(kit.Part("dunes", Tiles.Sand, castsShadow: false, baked: false));
        return kit;
    }

    public static SceneObject Place() => Plan().Place("range", Ground);

    static void Walls(MeshBuilder walls)
    {
        walls.Color = DesertPalette.MudBrick;
        var length = FarEnd - NearEnd;
        var middle = (NearEnd + FarEnd) / 2;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = side * (HalfWidth + WallThickness / 2);
            walls.BevelBox(new(x, WallHeight / 2, middle), new(WallThickness, WallHeight, length), 0.04f);
            walls.Solid(new(x, WallHeight * 2, middle), new(WallThickness, WallHeight * 4, length), Layers.Brick);

            // Buttresses every 8 m, so that the long walls read as built.
            for (var z = NearEnd + 4; z < FarEnd; z += 8)
                walls.BevelBox(new(x - side * 0.35f, WallHeight * 0.42f, z), new(0.3f, WallHeight * 0.84f, 0.7f), 0.05f);
        }
        walls.BevelBox(new(0, WallHeight / 2, NearEnd - WallThickness / 2), new(2 * HalfWidth + 2 * WallThickness, WallHeight, WallThickness), 0.04f);
        walls.Solid(new(0, WallHeight * 2, NearEnd - WallThickness / 2), new(2 * HalfWidth + 2, WallHeight * 4, WallThickness), Layers.Brick);
    }

    /// <summary>Timber planks holding back a bank of sand that catches the shots.</summary>
    static void Bank(MeshBuilder timber, MeshBuilder sand)
    {
        timber.Color = DesertPalette.Wood;
        for (var y = 0.25f; y < BankHeight; y += 0.5f)
            timber.BevelBox(new(0, y, BankFace), new(2 * HalfWidth, 0.46f, 0.25f), 0.03f);
        timber.Color = DesertPalette.DarkWood;
        for (var x = -HalfWidth + 1; x < HalfWidth; x += 3)
            timber.BevelBox(new(x, BankHeight / 2 + 0.1f, BankFace - 0.2f), new(0.22f, BankHeight + 0.2f, 0.18f), 0.03f);
        timber.Solid(new(0, BankHeight * 2, BankFace + (FarEnd - BankFace) / 2), new(2 * HalfWidth, BankHeight * 4, FarEnd - BankFace), Layers.Wood);

        // The bank's top slopes up and away behind the planks.
        sand.Color = DesertPalette.DarkSand;
        sand.Quad(new(-HalfWidth, BankHeight, BankFace + 0.15f), new(HalfWidth, BankHeight, BankFace + 0.15f),
            new(HalfWidth, BankHeight + 1.8f, FarEnd), new(-HalfWidth, BankHeight + 1.8f, FarEnd));
        sand.Color = DesertPalette.Sand;
    }

    /// <summary>Posts and a sloping tin roof over the firing line, with a bench along its left.</summary>
    static void Shelter(MeshBuilder wood, MeshBuilder roof)
    {
        wood.Color = DesertPalette.DarkWood;
        foreach (var x in (ReadOnlySpan<float>)[-7, -2.5f, 2.5f, 7])
        {
            wood.BevelBox(new(x, 1.55f, -4.5f), new(0.2f, 3.1f, 0.2f), 0.03f);
            wood.BevelBox(new(x, 1.35f, -0.6f), new(0.2f, 2.7f, 0.2f), 0.03f);
            wood.Solid(new(x, 1.5f, -4.5f), new(0.2f, 3, 0.2f), Layers.Wood);
            wood.Solid(new(x, 1.4f, -0.6f), new(0.2f, 2.8f, 0.2f), Layers.Wood);
        }
        wood.BevelBox(new(0, 3.05f, -4.5f), new(14.6f, 0.18f, 0.18f), 0.03f);
        wood.BevelBox(new(0, 2.65f, -0.6f), new(14.6f, 0.18f, 0.18f), 0.03f);

        // A bench for laying guns on, along the left of the line.
        wood.Color = DesertPalette.Wood;
        wood.BevelBox(new(-10, 0.85f, -1.5f), new(4.5f, 0.08f, 0.8f), 0.02f);
        foreach (var x in (ReadOnlySpan<float>)[-12, -8])
            wood.BevelBox(new(x, 0.42f, -1.5f), new(0.1f, 0.84f, 0.7f), 0.02f);
        wood.Solid(new(-10, 0.45f, -1.5f), new(4.5f, 0.9f, 0.8f), Layers.Wood);

        roof.Color = tin;
        roof.Push(new Vector3(0, 2.95f, -2.55f), new Vector3(-6, 0, 0));
        roof.Box(Vector3.Zero, new(15.4f, 0.05f, 4.8f));
        for (var x = -7.5f; x <= 7.5f; x += 0.5f)
            roof.Box(new(x, 0.04f, 0), new(0.05f, 0.04f, 4.8f));
        roof.Pop();
    }

    /// <summary>Low things to crouch behind on the way down the lane.</summary>
    static void Cover(MeshBuilder concrete, MeshBuilder crates, MeshBuilder bags)
    {
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)[(-5, 6, 0), (4.5f, 12, 10), (-1.5f, 25, -6), (7, 33, 0)])
        {
            concrete.Push(new Vector3(x, 0, z), new Vector3(0, turn, 0));
            concrete.Color = barrier;
            concrete.BevelBox(new(0, 0.25f, 0), new(2.2f, 0.5f, 0.7f), 0.06f);
            concrete.BevelBox(new(0, 0.7f, 0), new(2.2f, 0.4f, 0.32f), 0.05f);
            concrete.Color = stripe;
            concrete.Box(new(0, 0.72f, -0.165f), new(2.1f, 0.08f, 0.01f));
            concrete.Solid(new(0, 0.45f, 0), new(2.2f, 0.9f, 0.7f), Layers.Concrete);
            concrete.Pop();
        }
        foreach (var (x, z, high) in (ReadOnlySpan<(float, float, bool)>)[(8, 4, true), (-8.5f, 15, false), (-9.5f, 15.2f, true), (3, 42, false)])
        {
            crates.Color = DesertPalette.Wood;
            crates.BevelBox(new(x, 0.5f, z), new(1, 1, 1), 0.06f);
            crates.Solid(new(x, 0.5f, z), new(1, 1, 1), Layers.Wood);
            if (!high)
                continue;
            crates.Color = DesertPalette.DarkWood;
            crates.BevelBox(new(x + 0.1f, 1.35f, z - 0.05f), new(0.7f, 0.7f, 0.7f), 0.05f);
            crates.Solid(new(x + 0.1f, 1.35f, z - 0.05f), new(0.7f, 0.7f, 0.7f), Layers.Wood);
        }

        // A curved wall of sandbags, two rows high, staggered like brickwork.
        bags.Color = sandbag;
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 7; i++)
            {
                var angle = (i - 3 + (row % 2) * 0.5f) * 9 * ToRadians;
                var centre = new Vector3(MathF.Sin(angle) * 6 - 3, 0.14f + row * 0.26f, 18 - MathF.Cos(angle) * 6 + 6);
                bags.Push(centre, new Vector3(0, angle * ToDegrees, 0));
                bags.BevelBox(Vector3.Zero, new(0.85f, 0.26f, 0.45f), 0.09f);
                bags.Pop();
            }
        }
        bags.Solid(new(-3, 0.4f, 18.2f), new(6.4f, 0.8f, 0.6f), Layers.Sand);
    }

    /// <summary>White lines across the lane every 10 m, and a post at each end of each line.</summary>
    static void Lines_(MeshBuilder lines)
    {
        foreach (var z in Lines)
        {
            lines.Color = paint;
            lines.Box(new(0, 0.012f, z), new(2 * HalfWidth - 0.4f, 0.02f, 0.14f), skipBottom: true);
            lines.Color = steel;
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                lines.BevelBox(new(side * (HalfWidth - 0.6f), 0.6f, z), new(0.1f, 1.2f, 0.1f), 0.02f);
                lines.Color = paint;
                for (var band = 0; band < (int)(z / 10); band++)
                    lines.Box(new(side * (HalfWidth - 0.6f), 1.12f - band * 0.12f, z), new(0.12f, 0.06f, 0.12f));
                lines.Color = steel;
            }
        }
    }

    /// <summary>Low dunes beyond the walls, so that the skyline is sand and not sky.</summary>
    static void Dunes(MeshBuilder dunes)
    {
        dunes.Color = DesertPalette.Sand;
        foreach (var (x, z, width, height) in (ReadOnlySpan<(float, float, float, float)>)
            [(-40, 60, 30, 7), (-10, 120, 45, 12), (30, 110, 40, 9), (55, 40, 30, 6), (-55, 0, 30, 5), (45, -20, 30, 5), (0, -40, 40, 6)])
        {
            dunes.Push(new Vector3(x, -0.5f, z), default, new Vector3(width, height, width * 0.6f));
            dunes.Dome(1, 14, 4);
            dunes.Pop();
        }
    }
}
