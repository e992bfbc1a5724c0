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

    static readonly Vector3[] spread = SolidBox.OcclusionRays(0.6f);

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
                    nearest = MathF.Min(nearest, shade.Box.Distance(start, ray, Reach));
                }
                blocked += 1 - nearest / Reach;
            }
            return 1 - Darkest * blocked / spread.Length;
        });
    }
}
