/*
 * Turns one House record into walls, openings, roof and fittings. Build takes the four sides in
 * turn, pushing each side's frame so that BuildSide can treat every wall as running along x with
 * the street towards -z. BuildSide first gathers the openings in a list, then cuts the wall with
 * it, fills the holes and hangs the fittings. After the sides, Build adds the dark core, the roof,
 * the bands and the roof clutter in town coordinates. The house's index picks its look and much of
 * its clutter, so reordering the houses changes them.
 */
namespace ColdBore.Content;

/// <summary>Builds a flat-roofed house: walls with recessed doors and windows, trim, parapet, roof, stairs and clutter.</summary>
static partial class HouseBuilder
{
    public const float StoreyHeight = 3;
    public const float Parapet = 0.9f;
    /// <summary>
    /// Depth of the wall shell. The core is inset by this much, and doors and shutters are set back
    /// by slightly less, so that they stay in front of it.
    /// </summary>
    const float Thickness = 0.35f;
    const float WindowWidth = 0.9f;
    const float WindowHeight = 1.25f;
    /// <summary>
    /// Sill and height put a window's top at 2.2, clear of the storey band that starts at 2.78.
    /// </summary>
    const float WindowSill = 0.95f;
    /// <summary>
    /// Length of wall for each window, not the exact distance between two.
    /// </summary>
    const float WindowSpacing = 6f;
    const float DoorWidth = 1.2f;
    const float DoorHeight = 2.3f;
    const float StairWidth = 1.2f;
    /// <summary>
    /// Slightly longer than the 1.2 gap cut in the parapet, which leaves 5 cm at each end.
    /// </summary>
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
            // Must be popped before the next side, or the frames would add up and the roof would
            // land in a wall's frame.
            kit.Push(origin, yaw);
            BuildSide(kit, house, side, look, roof);
            kit.Pop();
        }

        // The solid inside, dark where it shows through the openings, and the roof on it.
        kit.Plaster.Color = DesertPalette.Interior;
        var inner = new Vector3(house.X + Thickness, -0.3f, house.Z + Thickness);
        // The core runs from 0.3 below the ground to the underside of the 0.12 roof slab, whose
        // top is then exactly at roof height.
        var innerSize = new Vector3(house.Width - 2 * Thickness, roof - 0.12f + 0.3f, house.Depth - 2 * Thickness);
        kit.Plaster.Box(inner + innerSize / 2, innerSize, skipBottom: true);
        kit.Roofs.Color = look.Roof;
        kit.Roofs.Box(new(house.X + house.Width / 2, roof - 0.06f, house.Z + house.Depth / 2), new(innerSize.X, 0.12f, innerSize.Z));
        // One solid fills the house from -0.3 to the roof, so the doors lead nowhere. It stays a
        // centimetre inside the outer faces.
        kit.Plaster.Solid(new(house.X + house.Width / 2, roof / 2 - 0.15f, house.Z + house.Depth / 2),
            new(house.Width - 0.02f, roof + 0.3f, house.Depth - 0.02f), Layers.Brick);

        Bands(kit.Plaster, house, look, roof);
        RoofClutter(kit, house, index, roof);
    }

    /// <summary>
    /// Builds one wall in its own frame. The openings list is shared by the wall, the coping, the
    /// fillings and the bare patch, so it must be complete before the wall is made.
    /// </summary>
    static void BuildSide(TownKit kit, House house, Side side, HouseLook look, float roof)
    {
        var length = house.Length(side);
        var openings = new List<Opening>();
        var blind = house.Blind.Contains(side);
        var stairs = house.Stairs == side;
        var run = roof / StairSlope;
        // Works back from the far end, so that the landing stops short of the corner. A one-storey
        // flight runs 4.17 and needs a wall of about 6.32; two storeys run 8.33 and need about
        // 10.5.
        var stairStart = length - Thickness - Landing - run - 0.2f;
        // A flight that does not fit is dropped, and the side is then treated as a plain one with
        // windows.
        if (stairs && stairStart < 0.3f)
            stairs = false;

        // The door, and a balcony's door above it, always stand in the middle, where the sign and lamp expect them.
        var doorLeft = length / 2 - DoorWidth / 2;
        if (side == house.Door)
            openings.Add(new(doorLeft, 0, DoorWidth, DoorHeight, look.Arched));
        // Tested after the stair may have been dropped, so a balcony can still take its place. It
        // also needs an upper storey and a side that is not blind.
        var balcony = side == house.Balcony && house.Storeys > 1 && !blind && !stairs;
        if (balcony)
            openings.Add(new(doorLeft, StoreyHeight, DoorWidth, DoorHeight, look.Arched));

        if (!blind && !stairs)
        {
            // A wall of 14 gives 12.5 / 6, so two windows on a storey; short walls still get one.
            var count = Math.Max(1, (int)((length - 1.5f) / WindowSpacing));
            for (var storey = 0; storey < house.Storeys; storey++)
            {
                // Ground floors keep to themselves: windows only on the side of the door.
                if (storey == 0 && side != house.Door)
                    continue;
                // Only storeys with a door on this side have to keep their windows away from the
                // middle.
                var besideDoor = storey == 0 || (storey == 1 && balcony);
                for (var i = 0; i < count; i++)
                {
                    // Centres each window in its equal share of the wall: with two on 14 m, the
                    // centres are at 3.5 and 10.5.
                    var left = length * (i + 0.5f) / count - WindowWidth / 2;
                    // Skips a window that would come within half a metre of the door. A lone
                    // window always sits in the middle, so it is lost on a door's storey and kept
                    // on the others.
                    if (besideDoor && left < doorLeft + DoorWidth + 0.5f && left + WindowWidth > doorLeft - 0.5f)
                        continue;
                    openings.Add(new(left, storey * StoreyHeight + WindowSill, WindowWidth, WindowHeight,
                        look.Arched && storey == house.Storeys - 1));
                }
            }
        }
        // The way from the landing through the parapet. It has to be the last opening added,
        // because the coping below reads it from the end of the list.
        if (stairs)
            openings.Add(new(stairStart + run + 0.05f, roof, StairWidth, Parapet));

        // Taken before the wall is added, so that the darkening starts at the wall's own vertices
        // and leaves earlier plaster alone.
        var first = kit.Plaster.VertexCount;
        kit.Plaster.Color = look.Wall;
        // The wall goes on past the roof to form the parapet, so the stair's gap is cut like any
        // other opening.
        kit.Plaster.Wall(length, roof + Parapet, Thickness, [.. openings], Layers.Brick,
            blind ? null : new WallTrim(look.Trim, 0.09f, 0.05f, 0.14f, WindowSides: false), endCaps: false, backFrom: roof);
        // Wear: the foot of the wall is splashed and scuffed darker.
        kit.Plaster.Darken(first, (position, _) => position.Y < 0.7f ? 0.78f : 1 + 0.04f * MathF.Min(1, position.Y / 9));

        // The coping along the parapet's top, broken where the stair comes through.
        kit.Plaster.Color = look.Trim * 0.97f;
        var copingY = roof + Parapet + 0.05f;
        // Without a stair the gap lies beyond the wall's end, so the minimum below picks the full
        // length and one box covers it all. With a two-storey stair on 12 m, the gap runs from
        // 10.2 to 11.4 and the coping stops and resumes there.
        var gap = stairs ? openings[^1] : new Opening(length + 1, 0, 0, 0);
        kit.Plaster.Box(new((MathF.Min(gap.Left, length + 0.05f) - 0.05f) / 2, copingY, Thickness / 2 - 0.02f),
            new(MathF.Min(gap.Left, length + 0.05f) + 0.05f, 0.1f, Thickness + 0.1f));
        if (stairs)
            kit.Plaster.Box(new((gap.Right + length + 0.05f) / 2, copingY, Thickness / 2 - 0.02f), new(length + 0.05f - gap.Right, 0.1f, Thickness + 0.1f));

        foreach (var opening in openings)
            FillOpening(kit, opening, look, roof);
        // The spout sits 1.1 from the far end, which is where a flight would have its landing.
        if (!blind && !stairs && length > 6)
            Spout(kit, length - 1.1f, roof, look);
        if (!blind)
        {
            WallClutter(kit, house, side, length, look);
            // The patch gets the openings so that it can give up when it would touch one.
            if (side == house.Door || house.Storeys == 1)
                Patch(kit.Brick, openings, length, roof, look.Index * 3 + (int)side);
        }
        if (house.Shop && side == house.Door)
            Shopfront(kit, length, look);
        if (balcony)
            Balcony(kit, length, look);
        if (stairs)
            Stairs(kit.Plaster, stairStart, run, roof, look);
    }

    /// <summary>
    /// Tells what an opening is from its position and size alone, since the list holds doors,
    /// windows and the stair's gap alike.
    /// </summary>
    static void FillOpening(TownKit kit, Opening opening, HouseLook look, float roof)
    {
        // The gap in the parapet starts at roof height and stays open.
        if (opening.Bottom >= roof)
            return;
        var wood = kit.Wood;
        var middle = opening.Left + opening.Width / 2;
        // Ground doors are known by their foot and balcony doors by their height of 2.3. A window
        // taller than 2 would be given a door.
        if (opening.Bottom < 0.01f || opening.Height > 2)
        {
            // A plank door set back in its frame.
            wood.Color = look.Paint;
            // The planks fill 0.27 to 0.33 of the depth, just in front of the core at 0.35.
            var depth = Thickness - 0.08f;
            if (opening.Arched)
            {
                wood.Push(new Vector3(opening.Left, opening.Bottom, depth));
                wood.Extrude(ArchOutline(opening.Width, opening.Height), 0.06f);
                wood.Pop();
            }
            else
            {
                // A box is placed by its centre, hence the extra 0.03 to match the arched door,
                // which is extruded from its front face.
                wood.Box(new(middle, opening.Bottom + opening.Height / 2, depth + 0.03f), new(opening.Width, opening.Height, 0.06f));
            }
            wood.Color = DesertPalette.DarkWood;
            wood.Box(new(middle + opening.Width * 0.3f, opening.Bottom + 1.05f, depth - 0.02f), new(0.06f, 0.12f, 0.04f), skipBack: true);
            return;
        }

        // Shutters: thrown open against the wall on most windows, shut inside the recess on the rest.
        wood.Color = look.Paint;
        var half = opening.Width / 2;
        // Shutters stop at the spring of the opening, so an arched window keeps its curved head
        // uncovered.
        var height = opening.Spring - opening.Bottom;
        if (look.ShuttersOpen(opening.Left))
        {
            foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            {
                // Thin boards seen from the front; their edges are too thin to matter.
                var near = middle + sign * (half + 0.08f);
                // Each leaf is 0.43 wide on a 0.9 window, just under half, and starts 8 cm outside
                // the opening.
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

    /// <summary>
    /// Goes along the foot from left to right, then over a half circle back to the left edge, with
    /// (0, 0) at the lower left corner. A door of 1.2 by 2.3 has a radius of 0.6, so its arch
    /// starts at 1.7. The height must be at least half the width.
    /// </summary>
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

    // Storey bands and coping that run round the whole house.
    static void Bands(MeshBuilder plaster, House house, HouseLook look, float roof)
    {
        // These 2D vectors hold the town's z in their Y, here and in Ring.
        var centre = new Vector2(house.X + house.Width / 2, house.Z + house.Depth / 2);
        plaster.Color = look.Trim;
        // Tall houses get a band at every storey, lower ones only under the roof: three storeys
        // give 2.85, 5.85 and 8.85, two give just 5.85.
        for (var storey = house.Storeys > 2 ? 1 : house.Storeys; storey <= house.Storeys; storey++)
        {
            var y = storey * StoreyHeight - 0.15f;
            Ring(plaster, centre, new(house.Width, house.Depth), y, 0.14f, 0.06f, 0.1f);
        }
    }

    /// <summary>
    /// Frames a rectangle with four boxes that stand out from it by standout and sink into the wall
    /// by the rest of depth, here 4 cm.
    /// </summary>
    static void Ring(MeshBuilder builder, Vector2 centre, Vector2 size, float y, float height, float standout, float depth)
    {
        var (hx, hz) = (size.X / 2 + standout, size.Y / 2 + standout);
        builder.Box(new(centre.X, y, centre.Y - hz + depth / 2), new(size.X + 2 * standout, height, depth));
        builder.Box(new(centre.X, y, centre.Y + hz - depth / 2), new(size.X + 2 * standout, height, depth));
        // These two are shortened by depth at both ends to fit between the other pair, so that the
        // corners do not overlap. On a house 8 deep they are 7.92 long.
        builder.Box(new(centre.X - hx + depth / 2, y, centre.Y), new(depth, height, size.Y + 2 * standout - 2 * depth));
        builder.Box(new(centre.X + hx - depth / 2, y, centre.Y), new(depth, height, size.Y + 2 * standout - 2 * depth));
    }
}
