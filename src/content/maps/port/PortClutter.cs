/*
 * Fills the yard with fixed scenery from hand-placed coordinate lists, adding to the shared
 * builders in the kit that Build is given. Each helper walks its own list and sets a builder's
 * colour before adding shapes, since that colour stays on the builder for whatever comes next.
 * Every Push needs its Pop, or later shapes would land in the wrong place. Collision boxes come
 * from separate Solid calls, made inside the pushed frame for barriers and pallets but in yard
 * coordinates for reels and masts.
 */
namespace ColdBore.Content;

/// <summary>Cover and life round the yard: road barriers, drums, pallets, cable reels, flood-light masts and a site office.</summary>
static class PortClutter
{
    /// <summary>
    /// Shared by Masts and by the cable in Office, so the cable's far end follows when the masts
    /// change height.
    /// </summary>
    const float MastHeight = 16;

    public static void Build(PortKit kit)
    {
        Barriers(kit.Concrete);
        Drums(kit.Steel);
        Pallets(kit.Wood);
        Reels(kit.Wood);
        Masts(kit);
        Office(kit);
    }

    // Jersey barriers: a sloped concrete profile pushed along its length.
    static void Barriers(MeshBuilder concrete)
    {
        (float X, float Z, float Yaw)[] barriers =
        [
            (-5.5f, -33, 0), (5.5f, -28, 0), (-6, -14, 90), (6, -8, 90), (-12, 9, 0), (0, 8, 0), (12, 7, 10), (-2, 20, 0),
            (3, 24, 90), (-34, -27, 0), (27, -27, 0), (38, 16.5f, 90), (-39, 12, 90), (-9, -30, 90),
        ];
        foreach (var (x, z, yaw) in barriers)
        {
            concrete.Color = PortPalette.Concrete * 1.02f;
            // The listed point is one end of the barrier, not its middle. Extrude runs along local
            // z, so the extra 90 makes yaw 0 run towards +x: the barrier at (5.5, -28) covers x
            // 5.5 to 8.5. Yaw 90 runs towards -z.
            concrete.Push(new Vector3(x, 0, z), new(0, yaw + 90, 0));
            concrete.Extrude([new(-0.3f, 0), new(0.3f, 0), new(0.22f, 0.3f), new(0.1f, 0.85f), new(-0.1f, 0.85f), new(-0.22f, 0.3f)], 3, caps: true);
            // A plain box as wide as the foot stands in for the sloped sides. Its centre is at 1.5
            // because the extrusion starts at local z 0 and is 3 long.
            concrete.Solid(new(0, 0.42f, 1.5f), new(0.6f, 0.85f, 3), Layers.Concrete);
            concrete.Pop();
        }
    }

    static void Drums(MeshBuilder steel)
    {
        (float X, float Z)[] drums =
        [
            (-14, -14.2f), (-13.4f, -14.6f), (-10, 6.2f), (14.2f, -7.2f), (14.8f, -6.6f), (26, 13), (26.6f, 13.4f), (-33, 15),
            (-32.4f, 15.4f), (10, -27), (-27.5f, -16.4f), (39, -14), (2, 14), (16, 1), (-40, -2),
        ];
        var index = 0;
        foreach (var (x, z) in drums)
        {
            // Paint follows the order of the list, so two drums listed side by side always differ,
            // and inserting one shifts the paint of those after it.
            steel.Color = (index++ % 4) switch
            {
                0 => PortPalette.DeepBlue,
                1 => PortPalette.RustRed,
                2 => PortPalette.Teal,
                _ => PortPalette.SlateGrey,
            };
            Props.Barrel(steel, new(x, 0, z), 0.3f, 0.9f);
        }
    }

