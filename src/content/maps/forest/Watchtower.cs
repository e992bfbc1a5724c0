namespace ColdBore.Content;

/// <summary>
/// A wooden watchtower: four splayed posts with cross braces, a plank deck with a waist-high rail, a snowy pyramid
/// roof, and a steep stair up to a gap in the rail. The stair climbs from the south of the deck unless turned.
/// </summary>
static class Watchtower
{
    /// <summary>The deck's top above the ground at the tower's middle, in metres.</summary>
    public const float DeckHeight = 5;

    /// <summary>The width of the square deck, in metres.</summary>
    public const float DeckSize = 3.6f;

    /// <summary>How far the stair runs out from the deck's edge, in metres.</summary>
    public const float StairRun = 6.6f;

    const float StairWidth = 1.0f;
    const float PostSize = 0.26f;
    const float FootSpread = 0.5f;
    const float RailHeight = 1.05f;
    const float RoofHeight = 2.3f;
    const float RoofPeak = 1.5f;
    const float DeckThickness = 0.2f;

    public static void Build(ForestKit kit, Vector2 middle, float yaw)
    {
        var ground = ForestGround.Height(middle.X, middle.Y);
        kit.Push(new(middle.X, ground, middle.Y), yaw);
        var half = DeckSize / 2;
        Posts(kit.Wood, half);
        Deck(kit, half);
        Rail(kit.Wood, half);
        Roof(kit, half);
        Stair(kit.Wood, half);
        kit.Pop();
    }

    static void Posts(MeshBuilder wood, float half)
    {
        wood.Color = ForestPalette.DarkLogs;
        var top = DeckHeight + RoofHeight;
        foreach (var (sx, sz) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            var inner = new Vector3(sx * (half - PostSize / 2), 0, sz * (half - PostSize / 2));
            var foot = inner + new Vector3(sx * FootSpread, -0.3f, sz * FootSpread);
            wood.Tube(foot, inner + new Vector3(0, DeckHeight, 0), PostSize / 2, 5);
            wood.Tube(inner + new Vector3(0, DeckHeight, 0), inner + new Vector3(0, top, 0), PostSize / 2 * 0.8f, 5, caps: false);
            wood.Solid((foot + inner + new Vector3(0, DeckHeight, 0)) / 2, new(PostSize, DeckHeight, PostSize), Layers.Wood);
        }

        // Crossed braces on each side between the legs, halfway up.
        wood.Color = ForestPalette.Planks * 0.85f;
        var (low, high) = (0.6f, DeckHeight - 0.5f);
        for (var side = 0; side < 4; side++)
        {
            var (a, b) = (Corner(side, half), Corner(side + 1, half));
            var (spreadA, spreadB) = (Spread(a, low), Spread(b, low));
            wood.Tube(spreadA + new Vector3(0, low, 0), Spread(b, high) + new Vector3(0, high, 0), 0.07f, 4, caps: false);
            wood.Tube(spreadB + new Vector3(0, low, 0), Spread(a, high) + new Vector3(0, high, 0), 0.07f, 4, caps: false);
        }
    }

    static Vector3 Corner(int index, float half) => (index % 4) switch
    {
        0 => new(half, 0, half),
        1 => new(half, 0, -half),
        2 => new(-half, 0, -half),
        _ => new(-half, 0, half),
    };

    // A leg's middle at a height, moving outwards towards the foot.
    static Vector3 Spread(Vector3 corner, float height)
    {
        var outwards = new Vector3(MathF.Sign(corner.X), 0, MathF.Sign(corner.Z));
        return corner - outwards * PostSize / 2 + outwards * FootSpread * (1 - height / DeckHeight);
    }

