namespace ColdBore.Content;

/// <summary>Builds a flat-roofed house: walls with recessed doors and windows, trim, parapet, roof, stairs and clutter.</summary>
static class HouseBuilder
{
    public const float StoreyHeight = 3;
    public const float Parapet = 0.9f;
    const float Thickness = 0.35f;
    const float WindowWidth = 0.9f;
    const float WindowHeight = 1.25f;
    const float WindowSill = 0.95f;
    const float WindowSpacing = 5.6f;
    const float DoorWidth = 1.2f;
    const float DoorHeight = 2.3f;
    const float StairWidth = 1.2f;
    const float Landing = 1.3f;

    // Rise over run of outside stairs: steep, as they are in such towns, but still a walk.
    const float StairSlope = 0.72f;

    public static void Build(TownKit kit, House house, int index)
    {
        var look = new HouseLook(index);
        var roof = house.Storeys * StoreyHeight;
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
        {
            var (origin, yaw) = house.Frame(side);
            kit.Push(origin, yaw);
            BuildSide(kit, house, side, look, roof);
            kit.Pop();
        }

        // The solid inside, dark where it shows through the openings, and the roof on it.
        kit.Plaster.Color = DesertPalette.Interior;
        var inner = new Vector3(house.X + Thickness, -0.3f, house.Z + Thickness);
        var innerSize = new Vector3(house.Width - 2 * Thickness, roof - 0.12f + 0.3f, house.Depth - 2 * Thickness);
        kit.Plaster.Box(inner + innerSize / 2, innerSize, skipBottom: true);
        kit.Plaster.Color = look.Roof;
        kit.Plaster.Box(new(house.X + house.Width / 2, roof - 0.06f, house.Z + house.Depth / 2), new(innerSize.X, 0.12f, innerSize.Z));
        kit.Plaster.Solid(new(house.X + house.Width / 2, roof / 2 - 0.15f, house.Z + house.Depth / 2),
            new(house.Width - 0.02f, roof + 0.3f, house.Depth - 0.02f), Layers.Brick);

        Bands(kit.Plaster, house, look, roof);
        RoofClutter(kit, house, index, roof);
    }

