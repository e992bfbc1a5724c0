namespace ColdBore.Content;

/// <summary>
/// Builds a hall of corrugated sheet on a concrete plinth: open bays on one side, a strip of lit windows high on the
/// others, a pitched roof with a vent along the ridge, and a dark inside that the bays look into.
/// </summary>
static class HallBuilder
{
    const float Thickness = 0.4f;
    const float Plinth = 1.2f;
    const float BayWidth = 5.5f;
    const float BayHeight = 7;
    const float WindowSill = 8.2f;
    const float WindowHeight = 1.6f;
    const float WindowWidth = 2.4f;
    const float Pitch = 0.22f;
    const float Overhang = 0.7f;

    // Inside faces keep this much of their colour: the hall is unlit but for its windows.
    const float InsideShade = 0.3f;

    public static void Build(WorksKit kit, Hall hall)
    {
        var (sheetFirst, steelFirst) = (kit.Sheet.VertexCount, kit.Steel.VertexCount);
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
            Wall(kit, hall, side);
        Roof(kit, hall);
        Darken(kit.Sheet, sheetFirst, hall);
        Darken(kit.Steel, steelFirst, hall);
    }

    // Where a side's wall starts, which way it turns, and how long it is; its front looks out of the hall.
    static (Vector3 Origin, float Yaw, float Length) Placement(Hall hall, Side side) => side switch
    {
        Side.South => (new(hall.Min.X, 0, hall.Min.Y), 0, hall.Size.X),
        Side.East => (new(hall.Max.X, 0, hall.Min.Y), 270, hall.Size.Y),
        Side.North => (new(hall.Max.X, 0, hall.Max.Y), 180, hall.Size.X),
        _ => (new(hall.Min.X, 0, hall.Max.Y), 90, hall.Size.Y),
    };

    static void Wall(WorksKit kit, Hall hall, Side side)
    {
        var (origin, yaw, length) = Placement(hall, side);
        var openings = new List<Opening>();
        var bays = side == hall.Bays ? hall.BayCount : 0;
        var bayGap = length / (bays + 1);
        for (var i = 1; i <= bays; i++)
            openings.Add(new(i * bayGap - BayWidth / 2, 0, BayWidth, BayHeight));
        for (var x = 2.5f; x + WindowWidth < length - 2; x += WindowWidth + 1.2f)
            openings.Add(Opening.Window(x, WindowSill, WindowWidth, WindowHeight));

        var sheet = kit.Sheet;
        var colour = SteelPalette.Sheets[hall.Look % SteelPalette.Sheets.Count];
        sheet.Push(origin, new(0, yaw, 0));
        sheet.Color = colour;
        sheet.Wall(length, hall.Eaves, Thickness, [.. openings], Layers.Metal, new WallTrim(SteelPalette.DarkSteel, 0.22f, 0.08f, 0.1f));
        var gable = (side is Side.South or Side.North) == hall.RidgeAlongZ;
        if (gable)
        {
            var rise = length / 2 * Pitch;
            sheet.Extrude([new(0, hall.Eaves), new(length, hall.Eaves), new(length / 2, hall.Eaves + rise)], Thickness);
        }
        sheet.Pop();

        kit.Concrete.Push(origin, new(0, yaw, 0));
        kit.Concrete.Color = SteelPalette.Concrete * 0.75f;
        var from = 0f;
        foreach (var opening in openings)
        {
            if (opening.Bottom > 0)
                continue;
            kit.Concrete.Box(new((from + opening.Left) / 2, Plinth / 2, -0.05f), new(opening.Left - from, Plinth, 0.1f), skipBack: true);
            from = opening.Right;
        }
        kit.Concrete.Box(new((from + length) / 2, Plinth / 2, -0.05f), new(length - from, Plinth, 0.1f), skipBack: true);
        kit.Concrete.Pop();

        kit.Steel.Push(origin, new(0, yaw, 0));
        Fixtures(kit, hall, openings, length, side == hall.Bays);
        kit.Steel.Pop();

        kit.Glow.Push(origin, new(0, yaw, 0));
        foreach (var opening in openings)
        {
            if (opening.Bottom <= 0)
                continue;
            // Lit glass, seen from the yard and, a little dimmer, from inside the hall.
            kit.Glow.Color = SteelPalette.Sodium * 0.85f;
            kit.Glow.Panel(new(opening.Left, opening.Bottom, Thickness * 0.7f), Vector3.UnitY * opening.Height, Vector3.UnitX * opening.Width);
            kit.Glow.Color = SteelPalette.Sodium * 0.5f;
            kit.Glow.Panel(new(opening.Left, opening.Bottom, Thickness * 0.7f + 0.01f), Vector3.UnitX * opening.Width, Vector3.UnitY * opening.Height);
        }
        kit.Glow.Pop();
    }

