namespace ColdBore.Content;

/// <summary>The open stockyard shed in the south-east: a roof on columns against the fence, with coils and beams stacked under it.</summary>
static class Shed
{
    static readonly Vector2 Min = new(14, -39.5f), Max = new(39.5f, -24);
    const float Height = 8;
    const float Bay = 5;

    public static void Build(WorksKit kit)
    {
        var steel = kit.Steel;
        steel.Color = SteelPalette.Steel * 0.85f;
        for (var x = Min.X + 0.3f; x < Max.X; x += Bay)
        {
            foreach (var z in (ReadOnlySpan<float>)[Min.Y + 0.6f, (Min.Y + Max.Y) / 2, Max.Y - 0.3f])
                Gantries.Column(steel, new(x, -0.1f, z), Height + 0.1f);
            // A truss over each row of columns.
            steel.Box(new(x, Height + 0.2f, (Min.Y + Max.Y) / 2), new(0.25f, 0.4f, Max.Y - Min.Y));
        }
        steel.Box(new((Min.X + Max.X) / 2, Height + 0.2f, Max.Y - 0.3f), new(Max.X - Min.X, 0.5f, 0.3f));

        // A monopitch roof falling to the fence, and a crane rail under it with a gantry crane parked at the west end.
        var sheet = kit.Sheet;
        sheet.Color = SteelPalette.RedCladding * 0.85f;
        var (front, back) = (new Vector3(0, Height + 1.4f, Max.Y + 0.8f), new Vector3(0, Height + 0.5f, Min.Y));
        var (west, east) = (new Vector3(Min.X - 0.6f, 0, 0), new Vector3(Max.X, 0, 0));
        sheet.QuadFacing(west + back, east + back, east + front, west + front, Vector3.Up);
        sheet.Color = SteelPalette.Soot * 1.6f;
        sheet.QuadFacing(west + back - Vector3.UnitY * 0.1f, east + back - Vector3.UnitY * 0.1f, east + front - Vector3.UnitY * 0.1f,
            west + front - Vector3.UnitY * 0.1f, Vector3.Down);
        steel.Color = SteelPalette.DarkSteel;
        steel.Box(new((Min.X + Max.X) / 2, Height + 1.25f, Max.Y + 0.8f), new(Max.X - Min.X + 0.6f, 0.35f, 0.12f));
        sheet.Solid(new((Min.X + Max.X) / 2, Height + 0.95f, (Min.Y + Max.Y) / 2), new(Max.X - Min.X, 0.3f, Max.Y - Min.Y), Layers.Metal);

        steel.Color = SteelPalette.Hazard * 0.9f;
        var craneX = Min.X + 7;
        steel.Box(new(craneX, Height - 0.6f, (Min.Y + Max.Y) / 2), new(0.7f, 0.8f, Max.Y - Min.Y - 1));
        steel.Color = SteelPalette.Soot;
        steel.Box(new(craneX, Height - 1.3f, -30), new(1.2f, 0.6f, 1.4f));
        Props.Cable(kit.Plain, new(craneX, Height - 1.6f, -30), new(craneX, 2.6f, -30), 0, 0.05f);
        kit.Steel.Color = SteelPalette.DarkSteel;
        kit.Steel.Box(new(craneX, 2.5f, -30), new(0.6f, 0.3f, 0.3f));
    }
}
