/*
 * Draws the mast, its footing, guy cables and hut into the kit's builders, one per material. Build
 * finds the top of the footing once and hands it to the parts that stand on it, while the hut and
 * each anchor take their own ground height. Corner places the lattice legs and also the cables'
 * upper ends, so both follow the same taper. A builder keeps its colour until it is set again, so
 * each part sets one before drawing. The outpost's lamps are placed from Place and Height too.
 */
namespace ColdBore.Content;

/// <summary>
/// The outpost's landmark: a tall lattice radio mast in red and white bands, held by guy cables, on a concrete
/// footing beside a small equipment hut, seen from every corner of the outpost.
/// </summary>
static class RadioMast
{
    /// <summary>Where the mast stands, in metres.</summary>
    public static Vector2 Place { get; } = new(9, 10);

    /// <summary>The mast's height above its footing, in metres.</summary>
    public const float Height = 26;

    /// <summary>
    /// The widths are the spacing between neighbouring legs, not the distance from the middle;
    /// Corner converts them.
    /// </summary>
    const float FootWidth = 1.8f;
    const float TopWidth = 0.7f;
    /// <summary>
    /// Should divide Height evenly: 26 / 2 gives 13 sections. The count is cut to a whole number,
    /// so any remainder would leave a gap below the top pole, which starts at Height.
    /// </summary>
    const float Section = 2;
    const float Leg = 0.07f;
    const float Brace = 0.035f;
    const float GuyReach = 11;

    public static void Build(ForestKit kit)
    {
        var ground = ForestGround.Height(Place.X, Place.Y);
        // The footing's upper face, 0.3 m above the ground at the mast's middle.
        var foot = new Vector3(Place.X, ground + 0.3f, Place.Y);
        Footing(kit, foot);
        Lattice(kit.Metal, foot);
        Guys(kit, foot);
        // The hut lamp in ForestOutpost has its own offsets from Place, putting it 0.3 m in front
        // of this hut's door, so move both together.
        Hut(kit, new(Place.X - 4.2f, Place.Y - 1.5f));
    }

    static void Footing(ForestKit kit, Vector3 foot)
    {
        kit.Concrete.Color = ForestPalette.Concrete;
        // The slab is 0.6 m thick, half of it below ground level, which hides its underside where
        // the snow rolls.
        kit.Concrete.BoxOn(foot - new Vector3(0, 0.6f, 0), new(3, 0.6f, 3));
        kit.Concrete.Solid(foot - new Vector3(0, 0.3f, 0), new(3, 0.6f, 3), Layers.Concrete);
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Box(foot + new Vector3(0.6f, 0.02f, -0.7f), new(1.4f, 0.05f, 1.2f));
    }

    // A three-legged lattice, narrowing upwards; each section's bands alternate red and white.
    static void Lattice(MeshBuilder metal, Vector3 foot)
    {
        var sections = (int)(Height / Section);
        for (var s = 0; s < sections; s++)
        {
            var (y0, y1) = (s * Section, (s + 1) * Section);
            metal.Color = s % 2 == 0 ? ForestPalette.MastRed : ForestPalette.MastWhite;
            for (var leg = 0; leg < 3; leg++)
            {
                // On the last leg, leg + 1 is 3, which Corner wraps to 0 to close the triangle.
                var (a0, b0) = (Corner(leg, y0), Corner(leg + 1, y0));
                var (a1, b1) = (Corner(leg, y1), Corner(leg + 1, y1));
                metal.Tube(foot + a0, foot + a1, Leg, 4, caps: false);
                // A diagonal up to the next leg, then a level bar back along the section's top.
                metal.Tube(foot + a0, foot + b1, Brace, 3, caps: false);
                metal.Tube(foot + b1, foot + a1, Brace, 3, caps: false);
            }
        }
        // One box 1.44 m square stands for the whole lattice, gaps between the legs included.
        metal.Solid(foot + new Vector3(0, Height / 2, 0), new(FootWidth * 0.8f, Height, FootWidth * 0.8f), Layers.Metal);

        // The top: a short pole with a lamp cage, and dishes and whips part way up.
        metal.Color = ForestPalette.Steel;
        var top = foot + new Vector3(0, Height, 0);
        metal.Tube(top, top + new Vector3(0, 3.5f, 0), 0.05f, 4);
        metal.Color = ForestPalette.MastRed;
        // The pole ends 29.8 m above the ground, and the red lamp is set at 30 m. Pop must follow,
        // as later shapes are placed from foot.
        metal.Push(top + new Vector3(0, 3.5f, 0));
        metal.Cylinder(0.14f, 0.25f, 6);
        metal.Pop();
        metal.Color = ForestPalette.MastWhite;
        foreach (var (height, yaw) in (ReadOnlySpan<(float, float)>)[(Height * 0.62f, 200), (Height * 0.8f, 60)])
            Props.Dish(metal, foot + new Vector3(0, height - 0.9f, 0) + Corner(0, height) * 1.2f, yaw, 0.6f);
        metal.Color = ForestPalette.Steel;
        metal.Tube(foot + Corner(1, Height - 1), foot + Corner(1, Height - 1) + new Vector3(0.4f, 4, 0), 0.02f, 3);
    }

