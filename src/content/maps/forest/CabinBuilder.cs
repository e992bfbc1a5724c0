/*
 * Puts one log cabin on the kit's builders, in a frame that Build pushes at the cabin's middle and
 * pops at the end, so the helpers work in local metres: x along the ridge, the door side at -z.
 * Wall pushes a second frame for each side, and Fill has to run inside it to set doors and windows
 * into their openings. Gables, Roof and Chimney each derive the ridge from half the depth times
 * Pitch, and Roof hands its rise on to Icicles. A builder's Color holds until it is set again, so
 * helpers set it before they draw.
 */
namespace ColdBore.Content;

/// <summary>Builds a log cabin: log walls with recessed doors and windows, crossed corner logs, a snowy gabled roof and a chimney.</summary>
static class CabinBuilder
{
    /// <summary>
    /// Measured from the cabin's frame, which lies 0.1 m under the ground, so the walls show about
    /// 2.6 m.
    /// </summary>
    const float WallHeight = 2.7f;
    const float Thickness = 0.35f;
    const float Eaves = 0.6f;
    const float GableOverhang = 0.45f;
    const float RoofThickness = 0.16f;
    const float SnowThickness = 0.2f;

    // Rise over half the depth: steep enough to shed most of its snow, as roofs up here are.
    const float Pitch = 0.72f;
    const float DoorWidth = 1.1f;
    const float DoorHeight = 2.05f;
    const float WindowWidth = 0.8f;
    const float WindowHeight = 0.9f;
    const float WindowSill = 1.0f;

    // Corner logs: this far past the corner, this thick, this far apart upwards.
    const float StubReach = 0.32f;
    const float StubSize = 0.24f;
    const float StubSpacing = 0.5f;

    // How high the drift against the back wall lies, and how far out it reaches, in metres.
    const float DriftHeight = 0.55f;
    const float DriftReach = 1.3f;

    /// <summary>
    /// Samples the ground once, at the cabin's middle, so the whole cabin stands level at that
    /// height whatever the ground does under its corners.
    /// </summary>
    public static void Build(ForestKit kit, Cabin cabin)
    {
        var floor = ForestGround.Height(cabin.X, cabin.Z);
        // Sunk by 0.1 m, so that small dips in the ground open no gap under the walls. Every
        // height in the helpers counts from this lower level.
        kit.Push(new(cabin.X, floor - 0.1f, cabin.Z), cabin.Yaw);
        var (halfLength, halfDepth) = (cabin.Length / 2, cabin.Depth / 2);
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
            Wall(kit, cabin, side);
        Inside(kit, cabin);
        Corners(kit.Wood, halfLength, halfDepth);
        Gables(kit.Logs, halfLength, halfDepth);
        Roof(kit, cabin, halfLength, halfDepth);
        Chimney(kit, cabin, halfLength, halfDepth);
        Step(kit.Wood, cabin, halfDepth);
        Drift(kit.Snow, cabin, halfDepth);
        // One block fills the whole body from 0.1 m under the frame to 0.1 m over the wall tops,
        // so the cabin can't be entered: its door and room are only for show.
        kit.Logs.Solid(new(0, WallHeight / 2, 0), new(cabin.Length, WallHeight + 0.2f, cabin.Depth), Layers.Wood);
        kit.Pop();
    }

