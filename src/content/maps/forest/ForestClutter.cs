/*
 * Furnishes the outpost from the lists in ForestPlan, which say where each thing stands, while
 * ForestGround gives the height under it. Build goes through the lists one by one, leaving rocks,
 * sandbags and pines to their own classes and making crates, log piles and shrubs with the helpers
 * here. Variety in the helpers comes from positions and running counters instead of dice, so the
 * result depends on the order of the lists.
 */
namespace ColdBore.Content;

/// <summary>Cover and life about the outpost: rocks, sandbag walls, pines, crates, drums and piles of felled logs.</summary>
static class ForestClutter
{
    const float LogRadius = 0.22f;
    const float LogLength = 4.2f;
    /// <summary>
    /// Shared by the log's tube and by LogEnd, so that the sawn face has as many corners as the
    /// log.
    /// </summary>
    const int LogSides = 5;

    public static void Build(ForestKit kit)
    {
        // One counter runs on from the rocks into the pines, so adding a rock gives every pine a
        // new seed and changes its shape.
        var seed = 7;
        foreach (var (x, z, size, height) in ForestPlan.Rocks)
            Boulders.Rock(kit, new(x, z), size, height, seed++);
        foreach (var (from, to, courses) in ForestPlan.Sandbags)
            Content.Sandbags.Wall(kit, from, to, courses);
        foreach (var (x, z, height) in ForestPlan.Pines)
            Content.Pines.Tree(kit.Trees, new(x, ForestGround.Height(x, z) - 0.2f, z), height, 3, 6, seed++, solid: true);
        Crates(kit);
        foreach (var (x, z, logs, yaw) in ForestPlan.LogPiles)
            LogPile(kit, new(x, z), logs, yaw);
        foreach (var (x, z, size) in ForestPlan.Shrubs)
            Shrub(kit, new(x, ForestGround.Height(x, z) - 0.1f, z), size);
    }

    // A low dark bush bowed under a cap of snow.
    static void Shrub(ForestKit kit, Vector3 foot, float size)
    {
        var r = size / 2;
        // The shade, from 0.8 to 1, and the turn below follow from the place, so a bush looks the
        // same in each build.
        kit.Plain.Color = ForestPalette.DarkPine * (0.8f + 0.2f * MathF.Abs(MathF.Sin(foot.X + foot.Z)));
        kit.Plain.Push(foot, new(0, foot.X * 37, 0));
        kit.Plain.Lathe([new(r * 0.7f, 0), new(r, size * 0.3f), new(r * 0.75f, size * 0.5f)], 5);
        kit.Plain.Pop();
        kit.Snow.Color = ForestPalette.Snow;
        // The same turn as the bush, to line up their five corners. The cap starts a little lower
        // and wider than the bush's top and so hides its rim.
        kit.Snow.Push(foot, new(0, foot.X * 37, 0));
        kit.Snow.Lathe([new(r * 0.78f, size * 0.48f), new(r * 0.4f, size * 0.66f), new(0, size * 0.7f)], 5);
        kit.Snow.Pop();
    }

    static void Crates(ForestKit kit)
    {
        // Counts crates across all stacks, not within one; it picks the colours here and decides
        // below which stacks get a barrel.
        var index = 0;
        foreach (var (x, z, stack, yaw) in ForestPlan.Crates)
        {
            var floor = ForestGround.Height(x, z);
            for (var level = 0; level < stack; level++)
            {
                kit.Wood.Color = (index++ % 3) switch
                {
                    0 => ForestPalette.Olive,
                    1 => ForestPalette.Planks,
                    _ => ForestPalette.Olive * 0.85f,
                };
                var size = level == 0 ? 1 : 0.8f;
                // Each level shifts 0.1 m and turns 15 degrees. The heights suit stacks of one or
                // two: a 1 m crate with a 0.8 m one on it.
                Props.Crate(kit.Wood, new(x + level * 0.1f, floor + level * 1, z - level * 0.1f), size, yaw + level * 15);
            }
            kit.Snow.Color = ForestPalette.Snow;
            var top = floor + (stack == 1 ? 1 : 1.8f);
            // Repeats the topmost crate's shift and turn, so that the snow lies square on it.
            kit.Snow.Push(new(x + (stack - 1) * 0.1f, top, z - (stack - 1) * 0.1f), new(0, yaw + (stack - 1) * 15, 0));
            kit.Snow.Box(Vector3.Zero, new(stack == 1 ? 0.9f : 0.72f, 0.06f, stack == 1 ? 0.9f : 0.72f));
            kit.Snow.Pop();
            // By now the index has counted this stack too. Stacks of 2, 1 and 1 give totals of 2,
            // 3 and 4: a red barrel, none, then an olive one.
            if (index % 2 == 0)
            {
                kit.Metal.Color = index % 4 == 0 ? ForestPalette.Olive * 0.8f : ForestPalette.MastRed * 0.75f;
                Props.Barrel(kit.Metal, new(x + 1.1f, floor, z + 0.5f));
            }
        }
    }

