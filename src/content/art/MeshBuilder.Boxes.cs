namespace ColdBore.Content;

public sealed partial class MeshBuilder
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>
    /// A box of six flat faces around a middle point. Faces that nobody sees can be left out: the bottom on the floor,
    /// and the back (+z) against a wall, as for frames, sills and boards.
    /// </summary>
    public void Box(Vector3 centre, Vector3 size, bool skipBottom = false, bool skipBack = false)
    {
        var half = size / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            // u x v gives the outward normal: x cross y is z, y cross z is x, z cross x is y.
            var (n, u, v) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            var (hn, hu, hv) = (Vector3.Dot(half, n), Vector3.Dot(half, u), Vector3.Dot(half, v));
            if (!(skipBack && axis == 2))
                Panel(centre + n * hn - u * hu - v * hv, u * 2 * hu, v * 2 * hv);
            if (!(skipBottom && axis == 1))
                Panel(centre - n * hn - u * hu - v * hv, v * 2 * hv, u * 2 * hu);
        }
    }

    /// <summary>
    /// A level floor facing up from x, z = <paramref name="min"/> to <paramref name="max"/>, cut into squares of about
    /// <paramref name="cell"/> metres so that the occlusion bake has corners to darken along its edges.
    /// </summary>
    public void Floor(Vector2 min, Vector2 max, float height, float cell)
    {
        var (columns, rows) = (Math.Max(1, (int)MathF.Round((max.X - min.X) / cell)), Math.Max(1, (int)MathF.Round((max.Y - min.Y) / cell)));
        var step = new Vector2((max.X - min.X) / columns, (max.Y - min.Y) / rows);
        for (var c = 0; c < columns; c++)
        {
            for (var r = 0; r < rows; r++)
                Panel(new(min.X + c * step.X, height, min.Y + r * step.Y), new(0, 0, step.Y), new(step.X, 0, 0));
        }
    }

    /// <summary>A box standing on a point of the floor, so that placing by the foot reads naturally.</summary>
    public void BoxOn(Vector3 foot, Vector3 size, bool skipBottom = true) => Box(foot + new Vector3(0, size.Y / 2, 0), size, skipBottom);

    /// <summary>
    /// A box whose twelve edges are cut at 45 degrees, <paramref name="bevel"/> metres in from each face: the small
    /// slanted strips catch the light and make a crate or a brick read as made rather than a bare box.
    /// </summary>
    public void BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.95f);
        var inner = half - new Vector3(bevel);

        for (var axis = 0; axis < 3; axis++)
        {
            var (n, u, v) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            var (hn, iu, iv) = (Vector3.Dot(half, n), Vector3.Dot(inner, u), Vector3.Dot(inner, v));
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var face = centre + n * hn * side;
                QuadFacing(face - u * iu - v * iv, face + u * iu - v * iv, face + u * iu + v * iv, face - u * iu + v * iv, n * side);
            }
        }

        // Each edge runs along one axis; its strip joins the two faces that meet there.
        for (var axis = 0; axis < 3; axis++)
        {
            var (along, p, q) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            var length = Vector3.Dot(inner, along);
            foreach (var sp in (ReadOnlySpan<float>)[1, -1])
            {
                foreach (var sq in (ReadOnlySpan<float>)[1, -1])
                {
                    var onP = centre + p * sp * Vector3.Dot(half, p) + q * sq * Vector3.Dot(inner, q);
                    var onQ = centre + p * sp * Vector3.Dot(inner, p) + q * sq * Vector3.Dot(half, q);
                    QuadFacing(onP - along * length, onP + along * length, onQ + along * length, onQ - along * length,
                        p * sp + q * sq);
                }
            }
        }

        foreach (var sx in (ReadOnlySpan<float>)[1, -1])
        {
            foreach (var sy in (ReadOnlySpan<float>)[1, -1])
            {
                foreach (var sz in (ReadOnlySpan<float>)[1, -1])
                {
                    var s = new Vector3(sx, sy, sz);
                    TriangleFacing(
                        centre + s * new Vector3(half.X, inner.Y, inner.Z),
                        centre + s * new Vector3(inner.X, half.Y, inner.Z),
                        centre + s * new Vector3(inner.X, inner.Y, half.Z),
                        s);
                }
            }
        }
    }
}