    static void Deck(ForestKit kit, float half)
    {
        var wood = kit.Wood;
        wood.Color = ForestPalette.Planks;
        var centre = new Vector3(0, DeckHeight - DeckThickness / 2, 0);
        wood.Box(centre, new(DeckSize + 0.3f, DeckThickness, DeckSize + 0.3f));
        wood.Solid(centre, new(DeckSize + 0.3f, DeckThickness, DeckSize + 0.3f), Layers.Wood);
        wood.Color = ForestPalette.DarkLogs;
        foreach (var sz in (ReadOnlySpan<float>)[-1, 1])
            wood.Box(new(0, DeckHeight - DeckThickness - 0.1f, sz * half), new(DeckSize + 0.5f, 0.2f, 0.2f));
        // Sandbags along the north rail, and a drift of snow in the far corner.
        for (var i = 0; i < 3; i++)
            Sandbags.Bag(kit.Sacking, new(-0.9f + i * 0.9f, DeckHeight, half - 0.35f), 0, i == 1);
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(new(half - 0.5f, DeckHeight + 0.03f, -half + 0.5f), new(0.9f, 0.06f, 0.9f));
    }

    // Rails on three sides, and on the south either side of the stair's head.
    static void Rail(MeshBuilder wood, float half)
    {
        wood.Color = ForestPalette.Planks * 0.95f;
        var y = DeckHeight + RailHeight;
        var gap = StairWidth / 2 + 0.1f;
        (Vector3 From, Vector3 To)[] rails =
        [
            (new(-half, y, half), new(half, y, half)), (new(half, y, -half), new(half, y, half)), (new(-half, y, -half), new(-half, y, half)),
            (new(-half, y, -half), new(-gap, y, -half)), (new(gap, y, -half), new(half, y, -half)),
        ];
        foreach (var (from, to) in rails)
        {
            var middle = (from + to) / 2;
            var size = Vector3.Abs(to - from) + new Vector3(0.1f, 0.1f, 0.1f);
            wood.Box(middle, size);
            // Boards below the rail, waist-high cover for whoever watches from up here.
            var boards = new Vector3(MathF.Max(size.X - 0.06f, 0.06f), RailHeight * 0.75f, MathF.Max(size.Z - 0.06f, 0.06f));
            wood.Box(middle - new Vector3(0, RailHeight * 0.45f, 0), boards);
            wood.Solid(middle - new Vector3(0, RailHeight / 2, 0), size + new Vector3(0, RailHeight, 0), Layers.Wood);
        }
    }

    static void Roof(ForestKit kit, float half)
    {
        var top = DeckHeight + RoofHeight;
        kit.Wood.Color = ForestPalette.DarkLogs;
        kit.Wood.Box(new(0, top, 0), new(DeckSize + 0.2f, 0.2f, DeckSize + 0.2f));
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Push(new(0, top + 0.1f, 0), new(0, 45, 0));
        var reach = (half + 0.6f) * MathF.Sqrt(2);
        kit.Snow.Lathe([new(0, 0), new(reach, -0.15f), new(reach, 0.05f), new(0, RoofPeak)], 4);
        kit.Snow.Pop();
        kit.Wood.Solid(new(0, top + RoofPeak / 3, 0), new(DeckSize, RoofPeak * 0.6f, DeckSize), Layers.Wood);
    }

    // The stair runs up northwards from the ground to the south edge of the deck.
    static void Stair(MeshBuilder wood, float half)
    {
        var steps = 14;
        wood.Push(new Vector3(0, 0, -half - StairRun));
        wood.Color = ForestPalette.Planks;
        wood.Stairs(StairWidth, DeckHeight, StairRun, steps, Layers.Wood);
        // Stringers and a handrail either side, and posts under the upper end.
        wood.Color = ForestPalette.DarkLogs;
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = sx * (StairWidth / 2 + 0.06f);
            wood.Tube(new(x, -0.1f, 0), new(x, DeckHeight, StairRun), 0.08f, 4, caps: false);
            wood.Tube(new(x, 1, 0.2f), new(x, DeckHeight + 1, StairRun), 0.05f, 4, caps: false);
            wood.Tube(new(x, 0, 0.2f), new(x, 1, 0.2f), 0.05f, 4, caps: false);
            wood.Tube(new(x, -0.3f, StairRun * 0.6f), new(x, DeckHeight * 0.6f, StairRun * 0.6f), 0.09f, 4, caps: false);
        }
        wood.Pop();
    }
}
