namespace ColdBore.Content;

/// <summary>The rail line through the yard into the north hall, on sleepers in ballast, with a ladle car and a torpedo car on it.</summary>
static class Rails
{
    const float Gauge = 1.435f;
    const float SleeperSpacing = 0.9f;
    const float From = -39.5f, To = 34;

    public static void Build(WorksKit kit)
    {
        var x = WorksPlan.RailX;
        kit.Concrete.Color = SteelPalette.Slag * 1.1f;
        kit.Concrete.Box(new(x, 0.05f, (From + To) / 2), new(3.2f, 0.2f, To - From), skipBottom: true);
        kit.Wood.Color = Color.Hex(0x4A3A2E);
        for (var z = From + 0.4f; z < To; z += SleeperSpacing)
            kit.Wood.Box(new(x, 0.19f, z), new(2.5f, 0.1f, 0.24f), skipBottom: true);
        kit.Steel.Color = SteelPalette.PaleSteel;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var rx = x + side * Gauge / 2;
            kit.Steel.Box(new(rx, 0.3f, (From + To) / 2), new(0.08f, 0.12f, To - From), skipBottom: true);
        }
        LadleCar(kit, new(x, 0.36f, 3));
        TorpedoCar(kit, new(x, 0.36f, -24));
    }

    static void Bogie(WorksKit kit, Vector3 centre, float length)
    {
        var steel = kit.Steel;
        steel.Color = SteelPalette.Soot;
        steel.Box(centre + new Vector3(0, 0.55f, 0), new(2.4f, 0.35f, length));
        foreach (var dz in (ReadOnlySpan<float>)[-0.36f, 0.36f])
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                foreach (var end in (ReadOnlySpan<float>)[-1, 1])
                {
                    var axle = centre + new Vector3(side * Gauge / 2, 0.05f, end * (length / 2 - 0.9f) + dz * 1.6f);
                    steel.Push(axle + new Vector3(0, 0.4f, 0), new(0, 0, 90));
                    steel.Cylinder(0.4f, 0.12f, 8);
                    steel.Pop();
                }
            }
        }
    }

    // A ladle on a flat car: a tapered steel pot with trunnions, crusted with slag at the rim.
    static void LadleCar(WorksKit kit, Vector3 foot)
    {
        Bogie(kit, foot, 5);
        var steel = kit.Steel;
        steel.Color = SteelPalette.Rust * 0.85f;
        steel.Push(foot + new Vector3(0, 0.75f, 0));
        Ladle(steel, 1.6f, 2.6f);
        steel.Pop();
        steel.Solid(foot + new Vector3(0, 1.9f, 0), new(3.4f, 3.8f, 5), Layers.Metal);
    }

    /// <summary>A ladle standing on its foot, <paramref name="radius"/> at the rim, with trunnions each side.</summary>
    public static void Ladle(MeshBuilder steel, float radius, float height)
    {
        var saved = steel.Color;
        steel.Lathe([new(0, 0), new(radius * 0.75f, 0), new(radius, height), new(radius * 1.08f, height), new(radius * 1.08f, height + 0.15f),
            new(radius * 0.9f, height + 0.15f), new(radius * 0.8f, height - 0.4f)], 12);
        steel.Color = SteelPalette.Slag * 0.8f;
        steel.Push(new Vector3(0, height - 0.4f, 0));
        steel.Lathe([new(radius * 0.8f, 0), new(radius * 0.4f, 0.08f), new(0, 0.12f)], 8);
        steel.Pop();
        steel.Color = SteelPalette.DarkSteel;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            steel.Tube(new(side * radius * 0.85f, height * 0.7f, 0), new(side * (radius + 0.35f), height * 0.7f, 0), 0.2f, 6);
        steel.Color = saved;
    }

    // The long, lidded torpedo car that carries hot iron, on two bogies.
    static void TorpedoCar(WorksKit kit, Vector3 foot)
    {
        const float Length = 9;
        Bogie(kit, foot + new Vector3(0, 0, -2.8f), 3);
        Bogie(kit, foot + new Vector3(0, 0, 2.8f), 3);
        var steel = kit.Steel;
        steel.Color = SteelPalette.DarkRust * 1.4f;
        steel.Push(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(foot + new Vector3(0, 2.2f, -Length / 2)));
        steel.Lathe([new(0, 0), new(0.6f, 0.2f), new(1.4f, 2.4f), new(1.5f, 4.5f), new(1.4f, 6.6f), new(0.6f, 8.8f), new(0, 9)], 14, smooth: true);
        steel.Pop();
        // Two girth bands where the shell rides in its cradles, and the mouth's lid on top.
        steel.Color = SteelPalette.Soot * 1.4f;
        foreach (var z in (ReadOnlySpan<float>)[-1.6f, 1.6f])
        {
            steel.Push(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(foot + new Vector3(0, 2.2f, z - 0.25f)));
            steel.Lathe([new(1.3f, 0), new(1.56f, 0), new(1.56f, 0.5f), new(1.3f, 0.5f)], 14);
            steel.Pop();
        }
        steel.Color = SteelPalette.Rust;
        steel.Box(foot + new Vector3(0, 3.75f, 0), new(1.2f, 0.2f, 1.6f));
        steel.Solid(foot + new Vector3(0, 1.9f, 0), new(3, 3.8f, Length), Layers.Metal);
    }
}
