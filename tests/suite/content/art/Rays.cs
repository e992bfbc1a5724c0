/*
 * Finds the nearest hit by testing each triangle or box in turn and keeping the smallest distance,
 * with null for a miss. Directions are not normalised, so distances are in units only when the
 * direction has length one.
 */
namespace ColdBore.Tests;

/// <summary>Rays against the triangles and solid boxes that the art code builds, for tests that need no physics.</summary>
static class Rays
{
    /// <summary>The nearest triangle hit, from either side, with whether its front faced the ray.</summary>
    public static (float Distance, bool FrontFacing)? Cast(Mesh mesh, Vector3 origin, Vector3 direction, float reach = 1000)
    {
        (float, bool)? best = null;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position);
            var (e1, e2) = (b - a, c - a);
            var p = Vector3.Cross(direction, e2);
            var det = Vector3.Dot(e1, p);
            // Close to zero when the ray runs parallel to the triangle or the triangle has no
            // area; the divisions below would be meaningless.
            if (MathF.Abs(det) < 1e-9f)
                continue;
            var s = origin - a;
            var u = Vector3.Dot(s, p) / det;
            var q = Vector3.Cross(s, e1);
            var v = Vector3.Dot(direction, q) / det;
            var t = Vector3.Dot(e2, q) / det;
            // u and v are the weights of corners b and c, so the hit is inside while both are at
            // least 0 and their sum at most 1. On equal distances the earlier triangle stays.
            if (u < 0 || v < 0 || u + v > 1 || t < 0 || t > reach || (best is { } found && found.Item1 <= t))
                continue;
            best = (t, Vector3.Dot(Vector3.Cross(e1, e2), direction) < 0);
        }
        return best;
    }

    /// <summary>The distance to the nearest solid box along the ray, or null.</summary>
    public static float? Cast(IEnumerable<SolidBox> solids, Vector3 origin, Vector3 direction, float reach = 1000)
    {
        float? best = null;
        foreach (var box in solids)
        {
            // For a unit rotation the conjugate is the inverse; it turns the ray into the box's
            // own frame, where the faces lie square to the axes.
            var back = Quaternion.Conjugate(box.Rotation);
            var (o, d) = (Vector3.Transform(origin - box.Centre, back), Vector3.Transform(direction, back));
            var (near, far) = (0f, reach);
            var missed = false;
            for (var axis = 0; axis < 3 && !missed; axis++)
            {
                var half = box.Size[axis] / 2;
                // A ray parallel to this pair of faces can only hit if it starts between them.
                if (MathF.Abs(d[axis]) < 1e-9f)
                {
                    missed = MathF.Abs(o[axis]) > half;
                    continue;
                }
                // Entry and exit for this pair of faces: half 0.2, origin -5 and direction 1 give
                // 4.8 and 5.2. The ray hits if the spans of all three axes overlap. As near starts
                // at 0, an origin inside the box gives 0.
                var (t1, t2) = ((-half - o[axis]) / d[axis], (half - o[axis]) / d[axis]);
                (near, far) = (MathF.Max(near, MathF.Min(t1, t2)), MathF.Min(far, MathF.Max(t1, t2)));
                missed = near > far;
            }
            if (!missed && (best is null || near < best))
                best = near;
        }
        return best;
    }
}
