namespace ColdBore.Content;

static partial class HouseBuilder
{
    // What a lived-in wall carries: a cooling unit under an upper window, a meter box, a lamp on a bracket.
    static void WallClutter(TownKit kit, House house, Side side, float length, HouseLook look)
    {
        var seed = look.Index * 5 + (int)side;
        var metal = kit.Metal;
        if (house.Storeys > 1 && seed % 3 == 0 && side != house.Balcony)
        {
            var along = length * (seed % 2 == 0 ? 0.25f : 0.75f) + 0.9f;
            var y = StoreyHeight + 0.35f;
            metal.Color = Color.Hex(0xD8D4CA);
            metal.Box(new(along, y, -0.25f), new(0.8f, 0.55f, 0.5f), skipBack: true);
            metal.Color = Color.Hex(0x4A4642);
            metal.Panel(new(along - 0.3f, y - 0.2f, -0.505f), Vector3.UnitY * 0.4f, Vector3.UnitX * 0.45f);
        }
        if (side == house.Door)
        {
            // A painted box, so plain rather than rusty sheet.
            kit.Plain.Color = Color.Hex(0xA8A49A);
            var meter = length / 2 + 1.4f;
            kit.Plain.Box(new(meter, 1.5f, -0.06f), new(0.32f, 0.42f, 0.12f), skipBack: true);
            kit.Plain.Color = DesertPalette.Cable;
            kit.Plain.Tube(new(meter, 1.78f, -0.06f), new(meter, house.Storeys * StoreyHeight + 0.2f, -0.06f), 0.02f, 3, caps: false);

            // A bench of plastered brick against the wall, where the old men sit; cover for the rest of us.
            if (look.Index % 2 == 1 && length > 7)
            {
                kit.Plaster.Color = look.Wall * 0.9f;
                var bench = new Vector3(length / 2 - 2.2f, 0.22f, -0.26f);
                kit.Plaster.Box(bench, new(1.8f, 0.5f, 0.5f), skipBottom: true, skipBack: true);
                kit.Plaster.Solid(bench, new(1.8f, 0.5f, 0.5f), Layers.Brick);
            }

            // A lamp over the door: an arm and a little glowing-warm shade.
            metal.Color = Color.Hex(0x34302C);
            var lamp = length / 2;
            metal.Tube(new(lamp, DoorHeight + 0.35f, 0), new(lamp, DoorHeight + 0.35f, -0.44f), 0.02f, 3, caps: false);
            metal.Push(new Vector3(lamp, DoorHeight + 0.12f, -0.42f));
            metal.Lathe([new(0.05f, 0.22f), new(0.14f, 0.02f), new(0, 0.01f)], 5);
            metal.Pop();
        }
    }

    // A place where the plaster has fallen away and the mud brick shows, kept clear of the openings.
    static void Patch(MeshBuilder brick, List<Opening> openings, float length, float roof, int seed)
    {
        var dice = new Dice(seed);
        var centre = new Vector2(dice.Range(0.8f, length - 0.8f), dice.Range(0.9f, roof - 0.6f));
        var (rx, ry) = (dice.Range(0.35f, 0.7f), dice.Range(0.25f, 0.45f));
        foreach (var opening in openings)
        {
            if (centre.X + rx > opening.Left - 0.2f && centre.X - rx < opening.Right + 0.2f
                && centre.Y + ry > opening.Bottom - 0.3f && centre.Y - ry < opening.Top + 0.2f)
                return;
        }
        brick.Color = DesertPalette.MudBrick * 0.95f;
        const int Corners = 7;
        Span<Vector3> outline = stackalloc Vector3[Corners];
        for (var i = 0; i < Corners; i++)
        {
            // Going round clockwise as seen from the street, so that the patch faces out of the wall.
            var angle = -i * MathF.Tau / Corners;
            var ragged = dice.Range(0.7f, 1.15f);
            outline[i] = new(centre.X + MathF.Cos(angle) * rx * ragged, centre.Y + MathF.Sin(angle) * ry * ragged, -0.008f);
        }
        brick.Polygon(outline);
    }

    // A roof drain sticking out over the street, and the stain that its water has left down the wall.
    static void Spout(TownKit kit, float along, float roof, HouseLook look)
    {
        kit.Wood.Color = DesertPalette.DarkWood;
        kit.Wood.Tube(new(along, roof + 0.12f, 0.1f), new(along, roof + 0.05f, -0.55f), 0.07f, 4, caps: false);
        kit.Plaster.Color = look.Wall * 0.8f;
        const float Out = -0.012f;
        kit.Plaster.QuadFacing(new(along - 0.12f, roof + 0.02f, Out), new(along + 0.12f, roof + 0.02f, Out),
            new(along + 0.3f, roof - 2.6f, Out), new(along - 0.22f, roof - 2.2f, Out), Vector3.Back);
    }


    static void RoofClutter(TownKit kit, House house, int index, float roof)
    {
        var corner = new Vector3(house.X + 1.2f, roof, house.Z + house.Depth - 1.2f);
        if (index % 2 == 0)
        {
            kit.Metal.Color = index % 4 == 0 ? DesertPalette.Metal : Color.Hex(0x3C3A38);
            Props.WaterTank(kit.Metal, corner);
        }
        if (index % 3 == 1)
        {
            // Painted white, so it goes on the untextured builder rather than the rusty sheet.
            kit.Plain.Color = Color.Hex(0xE6E3DC);
            kit.Plain.Shine = 60;
            Props.Dish(kit.Plain, new(house.X + house.Width - 1, roof, house.Z + house.Depth - 0.9f), 200 + index * 13);
            kit.Plain.Shine = 0;
        }
        if (index % 4 == 2 && house.Storeys <= 2 && house.Width >= 8)
            Pergola(kit.Wood, new(house.X + house.Width / 2, roof, house.Z + 2.2f));
        if (house.Storeys >= 3 && house.Width > 7)
        {
            // A hut over the roof hatch.
            kit.Plaster.Color = new HouseLook(index).Wall * 0.96f;
            var hut = new Vector3(house.X + house.Width - 2.2f, roof + 1.1f, house.Z + 2);
            kit.Plaster.Box(hut, new(2.4f, 2.2f, 2.2f));
            kit.Plaster.Solid(hut, new(2.4f, 2.2f, 2.2f), Layers.Brick);
            kit.Wood.Color = DesertPalette.FadedBlue;
            kit.Wood.Box(hut + new Vector3(0, -0.2f, -1.12f), new(0.8f, 1.7f, 0.06f));
        }
    }
}
