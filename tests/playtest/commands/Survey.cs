using System.CommandLine;
using System.Text;

namespace ColdBore.Playtest;

/// <summary>
/// Prints a map's walking grid from above, a character a metre, with its points on it: what a figure can walk to from
/// the first start, what it cannot, and where the starts, enemy points, hiding places and bombs lie.
/// </summary>
public static class Survey
{
    // Metres below a surface from which the next look down starts, past the slab it belongs to.
    const float Headroom = 1.2f;

    // Highest floor looked for, in metres: over every roof, deck and stack.
    const float Top = 24;

    static readonly LayerMask walkable = LayerMask.Of(Layers.World, Layers.Brick, Layers.Metal, Layers.Wood, Layers.Concrete, Layers.Sand);

    public static Command Command()
    {
        var map = new Option<int>("--map") { Description = "The map's number, from 1", DefaultValueFactory = _ => 1 };
        var start = new Option<int>("--from") { Description = "The start that reaching is reckoned from; -1 for the map's middle", DefaultValueFactory = _ => -1 };
        var command = new Command("survey", "Prints a map's walking grid and its points from above") { map, start };
        command.SetAction(parsed =>
        {
            var (number, from) = (parsed.GetValue(map), parsed.GetValue(start));
            Console.Write(Fresh.Get(pilot => Draw(pilot, number, from)));
        });
        return command;
    }

    /// <summary>
    /// Two plans side by side, north up: the lowest floor on the left, the topmost on the right in capitals. '.' and
    /// digits (metres up) are floor that a figure can walk to from the chosen start, or from the middle; 'x' floor that
    /// it cannot, ' ' no floor; S start, F enemy point, H hiding place, B bomb place, G a level's own enemy point. The
    /// lines above name the starts that cannot walk there.
    /// </summary>
    static string Draw(Pilot pilot, int number, int fromStart)
    {
        var points = Maps.Points.FirstOrDefault(map => map.Number == number) ?? throw new ArgumentException($"no points for map {number}");
        pilot.Show(() =>
        {
            points.Scenery.Build();
            points.Place();
            new SceneObject("Walking ground").Add(new WalkingGround(points.Area, walkable));
        });
        pilot.Step();
        var from = fromStart >= 0 ? points.Groups[fromStart].Start : points.Area.Centre with { Y = points.Groups[0].Start.Y };
        var marks = new Dictionary<(int, int), char>();
        Mark(marks, points.BombBreak, 'B');
        Mark(marks, points.HidePoints, 'H');
        foreach (var group in points.Groups)
            Mark(marks, group.FreePoints, 'G');
        Mark(marks, points.FreePoints, 'F');
        Mark(marks, [.. points.Groups.Select(group => group.Start)], 'S');

        var text = new StringBuilder();
        for (var k = 0; k < points.Groups.Count; k++)
        {
            if (!Navigation.IsReachable(points.Groups[k].Start, from))
                text.AppendLine($"start {k} at {points.Groups[k].Start} cannot reach {from}");
        }
        var (min, max) = (points.Area.Min, points.Area.Max);
        for (var z = (int)max.Z; z >= (int)min.Z; z--)
        {
            var ground = new StringBuilder();
            var upper = new StringBuilder();
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var (top, low) = Floors(new Vector3(x + 0.5f, Top, z + 0.5f), from);
                var mark = marks.GetValueOrDefault((x, z), '\0');
                ground.Append(mark != '\0' ? mark : low);
                upper.Append(mark != '\0' ? mark : char.ToUpperInvariant(top));
            }
            text.Append(z.ToString().PadLeft(4)).Append(' ').Append(ground).Append("   ").Append(upper).AppendLine();
        }
        return text.ToString();
    }

    static void Mark(Dictionary<(int, int), char> marks, IEnumerable<Vector3> places, char mark)
    {
        foreach (var place in places)
            marks[((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z))] = mark;
    }

    // The topmost and the lowest surface under a point, each as its character.
    static (char Top, char Low) Floors(Vector3 over, Vector3 from)
    {
        if (!Physics.Raycast(over, Vector3.Down, out var hit, over.Y + 10, walkable))
            return (' ', ' ');
        var top = Floor(hit.Point, from);
        var low = top;
        while (Physics.Raycast(hit.Point - new Vector3(0, Headroom / 4, 0), Vector3.Down, out var below, Top, walkable))
        {
            hit = below;
            if (Floor(hit.Point, from) is not ' ' and var under)
                low = under;
        }
        return (top, low);
    }

    static char Floor(Vector3 surface, Vector3 from)
    {
        var onFloor = surface + new Vector3(0, 0.1f, 0);
        if (!Navigation.Snap(onFloor, 0.4f, out _))
            return ' ';
        var height = (int)MathF.Round(surface.Y);
        if (!Navigation.IsReachable(from, onFloor))
            return 'x';
        return height <= 0 ? '.' : height > 9 ? '+' : (char)('0' + height);
    }
}