    static void BuildSide(TownKit kit, House house, Side side, HouseLook look, float roof)
    {
        var length = house.Length(side);
        var openings = new List<Opening>();
        var blind = house.Blind.Contains(side);
        var stairs = house.Stairs == side;
        var run = roof / StairSlope;
        var stairStart = length - Thickness - Landing - run - 0.2f;
        if (stairs && stairStart < 0.3f)
            stairs = false;

        if (!blind && !stairs)
        {
            var count = Math.Max(1, (int)((length - 1.5f) / WindowSpacing));
            for (var storey = 0; storey < house.Storeys; storey++)
            {
                // Ground floors keep to themselves: windows only on the side of the door.
                if (storey == 0 && side != house.Door)
                    continue;
                for (var i = 0; i < count; i++)
                {
                    var middle = length * (i + 0.5f) / count;
                    var isDoor = storey == 0 && side == house.Door && i == count / 2;
                    var isBalcony = storey == 1 && side == house.Balcony && i == count / 2;
                    var bottom = storey * StoreyHeight;
                    if (isDoor || isBalcony)
                        openings.Add(new(middle - DoorWidth / 2, bottom, DoorWidth, DoorHeight, look.Arched));
                    else
                        openings.Add(new(middle - WindowWidth / 2, bottom + WindowSill, WindowWidth, WindowHeight,
                            look.Arched && storey == house.Storeys - 1));
                }
            }
        }
        if (side == house.Door && (blind || stairs))
            openings.Add(Opening.Door(length / 2 - DoorWidth / 2, DoorWidth, DoorHeight, look.Arched));
        if (stairs)
            openings.Add(new(stairStart + run + 0.05f, roof, StairWidth, Parapet));

        var first = kit.Plaster.VertexCount;
        kit.Plaster.Color = look.Wall;
        kit.Plaster.Wall(length, roof + Parapet, Thickness, [.. openings], Layers.Brick,
            blind ? null : new WallTrim(look.Trim, 0.09f, 0.05f, 0.14f, WindowSides: false), endCaps: false, backFrom: roof);
        // Wear: the foot of the wall is splashed and scuffed darker.
        kit.Plaster.Darken(first, (position, _) => position.Y < 0.7f ? 0.78f : 1 + 0.04f * MathF.Min(1, position.Y / 9));

        // The coping along the parapet's top, broken where the stair comes through.
        kit.Plaster.Color = look.Trim * 0.97f;
        var copingY = roof + Parapet + 0.05f;
        var gap = stairs ? openings[^1] : new Opening(length + 1, 0, 0, 0);
        kit.Plaster.Box(new((MathF.Min(gap.Left, length + 0.05f) - 0.05f) / 2, copingY, Thickness / 2 - 0.02f),
            new(MathF.Min(gap.Left, length + 0.05f) + 0.05f, 0.1f, Thickness + 0.1f));
        if (stairs)
            kit.Plaster.Box(new((gap.Right + length + 0.05f) / 2, copingY, Thickness / 2 - 0.02f), new(length + 0.05f - gap.Right, 0.1f, Thickness + 0.1f));

        foreach (var opening in openings)
            FillOpening(kit, opening, look, roof);
        if (!blind && !stairs && length > 6)
            Spout(kit, length - 1.1f, roof, look);
        if (house.Shop && side == house.Door)
            Shopfront(kit, length, look);
        if (house.Balcony == side && house.Storeys > 1)
            Balcony(kit, length, look);
        if (stairs)
            Stairs(kit.Plaster, stairStart, run, roof, look);
    }

    static void FillOpening(TownKit kit, Opening opening, HouseLook look, float roof)
    {
        if (opening.Bottom >= roof)
            return;
        var wood = kit.Wood;
        var middle = opening.Left + opening.Width / 2;
        if (opening.Bottom < 0.01f || opening.Height > 2)
        {
            // A plank door set back in its frame.
            wood.Color = look.Paint;
            var depth = Thickness - 0.08f;
            if (opening.Arched)
            {
                wood.Push(new Vector3(opening.Left, opening.Bottom, depth));
                wood.Extrude(ArchOutline(opening.Width, opening.Height), 0.06f);
                wood.Pop();
            }
            else
            {
                wood.Box(new(middle, opening.Bottom + opening.Height / 2, depth + 0.03f), new(opening.Width, opening.Height, 0.06f));
            }
            wood.Color = DesertPalette.DarkWood;
            wood.Box(new(middle + opening.Width * 0.3f, opening.Bottom + 1.05f, depth - 0.02f), new(0.06f, 0.12f, 0.04f));
            return;
        }

        // Shutters: thrown open against the wall on most windows, shut inside the recess on the rest.
        wood.Color = look.Paint;
        var half = opening.Width / 2;
        var height = opening.Spring - opening.Bottom;
        if (look.ShuttersOpen(opening.Left))
        {
            foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            {
                // Thin boards seen from the front; their edges are too thin to matter.
                var near = middle + sign * (half + 0.08f);
                var far = middle + sign * (2 * half + 0.06f);
                wood.QuadFacing(new(near, opening.Bottom, -0.06f), new(far, opening.Bottom, -0.06f), new(far, opening.Spring, -0.06f),
                    new(near, opening.Spring, -0.06f), Vector3.Back);
            }
        }
        else
        {
            wood.Panel(new(opening.Left, opening.Bottom, Thickness - 0.12f), Vector3.UnitY * height, Vector3.UnitX * opening.Width);
        }
    }