    /// <summary>
    /// Builds one side in a frame of its own: x runs along the wall from 0 to its length, z = 0 is
    /// the outer face and +z leads into the cabin. The four origins go round the corners so that
    /// this holds on each side; the east wall, for one, starts at its south corner and runs north.
    /// </summary>
    static void Wall(ForestKit kit, Cabin cabin, Side side)
    {
        var (halfLength, halfDepth) = (cabin.Length / 2, cabin.Depth / 2);
        var (origin, yaw, length) = side switch
        {
            Side.South => (new Vector3(-halfLength, 0, -halfDepth), 0f, cabin.Length),
            Side.East => (new Vector3(halfLength, 0, -halfDepth), 270f, cabin.Depth),
            Side.North => (new Vector3(halfLength, 0, halfDepth), 180f, cabin.Length),
            _ => (new Vector3(-halfLength, 0, halfDepth), 90f, cabin.Depth),
        };
        var openings = new List<Opening>();
        if (side == Side.South)
        {
            // The door's left edge, measured from the wall's west end. The 1.6 m keeps the door's
            // middle that far from the corner at DoorAt -1 or 1. With a length of 8 and DoorAt 0
            // the edge is at 4 + 0 - 0.55 = 3.45.
            var door = halfLength + cabin.DoorAt * (halfLength - 1.6f) - DoorWidth / 2;
            openings.Add(Opening.Door(door, DoorWidth, DoorHeight));
            // One window either side, each 1.1 m clear of the door: 1.9 is that gap plus the
            // window's own 0.8 m. For the door at 3.45 they start at 1.55 and 5.65.
            foreach (var window in (ReadOnlySpan<float>)[door - 1.9f, door + DoorWidth + 1.1f])
            {
                // A window is dropped when it comes within 0.7 m of a corner, since its shutter
                // reaches 0.54 m past the opening. With a length of 8 and DoorAt 1 the door starts
                // at 5.85, so the right window would start at 8.05 and is left out, while the left
                // one at 3.95 stays.
                if (window > 0.7f && window + WindowWidth < length - 0.7f)
                    openings.Add(Opening.Window(window, WindowSill, WindowWidth, WindowHeight));
            }
        }
        else if (length > 4)
        {
            // The other sides get a single window in the middle, and none at all when they are 4 m
            // long or shorter.
            openings.Add(Opening.Window(length / 2 - WindowWidth / 2, WindowSill, WindowWidth, WindowHeight));
        }

        kit.Push(origin, yaw);
        kit.Logs.Color = ForestPalette.Logs;
        kit.Logs.Wall(length, WallHeight, Thickness, [.. openings], Layers.Wood,
            new WallTrim(ForestPalette.Planks * 0.9f, 0.1f, 0.05f, 0.14f), backFrom: WallHeight);
        foreach (var opening in openings)
            Fill(kit, opening);
        kit.Pop();
    }

    // A plank door at the back of its recess; a window's glass and cross bars, with shutters beside it.
    static void Fill(ForestKit kit, Opening opening)
    {
        // The filling sits 0.245 m in from the outer face, which makes the recess, yet still in
        // front of the dark box from Inside, which begins at 0.35 m.
        var middle = new Vector3(opening.Left + opening.Width / 2, opening.Bottom + opening.Height / 2, Thickness * 0.7f);
        // The height of the sill alone tells a door from a window, so a window set at floor level
        // would be filled as a door.
        if (opening.Bottom < 0.01f)
        {
            kit.Wood.Color = ForestPalette.Door;
            kit.Wood.Box(middle, new(opening.Width, opening.Height, 0.06f));
            kit.Wood.Color = ForestPalette.Door * 0.7f;
            foreach (var y in (ReadOnlySpan<float>)[0.4f, opening.Height - 0.4f])
                kit.Wood.Box(new(middle.X, y, middle.Z - 0.05f), new(opening.Width - 0.1f, 0.12f, 0.05f), skipBack: true);
            kit.Metal.Color = ForestPalette.Cable;
            kit.Metal.Box(new(opening.Right - 0.2f, 1.0f, middle.Z - 0.08f), new(0.06f, 0.14f, 0.06f));
            return;
        }
        kit.Plain.Color = ForestPalette.Glass;
        kit.Plain.Box(middle, new(opening.Width, opening.Height, 0.03f));
        kit.Wood.Color = ForestPalette.Planks;
        kit.Wood.Box(middle - new Vector3(0, 0, 0.03f), new(0.05f, opening.Height, 0.04f));
        kit.Wood.Box(middle - new Vector3(0, 0, 0.03f), new(opening.Width, 0.05f, 0.04f));
        kit.Wood.Color = ForestPalette.Shutter;
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
        {
            // Each shutter is half the window's width and starts 0.14 m beyond its edge. For a 0.8
            // m window its middle lies 0.4 + 0.14 + 0.2 = 0.74 m from the window's middle.
            var x = middle.X + sign * (opening.Width / 2 + 0.14f + opening.Width / 4);
            kit.Wood.Box(new(x, middle.Y, -0.04f), new(opening.Width / 2, opening.Height + 0.1f, 0.05f), skipBack: true);
        }
        // Snow lying on the sill.
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(new(middle.X, opening.Bottom - 0.01f, -0.06f), new(opening.Width + 0.18f, 0.06f, 0.16f));
    }

