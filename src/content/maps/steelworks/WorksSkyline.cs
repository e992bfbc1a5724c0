namespace ColdBore.Content;

/// <summary>What lies beyond the fence, never reached: spoil hills, far halls and stacks, cooling towers and pylons.</summary>
static class WorksSkyline
{
    public static void Build(WorksKit kit)
    {
        var far = kit.Far;
        WorksGround.Hills(far);
        FarHalls(far);
        Towers(far);
        Pylons(far);
    }

    static Vector3 OnHills(float x, float z, float sink = 1) => new(x, WorksGround.Height(x, z) - sink, z);

    // Blocks of more works round about, some with stacks; darker and bluer with distance is left to the fog.
    static void FarHalls(MeshBuilder far)
    {
        var dice = new Dice(17);
        foreach (var (centre, spread) in (ReadOnlySpan<(Vector2, float)>)[(new(-80, -60), 26), (new(85, 40), 24), (new(10, 95), 30), (new(-70, 70), 20), (new(60, -85), 26)])
        {
            for (var i = 0; i < 9; i++)
            {
                var size = new Vector3(dice.Range(8f, 22), dice.Range(7f, 18), dice.Range(8f, 22));
                var place = OnHills(centre.X + dice.Range(-spread, spread), centre.Y + dice.Range(-spread, spread));
                far.Color = Color.Mix(SteelPalette.Far, SteelPalette.Sheets[i % SteelPalette.Sheets.Count], 0.35f) * 0.8f;
                far.BoxOn(place, size + new Vector3(0, 1, 0));
                // A pitched roof on the bigger blocks.
                if (size.X > 12)
                {
                    far.Push(place + new Vector3(-size.X / 2, size.Y + 1, -size.Z / 2));
                    far.Extrude([new(0, 0), new(size.X, 0), new(size.X / 2, size.X * 0.15f)], size.Z);
                    far.Pop();
                }
                if (i % 3 == 0)
                {
                    far.Color = SteelPalette.Soot;
                    far.Push(place + new Vector3(size.X * 0.3f, 0, 0));
                    far.Lathe([new(1.6f, 0), new(1.1f, size.Y + dice.Range(14f, 26)), new(0, size.Y + 14)], 6);
                    far.Pop();
                }
            }
        }
    }

    // Cooling towers, waisted and open at the top, to the south-west and north-east.
    static void Towers(MeshBuilder far)
    {
        foreach (var foot in (ReadOnlySpan<Vector2>)[new(-120, -20), new(-105, 10), new(110, 95)])
        {
            far.Color = Color.Hex(0x7A6A6C);
            far.Push(OnHills(foot.X, foot.Y, 2));
            far.Lathe([new(18, 0), new(13, 22), new(11.5f, 34), new(12.5f, 42), new(11.8f, 42), new(10.8f, 34)], 12, smooth: true);
            far.Pop();
        }
    }

    // A line of lattice pylons marching across the hills in the east and south.
    static void Pylons(MeshBuilder far)
    {
        far.Color = SteelPalette.Soot * 1.2f;
        for (var i = 0; i < 6; i++)
        {
            var foot = OnHills(70 + i * 8, -120 + i * 45, 0.5f);
            far.Push(foot);
            // Four legs leaning in to a waist, a peak, two cross-arms and a brace each way.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            {
                far.Tube(new(x * 3, 0, z * 3), new(x * 0.8f, 20, z * 0.8f), 0.15f, 3, caps: false);
                far.Tube(new(x * 0.8f, 20, z * 0.8f), new(0, 26, 0), 0.12f, 3, caps: false);
                far.Tube(new(x * 3, 0, z * 3), new(-x * 1.6f, 12, z * 1.6f), 0.08f, 3, caps: false);
            }
            far.Box(new(0, 20, 0), new(10, 0.4f, 0.4f));
            far.Box(new(0, 15, 0), new(8, 0.4f, 0.4f));
            far.Pop();
        }
    }
}
