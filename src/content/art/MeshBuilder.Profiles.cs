namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Pushes a flat outline in local x (right) and y (up) straight along z, from 0 to <paramref name="depth"/>.</summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float depth, bool caps = true) =>
        Sweep(outline, [Vector3.Zero, new(0, 0, depth)], caps);

    /// <summary>
    /// Carries a flat outline along a path of points, upright where it can be: the outline's x runs to the path's
    /// right and its y up. Good for mouldings, cornices, cables and arch trims. The sides are flat-shaded. A path that
    /// bends in a plane should name that plane's normal as <paramref name="up"/>, so that the outline never twists.
    /// </summary>
    public void Sweep(ReadOnlySpan<Vector2> outline, ReadOnlySpan<Vector3> path, bool caps = true, Vector3? up = null)
    {
        var reference = up ?? Vector3.Up;
        var count = outline.Length;
        var anticlockwise = Outline.Area(outline) > 0;
        var rings = new Vector3[path.Length * count];
        var sides = new Vector3[path.Length];
        var ups = new Vector3[path.Length];
        for (var p = 0; p < path.Length; p++)
        {
            var tangent = (path[Math.Min(p + 1, path.Length - 1)] - path[Math.Max(p - 1, 0)]).Unit;
            var side = Vector3.Cross(MathF.Abs(Vector3.Dot(tangent, reference)) > 0.99f ? Vector3.Forward : reference, tangent).Unit;
            var above = Vector3.Cross(tangent, side);

            // At a bend the outline widens so that the straight runs keep their width.
            var widen = 1f;
            if (p > 0 && p + 1 < path.Length)
            {
                var incoming = (path[p] - path[p - 1]).Unit;
                widen = 1 / MathF.Max(0.3f, Vector3.Dot(incoming, tangent));
            }
            (sides[p], ups[p]) = (side, above);
            for (var i = 0; i < count; i++)
                rings[p * count + i] = path[p] + (side * outline[i].X + above * outline[i].Y) * widen;
        }

        for (var p = 0; p + 1 < path.Length; p++)
        {
            for (var i = 0; i < count; i++)
            {
                var j = (i + 1) % count;
                var edge = outline[j] - outline[i];
                var outwards2 = anticlockwise ? new Vector2(edge.Y, -edge.X) : new Vector2(-edge.Y, edge.X);
                var outwards = sides[p] * outwards2.X + ups[p] * outwards2.Y;
                QuadFacing(rings[p * count + i], rings[p * count + j], rings[(p + 1) * count + j], rings[(p + 1) * count + i], outwards);
            }
        }

        if (!caps || count < 3)
            return;
        var triangles = Outline.Triangulate(outline);
        var last = path.Length - 1;
        var (startFacing, endFacing) = (path[0] - path[1], path[last] - path[last - 1]);
        for (var t = 0; t + 2 < triangles.Count; t += 3)
        {
            var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
            TriangleFacing(rings[a], rings[b], rings[c], startFacing);
            TriangleFacing(rings[last * count + a], rings[last * count + b], rings[last * count + c], endFacing);
        }
    }
}
