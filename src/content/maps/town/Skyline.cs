/*
 * Draws the distant scenery into the kit's Far builder, which casts no shadows and is not baked.
 * Build lays the dunes, then adds mesas, three clusters of houses and a ring of palms. Houses and
 * palms take their ground level from TownGround.Height, so they follow the dunes if those change;
 * the mesas stand at a fixed depth. TownKit.Push leaves Far alone, so the placing is done here.
 */
namespace ColdBore.Content;

/// <summary>What lies beyond the walls, never reached: dunes, flat-topped mesas, far rooftops and palms.</summary>
static class Skyline
{
    public static void Build(TownKit kit)
    {
        var far = kit.Far;
        TownGround.Dunes(far);
        Mesas(far);
        Rooftops(far);
        PalmGrove(far);
    }

    static void Mesas(MeshBuilder far)
    {
        (float Angle, float Distance, float Width, float Height)[] mesas =
        [
            (20, 210, 90, 38), (65, 240, 60, 26), (150, 200, 120, 44), (200, 250, 70, 30), (255, 190, 100, 34), (320, 230, 80, 48),
        ];
        foreach (var (angle, distance, width, height) in mesas)
        {
            // Angles run from +z towards +x: 0 is +z and 90 is +x.
            var direction = new Vector3(MathF.Sin(angle * ToRadians), 0, MathF.Cos(angle * ToRadians));
            var foot = direction * distance - new Vector3(0, 2, 0);
            far.Color = Color.Mix(DesertPalette.Mesa, DesertPalette.Sand, 0.25f);
            far.Push(foot, new(0, angle + 90, 0));
            // A flat top on steep, stepped sides, wider at the foot.
            var half = width / 2;
            // The outline goes once round from the lower left, with shoulders at uneven heights.
            // For width 90 and height 38 the foot spans -58.5 to 58.5 and the top -31.5 to 36.
            far.Extrude([new(-half * 1.3f, 0), new(half * 1.3f, 0), new(half * 1.05f, height * 0.45f), new(half * 0.95f, height * 0.5f),
                new(half * 0.8f, height), new(-half * 0.7f, height), new(-half * 0.85f, height * 0.55f), new(-half * 1.1f, height * 0.4f)],
                width * 0.4f);
            far.Pop();
        }
    }

    // A far quarter of the town, as plain boxes in plaster colours, to the south-west and east beyond the wall.
    static void Rooftops(MeshBuilder far)
    {
        var dice = new Dice(7);
        foreach (var (centre, spread) in (ReadOnlySpan<(Vector2, float)>)[(new(-75, -70), 22), (new(80, 20), 18), (new(-20, 90), 20)])
        {
            for (var i = 0; i < 11; i++)
            {
                var size = new Vector3(dice.Range(5f, 10), dice.Range(5f, 13), dice.Range(5f, 10));
                // The centre's Y is world z. All sizes and places come from one Dice in turn, so
                // an added draw shifts the houses after it.
                var place = new Vector3(centre.X + dice.Range(-spread, spread), 0, centre.Y + dice.Range(-spread, spread));
                far.Color = DesertPalette.Walls[i % DesertPalette.Walls.Count] * 0.9f;
                // Sunk by 1 and made 1 taller, so the roof keeps its height while the base stays
                // buried on a slope.
                far.BoxOn(place with { Y = TownGround.Height(place.X, place.Z) - 1 }, size + new Vector3(0, 1, 0));
            }
            far.Color = DesertPalette.WhitePlaster * 0.92f;
            var dome = new Vector3(centre.X, TownGround.Height(centre.X, centre.Y) + 11, centre.Y);
            // This box is 12 tall and starts 12 below the dome, so its top carries the dome and
            // its lowest metre is buried.
            far.BoxOn(dome - new Vector3(0, 12, 0), new(8, 12, 8));
            far.Push(dome);
            far.Dome(3.6f, 10, 3);
            far.Pop();
        }
    }

    static void PalmGrove(MeshBuilder far)
    {
        var dice = new Dice(9);
        for (var i = 0; i < 12; i++)
        {
            var angle = dice.Range(0f, MathF.Tau);
            var distance = dice.Range(54f, 70);
            var foot = new Vector3(MathF.Sin(angle) * distance, 0, MathF.Cos(angle) * distance);
            // Needs X and Z first; the 0.3 hides the trunk's foot on sloping sand.
            foot.Y = TownGround.Height(foot.X, foot.Z) - 0.3f;
            Props.Palm(far, foot, dice.Range(9f, 13), dice.Range(-1.2f, 1.2f), Color.Hex(0x7A654C), DesertPalette.Leaf * 0.9f, detail: 4);
        }
    }
}
