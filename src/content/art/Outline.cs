/*
 * Cuts a flat polygon into triangles by ear clipping. Triangulate reads the winding from the sign
 * of Area, then clips the first corner that IsEar accepts until three remain. IsEar and Inside
 * rely on the sign of Cross, so they need the anticlockwise order set up first.
 */
namespace ColdBore.Content;

/// <summary>Flat outlines: their winding, and how to cut one into triangles.</summary>
public static class Outline
{
    /// <summary>Positive when the corners go anticlockwise with x right and y up.</summary>
    public static float Area(ReadOnlySpan<Vector2> corners)
    {
        var twice = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            // The unit square from (0,0) anticlockwise adds 0, 1, 1 and 0, twice its area of 1.
            twice += a.X * b.Y - b.X * a.Y;
        }
        return twice / 2;
    }

    /// <summary>Cuts a simple polygon, convex or not, into triangles by clipping ears; gives corner indices, three to each.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> corners)
    {
        var result = new List<int>();
        var left = new List<int>(corners.Length);
        var anticlockwise = Area(corners) > 0;
        // Clockwise corners are walked backwards, so triangles come out anticlockwise either way,
        // while the indices still refer to the caller's order.
        for (var i = 0; i < corners.Length; i++)
            left.Add(anticlockwise ? i : corners.Length - 1 - i);

        // A pass that finds no ear changes nothing, so this bound ends the loop; the result then
        // holds fewer triangles.
        var guard = corners.Length * corners.Length;
        while (left.Count > 3 && guard-- > 0)
        {
            for (var i = 0; i < left.Count; i++)
            {
                var (ia, ib, ic) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
                if (!IsEar(corners, left, ia, ib, ic))
                    continue;
                result.AddRange([ia, ib, ic]);
                left.RemoveAt(i);
                break;
            }
        }
        if (left.Count == 3)
            result.AddRange([left[0], left[1], left[2]]);
        return result;
    }

    static bool IsEar(ReadOnlySpan<Vector2> corners, List<int> left, int ia, int ib, int ic)
    {
        var (a, b, c) = (corners[ia], corners[ib], corners[ic]);
        // Zero means the three corners lie in line, which would give an empty triangle.
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (var other in left)
        {
            if (other != ia && other != ib && other != ic && Inside(corners[other], a, b, c))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Needs a, b, c anticlockwise; points on an edge count as inside.
    /// </summary>
    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