    // The dark room seen through the openings, and its floor.
    static void Inside(ForestKit kit, Cabin cabin)
    {
        kit.Logs.Color = ForestPalette.Interior;
        // A closed box one wall thickness in from the outside; what shows through the openings is
        // its outer faces, not a hollow room.
        var size = new Vector3(cabin.Length - 2 * Thickness, WallHeight + 0.4f, cabin.Depth - 2 * Thickness);
        kit.Logs.Box(new(0, size.Y / 2, 0), size);
    }

    // Log ends crossing at each corner, one course along and the next across, as notched logs lie.
    static void Corners(MeshBuilder wood, float halfLength, float halfDepth)
    {
        foreach (var (sx, sz) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            // The crossing point is the middle of the wall's thickness, so a log of 0.35 + 2 *
            // 0.32 = 0.99 m, centred here, stands out past the outer face by just StubReach.
            var corner = new Vector3(sx * (halfLength - Thickness / 2), 0, sz * (halfDepth - Thickness / 2));
            var course = 0;
            for (var y = 0.2f; y < WallHeight; y += StubSpacing, course++)
            {
                wood.Color = ForestPalette.DarkLogs * (0.92f + 0.08f * (course % 2));
                var along = course % 2 == 0;
                var reach = Thickness + 2 * StubReach;
                var size = along ? new Vector3(reach, StubSize, StubSize) : new Vector3(StubSize, StubSize, reach);
                // BoxOn sets a box on its foot, so half the log's height comes off to put its
                // middle at y.
                wood.BoxOn(corner + new Vector3(0, y - StubSize / 2, 0), size);
            }
        }
    }

    static void Gables(MeshBuilder logs, float halfLength, float halfDepth)
    {
        logs.Color = ForestPalette.Logs * 0.95f;
        // Has to match the rise in Roof, or the gable's tip would miss the ridge. A depth of 6
        // gives 3 * 0.72 = 2.16, so the ridge lies at 4.86.
        var rise = halfDepth * Pitch;
        foreach (var sx in (ReadOnlySpan<float>)[-1, 1])
        {
            var x = sx * halfLength;
            logs.TriangleFacing(new(x, WallHeight, -halfDepth), new(x, WallHeight, halfDepth), new(x, WallHeight + rise, 0), new(sx, 0, 0));
        }
    }

    static void Roof(ForestKit kit, Cabin cabin, float halfLength, float halfDepth)
    {
        var rise = halfDepth * Pitch;
        var slope = MathF.Atan(Pitch);
        var ridge = new Vector3(0, WallHeight + rise, 0);
        // The slab's length along the slope, out to the eave: for a depth of 6 it is 3.6 /
        // cos(35.8 degrees), about 4.44 m.
        var run = (halfDepth + Eaves) / MathF.Cos(slope);
        var width = cabin.Length + 2 * GableOverhang;
        foreach (var sz in (ReadOnlySpan<float>)[-1, 1])
        {
            // The slab's own z runs from the ridge down to the eave.
            var angles = new Vector3(slope * ToDegrees, sz < 0 ? 180 : 0, 0);
            foreach (var builder in (ReadOnlySpan<MeshBuilder>)[kit.Wood, kit.Snow])
                builder.Push(ridge, angles);
            kit.Wood.Color = ForestPalette.DarkLogs;
            kit.Wood.Box(new(0, -RoofThickness / 2, run / 2), new(width, RoofThickness, run));
            // Made while the slope's frame is pushed, so the solid tilts with the slab that is
            // seen.
            kit.Wood.Solid(new(0, -RoofThickness / 2, run / 2), new(width, RoofThickness, run), Layers.Wood);
            kit.Snow.Color = ForestPalette.Snow;
            // Sunk 0.02 m into the planks, so that the snow's underside and the roof's top don't
            // share a plane and flicker.
            kit.Snow.Box(new(0, SnowThickness / 2 - 0.02f, run / 2 - 0.04f), new(width - 0.12f, SnowThickness, run - 0.06f));
            // A soft roll of snow hanging over the eave.
            kit.Snow.Color = ForestPalette.BlueSnow;
            kit.Snow.Box(new(0, 0.04f, run - 0.02f), new(width - 0.2f, 0.2f, 0.18f));
            kit.Snow.Pop();
            kit.Wood.Pop();
        }
        kit.Snow.Color = ForestPalette.Snow;
        // The two tilted snow slabs leave a notch between them above the ridge; this level cap
        // fills it.
        kit.Snow.Box(ridge + new Vector3(0, 0.16f, 0), new(width - 0.1f, 0.18f, 0.4f));
        Icicles(kit.Snow, cabin, halfDepth, rise);
    }

