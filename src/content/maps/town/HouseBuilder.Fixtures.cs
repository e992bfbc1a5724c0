/*
 * Adds the larger fittings of a house: shop sign and awning, balcony, outside stair and roof
 * pergola. The first three are called from BuildSide while the wall's frame is pushed, so x runs
 * along the wall, y = 0 is the foot of the house and the street lies towards -z. Pergola is called
 * from RoofClutter after the frames are popped, and takes a point in town coordinates. Drawn
 * shapes and solids are added separately, so a change of size has to be made in both.
 */
namespace ColdBore.Content;

static partial class HouseBuilder
{
    /// <summary>
    /// Everything is centred on the wall, where BuildSide puts the door, and stacked up from
    /// DoorHeight.
    /// </summary>
    static void Shopfront(TownKit kit, float length, HouseLook look)
    {
        var middle = length / 2;
        // A painted board on two brackets, with blocks of lettering.
        kit.Wood.Color = look.Paint;
        kit.Wood.Box(new(middle, DoorHeight + 0.55f, -0.1f), new(2.2f, 0.5f, 0.08f), skipBack: true);
        kit.Wood.Color = DesertPalette.WhitePlaster;
        // Five blocks 0.22 wide, 0.4 apart, fill from 0.91 left of the middle to 0.91 right of it.
        // They stand 5 mm in front of the board's face at -0.14, so that the two do not flicker.
        for (var i = 0; i < 5; i++)
            kit.Wood.Panel(new(middle - 0.91f + i * 0.4f, DoorHeight + 0.43f, -0.145f), Vector3.UnitY * (0.16f + 0.08f * (i % 2)), Vector3.UnitX * 0.22f);

        // The awning leans out from above the sign on two poles.
        var cloth = kit.Cloth[look.Index % kit.Cloth.Count];
        cloth.Color = Color.White;
        // The cloth falls from 3.25 at the wall to 2.7 at its outer edge, and the valance hangs to
        // 2.45, still above the door's 2.3.
        var top = DoorHeight + 0.95f;
        var (reach, drop) = (1.6f, 0.55f);
        var (left, right) = (middle - 1.6f, middle + 1.6f);
        cloth.QuadFacing(new(left, top, -0.05f), new(right, top, -0.05f), new(right, top - drop, -reach), new(left, top - drop, -reach), Vector3.Up);
        // The same corners facing down, for those who stand under the awning.
        cloth.QuadFacing(new(left, top, -0.05f), new(right, top, -0.05f), new(right, top - drop, -reach), new(left, top - drop, -reach), Vector3.Down);
        cloth.QuadFacing(new(left, top - drop, -reach), new(right, top - drop, -reach), new(right, top - drop - 0.25f, -reach - 0.02f),
            new(left, top - drop - 0.25f, -reach - 0.02f), Vector3.Back);
        kit.Wood.Color = DesertPalette.DarkWood;
        foreach (var x in (ReadOnlySpan<float>)[left + 0.05f, right - 0.05f])
        {
            kit.Wood.Tube(new(x, 0, -reach), new(x, top - drop, -reach), 0.04f, 5);
            // Only the poles get solids here; the cloth has none.
            kit.Wood.Solid(new(x, (top - drop) / 2, -reach), new(0.1f, top - drop, 0.1f), Layers.Wood);
        }
    }

    static void Balcony(TownKit kit, float length, HouseLook look)
    {
        // Floor is the height at which BuildSide starts the balcony's door, so the slab's top, at
        // exactly 3, is level with the threshold.
        const float Reach = 1.1f, Width = 2.6f, Floor = StoreyHeight;
        var middle = length / 2;
        kit.Plaster.Color = look.Wall * 0.95f;
        kit.Plaster.Box(new(middle, Floor - 0.08f, -Reach / 2), new(Width, 0.16f, Reach), skipBack: true);
        kit.Plaster.Solid(new(middle, Floor - 0.08f, -Reach / 2), new(Width, 0.16f, Reach), Layers.Brick);

        // Beams under the slab, and a railing of turned posts with a top rail.
        var wood = kit.Wood;
        wood.Color = DesertPalette.DarkWood;
        // The beams' tops, at Floor - 0.16, touch the underside of the slab.
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            wood.Box(new(middle + x, Floor - 0.24f, -Reach / 2), new(0.12f, 0.16f, Reach));
        wood.Color = look.Paint;
        const int Posts = 7;
        for (var i = 0; i < Posts; i++)
        {
            // Spreads the posts evenly with the outer two 8 cm in from the slab's ends: seven
            // posts over 2.44 m stand about 0.41 apart.
            var x = middle - Width / 2 + 0.08f + i * (Width - 0.16f) / (Posts - 1);
            wood.Box(new(x, Floor + 0.45f, -Reach + 0.06f), new(0.05f, 0.9f, 0.05f), skipBottom: true);
        }
        wood.Box(new(middle, Floor + 0.93f, -Reach + 0.06f), new(Width, 0.08f, 0.1f));
        foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
            wood.Box(new(middle + sign * (Width / 2 - 0.05f), Floor + 0.93f, -Reach / 2), new(0.1f, 0.08f, Reach));
        // One solid a metre high stands for the whole front railing, gaps included.
        wood.Solid(new(middle, Floor + 0.5f, -Reach + 0.06f), new(Width, 1, 0.1f), Layers.Wood);
    }