    // Logs stacked in a pyramid between pairs of stakes, snow along the top log.
    static void LogPile(ForestKit kit, Vector2 at, int bottomRow, float yaw)
    {
        var floor = ForestGround.Height(at.X, at.Y);
        kit.Wood.Push(new(at.X, floor, at.Y), new(0, yaw, 0));
        kit.Snow.Push(new(at.X, floor, at.Y), new(0, yaw, 0));
        var half = LogLength / 2;
        var top = 0f;
        for (var row = 0; row < bottomRow; row++)
        {
            var count = bottomRow - row;
            // Rows rise by 1.7 radii, less than a log's thickness, because each log rests in the
            // hollow between two below. Three rows lie at 0.22, 0.594 and 0.968 m.
            var y = LogRadius + row * LogRadius * 1.7f;
            for (var i = 0; i < count; i++)
            {
                // Centres the row on the pile: three logs lie at about -0.44, 0 and 0.44, the two
                // above at -0.22 and 0.22.
                var z = (i - (count - 1) / 2f) * LogRadius * 2.02f;
                kit.Wood.Color = ForestPalette.Bark * (0.9f + 0.12f * ((i + row) % 3));
                kit.Wood.Tube(new(-half, y, z), new(half, y, z), LogRadius, LogSides, caps: false);
                kit.Wood.Color = ForestPalette.LogEnd * (0.9f + 0.1f * ((i + row) % 2));
                // The tube is left open because its ends need another colour. The end's own x
                // serves as the direction, since LogEnd reads only its sign.
                foreach (var x in (ReadOnlySpan<float>)[-half, half])
                    LogEnd(kit.Wood, new(x, y, z), x);
            }
            top = y + LogRadius;
        }
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(new(0, top, 0), new(LogLength - 0.3f, 0.08f, 0.34f));
        kit.Wood.Color = ForestPalette.Bark * 0.8f;
        var width = bottomRow * LogRadius * 2 + 0.2f;
        foreach (var x in (ReadOnlySpan<float>)[-half * 0.6f, half * 0.6f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-width / 2, width / 2])
                kit.Wood.Tube(new(x, -0.3f, z), new(x, top + 0.2f, z), 0.045f, 4);
        }
        // A plain box up to the top log and out to the stakes, so the space beside the upper rows
        // is solid too.
        kit.Wood.Solid(new(0, top / 2, 0), new(LogLength, top, width), Layers.Wood);
        kit.Snow.Pop();
        kit.Wood.Pop();
    }

    // The pale sawn face at a log's end, facing out along x.
    static void LogEnd(MeshBuilder wood, Vector3 middle, float outwards)
    {
        Span<Vector3> corners = stackalloc Vector3[LogSides];
        for (var i = 0; i < LogSides; i++)
        {
            // Listed the way round that makes the face look out of the log.
            var angle = (outwards > 0 ? i : LogSides - i) * MathF.Tau / LogSides;
            corners[i] = middle + new Vector3(0, MathF.Sin(angle), MathF.Cos(angle)) * LogRadius;
        }
        wood.Polygon(corners);
    }
}
