/*
 * Builds a large domed hall and a slim tower beside it from fixed sizes, drawing into the shared
 * TownKit's Stone and Plain builders. Build runs Hall, then Tower, and neither needs the other's
 * result. Both raise four walls round a borrowed House footprint, fill the core with a dark box
 * and a solid block, then stack the upper parts by height. Every Push needs its Pop, and a colour
 * stays on a builder until it is set again.
 */
namespace ColdBore.Content;

/// <summary>The domed hall and its tall tower at the north of the town, seen from every street.</summary>
static class Landmark
{
    public static readonly Vector3 HallCentre = new(7, 0, 28);
    const float HallSize = 13;
    const float HallHeight = 8;
    const float DomeRadius = 4.6f;
    /// <summary>
    /// The tower reaches x 0.2 and the hall starts at x 0.5, so only 0.3 m parts them; check that
    /// gap before moving or widening either.
    /// </summary>
    public static readonly Vector3 TowerFoot = new(-1.5f, 0, 22.5f);
    const float TowerSize = 3.4f;
    const float TowerHeight = 19;

    public static void Build(TownKit kit)
    {
        Hall(kit);
        Tower(kit);
    }

    static void Hall(TownKit kit)
    {
        var stone = kit.Stone;
        var half = HallSize / 2;
        stone.Color = DesertPalette.WhitePlaster;
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
        {
            // The House is made only for Frame, which gives each side's origin and yaw, so one
            // wall routine serves all four sides.
            var footprint = new House(HallCentre.X - half, HallCentre.Z - half, HallSize, HallSize, 1, Side.South);
            var (origin, yaw) = footprint.Frame(side);
            stone.Push(origin - new Vector3(0, 0.3f, 0), new(0, yaw, 0));
            // The first number is the offset along the wall and the third the width: 2.2 at one
            // end matches 13 - (9.5 + 1.3) = 2.2 at the other. Heights count from the wall's foot,
            // sunk 0.3, so a door at 0.3 starts at ground level.
            Opening[] openings = side == Side.South
                ? [new(2.2f, 2.3f, 1.3f, 3, true), new(half - 1.3f, 0.3f, 2.6f, 4.6f, true), new(HallSize - 3.5f, 2.3f, 1.3f, 3, true)]
                : [new(2.2f, 3.3f, 1.1f, 2.6f, true), new(half - 0.55f, 3.3f, 1.1f, 2.6f, true), new(HallSize - 3.3f, 3.3f, 1.1f, 2.6f, true)];
            stone.Wall(HallSize, HallHeight + 0.3f, 0.6f, openings, Layers.Brick, new WallTrim(DesertPalette.Stone, 0.18f, 0.08f, 0.16f), endCaps: false);
            stone.Pop();
        }
        stone.Color = DesertPalette.Interior;
        // Dark core behind the openings, 13 - 1.2 = 11.8 across: two wall thicknesses of 0.6 less
        // than the hall.
        stone.Box(HallCentre + new Vector3(0, HallHeight / 2 - 0.2f, 0), new(HallSize - 1.2f, HallHeight + 0.4f, HallSize - 1.2f), skipBottom: true);
        // The block fills the hall's whole outline, doorway included, so the door is only a
        // recess.
        stone.Solid(HallCentre + new Vector3(0, HallHeight / 2, 0), new(HallSize, HallHeight, HallSize), Layers.Brick);

        // A cornice, then an octagonal drum carrying the dome and its finial.
        stone.Color = DesertPalette.Stone;
        stone.BevelBox(HallCentre + new Vector3(0, HallHeight + 0.15f, 0), new(HallSize + 0.4f, 0.3f, HallSize + 0.4f), 0.08f);
        // Half of a 45 degree step, so that the drum's flats, not its corners, face the hall's
        // sides.
        stone.Push(HallCentre + new Vector3(0, HallHeight + 0.3f, 0), new(0, 22.5f, 0));
        stone.Color = DesertPalette.WhitePlaster;
        stone.Lathe([new(DomeRadius + 0.4f, 0), new(DomeRadius + 0.4f, 1.8f), new(DomeRadius + 0.7f, 1.9f), new(DomeRadius + 0.7f, 2.2f),
            new(DomeRadius, 2.2f)], 8);
        stone.Pop();
        stone.Solid(HallCentre + new Vector3(0, HallHeight + 1.4f, 0), new(DomeRadius * 2, 2.2f, DomeRadius * 2), Layers.Brick);

        var plain = kit.Plain;
        plain.Color = DesertPalette.Teal;
        // The drum's top: 0.3 of cornice plus 2.2 of drum. The dome's first ring hangs 0.3 below
        // this and hides the joint.
        plain.Push(HallCentre + new Vector3(0, HallHeight + 2.5f, 0));
        plain.Lathe(DomeProfile(), 14, smooth: true);
        plain.Color = Color.Hex(0xC9A24A);
        plain.Shine = 160;
        // The dome's apex, 4.6 * 1.12 = 5.152; this factor must follow the 0.12 in DomeProfile.
        plain.Push(new Vector3(0, DomeRadius * 1.12f, 0));
        plain.Lathe([new(0, 0), new(0.18f, 0), new(0.12f, 0.4f), new(0.3f, 0.6f), new(0.12f, 0.8f), new(0.05f, 1.6f), new(0, 1.65f)], 8, smooth: true);
        plain.Pop();
        // Plain is shared with the tower and the market, so the finial's shine must not stay on
        // it.
        plain.Shine = 0;
        plain.Pop();
        plain.Solid(HallCentre + new Vector3(0, HallHeight + 2.5f + DomeRadius * 0.5f, 0), new(DomeRadius * 1.5f, DomeRadius, DomeRadius * 1.5f), Layers.Brick);
    }

