/*
 * Draws the furnace group into the kit's mesh builders and adds coarse solids beside the drawn
 * shapes. Build is the way in: it runs the private steps, which take their places from Foot,
 * Stoves and Stack and their sizes from the shared constants. The steps share builders whose
 * colour and transform stack persist between calls, so each sets a colour before drawing and pops
 * what it pushes. Solids follow the transform stack too: inside a push they take local positions,
 * after the pop world ones. Pipe ends are computed from Foot and the body's sizes, so moving the
 * furnace bends the pipes to follow.
 */
namespace ColdBore.Content;

/// <summary>
/// The landmark: a blast furnace on a brick base, banded and rusted, with its downcomer, three domed stoves beside it
/// and a tall soot-black stack with a glowing tap at its foot.
/// </summary>
static class Furnace
{
    /// <summary>Where the furnace stands, in metres.</summary>
    public static Vector3 Foot { get; } = new(24, 0, 27);

    const float BaseHeight = 6.5f;
    const float BodyRadius = 5.2f;
    /// <summary>
    /// A height above the ground, whereas the shell is drawn from its own foot at BaseHeight + 0.4.
    /// The profile subtracts only BaseHeight, so the drawn shell ends at 26.4.
    /// </summary>
    const float BodyTop = 26;
    /// <summary>
    /// Shared by the shell and its bands so that their flats line up; with differing counts the
    /// corners of one would cut through the flats of the other.
    /// </summary>
    const int Sides = 14;

    /// <summary>
    /// Stoves must stand east of the furnace, since the hot-blast main leaves from a stove's west
    /// side.
    /// </summary>
    public static IReadOnlyList<Vector3> Stoves { get; } = [new(35, 0, 10), new(35, 0, 17), new(35, 0, 24)];
    /// <summary>
    /// West of the furnace, because the flue enters the shaft from the east.
    /// </summary>
    public static Vector3 Stack { get; } = new(9, 0, 35);

    public static void Build(WorksKit kit)
    {
        Body(kit);
        foreach (var stove in Stoves)
            Stove(kit, stove);
        StackTower(kit, Stack);
        Downcomer(kit);
        Incline(kit);
    }

    // The clad skip incline that feeds the furnace's top: a long slanting gallery from a loading pit in the yard,
    // held up on two trestles, with a strip of lit windows down its side.
    static void Incline(WorksKit kit)
    {
        const float Width = 2.6f;
        var bottom = new Vector3(27, 1.2f, -7);
        var top = Foot + new Vector3(2, BodyTop + 1, -BodyRadius * 0.5f);
        var along = top - bottom;
        var length = along.Length();
        // Turns local z onto the slope, so the gallery can be built as a plain upright box centred
        // on the origin, about 40.7 m long from pit to furnace top.
        var turn = Quaternion.Between(Vector3.Forward, along);
        var middle = (bottom + top) / 2;
        kit.Sheet.Color = SteelPalette.RedCladding * 0.9f;
        // Rotation comes first and translation second; the other way round, the midpoint itself
        // would swing about the world's origin.
        kit.Sheet.Push(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(middle));
        kit.Sheet.Box(Vector3.Zero, new(Width, Width, length));
        kit.Sheet.Solid(Vector3.Zero, new(Width, Width, length), Layers.Metal);
        kit.Sheet.Pop();
        kit.Glow.Push(Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(middle));
        kit.Glow.Color = SteelPalette.Sodium * 0.7f;
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Panes 1.6 m long every 3.2 m leave equal gaps. Stopping 3 m short of the end keeps
            // at least 1.4 m of blank wall after the last pane.
            for (var z = -length / 2 + 2; z < length / 2 - 3; z += 3.2f)
                kit.Glow.QuadFacing(new(side * (Width / 2 + 0.01f), 0.2f, z), new(side * (Width / 2 + 0.01f), 0.2f, z + 1.6f),
                    new(side * (Width / 2 + 0.01f), 0.7f, z + 1.6f), new(side * (Width / 2 + 0.01f), 0.7f, z), new(side, 0, 0));
        }
        kit.Glow.Pop();

        kit.Steel.Color = SteelPalette.Steel * 0.85f;
        foreach (var t in (ReadOnlySpan<float>)[0.2f, 0.5f])
        {
            var at = bottom + along * t;
            foreach (var dx in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                Gantries.Column(kit.Steel, new(at.X + dx, -0.1f, at.Z), at.Y - Width / 2 + 0.1f);
            // The bearer's top lies Width / 2 below the gallery's axis, measured straight down.
            kit.Steel.Box(new(at.X, at.Y - Width / 2 - 0.15f, at.Z), new(2.8f, 0.3f, 0.4f));
        }
        // The loading pit's concrete head at the incline's foot.
        kit.Concrete.Color = SteelPalette.Concrete * 0.7f;
        kit.Concrete.BoxOn(new(bottom.X, -0.1f, bottom.Z - 1.5f), new(4, 1.4f, 3.5f));
        kit.Concrete.Solid(new(bottom.X, 0.6f, bottom.Z - 1.5f), new(4, 1.4f, 3.5f), Layers.Concrete);
    }