    // A few icicles along each eave, where the sun melts the edge by day.
    static void Icicles(MeshBuilder snow, Cabin cabin, float halfDepth, float rise)
    {
        snow.Color = ForestPalette.BlueSnow * 1.05f;
        // The underside of the roof at the eave. Half the depth cancels out, so it is 2.7 - 0.6 *
        // 0.72 - 0.16, about 2.11 m, for any cabin.
        var eaveY = WallHeight + rise - (halfDepth + Eaves) * Pitch - RoofThickness;
        var index = 0;
        for (var x = -cabin.Length / 2 + 0.4f; x < cabin.Length / 2; x += 0.9f, index++)
        {
            foreach (var sz in (ReadOnlySpan<float>)[-1, 1])
            {
                // Varies the length by position rather than by dice, so a cabin always looks the
                // same. The steps are 0.18, 0.34, 0.5 and 0.66 m: the first pair gets 0.18 on the
                // south eave and 0.66 on the north.
                var length = 0.18f + 0.16f * ((index * 7 + (sz > 0 ? 3 : 0)) % 4);
                // Turned upside down, so that the lathe's point, drawn upwards, hangs down.
                snow.Push(new(x, eaveY, sz * (halfDepth + Eaves - 0.05f)), new(180, 0, 0));
                snow.Lathe([new(0.05f, 0), new(0, length)], 3);
                snow.Pop();
            }
        }
    }

    static void Chimney(ForestKit kit, Cabin cabin, float halfLength, float halfDepth)
    {
        var x = (cabin.ChimneyEast ? 1 : -1) * (halfLength - 0.9f);
        var z = halfDepth * 0.35f;
        // Ends 0.9 m above the ridge. The shaft starts at the wall tops, under the roof, and
        // passes through the slab without a hole being cut.
        var top = WallHeight + halfDepth * Pitch + 0.9f;
        kit.Stone.Color = ForestPalette.Stone;
        kit.Stone.BoxOn(new(x, WallHeight, z), new(0.7f, top - WallHeight, 0.7f));
        kit.Stone.Color = ForestPalette.DarkStone;
        kit.Stone.Box(new(x, top, z), new(0.82f, 0.14f, 0.82f));
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(new(x, top + 0.1f, z), new(0.8f, 0.07f, 0.8f));
        kit.Stone.Color = ForestPalette.Interior;
        kit.Stone.Box(new(x, top + 0.08f, z), new(0.4f, 0.04f, 0.4f));
    }

    // A plank step before the door, and a little pile of split firewood beside the west end.
    static void Step(MeshBuilder wood, Cabin cabin, float halfDepth)
    {
        var halfLength = cabin.Length / 2;
        // The door's middle, counted from the cabin's middle. It repeats the 1.6 m margin in Wall,
        // so change both together or the step leaves the door.
        var door = cabin.DoorAt * (halfLength - 1.6f);
        wood.Color = ForestPalette.Planks;
        wood.BoxOn(new(door, 0, -halfDepth - 0.35f), new(DoorWidth + 0.6f, 0.28f, 0.7f));
        wood.Color = ForestPalette.LogEnd * 0.9f;
        wood.BoxOn(new(-halfLength - 0.5f, 0, 0), new(0.7f, 1.1f, 2.2f));
        wood.Color = ForestPalette.DarkLogs;
        wood.BoxOn(new(-halfLength - 0.5f, 1.1f, 0), new(0.9f, 0.08f, 2.4f));
        // Covers the firewood and the board on top of it, 1.18 m in all.
        wood.Solid(new(-halfLength - 0.5f, 0.6f, 0), new(0.8f, 1.2f, 2.2f), Layers.Wood);
    }

    // Snow banked against the back wall, where the wind drops it in the lee.
    static void Drift(MeshBuilder snow, Cabin cabin, float halfDepth)
    {
        snow.Color = Color.Mix(ForestPalette.Snow, ForestPalette.BlueSnow, 0.4f);
        // The quarter turn makes the extrusion run east along the wall and points the profile's -x
        // away from it, which is why the profile reaches out in negative x.
        snow.Push(new(-cabin.Length / 2 + 0.1f, -0.05f, halfDepth), new(0, 90, 0));
        snow.Extrude([new(0, 0), new(0, DriftHeight), new(-DriftHeight * 0.6f, DriftHeight * 0.55f), new(-DriftReach, 0)], cabin.Length - 0.2f);
        snow.Pop();
    }
}
