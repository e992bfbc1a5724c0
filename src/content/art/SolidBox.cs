namespace ColdBore.Content;

/// <summary>A box that stops bodies: middle and size in metres, its turn, and the layer of its material.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, Quaternion Rotation, int Layer)
{
    /// <summary>Metres along a ray of unit direction to the box, or the reach when it misses within it; 0 from inside.</summary>
    public float Distance(Vector3 origin, Vector3 direction, float reach)
    {
        var back = Rotation.Reversed;
        var (o, d) = (back * (origin - Centre), back * direction);
        var half = Size / 2;
        var (near, far) = (0f, reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (oa, da, ha) = (o[axis], d[axis], half[axis]);
            if (MathF.Abs(da) < 1e-6f)
            {
                if (MathF.Abs(oa) > ha)
                    return reach;
                continue;
            }
            var (t1, t2) = ((-ha - oa) / da, (ha - oa) / da);
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            (near, far) = (MathF.Max(near, t1), MathF.Min(far, t2));
            if (near > far)
                return reach;
        }
        return near;
    }

    /// <summary>
    /// The rays that an occlusion bake casts from a vertex, about its normal as up: one along it and six leaning out
    /// round it, the lean given as the share of the ray that stays upright.
    /// </summary>
    public static Vector3[] OcclusionRays(float upright)
    {
        var across = MathF.Sqrt(1 - upright * upright);
        var rays = new Vector3[7];
        rays[0] = Vector3.Up;
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.Tau / 6;
            rays[i + 1] = new Vector3(MathF.Cos(angle) * across, upright, MathF.Sin(angle) * across).Unit;
        }
        return rays;
    }
}
