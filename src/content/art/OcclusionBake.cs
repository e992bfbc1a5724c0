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
    static readonly Vector3[] Spread = SolidBox.OcclusionRays(0.64f);

    // Each vertex's rays are its own, so the vertices are shared out over the cores.
    public void Apply(MeshBuilder builder, int first = 0) => builder.DarkenInParallel(first, Light);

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
                nearest = MathF.Min(nearest, blockers[index].Distance(start, ray, Reach));
            blocked += 1 - nearest / Reach;
        }
        var overhead = OverheadReach;
        foreach (var index in nearby)
            overhead = MathF.Min(overhead, blockers[index].Distance(start, normal, OverheadReach));
        return light * (1 - CornerDarkening * blocked / Spread.Length) * (1 - OverheadDarkening * (1 - overhead / OverheadReach));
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
}
