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
            var (origin, yaw) = SquareRun.Start(side, inside);
            Run(kit, origin, yaw, length, (int)side);
        }
        WorldEdge.Build(kit.Kit, EdgeDistance, EdgeHeight);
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
        Boards(kit, origin, placement, length, index);
    }

    // Safety boards bolted to the cladding halfway between posts: a painted panel, a hazard band and blocks of lettering.
    static void Boards(WorksKit kit, Vector3 origin, Vector3 placement, float length, int index)
    {
        var plain = kit.Plain;
        plain.Push(origin, placement);
        var dice = new Dice(80 + index);
        for (var x = PostSpacing * (2 + index); x < length - 6; x += PostSpacing * 4)
        {
            plain.Color = index % 2 == 0 ? Color.Hex(0xE2DACB) : Color.Hex(0x2F5A4E);
            plain.Box(new(x, 3.4f, -0.06f), new(2.2f, 1.3f, 0.05f), skipBack: true);
            plain.Color = SteelPalette.Hazard;
            plain.Box(new(x, 3.95f, -0.09f), new(2.2f, 0.2f, 0.02f), skipBack: true);
            plain.Color = index % 2 == 0 ? Color.Hex(0x2A2624) : Color.Hex(0xE2DACB);
            for (var row = 0; row < 2; row++)
            {
                for (var left = x - 0.95f; left < x + 0.9f;)
                {
                    var width = dice.Range(0.18f, 0.5f);
                    plain.Panel(new(left, 3.3f - row * 0.35f, -0.095f), Vector3.UnitY * 0.18f, Vector3.UnitX * MathF.Min(width, x + 0.95f - left));
                    left += width + 0.1f;
                }
            }
        }
        plain.Pop();
    }
}
