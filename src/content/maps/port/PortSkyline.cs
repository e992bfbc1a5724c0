namespace ColdBore.Content;

/// <summary>What lies beyond the fence and out to sea, never reached: the rest of the terminal, far cranes, a town on
/// the hills, a breakwater with its light, and ships at anchor.</summary>
static class PortSkyline
{
    const float Reach = 320;

    public static void Build(PortKit kit)
    {
        var far = kit.Far;
        Land(far);
        Terminal(far);
        FarCranes(far);
        Hills(far);
        Breakwater(far);
        Ships(far);
    }

    // The terminal's concrete going on outside the fence, south of the sea, a little below the yard so that it never shows through.
    static void Land(MeshBuilder far)
    {
        far.Color = PortPalette.Concrete * 0.92f;
        var w = PortGround.Inside + 4;
        far.Panel(new(-Reach, -0.05f, -Reach), new(0, 0, Reach + PortGround.QuayEdge), new(Reach - w, 0, 0));
        far.Panel(new(w, -0.05f, -Reach), new(0, 0, Reach + PortGround.QuayEdge), new(Reach - w, 0, 0));
        far.Panel(new(-w, -0.05f, -Reach), new(0, 0, Reach - w), new(2 * w, 0, 0));
        // The quay face going on east and west.
        far.Color = PortPalette.QuayFace;
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-Reach, -w), (w, Reach)])
            far.Panel(new(from, PortGround.SeaFloor, PortGround.QuayEdge), new(to - from, 0, 0), new(0, -PortGround.SeaFloor - 0.05f, 0));
    }

    // Stacks and sheds in rows outside the fence: plain boxes in the containers' paints.
    static void Terminal(MeshBuilder far)
    {
        var dice = new Dice(31);
        foreach (var (centre, spread, count) in (ReadOnlySpan<(Vector2, Vector2, int)>)[
            (new(-80, -10), new(25, 30), 26), (new(80, -5), new(25, 30), 26), (new(0, -80), new(45, 20), 22)])
        {
            for (var i = 0; i < count; i++)
            {
                var levels = dice.Range(1, 5);
                var size = new Vector3(dice.Chance(0.5f) ? Container.Long : Container.Short, levels * Container.Height, Container.Width * dice.Range(1, 4));
                var place = new Vector3(centre.X + dice.Range(-spread.X, spread.X), -0.05f, centre.Y + dice.Range(-spread.Y, spread.Y));
                far.Color = dice.Pick(PortPalette.Containers) * 0.9f;
                far.BoxOn(place, size);
            }
        }
        // Long sheds with pale roofs south of the gate.
        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)[(-45, -70, 40, 16), (50, -75, 50, 20), (0, -120, 70, 24)])
        {
            far.Color = PortPalette.PaleGrey * 0.95f;
            far.BoxOn(new(x, -0.05f, z), new(w, 9, d));
            far.Color = PortPalette.SlateGrey;
            far.BoxOn(new(x, 8.95f, z), new(w + 1, 0.6f, d + 1));
        }
    }

    // Two more gantry cranes along the quay east and west, as simple frames.
    static void FarCranes(MeshBuilder far)
    {
        foreach (var x in (ReadOnlySpan<float>)[-100, 90, 135])
        {
            far.Color = (x < 0 ? PortPalette.RustRed : PortPalette.CraneBlue) * 0.75f;
            foreach (var dx in (ReadOnlySpan<float>)[-7, 7])
            {
                foreach (var z in (ReadOnlySpan<float>)[16, 28])
                    far.BoxOn(new(x + dx, 0, z), new(1, 24, 1));
            }
            far.Box(new(x, 24.5f, 22), new(16, 1.4f, 13));
            far.Box(new(x, 30, 38), new(3, 1.8f, 64));
            far.Tube(new(x, 25, 28), new(x, 42, 26), 0.5f, 4);
            far.Tube(new(x, 42, 26), new(x, 31, 66), 0.15f, 3);
            far.Color = PortPalette.CraneWhite;
            far.Box(new(x, 32.5f, 10), new(5, 3, 6));
        }
    }

    // Low green-grey hills behind the town, and the town's blocks climbing them to the south.
    static void Hills(MeshBuilder far)
    {
        var dice = new Dice(37);
        for (var angle = 100f; angle <= 260; angle += 8)
        {
            var direction = new Vector3(MathF.Sin(angle * ToRadians), 0, MathF.Cos(angle * ToRadians));
            var distance = 260 + 30 * MathF.Sin(angle * 0.11f);
            var height = 22 + 14 * MathF.Sin(angle * 0.07f + 1) + dice.Range(0f, 6);
            far.Color = PortPalette.FarLand * 0.7f;
            far.Push(direction * distance, new(0, angle + 90, 0));
            // A rounded crest: steep at the foot, easing over the top.
            far.Extrude([new(-50, -1), new(50, -1), new(38, height * 0.35f), new(22, height * 0.8f), new(6, height), new(-12, height * 0.95f),
                new(-30, height * 0.65f), new(-42, height * 0.25f)], 30);
            far.Pop();
        }
        for (var i = 0; i < 28; i++)
        {
            var angle = dice.Range(120f, 240) * ToRadians;
            var distance = dice.Range(140f, 210);
            var place = new Vector3(MathF.Sin(angle) * distance, -0.05f, MathF.Cos(angle) * distance);
            far.Color = (i % 3) switch { 0 => PortPalette.Cream, 1 => PortPalette.SlateGrey, _ => PortPalette.BrickRed } * 0.8f;
            var size = new Vector3(dice.Range(8f, 16), dice.Range(6f, 16), dice.Range(8f, 16));
            far.BoxOn(place, size);
            far.Color = PortPalette.SlateGrey * 0.7f;
            far.BoxOn(place + new Vector3(0, size.Y, 0), new(size.X + 0.6f, 0.8f, size.Z + 0.6f));
        }
        // A chimney and a water tower break the roofline.
        far.Color = PortPalette.BrickRed;
        far.Push(new Vector3(-110, 0, -150));
        far.Lathe([new(3, 0), new(1.8f, 55), new(0, 55)], 8);
        far.Pop();
    }

    // A stone breakwater across the harbour mouth with a red-and-white light at its end.
    static void Breakwater(MeshBuilder far)
    {
        far.Color = PortPalette.DarkConcrete * 0.95f;
        far.Push(new Vector3(-150, PortGround.SeaFloor, 150), new(0, 75, 0));
        far.Extrude([new(-6, 0), new(6, 0), new(2.5f, 8.5f), new(-2.5f, 8.5f)], 180);
        far.Pop();
        var light = new Vector3(-150, 2.5f, 150) + Quaternion.FromAngles(0, 75, 0) * new Vector3(0, 0, 180);
        foreach (var (from, to, colour) in (ReadOnlySpan<(float, float, Color)>)[(0, 5, PortPalette.CraneWhite), (5, 9, PortPalette.RustRed),
            (9, 13, PortPalette.CraneWhite), (13, 15, PortPalette.RustRed)])
        {
            far.Color = colour;
            far.Push(light + new Vector3(0, from, 0));
            far.Lathe([new(2.2f - from * 0.08f, 0), new(2.2f - to * 0.08f, to - from), new(0, to - from)], 8);
            far.Pop();
        }
    }

    // Ships at anchor out at sea, hulls and white bridges with a few boxes on deck.
    static void Ships(MeshBuilder far)
    {
        var dice = new Dice(41);
        foreach (var (x, z, length, yaw) in (ReadOnlySpan<(float, float, float, float)>)[(60, 200, 140, 80), (-90, 260, 180, 95), (170, 330, 120, 70), (-10, 420, 200, 100)])
        {
            far.Push(new Vector3(x, PortGround.WaterLevel - 1, z), new(0, yaw, 0));
            far.Color = dice.Chance(0.5f) ? PortPalette.RustRed * 0.8f : PortPalette.DeepBlue * 0.8f;
            far.Extrude([new(-10, 0), new(10, 0), new(11, 9), new(-11, 9)], length);
            far.Color = PortPalette.CraneWhite;
            far.BoxOn(new(0, 9, length * 0.85f), new(16, 14, 10));
            for (var z2 = 10f; z2 < length * 0.78f; z2 += 13)
            {
                far.Color = dice.Pick(PortPalette.Containers) * 0.85f;
                far.BoxOn(new(0, 9, z2), new(18, dice.Range(3, 6) * Container.Height, 12));
            }
            far.Pop();
        }
    }
}
