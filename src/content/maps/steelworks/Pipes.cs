namespace ColdBore.Content;

/// <summary>The pipe bridge from the west hall to the furnace on braced trestles, and pipe runs low along the fence.</summary>
static class Pipes
{
    const float BridgeZ = 21.5f;
    const float BridgeHeight = 8.5f;
    const float TrestleSpacing = 8;

    public static void Build(WorksKit kit)
    {
        Bridge(kit);
        FenceRun(kit, new(-39.3f, 0, 14), new(-39.3f, 0, 38), 1.2f);
        FenceRun(kit, new(39.3f, 0, -38), new(39.3f, 0, 2), 0.9f);
        FenceRun(kit, new(-24, 0, -39.3f), new(10, 0, -39.3f), 1.0f);
    }

    static void Bridge(WorksKit kit)
    {
        var steel = kit.Steel;
        var (west, east) = (-26f, 13f);
        for (var x = -22f; x <= east; x += TrestleSpacing)
        {
            // A trestle of two columns with a crossbeam under the pipes and a cross brace.
            steel.Color = SteelPalette.Steel * 0.9f;
            foreach (var dz in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                Gantries.Column(steel, new(x, WorksGround.Height(x, BridgeZ + dz) - 0.2f, BridgeZ + dz), BridgeHeight + 0.2f);
            steel.Box(new(x, BridgeHeight - 0.2f, BridgeZ), new(0.3f, 0.4f, 3.2f));
            steel.Tube(new(x, 0.5f, BridgeZ - 1.2f), new(x, BridgeHeight - 0.4f, BridgeZ + 1.2f), 0.05f, 4, caps: false);
            steel.Tube(new(x, 0.5f, BridgeZ + 1.2f), new(x, BridgeHeight - 0.4f, BridgeZ - 1.2f), 0.05f, 4, caps: false);
        }
        // Three mains of different bores, each in its own colour, and a thin steam line with lagging bands.
        (float Dz, float Radius, Color Colour)[] mains = [(-0.8f, 0.45f, SteelPalette.Rust), (0.1f, 0.35f, SteelPalette.PaleSteel * 0.8f), (0.8f, 0.25f, SteelPalette.RedCladding)];
        foreach (var (dz, radius, colour) in mains)
        {
            steel.Color = colour;
            var y = BridgeHeight + radius;
            steel.Tube(new(west, y, BridgeZ + dz), new(east + 1, y, BridgeZ + dz), radius, 8);
            steel.Color = colour * 0.7f;
            for (var x = west + 3; x < east; x += 6)
                steel.Tube(new(x, y, BridgeZ + dz), new(x + 0.25f, y, BridgeZ + dz), radius * 1.15f, 8);
        }
        // At the east end the biggest main turns down and into the furnace's dust catcher.
        steel.Color = SteelPalette.Rust;
        var turn = new Vector3(east + 1, BridgeHeight + 0.45f, BridgeZ - 0.8f);
        steel.Tube(turn, new(east + 1, BridgeHeight + 0.45f, 27.5f), 0.45f, 8);
        steel.Solid(new((west + east) / 2, BridgeHeight + 0.5f, BridgeZ), new(east - west, 1, 2.4f), Layers.Metal);
    }

    // A pipe rack along the inside of the fence: low stands and two pipes, which also make low cover.
    static void FenceRun(WorksKit kit, Vector3 from, Vector3 to, float height)
    {
        var steel = kit.Steel;
        var along = to - from;
        var length = along.Length();
        var side = Vector3.Cross(Vector3.Up, along / length);
        for (var t = 0f; t <= length; t += 4)
        {
            var at = from + along * (t / length);
            steel.Color = SteelPalette.DarkSteel;
            steel.Box(at + new Vector3(0, height / 2, 0), new Vector3(0.15f, height, 0.15f) + Vector3.Abs(side) * 1.1f);
        }
        steel.Color = SteelPalette.Steel;
        steel.Tube(from + new Vector3(0, height + 0.22f, 0) + side * 0.3f, to + new Vector3(0, height + 0.22f, 0) + side * 0.3f, 0.22f, 7);
        steel.Color = SteelPalette.Rust * 0.9f;
        steel.Tube(from + new Vector3(0, height + 0.16f, 0) - side * 0.3f, to + new Vector3(0, height + 0.16f, 0) - side * 0.3f, 0.16f, 6);
        steel.Solid((from + to) / 2 + new Vector3(0, (height + 0.45f) / 2, 0), Vector3.Abs(along) + Vector3.Abs(side) * 1.2f + new Vector3(0, height + 0.45f, 0), Layers.Metal);
    }
}