    // A roof drain sticking out over the street, and the stain that its water has left down the wall.
    static void Spout(TownKit kit, float along, float roof, HouseLook look)
    {
        kit.Wood.Color = DesertPalette.DarkWood;
        kit.Wood.Tube(new(along, roof + 0.12f, 0.1f), new(along, roof + 0.05f, -0.55f), 0.07f, 4);
        kit.Plaster.Color = look.Wall * 0.8f;
        const float Out = -0.012f;
        kit.Plaster.QuadFacing(new(along - 0.12f, roof + 0.02f, Out), new(along + 0.12f, roof + 0.02f, Out),
            new(along + 0.3f, roof - 2.6f, Out), new(along - 0.22f, roof - 2.2f, Out), Vector3.Back);
    }

    static Vector2[] ArchOutline(float width, float height)
    {
        const int Segments = 8;
        var points = new List<Vector2> { new(0, 0), new(width, 0) };
        var radius = width / 2;
        for (var i = 0; i <= Segments; i++)
        {
            var angle = MathF.PI * i / Segments;
            points.Add(new(radius + MathF.Cos(angle) * radius, height - radius + MathF.Sin(angle) * radius));
        }
        return [.. points];
    }

    static void Shopfront(TownKit kit, float length, HouseLook look)
    {
        var middle = length / 2;
        // A painted board on two brackets, with blocks of lettering.
        kit.Wood.Color = look.Paint;
        kit.Wood.Box(new(middle, DoorHeight + 0.55f, -0.1f), new(2.2f, 0.5f, 0.08f), skipBack: true);
        kit.Wood.Color = DesertPalette.WhitePlaster;
        for (var i = 0; i < 5; i++)
            kit.Wood.Panel(new(middle - 0.91f + i * 0.4f, DoorHeight + 0.43f, -0.145f), Vector3.UnitY * (0.16f + 0.08f * (i % 2)), Vector3.UnitX * 0.22f);

        // The awning leans out from above the sign on two poles.
        var cloth = kit.Cloth[look.Index % kit.Cloth.Count];
        cloth.Color = Color.White;
        var top = DoorHeight + 0.95f;
        var (reach, drop) = (1.6f, 0.55f);
        var (left, right) = (middle - 1.6f, middle + 1.6f);
        cloth.QuadFacing(new(left, top, -0.05f), new(right, top, -0.05f), new(right, top - drop, -reach), new(left, top - drop, -reach), Vector3.Up);
        cloth.QuadFacing(new(left, top, -0.05f), new(right, top, -0.05f), new(right, top - drop, -reach), new(left, top - drop, -reach), Vector3.Down);
        cloth.QuadFacing(new(left, top - drop, -reach), new(right, top - drop, -reach), new(right, top - drop - 0.25f, -reach - 0.02f),
            new(left, top - drop - 0.25f, -reach - 0.02f), Vector3.Back);
        kit.Wood.Color = DesertPalette.DarkWood;
        foreach (var x in (ReadOnlySpan<float>)[left + 0.05f, right - 0.05f])
        {
            kit.Wood.Tube(new(x, 0, -reach), new(x, top - drop, -reach), 0.04f, 5);
            kit.Wood.Solid(new(x, (top - drop) / 2, -reach), new(0.1f, top - drop, 0.1f), Layers.Wood);
        }
    }

