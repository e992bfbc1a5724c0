namespace ColdBore.Content;

/// <summary>The yard's precast concrete wall with a wire fence on top round the south, east and west, a shut sliding
/// gate in the south, and the unseen edge of the world beyond it all.</summary>
static class PortWalls
{
    /// <summary>Metres: the wall's height, thickness and the spacing of its posts.</summary>
    public const float Height = 3.2f;
    const float Thickness = 0.4f;
    const float PostSpacing = 4;
    const float FenceHeight = 1.6f;
    const float GateWidth = 8;

    // The invisible boundary: this far out, this tall, in metres; tall enough to close over the crane's apex.
    const float EdgeDistance = 46;
    const float EdgeHeight = 48;

    // How far the edge reaches below the quay, in metres: down through the water to the sea floor and beyond.
    const float EdgeBelow = 8;

    public static void Build(PortKit kit)
    {
        var inside = PortGround.Inside;
        var north = PortGround.QuayEdge;
        // Along the south from the west, leaving the gate open for its leaves, then up the west and east sides.
        Run(kit, new(-inside, -inside), new(-GateWidth / 2, -inside), new(0, -1));
        Run(kit, new(GateWidth / 2, -inside), new(inside, -inside), new(0, -1));
        Run(kit, new(-inside, -inside), new(-inside, north), new(-1, 0));
        Run(kit, new(inside, -inside), new(inside, north), new(1, 0));
        Gate(kit, inside);
        WorldEdge.Build(kit.Kit, EdgeDistance, EdgeHeight, EdgeBelow);
    }

    static void Run(PortKit kit, Vector2 from, Vector2 to, Vector2 outwards)
    {
        var concrete = kit.Concrete;
        var along = Vector2.Normalize(to - from);
        var length = (to - from).Length();
        var a = new Vector3(along.X, 0, along.Y);
        var o = new Vector3(outwards.X, 0, outwards.Y);
        var start = new Vector3(from.X, 0, from.Y) + o * (Thickness / 2);
        var count = (int)MathF.Ceiling(length / PostSpacing);
        var panel = length / count;
        for (var i = 0; i < count; i++)
        {
            // Panels alternate a shade, as precast slabs do; a stain runs along the foot.
            concrete.Color = PortPalette.Concrete * (i % 2 == 0 ? 0.92f : 0.97f);
            var middle = start + a * (panel * (i + 0.5f));
            concrete.Box(middle + new Vector3(0, Height / 2, 0), Vector3.Abs(a) * (panel - 0.06f) + Vector3.Abs(o) * Thickness + new Vector3(0, Height, 0), skipBottom: true);
            concrete.Color = PortPalette.DarkConcrete * 0.95f;
            var post = start + a * (panel * i);
            concrete.Box(post + new Vector3(0, (Height + 0.2f) / 2, 0), Vector3.Abs(a) * 0.4f + Vector3.Abs(o) * (Thickness + 0.2f) + new Vector3(0, Height + 0.2f, 0), skipBottom: true);
            kit.Steel.Color = PortPalette.Steel;
            kit.Steel.Tube(post + new Vector3(0, Height, 0), post + new Vector3(0, Height + FenceHeight, 0) + o * 0.3f, 0.03f, 4, caps: false);
        }
        var end = start + a * length;
        // Three strands along the top, and the mesh as a faint see-through grey panel.
        kit.Steel.Color = PortPalette.Steel * 0.9f;
        foreach (var h in (ReadOnlySpan<float>)[0.5f, 1.1f, 1.6f])
            kit.Steel.Tube(start + new Vector3(0, Height + h, 0) + o * (0.3f * h / FenceHeight), end + new Vector3(0, Height + h, 0) + o * (0.3f * h / FenceHeight), 0.015f, 3, caps: false);
        var centre = start + a * (length / 2);
        concrete.Solid(centre + new Vector3(0, (Height + FenceHeight) / 2, 0), Vector3.Abs(a) * length + Vector3.Abs(o) * Thickness + new Vector3(0, Height + FenceHeight, 0), Layers.Concrete);
    }

    // Two steel sliding leaves, shut, between the gate posts, with a guard's barrier arm inside.
    static void Gate(PortKit kit, float inside)
    {
        var steel = kit.Steel;
        var z = -inside - Thickness / 2;
        steel.Color = PortPalette.DeepBlue * 0.9f;
        foreach (var s in (ReadOnlySpan<float>)[-1, 1])
        {
            steel.BevelBox(new(s * (GateWidth / 2 + 0.3f), (Height + 1.4f) / 2, z), new(0.7f, Height + 1.4f, 0.7f), 0.06f);
            steel.Box(new(s * GateWidth / 4, 2.4f, z), new(GateWidth / 2 - 0.1f, 0.12f, 0.1f));
            steel.Box(new(s * GateWidth / 4, 0.2f, z), new(GateWidth / 2 - 0.1f, 0.12f, 0.1f));
            steel.Box(new(s * GateWidth / 4, 1.3f, z), new(GateWidth / 2 - 0.1f, 0.1f, 0.08f));
            for (var x = 0.3f; x < GateWidth / 2; x += 0.35f)
                steel.Box(new(s * x, 1.3f, z), new(0.04f, 2.2f, 0.04f));
        }
        steel.Solid(new(0, (Height + FenceHeight) / 2, z), new(GateWidth, Height + FenceHeight, Thickness), Layers.Metal);
        steel.Color = PortPalette.Warning;
        steel.Box(new(-GateWidth / 2 + 3.5f, 1.05f, -inside + 3), new(6, 0.12f, 0.12f));
        steel.Color = PortPalette.CraneWhite;
        steel.BoxOn(new(-GateWidth / 2 + 0.3f, 0, -inside + 3), new(0.4f, 1.1f, 0.4f));
        steel.Solid(new(-GateWidth / 2 + 0.3f, 0.55f, -inside + 3), new(0.4f, 1.1f, 0.4f), Layers.Metal);
    }
}
