namespace ColdBore.Content;

/// <summary>
/// The muzzle flash: a star of hot points seen from the side and a burst seen end on, crossed so that it reads from
/// any angle, white in the middle and orange at the tips. Drawn additively, so its black is nothing.
/// </summary>
public static class FlashStar
{
    const int Points = 7;
    static readonly Color core = Color.Hex(0xFFF4D0);
    static readonly Color tip = Color.Hex(0x7A2A00, 0);

    /// <summary>About the origin, reaching <paramref name="length"/> forwards along +z and <paramref name="radius"/> across.</summary>
    public static Mesh Build(float length, float radius)
    {
        var star = new MeshBuilder();

        // End on: a ring of spikes in the plane across the barrel.
        for (var i = 0; i < Points; i++)
        {
            var angle = i * MathF.Tau / Points;
            var (spike, left, right) = (Across(angle, radius), Across(angle - 0.3f, radius * 0.3f), Across(angle + 0.3f, radius * 0.3f));
            Spike(star, Vector3.Zero, left, spike, right);
        }

        // From the side: three long blades along the barrel, turned about it.
        for (var i = 0; i < 3; i++)
        {
            var angle = i * MathF.PI / 3;
            var side = Across(angle, radius * 0.45f);
            Spike(star, Vector3.Zero, side, new Vector3(0, 0, length), -side);
            Spike(star, new Vector3(0, 0, length * 0.15f), side * 1.4f + new Vector3(0, 0, length * 0.35f), new Vector3(0, 0, length * 0.6f),
                -side * 1.4f + new Vector3(0, 0, length * 0.35f));
        }
        return star.ToMesh();
    }

    static Vector3 Across(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0);

    /// <summary>A kite from a hot root to a cool tip, both faces.</summary>
    static void Spike(MeshBuilder star, Vector3 root, Vector3 left, Vector3 end, Vector3 right)
    {
        var normal = Vector3.Cross(left - root, right - root).Unit;
        star.Color = core;
        var a = star.Point(root, normal);
        var b = star.Point(left, normal);
        var d = star.Point(right, normal);
        star.Color = tip;
        var c = star.Point(end, normal);
        star.Join(a, b, c);
        star.Join(a, c, d);
        star.Join(a, c, b);
        star.Join(a, d, c);
    }
}