    /// <summary>
    /// The flight climbs along the wall from start to start + run, then meets a landing level with
    /// the roof. BuildSide has already checked that it fits and has cut the parapet at the landing.
    /// </summary>
    static void Stairs(MeshBuilder plaster, float start, float run, float roof, HouseLook look)
    {
        plaster.Color = look.Wall * 0.93f;
        // Steps are 0.25 high: a roof at 6 gives 24.
        var steps = (int)MathF.Round(roof / 0.25f);
        // The turn lays the flight along the wall, and the extra centimetre keeps its side off the
        // wall's face.
        plaster.Push(new Vector3(start, 0, -StairWidth / 2 - 0.01f), new(0, 90, 0));
        plaster.Stairs(StairWidth, roof, run, steps, Layers.Brick, againstWall: true);
        plaster.Pop();
        // The block reaches from 0.1 below the ground up to the roof exactly, so there is no step
        // onto the roof.
        var landing = new Vector3(start + run + Landing / 2, roof / 2 - 0.05f, -StairWidth / 2 - 0.01f);
        var size = new Vector3(Landing, roof + 0.1f, StairWidth);
        plaster.Box(landing, size, skipBottom: true);
        plaster.Solid(landing, size, Layers.Brick);

        // A low wall along the open side of the flight, its top following the steps, its ends upright.
        plaster.Color = look.Wall * 0.88f;
        const float Rail = 0.75f;
        plaster.Push(new Vector3(0, 0, -StairWidth - 0.19f));
        plaster.Extrude([new(start, -0.2f), new(start + run, roof - 0.2f), new(start + run, roof + Rail), new(start, Rail)], 0.18f);
        plaster.Pop();
        // The solid is a box tilted to the slope, centred halfway between the outline's lower and
        // upper edges. With a roof at 6 and a run of 8.33 it is 10.27 long and tilted about 36
        // degrees.
        plaster.Solid(new(start + run / 2, roof / 2 + Rail / 2 - 0.1f, -StairWidth - 0.1f), new(MathF.Sqrt(run * run + roof * roof), Rail + 0.2f, 0.18f), Layers.Brick,
            Quaternion.FromAngles(0, 0, MathF.Atan2(roof, run) * ToDegrees));
    }

    // A shade of poles and slats over part of a roof, where the household sits out the evening.
    static void Pergola(MeshBuilder wood, Vector3 foot)
    {
        // The foot is the centre of the floor area at roof level. Beams rest on the posts at 2.3
        // and slats on the beams at 2.42, so the offsets below follow from Height.
        const float Height = 2.3f, HalfWidth = 1.6f, HalfDepth = 1.2f;
        wood.Color = DesertPalette.Wood;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var post = foot + new Vector3(x * HalfWidth, Height / 2, z * HalfDepth);
            wood.Box(post, new(0.1f, Height, 0.1f), skipBottom: true);
            wood.Solid(post, new(0.1f, Height, 0.1f), Layers.Wood);
        }
        wood.Color = DesertPalette.DarkWood;
        foreach (var z in (ReadOnlySpan<float>)[-1, 1])
            wood.Box(foot + new Vector3(0, Height + 0.06f, z * HalfDepth), new(2 * HalfWidth + 0.3f, 0.12f, 0.1f));
        wood.Color = DesertPalette.Wood * 1.1f;
        // Eight slats, from -1.5 to 1.3.
        for (var x = -HalfWidth + 0.1f; x <= HalfWidth; x += 0.4f)
            wood.Box(foot + new Vector3(x, Height + 0.15f, 0), new(0.07f, 0.06f, 2 * HalfDepth + 0.3f));
    }
}