    // Columns between the bays, hazard stripes on the jambs, a shutter half down, a gutter and downpipes.
    static void Fixtures(WorksKit kit, Hall hall, List<Opening> openings, float length, bool front)
    {
        var steel = kit.Steel;
        steel.Color = SteelPalette.DarkSteel;
        steel.Box(new(length / 2, hall.Eaves - 0.15f, -0.2f), new(length + 0.4f, 0.3f, 0.4f), skipBack: true);
        foreach (var x in (ReadOnlySpan<float>)[0.6f, length - 0.6f])
        {
            steel.Tube(new(x, 0, -0.25f), new(x, hall.Eaves - 0.3f, -0.25f), 0.08f, 5, caps: false);
        }
        if (!front)
            return;
        var shutter = 0;
        foreach (var opening in openings)
        {
            if (opening.Bottom > 0)
                continue;
            steel.Color = SteelPalette.Hazard;
            for (var y = 0.2f; y < 1.9f; y += 0.6f)
            {
                foreach (var x in (ReadOnlySpan<float>)[opening.Left - 0.12f, opening.Right + 0.12f])
                    steel.Box(new(x, y + 0.15f, -0.1f), new(0.26f, 0.3f, 0.12f), skipBack: true);
            }
            // Every other bay has its roller shutter part way down; the drum sits in a box over the opening.
            steel.Color = SteelPalette.PaleSteel * 0.8f;
            steel.Box(new(opening.Left + opening.Width / 2, opening.Top + 0.35f, -0.3f), new(opening.Width + 0.4f, 0.7f, 0.6f), skipBack: true);
            if (shutter++ % 2 == 0)
            {
                var drop = 2.2f + 1.3f * (shutter % 3);
                kit.Sheet.Push(steel.Placement);
                kit.Sheet.Color = SteelPalette.PaleSteel;
                kit.Sheet.Box(new(opening.Left + opening.Width / 2, opening.Top - drop / 2, Thickness / 2), new(opening.Width, drop, 0.06f));
                kit.Sheet.Pop();
            }
        }
        Sign(kit, hall, length);
    }

    // A painted board above the bays with blocks of lettering and the works' number.
    static void Sign(WorksKit kit, Hall hall, float length)
    {
        var (middle, y) = (length / 2, BayHeight + 1.1f);
        kit.Plain.Push(kit.Steel.Placement);
        kit.Plain.Color = hall.Look % 2 == 0 ? Color.Hex(0x2E4A52) : Color.Hex(0x6A2A20);
        kit.Plain.Box(new(middle, y, -0.1f), new(7, 1.0f, 0.12f), skipBack: true);
        kit.Plain.Color = Color.Hex(0xE6DCC8);
        var dice = new Dice(hall.Look + 3);
        for (var x = middle - 3.1f; x < middle + 3;)
        {
            var w = dice.Range(0.35f, 0.75f);
            kit.Plain.Panel(new(x, y - 0.28f, -0.165f), Vector3.UnitY * 0.56f, Vector3.UnitX * w);
            x += w + dice.Range(0.1f, 0.35f);
        }
        kit.Plain.Pop();
    }

    static void Roof(WorksKit kit, Hall hall)
    {
        var sheet = kit.Sheet;
        sheet.Color = SteelPalette.Sheets[(hall.Look + 1) % SteelPalette.Sheets.Count] * 0.8f;
        // Work in the hall's own frame: across the ridge is a, along it is b.
        var (across, along) = hall.RidgeAlongZ ? (hall.Size.X, hall.Size.Y) : (hall.Size.Y, hall.Size.X);
        var rise = across / 2 * Pitch;
        var (half, ridge) = (across / 2 + Overhang, hall.Eaves + rise);
        var eave = ridge - half * Pitch;
        var (b0, b1) = (-along / 2 - Overhang, along / 2 + Overhang);
        var turn = hall.RidgeAlongZ ? 0f : 90f;
        sheet.Push(new Vector3(hall.Centre.X, 0, hall.Centre.Y), new(0, turn, 0));
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            var (top, edge) = (new Vector3(0, ridge + 0.02f, 0), new Vector3(sign * half, eave, 0));
            sheet.QuadFacing(top + Vector3.UnitZ * b0, edge + Vector3.UnitZ * b0, edge + Vector3.UnitZ * b1, top + Vector3.UnitZ * b1, Vector3.Up);
            sheet.QuadFacing(top + Vector3.UnitZ * b0 - Vector3.UnitY * 0.15f, edge + Vector3.UnitZ * b0 - Vector3.UnitY * 0.15f,
                edge + Vector3.UnitZ * b1 - Vector3.UnitY * 0.15f, top + Vector3.UnitZ * b1 - Vector3.UnitY * 0.15f, Vector3.Down);
        }
        sheet.Pop();

        kit.Steel.Push(new Vector3(hall.Centre.X, 0, hall.Centre.Y), new(0, turn, 0));
        kit.Steel.Color = SteelPalette.DarkSteel;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            kit.Steel.Box(new(sign * half, eave - 0.1f, 0), new(0.15f, 0.3f, b1 - b0));
        // The vent along the ridge: a raised hood on short posts, open at its sides.
        kit.Steel.Color = SteelPalette.Sheets[hall.Look % SteelPalette.Sheets.Count] * 0.7f;
        kit.Steel.Box(new(0, ridge + 1.0f, 0), new(across * 0.22f, 0.2f, along * 0.8f));
        kit.Steel.Box(new(0, ridge + 0.45f, 0), new(across * 0.12f, 0.9f, along * 0.8f));
        kit.Steel.Pop();

        var centre = new Vector3(hall.Centre.X, hall.Eaves + 0.2f, hall.Centre.Y);
        sheet.Solid(centre, new(hall.Size.X, 0.4f, hall.Size.Y), Layers.Metal);
    }

    // Faces inside the hall that look inwards, and the roof's underside over it, fall into the hall's dark.
    static void Darken(MeshBuilder builder, int first, Hall hall)
    {
        var middle = new Vector3(hall.Centre.X, hall.Eaves * 0.5f, hall.Centre.Y);
        var (min, max) = (hall.Min + new Vector2(0.05f), hall.Max - new Vector2(0.05f));
        builder.Darken(first, (position, normal) =>
        {
            var inside = position.X > min.X && position.X < max.X && position.Z > min.Y && position.Z < max.Y;
            var inwards = Vector3.Dot(normal, middle - position) > 0 || normal.Y < -0.5f;
            return inside && inwards ? InsideShade : 1;
        });
    }
}
