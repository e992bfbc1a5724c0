namespace ColdBore.Content;

/// <summary>Sandbags: single sacks, and low walls of them laid in staggered courses, snowed over on top.</summary>
static class Sandbags
{
    const float Length = 0.55f;
    const float Width = 0.34f;
    const float Height = 0.21f;

    // Metres left between neighbouring sacks, so that each reads as its own.
    const float Gap = 0.04f;

    // A sack's cross-section: flattened and bulging, as a filled sack lies.
    static readonly Vector2[] Section =
    [
        new(-Width * 0.42f, 0), new(Width * 0.42f, 0), new(Width / 2, Height * 0.45f),
        new(Width * 0.3f, Height), new(-Width * 0.3f, Height), new(-Width / 2, Height * 0.45f),
    ];

    /// <summary>One sack lying on a foot, its length along local x after <paramref name="yaw"/>; snow on it if asked.</summary>
    public static void Bag(MeshBuilder sacking, Vector3 foot, float yaw, bool snowy = false)
    {
        sacking.Push(foot, new(0, yaw + 90, 0));
        var shade = 0.86f + 0.14f * MathF.Abs(MathF.Sin(foot.X * 3.1f + foot.Z * 1.7f + foot.Y * 5));
        sacking.Color = Color.Mix(ForestPalette.Sandbag, ForestPalette.Olive, snowy ? 0.1f : 0.3f) * shade;
        sacking.Push(new Vector3(0, 0, -(Length - Gap) / 2));
        sacking.Extrude(Section, Length - Gap);
        sacking.Pop();
        sacking.Pop();
    }

    /// <summary>
    /// A wall of sacks from <paramref name="from"/> to <paramref name="to"/> on the ground, <paramref name="courses"/> high,
    /// with the solid on the sand layer and a cap of snow along the top.
    /// </summary>
    public static void Wall(ForestKit kit, Vector2 from, Vector2 to, int courses)
    {
        var along = to - from;
        var length = along.Length();
        var yaw = MathF.Atan2(along.X, along.Y) * ToDegrees - 90;
        var direction = along / length;
        var count = Math.Max(1, (int)MathF.Round(length / Length));
        var step = length / count;
        for (var course = 0; course < courses; course++)
        {
            var shift = course % 2 == 0 ? 0.5f : (course == courses - 1 ? 0.75f : 1);
            var inCourse = course % 2 == 0 ? count : count - 1;
            for (var i = 0; i < inCourse; i++)
            {
                var place = from + direction * step * (i + shift);
                var ground = ForestGround.Height(place.X, place.Y);
                Bag(kit.Sacking, new(place.X, ground + course * Height * 0.92f, place.Y), yaw + (i % 3 - 1) * 4, course == courses - 1);
            }
        }
        var middle = (from + to) / 2;
        var floor = ForestGround.Height(middle.X, middle.Y);
        var top = courses * Height * 0.92f;
        var turn = Quaternion.FromAngles(0, yaw, 0);
        kit.Snow.Color = ForestPalette.Snow;
        kit.Snow.Push(new(middle.X, floor + top - 0.03f, middle.Y), new(0, yaw, 0));
        kit.Snow.Box(Vector3.Zero, new(length * 0.9f, 0.07f, Width * 0.55f));
        kit.Snow.Pop();
        kit.Sacking.Solid(new(middle.X, floor + top / 2, middle.Y), new(length, top, Width + 0.04f), Layers.Sand, turn);
    }
}