    static void Balcony(TownKit kit, float length, HouseLook look)
    {
        const float Reach = 1.1f, Width = 2.6f, Floor = StoreyHeight;
        var middle = length / 2;
        kit.Plaster.Color = look.Wall * 0.95f;
        kit.Plaster.BevelBox(new(middle, Floor - 0.08f, -Reach / 2), new(Width, 0.16f, Reach), 0.03f);
        kit.Plaster.Solid(new(middle, Floor - 0.08f, -Reach / 2), new(Width, 0.16f, Reach), Layers.Brick);

        // Beams under the slab, and a railing of turned posts with a top rail.
        var wood = kit.Wood;
        wood.Color = DesertPalette.DarkWood;
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            wood.Box(new(middle + x, Floor - 0.24f, -Reach / 2), new(0.12f, 0.16f, Reach));
        wood.Color = look.Paint;
        const int Posts = 7;
        for (var i = 0; i < Posts; i++)
        {
            var x = middle - Width / 2 + 0.08f + i * (Width - 0.16f) / (Posts - 1);
            wood.Box(new(x, Floor + 0.45f, -Reach + 0.06f), new(0.05f, 0.9f, 0.05f));
        }
        wood.Box(new(middle, Floor + 0.93f, -Reach + 0.06f), new(Width, 0.08f, 0.1f));
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            wood.Box(new(middle + sign * (Width / 2 - 0.05f), Floor + 0.93f, -Reach / 2), new(0.1f, 0.08f, Reach));
        wood.Solid(new(middle, Floor + 0.5f, -Reach + 0.06f), new(Width, 1, 0.1f), Layers.Wood);
    }

    static void Stairs(MeshBuilder plaster, float start, float run, float roof, HouseLook look)
    {
        plaster.Color = look.Wall * 0.93f;
        var steps = (int)MathF.Round(roof / 0.25f);
        plaster.Push(new Vector3(start, 0, -StairWidth / 2 - 0.01f), new(0, 90, 0));
        plaster.Stairs(StairWidth, roof, run, steps, Layers.Brick);
        plaster.Pop();
        var landing = new Vector3(start + run + Landing / 2, roof / 2 - 0.05f, -StairWidth / 2 - 0.01f);
        var size = new Vector3(Landing, roof + 0.1f, StairWidth);
        plaster.Box(landing, size, skipBottom: true);
        plaster.Solid(landing, size, Layers.Brick);

        // A low wall along the open side of the flight.
        plaster.Color = look.Wall * 0.88f;
        var slope = MathF.Atan2(roof, run) * ToDegrees;
        plaster.Push(Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(0, 0, slope))
            * Matrix4x4.CreateTranslation(start, 0.2f, -StairWidth - 0.1f));
        plaster.Box(new(MathF.Sqrt(run * run + roof * roof) / 2, 0.35f, 0), new(MathF.Sqrt(run * run + roof * roof), 0.7f, 0.18f));
        plaster.Pop();
    }

    // Storey bands and coping that run round the whole house.
    static void Bands(MeshBuilder plaster, House house, HouseLook look, float roof)
    {
        var centre = new Vector2(house.X + house.Width / 2, house.Z + house.Depth / 2);
        plaster.Color = look.Trim;
        for (var storey = house.Storeys > 2 ? 1 : house.Storeys; storey <= house.Storeys; storey++)
        {
            var y = storey * StoreyHeight - 0.15f;
            Ring(plaster, centre, new(house.Width, house.Depth), y, 0.14f, 0.06f, 0.1f);
        }
    }

    static void Ring(MeshBuilder builder, Vector2 centre, Vector2 size, float y, float height, float standout, float depth)
    {
        var (hx, hz) = (size.X / 2 + standout, size.Y / 2 + standout);
        builder.Box(new(centre.X, y, centre.Y - hz + depth / 2), new(size.X + 2 * standout, height, depth));
        builder.Box(new(centre.X, y, centre.Y + hz - depth / 2), new(size.X + 2 * standout, height, depth));
        builder.Box(new(centre.X - hx + depth / 2, y, centre.Y), new(depth, height, size.Y + 2 * standout - 2 * depth));
        builder.Box(new(centre.X + hx - depth / 2, y, centre.Y), new(depth, height, size.Y + 2 * standout - 2 * depth));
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
            kit.Metal.Color = Color.Hex(0xE6E3DC);
            Props.Dish(kit.Metal, new(house.X + house.Width - 1, roof, house.Z + house.Depth - 0.9f), 200 + index * 13);
        }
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
