namespace ColdBore.Content;

/// <summary>
/// Darkens vertex colours where light would hardly reach: near the ground, and where a few short rays from the
/// vertex run into the boxes of nearby solids (corners, under balconies and awnings). Cheap, baked once at build.
/// </summary>
public sealed class OcclusionBake(IReadOnlyList<SolidBox> blockers, Func<float, float, float>? ground = null)
{
    // Metres: blockers farther than this cast no darkness; straight out from the surface, a roof or a balcony counts
    // from farther off.
    const float Reach = 1.4f;
    const float OverheadReach = 4;
    const float CellMetres = 4;

    // Upright faces lose this much of their light at ground level, fading with height over FootFade metres.
    public float FootDarkening { get; init; } = 0.4f;
    public float FootFade { get; init; } = 0.45f;

    /// <summary>How much a vertex whose every ray is blocked at once loses.</summary>
    public float CornerDarkening { get; init; } = 0.55f;

    /// <summary>How much a vertex loses with something right above it, fading out to <c>OverheadReach</c>.</summary>
    public float OverheadDarkening { get; init; } = 0.3f;

    readonly Dictionary<(int, int), List<int>> cells = Sort(blockers);

    // Six rays tilted from the normal, and one along it.
    static readonly Vector3[] Spread = MakeSpread();

    public void Apply(MeshBuilder builder, int first = 0) => builder.Darken(first, Light);

    /// <summary>The share of light that reaches a point with this normal, 0 to 1.</summary>
    public float Light(Vector3 position, Vector3 normal)
    {
        var light = 1f;
        if (ground is not null)
        {
            var above = MathF.Max(0, position.Y - ground(position.X, position.Z));
            light -= FootDarkening * (1 - MathF.Abs(normal.Y)) * MathF.Exp(-above / FootFade);
        }

        var turn = Quaternion.Between(Vector3.Up, normal);
        var start = position + normal * 0.03f;
        var blocked = 0f;
        var nearby = cells.GetValueOrDefault(CellOf(position));
        if (nearby is null)
            return light;
        foreach (var direction in Spread)
        {
            var ray = turn * direction;
            var nearest = Reach;
            foreach (var index in nearby)
                nearest = MathF.Min(nearest, Hit(blockers[index], start, ray, Reach));
            blocked += 1 - nearest / Reach;
        }
        var overhead = OverheadReach;
        foreach (var index in nearby)
            overhead = MathF.Min(overhead, Hit(blockers[index], start, normal, OverheadReach));
        return light * (1 - CornerDarkening * blocked / Spread.Length) * (1 - OverheadDarkening * (1 - overhead / OverheadReach));
    }

    static float Hit(SolidBox box, Vector3 origin, Vector3 direction, float reach)
    {
        var back = box.Rotation.Reversed;
        var (o, d) = (back * (origin - box.Centre), back * direction);
        var half = box.Size / 2;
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

    static (int, int) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / CellMetres), (int)MathF.Floor(point.Z / CellMetres));

    static Dictionary<(int, int), List<int>> Sort(IReadOnlyList<SolidBox> boxes)
    {
        var cells = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            var reach = box.Size.Length() / 2 + OverheadReach;
            var (low, high) = (CellOf(box.Centre - new Vector3(reach)), CellOf(box.Centre + new Vector3(reach)));
            for (var x = low.Item1; x <= high.Item1; x++)
            {
                for (var z = low.Item2; z <= high.Item2; z++)
                {
                    if (!cells.TryGetValue((x, z), out var list))
                        cells[(x, z)] = list = [];
                    list.Add(i);
                }
            }
        }
        return cells;
    }

    static Vector3[] MakeSpread()
    {
        var spread = new Vector3[7];
        spread[0] = Vector3.Up;
        for (var i = 0; i < 6; i++)
        {
            var angle = i * MathF.Tau / 6;
            spread[i + 1] = new Vector3(MathF.Cos(angle) * 0.77f, 0.64f, MathF.Sin(angle) * 0.77f).Unit;
        }
        return spread;
    }
}
