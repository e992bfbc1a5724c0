namespace ColdBore.Content;

/// <summary>
/// Rocks and boulders: irregular faceted lumps of grey stone, each leaning its own way. Faces that look up hold snow,
/// so the snow lies where it would without being placed by hand.
/// </summary>
static class Boulders
{
    const int Sides = 6;

    // Each ring of the lump: share of the height and share of the radius, bottom (sunk in the ground) to shoulder.
    static readonly (float Up, float Out)[] Rings = [(-0.15f, 0.85f), (0.3f, 1), (0.72f, 0.82f), (0.97f, 0.4f)];

    // Faces tilted less than about 55 degrees from level hold snow.
    const float SnowFacing = 0.58f;

    /// <summary>A rock on the ground at a point, about <paramref name="size"/> metres across and <paramref name="height"/> tall.</summary>
    public static void Rock(ForestKit kit, Vector2 at, float size, float height, int seed)
    {
        var dice = new Dice(seed);
        var ground = ForestGround.Height(at.X, at.Y);
        var angles = new Vector3(dice.Range(-14f, 14f), dice.Range(0f, 360), dice.Range(-14f, 14f));
        var stretch = new Vector3(1, 1, dice.Range(0.65f, 0.95f));
        var foot = new Vector3(at.X, ground - 0.1f, at.Y);
        kit.Stone.Color = Color.Mix(ForestPalette.Stone, ForestPalette.DarkStone, dice.Range(0f, 1));
        kit.Snow.Color = ForestPalette.Snow;
        kit.Stone.Push(foot, angles, stretch);
        kit.Snow.Push(foot, angles, stretch);
        Lump(kit, size / 2, height, dice);
        kit.Snow.Pop();
        kit.Stone.Pop();
        kit.Stone.Solid(new(at.X, ground + height / 2 - 0.1f, at.Y), new(size * 0.85f, height, size * stretch.Z * 0.85f), Layers.Concrete,
            Quaternion.FromAngles(0, angles.Y, 0));
    }

    static void Lump(ForestKit kit, float radius, float height, Dice dice)
    {
        var points = new Vector3[Rings.Length, Sides];
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var angle = (side + dice.Range(-0.2f, 0.2f)) * MathF.Tau / Sides;
                var r = radius * Rings[ring].Out * dice.Range(0.78f, 1.18f);
                var y = height * (Rings[ring].Up + dice.Range(-0.06f, 0.06f));
                points[ring, side] = new(MathF.Cos(angle) * r, y, MathF.Sin(angle) * r);
            }
        }
        var apex = new Vector3(dice.Range(-0.15f, 0.15f) * radius, height, dice.Range(-0.15f, 0.15f) * radius);
        for (var ring = 0; ring + 1 < Rings.Length; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                var (a, b, c, d) = (points[ring, side], points[ring, next], points[ring + 1, next], points[ring + 1, side]);
                Face(kit, a, b, c);
                Face(kit, a, c, d);
            }
        }
        for (var side = 0; side < Sides; side++)
            Face(kit, points[Rings.Length - 1, side], points[Rings.Length - 1, (side + 1) % Sides], apex);
    }

    // One flat facet, facing away from the rock's axis, on the stone or the snow by how far it looks up.
    static void Face(ForestKit kit, Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var outwards = middle - new Vector3(0, middle.Y * 0.6f, 0);
        var normal = Vector3.Cross(b - a, c - a).Unit;
        if (Vector3.Dot(normal, outwards) < 0)
            normal = -normal;
        var builder = normal.Y > SnowFacing ? kit.Snow : kit.Stone;
        builder.TriangleFacing(a, b, c, outwards);
    }
}