    /// <summary>
    /// Offset from the foot to a leg's middle at a given height, with that height as Y. The legs
    /// form an equal-sided triangle, whose corners lie width / √3 from its middle: 1.04 m at the
    /// foot, 0.72 m at 13 m up.
    /// </summary>
    static Vector3 Corner(int leg, float height)
    {
        var width = Lerp(FootWidth, TopWidth, height / Height);
        var angle = leg % 3 * MathF.Tau / 3;
        var radius = width / MathF.Sqrt(3);
        return new(MathF.Cos(angle) * radius, height, MathF.Sin(angle) * radius);
    }

    // Guy cables from two heights down to three concrete anchors in the snow.
    static void Guys(ForestKit kit, Vector3 foot)
    {
        for (var leg = 0; leg < 3; leg++)
        {
            // The extra 0.5 radians turns each anchor about 29 degrees past the leg its cables
            // hold.
            var angle = leg * MathF.Tau / 3 + 0.5f;
            var at = new Vector2(foot.X + MathF.Cos(angle) * GuyReach, foot.Z + MathF.Sin(angle) * GuyReach);
            var anchor = new Vector3(at.X, ForestGround.Height(at.X, at.Y), at.Y);
            kit.Concrete.Color = ForestPalette.Concrete * 0.9f;
            // The block's top comes 0.3 m above the snow, just where the cables start.
            kit.Concrete.BoxOn(anchor - new Vector3(0, 0.2f, 0), new(0.8f, 0.5f, 0.8f));
            kit.Concrete.Solid(anchor + new Vector3(0, 0.05f, 0), new(0.8f, 0.5f, 0.8f), Layers.Concrete);
            kit.Plain.Color = ForestPalette.Cable;
            foreach (var height in (ReadOnlySpan<float>)[Height * 0.45f, Height * 0.9f])
                Props.Cable(kit.Plain, anchor + new Vector3(0, 0.3f, 0), foot + Corner(leg, height), 0.15f, 0.025f);
        }
    }

    // A small corrugated hut for the radio gear, with a cable run to the mast and a fuel drum.
    static void Hut(ForestKit kit, Vector2 at)
    {
        var ground = ForestGround.Height(at.X, at.Y);
        // Sunk 0.1 m so that uneven ground leaves less of a gap under the walls.
        var foot = new Vector3(at.X, ground - 0.1f, at.Y);
        var size = new Vector3(3, 2.4f, 2.4f);
        kit.Metal.Color = ForestPalette.Olive;
        kit.Metal.BoxOn(foot, size);
        kit.Metal.Solid(foot + new Vector3(0, size.Y / 2, 0), size, Layers.Metal);
        kit.Metal.Color = ForestPalette.Olive * 0.7f;
        kit.Metal.Box(foot + new Vector3(0, size.Y + 0.05f, 0), new(size.X + 0.3f, 0.1f, size.Z + 0.3f));
        kit.Snow.Color = ForestPalette.Snow;
        // Overlaps the roof by 1 cm, so no gap shows, and stops 0.1 m short of its edges.
        kit.Snow.Box(foot + new Vector3(0, size.Y + 0.15f, 0), new(size.X + 0.1f, 0.12f, size.Z + 0.1f));
        kit.Wood.Color = ForestPalette.Door * 0.8f;
        kit.Wood.Box(foot + new Vector3(0.5f, 1, -size.Z / 2 - 0.02f), new(0.9f, 1.95f, 0.05f));
        kit.Metal.Color = ForestPalette.Steel;
        kit.Metal.Box(foot + new Vector3(-0.9f, 1.6f, -size.Z / 2 - 0.1f), new(0.6f, 0.4f, 0.2f));
        kit.Plain.Color = ForestPalette.Cable;
        var mast = new Vector3(Place.X, ForestGround.Height(Place.X, Place.Y) + 2, Place.Y);
        Props.Cable(kit.Plain, foot + new Vector3(size.X / 2, 2.1f, 0), mast, 0.4f, 0.04f);
        kit.Metal.Color = ForestPalette.MastRed * 0.8f;
        // Adding 0.1 undoes the hut's sinking, so the barrels stand at ground level.
        Props.Barrel(kit.Metal, foot + new Vector3(-size.X / 2 - 0.45f, 0.1f, -0.6f));
        Props.Barrel(kit.Metal, foot + new Vector3(-size.X / 2 - 0.45f, 0.1f, 0.1f));
    }
}
