namespace ColdBore.Content;

/// <summary>A steel-clad warehouse with a concrete plinth, recessed roller doors, a high strip of windows, a low-pitched
/// roof with gutters and downpipes, and a painted sign band; its front looks north.</summary>
static class Warehouse
{
    const float Thickness = 0.35f;
    const float Plinth = 1.2f;
    const float DoorWidth = 4.6f, DoorHeight = 5;
    const float WindowSill = 5.6f, WindowHeight = 1.1f, WindowWidth = 2.2f;
    const float Overhang = 0.6f;
    const float Pitch = 0.12f;

    /// <summary>Builds one warehouse from its south-west corner <paramref name="min"/> to <paramref name="max"/> (x, z), walls
    /// <paramref name="height"/> metres tall, with <paramref name="doors"/> roller doors along its north front.</summary>
    public static void Build(PortKit kit, Vector2 min, Vector2 max, float height, int doors, Color paint, Color band)
    {
        var (width, depth) = (max.X - min.X, max.Y - min.Y);
        var cladding = kit.Cladding;
        cladding.Color = paint;
        var trim = new WallTrim(paint * 0.7f, 0.12f, 0.05f, 0.1f);

        // Front: roller doors evenly along it, a side door, and windows between the doors up high.
        var front = new List<Opening>();
        var spacing = width / doors;
        for (var i = 0; i < doors; i++)
            front.Add(new(spacing * (i + 0.5f) - DoorWidth / 2, 0, DoorWidth, DoorHeight));
        for (var i = 0; i < doors; i++)
            front.Add(Opening.Window(spacing * (i + 0.5f) - WindowWidth / 2, WindowSill, WindowWidth, WindowHeight));
        front.Add(Opening.Door(spacing * 0.5f + DoorWidth / 2 + 0.8f, 1, 2.2f));
        var side = new List<Opening>();
        for (var x = 2.5f; x + WindowWidth < depth - 1.5f; x += 4)
            side.Add(Opening.Window(x, WindowSill, WindowWidth, WindowHeight));

        // Each side from its left corner as seen from outside, turned so that its front looks out.
        Side(cladding, new(max.X, 0, max.Y), 180, width, height, [.. front], trim);
        Side(cladding, new(min.X, 0, min.Y), 0, width, height, [], trim);
        Side(cladding, new(max.X, 0, min.Y), 270, depth, height, [.. side], trim);
        Side(cladding, new(min.X, 0, max.Y), 90, depth, height, [.. side], trim);

        Fill(kit, min, max, height, front, spacing, doors);
        Base(kit.Concrete, min, max, front, doors);
        Roof(kit, min, max, height, paint);
        Sign(kit.Plain, min, max, height, band);
    }

    static void Side(MeshBuilder cladding, Vector3 corner, float yaw, float length, float height, Opening[] openings, WallTrim trim)
    {
        cladding.Push(corner, new(0, yaw, 0));
        cladding.Wall(length, height, Thickness, openings, Layers.Metal, trim);
        cladding.Pop();
    }

    // Behind each opening: a shutter set back in the door, dark glass in the windows, the dark hall inside.
    static void Fill(PortKit kit, Vector2 min, Vector2 max, float height, List<Opening> front, float spacing, int doors)
    {
        var face = max.Y - Thickness;
        kit.Cladding.Color = PortPalette.PaleGrey * 0.85f;
        for (var i = 0; i < doors; i++)
        {
            var x = max.X - spacing * (i + 0.5f);
            kit.Shutters.Color = PortPalette.PaleGrey * 0.8f;
            kit.Shutters.Box(new(x, DoorHeight / 2, face + 0.05f), new(DoorWidth, DoorHeight, 0.1f));
            // Slats across the shutter, each a thin lip catching the light, and a painted bottom rail.
            kit.Shutters.Color = PortPalette.PaleGrey * 0.6f;
            for (var y = 0.5f; y < DoorHeight - 0.2f; y += 0.45f)
                kit.Shutters.Box(new(x, y, face + 0.12f), new(DoorWidth - 0.04f, 0.05f, 0.04f));
            kit.Shutters.Color = PortPalette.Warning * 0.85f;
            kit.Shutters.Box(new(x, 0.12f, face + 0.12f), new(DoorWidth - 0.04f, 0.2f, 0.05f));
            // The shutter's box drum over the door.
            kit.Cladding.Color = PortPalette.Steel;
            kit.Cladding.Box(new(x, DoorHeight + 0.35f, max.Y + 0.25f), new(DoorWidth + 0.4f, 0.6f, 0.5f));
            kit.Cladding.Color = PortPalette.PaleGrey * 0.85f;
            kit.Steel.Color = PortPalette.Warning;
            foreach (var s in (ReadOnlySpan<float>)[-1, 1])
                kit.Steel.Box(new(x + s * (DoorWidth / 2 + 0.25f), 0.6f, max.Y + 0.2f), new(0.2f, 1.2f, 0.2f));
            kit.Steel.Solid(new(x, DoorHeight / 2, face + 0.05f), new(DoorWidth, DoorHeight, 0.2f), Layers.Metal);
        }
        // The door's leaf, shut.
        var door = front[^1];
        kit.Wood.Color = PortPalette.DeepBlue * 0.8f;
        kit.Wood.Box(new(max.X - door.Left - door.Width / 2, door.Height / 2, face + 0.04f), new(door.Width, door.Height, 0.08f));
        kit.Wood.Solid(new(max.X - door.Left - door.Width / 2, door.Height / 2, face + 0.04f), new(door.Width, door.Height, 0.2f), Layers.Wood);

        // The hall: a dark box just inside the walls, seen through the windows, and its solid.
        kit.Plain.Color = PortPalette.Interior;
        var (inMin, inMax) = (min + new Vector2(Thickness + 0.02f), max - new Vector2(Thickness + 0.02f));
        kit.Plain.Box(new((inMin.X + inMax.X) / 2, height / 2, (inMin.Y + inMax.Y) / 2), new(inMax.X - inMin.X, height, inMax.Y - inMin.Y));
        kit.Plain.Solid(new((inMin.X + inMax.X) / 2, height / 2, (inMin.Y + inMax.Y) / 2), new(inMax.X - inMin.X, height, inMax.Y - inMin.Y), Layers.Metal);
    }

