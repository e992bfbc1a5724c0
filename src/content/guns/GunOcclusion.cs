namespace ColdBore.Content;

/// <summary>
/// Darkens the vertices of a gun where its other parts crowd them: under the scope, inside the guard, where the
/// magazine meets the receiver. Like the maps' bake, but at the scale of a hand: a few short rays against the boxes
/// that the parts noted, each part ignoring its own box.
/// </summary>
public static class GunOcclusion
{
    // Metres: parts farther off cast no darkness. Rays start a hair off the surface.
    const float Reach = 0.06f;
    const float Lift = 0.002f;

    /// <summary>How much a vertex whose every ray is blocked at once loses.</summary>
    const float Darkest = 0.6f;

    static readonly Vector3[] spread = Spread();

    /// <param name="offset">Takes the builder's points into the gun's space, for the bolt and the magazine on their pivots.</param>
    public static void Bake(GunParts parts, MeshBuilder builder, Vector3 offset = default)
    {
        var shades = parts.Shades;
        var index = 0;
        builder.Darken(0, (position, normal) =>
        {
            var vertex = index++;
            var start = position + offset + normal * Lift;
            var turn = Quaternion.Between(Vector3.Up, normal);
            var blocked = 0f;
            foreach (var direction in spread)
            {
                var ray = turn * direction;
                var nearest = Reach;
                foreach (var shade in shades)
                {
                    if (shade.Owner == builder && vertex >= shade.First && vertex < shade.End)
                        continue;
                    nearest = MathF.Min(nearest, Hit(shade.Box, start, ray));
                }
                blocked += 1 - nearest / Reach;
            }
            return 1 - Darkest * blocked / spread.Length;
        });
    }

    /// <summary>Metres along the ray to the box, or the reach when it misses; 0 from inside.</summary>
    static float Hit(SolidBox box, Vector3 origin, Vector3 direction)
    {
        var (o, half) = (origin - box.Centre, box.Size / 2);
        var (near, far) = (0f, Reach);
        for (var axis = 0; axis < 3; axis++)
        {
            var (oa, da, ha) = (o[axis], direction[axis], half[axis]);
            if (MathF.Abs(da) < 1e-6f)
            {
                if (MathF.Abs(oa) > ha)
                    return Reach;
                continue;
            }
            var (t1, t2) = ((-ha - oa) / da, (ha - oa) / da);
            if (t1 > t2)
                (t1, t2) = (t2, t1);
            (near, far) = (MathF.Max(near, t1), MathF.Min(far, t2));
            if (near > far)
                return Reach;
        }
        return near;
    }

    // One ray along the normal and six leaning out round it.
    static Vector3[] Spread()
    {
        var rays = new Vector3[7];
        rays[0] = Vector3.Up;
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.Tau / 6;
            rays[i + 1] = new Vector3(MathF.Cos(angle) * 0.8f, 0.6f, MathF.Sin(angle) * 0.8f).Unit;
        }
        return rays;
    }
}
