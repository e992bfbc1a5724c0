namespace ColdBore.Content;

/// <summary>Cover across the yard: coils of strip, stacked beams, ladles, slag boxes, drums, and a few cable runs.</summary>
static class Yard
{
    public static void Build(WorksKit kit)
    {
        Coils(kit);
        Beams(kit);
        Ladles(kit);
        Drums(kit);
        Bins(kit);
        Cables(kit);
        Stains(kit);
    }

    static float Floor(float x, float z) => WorksGround.Height(x, z);

    static void Coils(WorksKit kit)
    {
        // Rows of coils lying on their sides, some with one stacked in the saddle between two.
        (float X, float Z, int Count, float Yaw, bool Stacked)[] rows =
        [
            (16, -35, 4, 0, true), (16, -30, 3, 0, false), (26, -28, 3, 0, true), (30, -35, 2, 0, false), (-14, -18, 2, 90, false),
            (8, -12, 2, 0, true), (12, 3, 3, 90, false), (-20, 2, 2, 0, false), (30, 2, 2, 90, true), (-8, 9, 2, 0, false),
            // A few inside the halls' bays, waiting to be sent out.
            (-31, -24, 3, 0, true), (-12, 35, 2, 90, false),
        ];
        var index = 0;
        foreach (var (x, z, count, yaw, stacked) in rows)
        {
            kit.Steel.Push(new(x, Floor(x, z), z), new(0, yaw, 0));
            for (var i = 0; i < count; i++)
            {
                kit.Steel.Color = index++ % 3 == 0 ? SteelPalette.Rust : SteelPalette.PaleSteel * (0.85f + 0.1f * (i % 2));
                Coil(kit.Steel, new(i * 1.9f, 0, 0));
            }
            if (stacked && count > 1)
            {
                kit.Steel.Color = SteelPalette.PaleSteel;
                Coil(kit.Steel, new(0.95f, 1.35f, 0));
            }
            kit.Steel.Pop();
        }
    }

    /// <summary>A coil of strip on its side, its eye along z: a thick ring of 0.85 m radius.</summary>
    static void Coil(MeshBuilder steel, Vector3 foot)
    {
        const float Outer = 0.85f, Inner = 0.32f, Width = 1.2f;
        steel.Push(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(foot + new Vector3(0, Outer, -Width / 2)));
        steel.Lathe([new(Inner, Width), new(Inner, 0), new(Outer, 0), new(Outer, Width), new(Inner, Width)], 12);
        steel.Pop();
        steel.Solid(foot + new Vector3(0, Outer, 0), new(Outer * 1.8f, Outer * 2, Width), Layers.Metal);
    }

    static void Beams(WorksKit kit)
    {
        (float X, float Z, float Yaw, int Tiers)[] stacks =
        [
            (-17, -26, 0, 3), (-9, -14, 90, 2), (6, -30, 0, 2), (22, -12, 80, 3), (-12, 14, 0, 2), (4, 20, 90, 1), (-24, 25, 10, 2), (20, 4, 0, 2),
            (-34, 17, 90, 1), (10, -20, 30, 2),
        ];
        var dice = new Dice(41);
        foreach (var (x, z, yaw, layers) in stacks)
        {
            var steel = kit.Steel;
            steel.Push(new(x, Floor(x, z), z), new(0, yaw, 0));
            var length = dice.Range(5f, 8);
            // Timber bearers under each stack, then layers of I-beams, each layer a little shorter.
            kit.Wood.Push(steel.Placement);
            kit.Wood.Color = Color.Hex(0x54402F);
            foreach (var at in (ReadOnlySpan<float>)[-length * 0.35f, length * 0.35f])
                kit.Wood.Box(new(0, 0.08f, at), new(2.2f, 0.16f, 0.2f), skipBottom: true);
            kit.Wood.Pop();
            for (var layer = 0; layer < layers; layer++)
            {
                steel.Color = layer % 2 == 0 ? SteelPalette.Rust * 1.05f : SteelPalette.DarkRust * 1.2f;
                for (var i = 0; i < 4; i++)
                    IBeam(steel, new(-0.75f + i * 0.5f, 0.16f + layer * 0.42f, layer * 0.15f), length - layer * 0.6f);
            }
            steel.Solid(new(0, 0.16f + layers * 0.21f, 0), new(2.1f, layers * 0.42f + 0.16f, length), Layers.Metal);
            steel.Pop();
        }
    }

    /// <summary>An I-beam lying along z from its foot's middle: two flanges and a web.</summary>
    static void IBeam(MeshBuilder steel, Vector3 foot, float length)
    {
        const float Flange = 0.4f, Depth = 0.42f, Plate = 0.05f;
        steel.Push(foot - new Vector3(0, 0, length / 2));
        steel.Extrude([new(-Flange / 2, 0), new(Flange / 2, 0), new(Flange / 2, Plate), new(Plate / 2, Plate), new(Plate / 2, Depth - Plate),
            new(Flange / 2, Depth - Plate), new(Flange / 2, Depth), new(-Flange / 2, Depth), new(-Flange / 2, Depth - Plate),
            new(-Plate / 2, Depth - Plate), new(-Plate / 2, Plate), new(-Flange / 2, Plate)], length);
        steel.Pop();
    }