    static void Body(WorksKit kit)
    {
        var (brick, steel) = (kit.Brick, kit.Steel);
        brick.Color = SteelPalette.Brick;
        brick.Push(Foot);
        brick.Lathe([new(0, -0.2f), new(BodyRadius + 2.2f, -0.2f), new(BodyRadius + 1.8f, BaseHeight), new(BodyRadius + 2.1f, BaseHeight + 0.4f), new(0, BaseHeight + 0.4f)], 8);
        brick.Pop();
        brick.Solid(Foot + new Vector3(0, BaseHeight / 2, 0), new(2 * BodyRadius + 3, BaseHeight + 0.4f, 2 * BodyRadius + 3), Layers.Brick, Quaternion.FromAngles(0, 22.5f, 0));

        // The shell: a bosh that swells, a tall stack of rings tapering to the throat, and the top gear.
        steel.Color = SteelPalette.Rust;
        // Everything up to the matching pop is measured from the top of the brick base, and the
        // pushes inside add to this one.
        steel.Push(Foot + new Vector3(0, BaseHeight + 0.4f, 0));
        steel.Lathe([new(0, 0), new(BodyRadius * 0.8f, 0), new(BodyRadius, 4), new(BodyRadius * 1.05f, 6), new(BodyRadius * 0.78f, 14),
            new(BodyRadius * 0.62f, BodyTop - BaseHeight), new(0, BodyTop - BaseHeight)], Sides);
        steel.Color = SteelPalette.DarkRust;
        for (var y = 2f; y < 16; y += 3.2f)
        {
            // Follows the shell's profile with two straight lines, 0.8 to 1.05 of BodyRadius up to
            // y = 6, then down to 0.78 at 14. The bosh really bends at y = 4, so at y = 2 the
            // band's radius is 4.71 against the shell's 4.68. Change the profile and these factors
            // must change with it.
            var r = y < 6 ? BodyRadius * (0.8f + 0.25f * y / 6) : BodyRadius * (1.05f - 0.27f * (y - 6) / 8);
            steel.Push(new Vector3(0, y, 0));
            steel.Lathe([new(r + 0.12f, 0), new(r + 0.12f, 0.35f)], Sides);
            steel.Pop();
        }
        steel.Color = SteelPalette.DarkSteel;
        steel.Push(new Vector3(0, BodyTop - BaseHeight, 0));
        // The first ring is 4.68 m in radius over a throat of 3.22, and that overhang forms the
        // gallery's floor.
        steel.Lathe([new(0, 0), new(BodyRadius * 0.9f, 0), new(BodyRadius * 0.9f, 0.3f), new(BodyRadius * 0.4f, 3), new(BodyRadius * 0.35f, 6), new(0, 6.5f)], 10);
        // Railings round the top gallery.
        steel.Lathe([new(BodyRadius * 0.9f, 1.1f), new(BodyRadius * 0.9f, 1.2f)], 10);
        steel.Pop();
        steel.Pop();
        // Two boxes stand in for the tapering shell: this one spans 6.5 to 24.5 m and the next 23
        // to 31, overlapping so that no gap opens between them.
        steel.Solid(Foot + new Vector3(0, BaseHeight + 9, 0), new(2 * BodyRadius, 18, 2 * BodyRadius), Layers.Metal);
        steel.Solid(Foot + new Vector3(0, BodyTop + 1, 0), new(BodyRadius * 1.4f, 8, BodyRadius * 1.4f), Layers.Metal);

        // The taphole: a glowing mouth in the base facing the yard, and a runner where the iron flows.
        kit.Glow.Color = SteelPalette.Molten;
        var tap = Foot + new Vector3(-(BodyRadius + 1.95f), 1.6f, 0);
        // The edges run along z and then y, whose cross product points west, away from the
        // furnace; swapped, it would point into the brick.
        kit.Glow.Panel(tap + new Vector3(-0.02f, -0.8f, -0.8f), new(0, 0, 1.6f), new(0, 1.6f, 0));
        kit.Glow.Box(tap + new Vector3(-2.5f, -1.55f, 0), new(5, 0.1f, 0.5f));
        kit.Brick.Color = SteelPalette.Soot;
        kit.Brick.Box(tap + new Vector3(-2.5f, -1.6f, 0), new(5.2f, 0.2f, 1.2f));
    }