    // A plinth standing proud of the cladding, broken only where the roller doors come down to it.
    static void Base(MeshBuilder concrete, Vector2 min, Vector2 max, List<Opening> front, int doors)
    {
        const float Proud = 0.08f;
        concrete.Color = PortPalette.DarkConcrete;
        var (centre, size) = ((min + max) / 2, max - min);
        concrete.Box(new(centre.X, Plinth / 2 - 0.05f, min.Y - Proud / 2), new(size.X + 2 * Proud, Plinth, Proud), skipBottom: true);
        foreach (var x in (ReadOnlySpan<float>)[min.X - Proud / 2, max.X + Proud / 2])
            concrete.Box(new(x, Plinth / 2 - 0.05f, centre.Y), new(Proud, Plinth, size.Y), skipBottom: true);
        // Along the front, from the east corner westwards, since the front wall runs that way.
        var from = 0f;
        for (var i = 0; i <= doors; i++)
        {
            var to = i < doors ? front[i].Left : size.X;
            if (to - from > 0.05f)
            {
                var (a, b) = (max.X - from, max.X - to);
                concrete.Box(new((a + b) / 2, Plinth / 2 - 0.05f, max.Y + Proud / 2), new(a - b + (i == 0 || i == doors ? Proud : 0), Plinth, Proud), skipBottom: true);
            }
            if (i < doors)
                from = front[i].Right;
        }
    }

    static void Roof(PortKit kit, Vector2 min, Vector2 max, float height, Color paint)
    {
        var cladding = kit.Cladding;
        var half = (max.Y - min.Y) / 2 + Overhang;
        var rise = half * Pitch;
        var length = max.X - min.X + 2 * Overhang;
        cladding.Color = PortPalette.SlateGrey * 1.05f;
        // Across the depth, the roof's section: a thin shallow gable, pushed along x.
        cladding.Push(new Vector3(min.X - Overhang, height, (min.Y + max.Y) / 2), new(0, 90, 0));
        cladding.Extrude([new(-half, -0.05f), new(0, rise), new(half, -0.05f), new(half, 0.2f), new(0, rise + 0.25f), new(-half, 0.2f)], length);
        cladding.Pop();

        // Gable ends in the wall's paint, closing the space under the roof.
        cladding.Color = paint * 0.95f;
        foreach (var (x, outwards) in (ReadOnlySpan<(float, float)>)[(min.X, -1), (max.X, 1)])
            cladding.TriangleFacing(new(x, height, min.Y), new(x, height, max.Y), new(x, height + half * Pitch - 0.05f, (min.Y + max.Y) / 2), new(outwards, 0, 0));

        // Gutters along both eaves and downpipes at the corners.
        kit.Steel.Color = PortPalette.Steel * 0.9f;
        foreach (var z in (ReadOnlySpan<float>)[min.Y - Overhang + 0.1f, max.Y + Overhang - 0.1f])
        {
            kit.Steel.Box(new((min.X + max.X) / 2, height - 0.1f, z), new(length, 0.18f, 0.2f));
            foreach (var x in (ReadOnlySpan<float>)[min.X + 0.3f, max.X - 0.3f])
                kit.Steel.Tube(new(x, 0.2f, z < min.Y ? min.Y - 0.12f : max.Y + 0.12f), new(x, height - 0.1f, z < min.Y ? min.Y - 0.12f : max.Y + 0.12f), 0.07f, 5);
        }
        kit.Kit.Solid(new(new((min.X + max.X) / 2, height + rise / 2, (min.Y + max.Y) / 2), new(max.X - min.X, rise, max.Y - min.Y),
            Quaternion.Identity, Layers.Metal));
    }

    // A painted band across the front with a white stripe, and a row of flood lamps under it.
    static void Sign(MeshBuilder plain, Vector2 min, Vector2 max, float height, Color band)
    {
        var (x0, x1) = (min.X + 3, max.X - 3);
        plain.Color = band;
        plain.Box(new((x0 + x1) / 2, height - 0.9f, max.Y + 0.06f), new(x1 - x0, 0.9f, 0.1f));
        plain.Color = PortPalette.Paint;
        plain.Box(new((x0 + x1) / 2, height - 0.9f, max.Y + 0.12f), new(x1 - x0 - 0.6f, 0.16f, 0.04f));
        for (var i = 0; i < 6; i++)
        {
            // Big blocky numerals stand for the shed's number, painted white at the band's west end.
            plain.Box(new(x0 + 0.8f + i * 0.5f, height - 0.9f, max.Y + 0.13f), new(0.3f, 0.6f, 0.03f));
        }
        plain.Color = PortPalette.Steel;
        for (var x = x0 + 2; x < x1; x += 6)
        {
            plain.Box(new(x, height - 1.7f, max.Y + 0.35f), new(0.5f, 0.3f, 0.4f));
            plain.Tube(new(x, height - 1.55f, max.Y), new(x, height - 1.55f, max.Y + 0.3f), 0.04f, 4);
        }
    }
}