    static void Pallets(MeshBuilder wood)
    {
        (float X, float Z, int High, float Yaw)[] piles =
        [
            (-8, -20, 3, 0), (8, -14, 2, 15), (-7.5f, 10, 4, 5), (11, 20, 2, 0), (-36, 9, 3, 20), (36, -3, 2, 0), (-22, 21, 2, 40),
            (-1, -38, 2, 10), (10, -33, 1, 0),
        ];
        foreach (var (x, z, high, yaw) in piles)
        {
            wood.Push(new Vector3(x, 0, z), new(0, yaw, 0));
            for (var i = 0; i < high; i++)
            {
                // Shade steps through 0.85, 0.91 and 0.97 and then repeats, so neighbouring
                // pallets in a pile can be told apart.
                wood.Color = PortPalette.Wood * (0.85f + 0.06f * (i % 3));
                // Each pallet takes 0.15 m: bearers up to 0.11, then a board from 0.115 to 0.145.
                // The Solid and the crate below count on the same 0.15.
                var y = i * 0.15f;
                wood.Box(new(0, y + 0.13f, 0), new(1.2f, 0.03f, 1));
                foreach (var s in (ReadOnlySpan<float>)[-0.45f, 0, 0.45f])
                    wood.Box(new(0, y + 0.055f, s), new(1.2f, 0.11f, 0.1f), skipBottom: true);
            }
            // One box covers the whole pile: three pallets give a height of 0.45 centred at 0.225.
            wood.Solid(new(0, high * 0.075f, 0), new(1.2f, high * 0.15f, 1), Layers.Wood);
            // A single pallet stays bare; higher piles carry a crate on top.
            if (high >= 2)
                Props.Crate(wood, new(0.1f, high * 0.15f, 0), 0.9f, 8);
            wood.Pop();
        }
    }