    static void Stove(WorksKit kit, Vector3 foot)
    {
        const float Radius = 2.7f, Height = 19;
        var steel = kit.Steel;
        steel.Color = SteelPalette.Steel * 0.9f;
        steel.Push(foot);
        steel.Lathe([new(0, 0), new(Radius + 0.3f, 0), new(Radius + 0.3f, 1.2f), new(Radius, 1.2f), new(Radius, Height)], 12);
        steel.Pop();
        steel.Push(foot + new Vector3(0, Height, 0));
        steel.Dome(Radius, 12, 3);
        steel.Pop();
        steel.Color = SteelPalette.DarkRust;
        for (var y = 4f; y < Height; y += 5)
        {
            steel.Push(foot + new Vector3(0, y, 0));
            steel.Lathe([new(Radius + 0.08f, 0), new(Radius + 0.08f, 0.3f)], 12);
            steel.Pop();
        }
        // Adding Radius to the height takes the box up over the dome, to 21.7 m.
        steel.Solid(foot + new Vector3(0, (Height + Radius) / 2, 0), new(2 * Radius, Height + Radius, 2 * Radius), Layers.Metal);

        // The hot-blast main runs from each stove across to the furnace.
        steel.Color = SteelPalette.Rust * 0.9f;
        var main = foot + new Vector3(-Radius, 11, 0);
        var furnace = Foot + new Vector3(BodyRadius * 0.95f, BaseHeight + 5, 0);
        // Runs level to x = 30.94 before turning, so the long leg from the farther stoves passes
        // west of their neighbours, whose walls begin at 32.3. The second legs of the three mains
        // meet at one point on the shell.
        steel.Tube(main, new(furnace.X + 2, main.Y, main.Z), 0.6f, 8);
        steel.Tube(new(furnace.X + 2, main.Y, main.Z), furnace, 0.6f, 8);
    }

    static void StackTower(WorksKit kit, Vector3 foot)
    {
        const float Height = 44;
        var steel = kit.Steel;
        steel.Color = SteelPalette.Soot;
        steel.Push(foot);
        // The profile turns inwards over the lip and ends 1 m down without reaching the axis,
        // which leaves the mouth open.
        steel.Lathe([new(0, 0), new(2.6f, 0), new(2.6f, 1.5f), new(2.1f, 2), new(1.6f, Height), new(1.75f, Height + 0.6f), new(1.4f, Height + 0.6f), new(1.3f, Height - 1)], 10);
        steel.Color = SteelPalette.RedCladding;
        foreach (var y in (ReadOnlySpan<float>)[Height - 6, Height - 3.5f])
        {
            steel.Push(new Vector3(0, y, 0));
            steel.Lathe([new(1.63f, 0), new(1.62f, 1.4f)], 10);
            steel.Pop();
        }
        steel.Pop();
        steel.Solid(foot + new Vector3(0, Height / 2, 0), new(3.6f, Height, 3.6f), Layers.Metal);
        // The flue from the furnace's base runs low along to the stack.
        steel.Color = SteelPalette.DarkRust;
        // Ends 2 m from the stack's axis, about the shaft's radius at that height, so the joint
        // closes against the steel.
        steel.Tube(Foot + new Vector3(-BodyRadius - 1, 4.5f, 3), foot + new Vector3(2, 4.5f, 0), 0.9f, 8);
        steel.Tube(foot + new Vector3(2, 4.5f, 0), foot + new Vector3(1.5f, 4.5f, 0), 1.0f, 8);
    }

    // The gas main rises from the furnace's top, arches over and drops to a dust catcher.
    static void Downcomer(WorksKit kit)
    {
        var steel = kit.Steel;
        steel.Color = SteelPalette.Rust * 1.1f;
        // Starts on the axis inside the top gear, which hides the pipe's open end.
        var top = Foot + new Vector3(0, BodyTop + 4, 0);
        var over = Foot + new Vector3(-5, BodyTop + 6, 0.5f);
        var catcher = Foot + new Vector3(-11, 0, 1);
        steel.Tube(top, over, 0.7f, 8);
        // Stops at 14 m, where the catcher's cone is still 1.4 m in radius and swallows the 0.7 m
        // pipe.
        steel.Tube(over, catcher + new Vector3(0, 14, 0), 0.7f, 8);
        steel.Push(catcher);
        steel.Lathe([new(0.4f, 0), new(0.6f, 7), new(2.2f, 10), new(2.2f, 13), new(1, 14.5f), new(0, 14.6f)], 10);
        steel.Pop();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1.6f, 1.6f), (-1.6f, 1.6f), (1.6f, -1.6f), (-1.6f, -1.6f)])
            steel.Tube(catcher + new Vector3(x, 0, z), catcher + new Vector3(x * 1.2f, 10.2f, z * 1.2f), 0.15f, 4);
        steel.Solid(catcher + new Vector3(0, 11.5f, 0), new(4.4f, 6, 4.4f), Layers.Metal);
        // Covers the lower cone and the feet of the legs as one block, so the space between the
        // legs is solid although it looks open.
        steel.Solid(catcher + new Vector3(0, 4, 0), new(3.4f, 8, 3.4f), Layers.Metal);
    }
}