    // A slightly pointed dome, fuller than a half ball.
    static Vector2[] DomeProfile()
    {
        const int Rings = 7;
        var profile = new Vector2[Rings + 2];
        profile[0] = new(DomeRadius, -0.3f);
        for (var i = 0; i <= Rings; i++)
        {
            var angle = MathF.PI / 2 * i / Rings;
            // The sixth power keeps the lift near the top: about 1.5% at 45 degrees, the full 12%
            // at 90.
            var pointed = 1 + 0.12f * MathF.Pow(MathF.Sin(angle), 6);
            profile[i + 1] = new(MathF.Cos(angle) * DomeRadius * (1 - 0.08f * MathF.Sin(angle)), MathF.Sin(angle) * DomeRadius * pointed);
        }
        // The cosine of a rounded quarter turn is not quite zero, so the last point is put exactly
        // on the axis.
        profile[^1].X = 0;
        return profile;
    }

    static void Tower(TownKit kit)
    {
        var stone = kit.Stone;
        var footprint = new House(TowerFoot.X - TowerSize / 2, TowerFoot.Z - TowerSize / 2, TowerSize, TowerSize, 1, Side.South);
        stone.Color = DesertPalette.CreamPlaster;
        foreach (var side in (ReadOnlySpan<Side>)[Side.South, Side.East, Side.North, Side.West])
        {
            var (origin, yaw) = footprint.Frame(side);
            stone.Push(origin - new Vector3(0, 0.3f, 0), new(0, yaw, 0));
            stone.Wall(TowerSize, TowerHeight + 0.3f, 0.5f,
                [new(TowerSize / 2 - 0.35f, 6, 0.7f, 1.6f, true), new(TowerSize / 2 - 0.35f, 12, 0.7f, 1.6f, true)], Layers.Brick,
                new WallTrim(DesertPalette.Stone, 0.12f, 0.06f, 0.1f), endCaps: false);
            stone.Pop();
        }
        stone.Color = DesertPalette.Interior;
        stone.Box(TowerFoot + new Vector3(0, TowerHeight / 2, 0), new(TowerSize - 1, TowerHeight, TowerSize - 1), skipBottom: true);
        stone.Solid(TowerFoot + new Vector3(0, TowerHeight / 2, 0), new(TowerSize, TowerHeight, TowerSize), Layers.Brick);

        // Bands, a balcony on corbels, an open lantern of four piers, and a small dome on top.
        stone.Color = DesertPalette.Stone;
        // The windows start 5.7 and 11.7 above the ground once the sunken 0.3 is taken off, just
        // over these bands.
        foreach (var y in (ReadOnlySpan<float>)[5.4f, 11.4f])
            stone.Box(TowerFoot + new Vector3(0, y, 0), new(TowerSize + 0.2f, 0.2f, TowerSize + 0.2f));
        // Four lathe steps turned by 45 degrees make a square in line with the walls. Its lower
        // corner radius of 2.448 gives a half width of 1.73, just outside the wall's 1.7, and its
        // top lands on TowerHeight.
        stone.Push(TowerFoot + new Vector3(0, TowerHeight - 0.9f, 0), new(0, 45, 0));
        stone.Lathe([new(TowerSize * 0.72f, 0), new(TowerSize * 0.95f, 0.7f), new(TowerSize * 0.95f, 0.9f), new(0, 0.9f)], 4);
        stone.Pop();
        stone.Color = DesertPalette.CreamPlaster;
        var top = TowerFoot + new Vector3(0, TowerHeight, 0);
        // Half the balcony's width: corner radius 3.23 times the cosine of 45 degrees is 2.28. The
        // 0.95 must match the lathe profile above, or the parapet leaves the edge.
        var parapet = TowerSize * 0.95f * 0.7071f;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var size = x != 0 ? new Vector3(0.15f, 0.9f, parapet * 2) : new Vector3(parapet * 2, 0.9f, 0.15f);
            stone.Box(top + new Vector3(x * parapet, 0.45f, z * parapet), size);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            stone.Box(top + new Vector3(x * 0.9f, 1.6f, z * 0.9f), new(0.45f, 3.2f, 0.45f));
        stone.Box(top + new Vector3(0, 3.35f, 0), new(2.5f, 0.3f, 2.5f));
        kit.Plain.Color = DesertPalette.Teal;
        kit.Plain.Push(top + new Vector3(0, 3.5f, 0));
        kit.Plain.Dome(1.1f, 10, 4, 1.3f);
        kit.Plain.Color = Color.Hex(0xC9A24A);
        kit.Plain.Tube(new(0, 1.3f, 0), new(0, 2.4f, 0), 0.05f, 5);
        kit.Plain.Sphere(new(0, 1.9f, 0), 0.12f, 6, 4);
        kit.Plain.Pop();
    }
}