    static void Reels(MeshBuilder wood)
    {
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-12, -4), (12, -24), (30, 18.5f), (-26, 15)])
        {
            wood.Color = PortPalette.Wood * 0.8f;
            // The hub is at 0.8, the flange radius, so the rim touches the ground. Starting 0.45
            // back centres the 0.9 m reel on z.
            wood.Push(new Vector3(x, 0.8f, z - 0.45f));
            foreach (var d in (ReadOnlySpan<float>)[0, 0.78f])
            {
                // Turning 90 about x lays the cylinder's upright axis along +z. The flanges then
                // fill 0 to 0.12 and 0.78 to 0.9.
                wood.Push(new Vector3(0, 0, d), new(90, 0, 0));
                wood.Cylinder(0.8f, 0.12f, 10);
                wood.Pop();
            }
            wood.Color = PortPalette.Rubber;
            // The dark core runs from 0.1 to 0.8, sinking 0.02 into each flange so that no gap
            // shows.
            wood.Push(new Vector3(0, 0, 0.1f), new(90, 0, 0));
            wood.Cylinder(0.55f, 0.7f, 10);
            wood.Pop();
            wood.Pop();
            wood.Solid(new(x, 0.8f, z), new(1.6f, 1.6f, 0.9f), Layers.Wood);
        }
    }

    // Tall flood-light masts with a head of lamps, seen above the stacks from everywhere.
    static void Masts(PortKit kit)
    {
        var steel = kit.Steel;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10, -16), (10, -2), (-28, -2), (28, -16), (-10, 24), (38, 24)])
        {
            steel.Color = PortPalette.PaleGrey * 0.9f;
            steel.Push(new Vector3(x, 0, z));
            // Points are radius and height; the last, at radius 0, closes the top.
            steel.Lathe([new(0.45f, 0), new(0.45f, 0.5f), new(0.28f, 0.6f), new(0.14f, MastHeight), new(0, MastHeight)], 6);
            steel.Pop();
            steel.Color = PortPalette.Steel;
            steel.Box(new(x, MastHeight + 0.1f, z), new(2.6f, 0.15f, 0.9f));
            steel.Color = PortPalette.CraneWhite;
            for (var i = -1; i <= 1; i++)
                steel.Box(new(x + i * 0.85f, MastHeight + 0.45f, z), new(0.6f, 0.5f, 0.4f));
            steel.Solid(new(x, MastHeight / 2, z), new(0.7f, MastHeight, 0.7f), Layers.Metal);
        }
    }

    // The yard office: a raised cabin of two storeys by the gate, with windows, a door up steps, and an air unit.
    static void Office(PortKit kit)
    {
        // These are plan corners, so Y here holds the yard's z.
        var (min, max) = (new Vector2(-10.5f, -41.6f), new Vector2(-5, -36.5f));
        var brick = kit.Brick;
        brick.Color = PortPalette.BrickRed;
        var trim = new WallTrim(PortPalette.Cream, 0.1f, 0.05f, 0.1f);
        const float Height = 5.6f;
        (Vector3 Corner, float Yaw, float Length, Opening[] Openings)[] sides =
        [
            (new(max.X, 0, max.Y), 180, max.X - min.X, [Opening.Door(1.2f), Opening.Window(3.2f, 1, 1.4f), Opening.Window(1.0f, 3.6f, 1.4f, 1.1f), Opening.Window(3.2f, 3.6f, 1.4f, 1.1f)]),
            (new(max.X, 0, min.Y), 270, max.Y - min.Y, [Opening.Window(1.6f, 1, 1.6f), Opening.Window(1.6f, 3.6f, 1.6f, 1.1f)]),
            (new(min.X, 0, max.Y), 90, max.Y - min.Y, [Opening.Window(1.6f, 3.6f, 1.6f, 1.1f)]),
        ];
        // Each wall starts at its corner and runs along its yaw: 180 goes towards -x, 270 towards
        // +z and 90 towards -z. Only the north, east and west sides are listed.
        foreach (var (corner, yaw, length, openings) in sides)
        {
            brick.Push(corner, new(0, yaw, 0));
            brick.Wall(length, Height, 0.3f, openings, Layers.Brick, trim);
            brick.Pop();
        }
        kit.Plain.Color = PortPalette.Interior;
        // A dark block inset 0.31 on each side, just clear of the 0.3 walls, is what shows through
        // the windows.
        kit.Plain.Box(new((min.X + max.X) / 2, Height / 2, (min.Y + max.Y) / 2), new(max.X - min.X - 0.62f, Height, max.Y - min.Y - 0.62f));
        // The whole footprint is solid, so the office can't be entered.
        kit.Plain.Solid(new((min.X + max.X) / 2, Height / 2, (min.Y + max.Y) / 2), new(max.X - min.X, Height, max.Y - min.Y), Layers.Brick);
        kit.Concrete.Color = PortPalette.Cream;
        kit.Concrete.BevelBox(new((min.X + max.X) / 2, Height + 0.15f, (min.Y + max.Y) / 2), new(max.X - min.X + 0.4f, 0.3f, max.Y - min.Y + 0.4f), 0.06f);
        kit.Wood.Color = PortPalette.DeepBlue;
        // The leaf spans 1.2 to 2.3 m from the east corner, matching the 1.2 given to
        // Opening.Door, and sits within the wall's thickness.
        kit.Wood.Box(new(max.X - 1.75f, 1.1f, max.Y - 0.22f), new(1.1f, 2.2f, 0.06f));
        Props.WaterTank(kit.Steel, new(min.X + 1.4f, Height + 0.3f, min.Y + 1.4f), 0.5f, 0.9f);
        kit.Steel.Color = PortPalette.PaleGrey;
        kit.Steel.BoxOn(new(max.X - 1.2f, Height + 0.3f, min.Y + 1.5f), new(1.2f, 0.7f, 0.8f));
        Props.Dish(kit.Steel, new(min.X + 3.2f, Height + 0.3f, max.Y - 1), 200);
        // The far end is the mast at (-10, -16), written out by hand; moving that mast in Masts
        // means changing it here too.
        Props.Cable(kit.Plain, new(max.X - 0.3f, Height - 0.3f, max.Y), new(-10, MastHeight - 2, -16), 1.2f);
    }
}