    static void Ladles(WorksKit kit)
    {
        (float X, float Z, float Tilt)[] ladles = [(-8, -22, 0), (15, -6, 0), (-30, 20, 35), (26, -18, 0), (-16, -34, 70)];
        foreach (var (x, z, tilt) in ladles)
        {
            kit.Steel.Color = SteelPalette.Rust * 0.8f;
            kit.Steel.Push(new(x, Floor(x, z) - (tilt > 0 ? 0.4f : 0), z), new(tilt, 30, 0));
            Rails.Ladle(kit.Steel, 1.5f, 2.5f);
            kit.Steel.Pop();
            kit.Steel.Solid(new(x, Floor(x, z) + 1.2f, z), new(2.8f, 2.4f, 2.8f), Layers.Metal);
        }
    }

    static void Drums(WorksKit kit)
    {
        (float X, float Z)[] drums = [(-23, -8), (-23, -7.3f), (-22.3f, -7.6f), (4, -36), (4.7f, -36.2f), (12, 9), (-5, 25), (-4.3f, 25.4f), (33, -14), (-36, 30)];
        var index = 0;
        foreach (var (x, z) in drums)
        {
            kit.Steel.Color = (index++ % 3) switch
            {
                0 => SteelPalette.Steel,
                1 => SteelPalette.RedCladding,
                _ => SteelPalette.Hazard * 0.8f,
            };
            Props.Barrel(kit.Steel, new(x, Floor(x, z), z));
        }
    }

    // Slag boxes: squat open steel skips with sloping sides, full of dark slag.
    static void Bins(WorksKit kit)
    {
        (float X, float Z, float Yaw)[] bins = [(-6, -30, 10), (20, -3, 0), (-28, -14, 90), (-11, 24.5f, 0), (34, 30, 0), (8, 26, 90), (-20, -38, 0)];
        foreach (var (x, z, yaw) in bins)
        {
            var steel = kit.Steel;
            steel.Push(new(x, Floor(x, z), z), new(0, yaw, 0));
            steel.Color = SteelPalette.DarkSteel * 1.1f;
            steel.Push(Vector3.Zero, new(0, 45, 0));
            steel.Lathe([new(0, 0), new(1.6f, 0), new(2.1f, 1.3f), new(1.95f, 1.3f), new(1.8f, 1.0f), new(0, 1.0f)], 4);
            // The load: a low, lumpy crown of slag heaped above the rim.
            steel.Color = SteelPalette.Slag * 0.9f;
            steel.Lathe([new(1.85f, 1.0f), new(1.3f, 1.45f), new(0.5f, 1.7f), new(0, 1.75f)], 4);
            steel.Pop();
            steel.Color = SteelPalette.Hazard;
            steel.Box(new(0, 0.7f, -1.5f), new(1.2f, 0.25f, 0.05f));
            steel.Solid(new(0, 0.65f, 0), new(3, 1.3f, 3), Layers.Metal);
            steel.Pop();
        }
    }

    // Dark patches of oil, rust and spilt slag on the cinders, so that the yard floor is not one even colour.
    static void Stains(WorksKit kit)
    {
        var dice = new Dice(63);
        Span<Vector3> corners = stackalloc Vector3[10];
        for (var i = 0; i < 46; i++)
        {
            var (x, z) = (dice.Range(-38f, 38), dice.Range(-38f, 38));
            var radius = dice.Range(0.8f, 2.6f);
            // Not on the heaps, whose slopes a flat patch would cut through.
            if (WorksGround.Height(x, z) > 0.1f)
                continue;
            kit.Plain.Color = dice.Pick(StainColours) * dice.Range(0.85f, 1.1f);
            for (var c = 0; c < corners.Length; c++)
            {
                var angle = -c * MathF.Tau / corners.Length;
                var r = radius * dice.Range(0.75f, 1.05f);
                var (px, pz) = (x + MathF.Cos(angle) * r, z + MathF.Sin(angle) * r * 0.8f);
                corners[c] = new(px, WorksGround.Height(px, pz) + 0.025f, pz);
            }
            kit.Plain.Polygon(corners);
        }
    }

    static readonly Color[] StainColours = [Color.Hex(0x3A3430), Color.Hex(0x4A3226), Color.Hex(0x2E2C2C), Color.Hex(0x443A32)];

    // Power cables sagging from the halls to the lamp posts and across to the furnace.
    static void Cables(WorksKit kit)
    {
        kit.Plain.Color = SteelPalette.Cable;
        (Vector3 From, Vector3 To)[] spans =
        [
            (new(-26, 10, -20), new(-12, 7.6f, -20)), (new(-12, 7.6f, -20), new(2, 7.6f, -20)), (new(-26, 10, 4), new(-12, 7.6f, 4)),
            (new(6, 9, 30), new(12, 7.6f, 10)), (new(12, 7.6f, 10), new(12, 7.6f, -6)), (new(-18, 9, 30), new(-12, 7.6f, 4)),
        ];
        foreach (var (from, to) in spans)
            Props.Cable(kit.Plain, from, to, 0.5f, 0.04f);
    }
}
