namespace ColdBore.Content;

/// <summary>The works' boundary: a concrete plinth with tall sheet cladding on steel posts, and the invisible edge beyond it.</summary>
static class WorksFence
{
    const float Plinth = 1.4f;
    const float Height = 7;
    const float Thickness = 0.5f;
    const float PostSpacing = 5;

    // The invisible boundary: this far out, this tall, in metres.
    const float EdgeDistance = 44;
    const float EdgeHeight = 50;

    public static void Build(WorksKit kit)
    {
        var inside = WorksGround.Inside;
        var length = 2 * inside;
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
        {
            // Each run has its front looking into the yard.
            var (origin, yaw) = side switch
            {
                Side.South => (new Vector3(inside, 0, -inside), 180f),
                Side.East => (new Vector3(inside, 0, inside), 90f),
                Side.North => (new Vector3(-inside, 0, inside), 0f),
                _ => (new Vector3(-inside, 0, -inside), 270f),
            };
            Run(kit, origin, yaw, length, (int)side);
        }
        Edge(kit);
    }

    static void Run(WorksKit kit, Vector3 origin, float yaw, float length, int index)
    {
        var placement = new Vector3(0, yaw, 0);
        kit.Concrete.Push(origin - new Vector3(0, 0.3f, 0), placement);
        kit.Concrete.Color = SteelPalette.Concrete * 0.8f;
        kit.Concrete.Wall(length, Plinth + 0.3f, Thickness + 0.2f, [], Layers.Concrete);
        kit.Concrete.Pop();

        kit.Sheet.Push(origin + new Vector3(0, Plinth, 0), placement);
        kit.Sheet.Color = SteelPalette.Sheets[index % SteelPalette.Sheets.Count] * 0.85f;
        kit.Sheet.Wall(length, Height - Plinth, Thickness, [], Layers.Metal);
        kit.Sheet.Pop();

        // Posts on the inside face, a capping rail along the top, and a band of rust where rain runs down.
        kit.Steel.Push(origin, placement);
        kit.Steel.Color = SteelPalette.DarkSteel;
        for (var x = PostSpacing / 2; x < length; x += PostSpacing)
            kit.Steel.Box(new(x, Height / 2, -0.1f), new(0.25f, Height, 0.2f), skipBack: true);
        kit.Steel.Box(new(length / 2, Height + 0.08f, Thickness / 2), new(length, 0.16f, Thickness + 0.3f));
        kit.Steel.Color = SteelPalette.DarkRust;
        kit.Steel.Box(new(length / 2, Plinth + 0.15f, -0.03f), new(length, 0.3f, 0.06f), skipBack: true);
        kit.Steel.Pop();
    }

    /// <summary>Four tall invisible slabs round the works, so that nothing climbs or falls out of the world.</summary>
    static void Edge(WorksKit kit)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var size = x != 0 ? new Vector3(2, EdgeHeight, 2 * EdgeDistance + 2) : new Vector3(2 * EdgeDistance + 2, EdgeHeight, 2);
            kit.Kit.Solid(new(new(x * EdgeDistance, EdgeHeight / 2 - 1, z * EdgeDistance), size + new Vector3(0, 2, 0), Quaternion.Identity, Layers.World));
        }
        // A lid that overlaps the slabs' tops, so that no ray slips out between them.
        kit.Kit.Solid(new(new(0, EdgeHeight, 0), new(2 * EdgeDistance + 2, 1, 2 * EdgeDistance + 2), Quaternion.Identity, Layers.World));
    }
}
