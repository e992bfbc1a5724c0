namespace ColdBore.Content;

/// <summary>The outpost's tall plank fence on log posts, its shut gate in the south, and the invisible edge beyond.</summary>
static class ForestFence
{
    const float Height = 2.6f;
    const float Thickness = 0.1f;
    const float PostSpacing = 3;
    const float PostHeight = 3.1f;
    const float GateWidth = 4.4f;
    const float GatePostHeight = 4.6f;

    // Half the wire's thickness, in metres.
    const float Wire = 0.012f;

    // The invisible boundary: this far out, this tall, in metres.
    const float EdgeDistance = 46;
    const float EdgeHeight = 40;

    public static void Build(ForestKit kit)
    {
        var inside = ForestGround.Inside;
        var length = 2 * inside;
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
        {
            // Each run looks into the outpost with its front, posts on the inside.
            var (origin, yaw) = SquareRun.Start(side, inside);
            kit.Push(origin, yaw);
            if (side == Side.South)
            {
                Run(kit, 0, inside - GateWidth / 2);
                Run(kit, inside + GateWidth / 2, length);
            }
            else
            {
                Run(kit, 0, length);
            }
            kit.Pop();
        }
        Gate(kit, inside);
        WorldEdge.Build(kit.Kit, EdgeDistance, EdgeHeight);
    }

    // A stretch of boards between two distances along the side, with posts, rails, wire and snow along the top.
    static void Run(ForestKit kit, float from, float to)
    {
        var wood = kit.Wood;
        var length = to - from;
        wood.Color = ForestPalette.OldPlanks;
        wood.Push(new Vector3(from, -0.4f, 0));
        wood.Wall(length, Height + 0.4f, Thickness, [], Layers.Wood, WallTrim.None);
        wood.Pop();
        wood.Color = ForestPalette.DarkLogs * 0.9f;
        foreach (var y in (ReadOnlySpan<float>)[0.5f, Height - 0.5f])
            wood.Box(new(from + length / 2, y, -0.07f), new(length, 0.14f, 0.06f), skipBack: true);
        var posts = Math.Max(1, (int)MathF.Round(length / PostSpacing));
        for (var i = 0; i <= posts; i++)
        {
            var x = from + length * i / posts;
            wood.Color = ForestPalette.DarkLogs * (0.9f + 0.1f * (i % 2));
            wood.BoxOn(new(x, -0.3f, -0.14f), new(0.22f, PostHeight + 0.3f, 0.2f));
        }
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(new(from + length / 2, Height + 0.03f, Thickness / 2), new(length, 0.07f, 0.2f));
        // Two strands of wire drawn tight from post top to post top along the whole run.
        kit.Plain.Color = ForestPalette.Cable;
        var path = new Vector3[posts + 1];
        foreach (var y in (ReadOnlySpan<float>)[PostHeight - 0.35f, PostHeight - 0.05f])
        {
            for (var i = 0; i <= posts; i++)
                path[i] = new(from + length * i / posts, y, -0.14f);
            kit.Plain.Sweep([new(-Wire, -Wire), new(Wire, -Wire), new(0, Wire)], path, caps: false);
        }
    }

    // The gate: two tall log posts, a beam with a board across, and two braced plank leaves shut between.
    static void Gate(ForestKit kit, float inside)
    {
        var wood = kit.Wood;
        var z = -inside;
        var half = GateWidth / 2 + 0.2f;
        wood.Color = ForestPalette.DarkLogs;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            wood.Tube(new(sign * half, -0.3f, z), new(sign * half, GatePostHeight, z), 0.22f, 6);
            wood.Solid(new(sign * half, GatePostHeight / 2, z), new(0.45f, GatePostHeight + 0.6f, 0.45f), Layers.Wood);
        }
        wood.Tube(new(-half - 0.5f, GatePostHeight - 0.3f, z), new(half + 0.5f, GatePostHeight - 0.3f, z), 0.18f, 6);
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(new(0, GatePostHeight - 0.1f, z), new(2 * half + 1, 0.1f, 0.26f));
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            kit.Snow.Push(new Vector3(sign * half, GatePostHeight, z));
            kit.Snow.Dome(0.24f, 6, 2, 0.6f);
            kit.Snow.Pop();
        }

        // The board, painted dark green with a pale band, hung under the beam on two chains.
        wood.Color = ForestPalette.Shutter * 0.8f;
        wood.Box(new(0, GatePostHeight - 1.05f, z - 0.05f), new(2.6f, 0.6f, 0.08f));
        wood.Color = ForestPalette.MastWhite * 0.9f;
        wood.Box(new(0, GatePostHeight - 1.05f, z - 0.1f), new(2.2f, 0.14f, 0.02f));
        kit.Plain.Color = ForestPalette.Cable;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            kit.Plain.Box(new(sign * 1.1f, GatePostHeight - 0.6f, z), new(0.03f, 0.35f, 0.03f));

        wood.Color = ForestPalette.Planks * 0.85f;
        var leaf = GateWidth / 2;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            var middle = new Vector3(sign * leaf / 2, 1.35f, z);
            wood.Box(middle, new(leaf - 0.04f, 2.5f, 0.09f));
            wood.Color = ForestPalette.DarkLogs;
            foreach (var y in (ReadOnlySpan<float>)[0.45f, 2.25f])
                wood.Box(new(middle.X, y, z + 0.08f), new(leaf - 0.1f, 0.16f, 0.07f), skipBack: true);
            // The brace runs from the hinge's foot to the latch's head.
            wood.Push(new(middle.X, 1.35f, z + 0.08f), new(0, 0, sign * 40));
            wood.Box(Vector3.Zero, new(0.14f, 2.3f, 0.06f));
            wood.Pop();
            wood.Color = ForestPalette.Planks * 0.85f;
        }
        wood.Solid(new(0, 1.35f, z), new(GateWidth, 2.7f, 0.2f), Layers.Wood);
    }
}
