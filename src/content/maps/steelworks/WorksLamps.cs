namespace ColdBore.Content;

/// <summary>Sodium lamps on poles about the yard and on brackets over the bays: a lit head that glows, and its light.</summary>
static class WorksLamps
{
    const float PoleHeight = 7.5f;
    const float Arm = 1.4f;

    /// <summary>Pole feet and the way each arm reaches, in degrees about the vertical.</summary>
    static readonly (Vector2 Foot, float Yaw)[] Poles =
    [
        (new(-12, -20), 90), (new(-12, 4), 90), (new(12, 10), 270), (new(12, -6), 270), (new(2, -20), 0), (new(-6, -38.8f), 0),
        (new(10, 36), 180), (new(30, -20), 180), (new(-30, 38.8f), 180), (new(38.8f, 6), 270),
    ];

    /// <summary>Lamps on brackets high on walls: where the bracket meets the wall and the way it reaches.</summary>
    static readonly (Vector3 At, float Yaw)[] WallLamps =
    [
        (new(-25.6f, 8.5f, -28), 90), (new(-25.6f, 8.5f, -16), 90), (new(-25.6f, 8.5f, -4), 90), (new(-25.6f, 8.5f, 8), 90),
        (new(-10, 8.5f, 27.6f), 180), (new(2, 8.5f, 27.6f), 180), (new(15.5f, 4.5f, 27), 270),
        (new(19.3f, 6.5f, -24.1f), 0), (new(29.3f, 6.5f, -24.1f), 0),
    ];

    public static void Build(WorksKit kit)
    {
        foreach (var (foot, yaw) in Poles)
        {
            var at = new Vector3(foot.X, WorksGround.Height(foot.X, foot.Y) - 0.1f, foot.Y);
            kit.Steel.Color = SteelPalette.DarkSteel;
            kit.Steel.Push(at, new(0, yaw, 0));
            kit.Steel.Lathe([new(0.2f, 0), new(0.18f, 0.25f), new(0.09f, 0.35f), new(0.07f, PoleHeight), new(0, PoleHeight + 0.05f)], 6);
            kit.Steel.Tube(new(0, PoleHeight - 0.3f, 0), new(0, PoleHeight, Arm), 0.05f, 4);
            kit.Steel.Solid(new(0, PoleHeight / 2, 0), new(0.3f, PoleHeight, 0.3f), Layers.Metal);
            Head(kit, new(0, PoleHeight, Arm));
            kit.Steel.Pop();
        }
        foreach (var (place, yaw) in WallLamps)
        {
            kit.Steel.Color = SteelPalette.DarkSteel;
            kit.Steel.Push(place, new(0, yaw, 0));
            kit.Steel.Box(new(0, 0, 0.4f), new(0.08f, 0.08f, 0.8f));
            kit.Steel.Tube(new(0, -0.5f, 0.05f), new(0, 0, 0.75f), 0.03f, 4, caps: false);
            Head(kit, new(0, 0, 0.9f));
            kit.Steel.Pop();
        }
    }

    // A shallow hood over a glowing lens, hung from the end of an arm.
    static void Head(WorksKit kit, Vector3 at)
    {
        kit.Steel.Color = SteelPalette.Soot * 1.3f;
        kit.Steel.Push(at + new Vector3(0, 0.1f, 0.25f));
        kit.Steel.Lathe([new(0.42f, -0.18f), new(0.36f, 0), new(0.15f, 0.12f), new(0, 0.14f)], 8);
        kit.Steel.Pop();
        kit.Glow.Push(kit.Steel.Placement);
        kit.Glow.Color = Color.Hex(0xFFC27A);
        kit.Glow.Push(at + new Vector3(0, -0.1f, 0.25f), new(180, 0, 0));
        kit.Glow.Dome(0.33f, 8, 2, 0.4f);
        kit.Glow.Pop();
        kit.Glow.Pop();
    }

    /// <summary>The lamps' light in the scene, a little below each head.</summary>
    public static void Light()
    {
        foreach (var (foot, yaw) in Poles)
        {
            var reach = Quaternion.FromAngles(0, yaw, 0) * new Vector3(0, 0, Arm + 0.25f);
            Place(new Vector3(foot.X, WorksGround.Height(foot.X, foot.Y) + PoleHeight - 0.6f, foot.Y) + reach, 12);
        }
        foreach (var (place, yaw) in WallLamps)
            Place(place + Quaternion.FromAngles(0, yaw, 0) * new Vector3(0, -0.6f, 1.15f), 9);
        // The taphole's glow on the cast house floor.
        Place(Furnace.Foot + new Vector3(-9, 1.5f, 0), 10, SteelPalette.Molten, 1.6f);
    }

    static void Place(Vector3 position, float range, Color? colour = null, float intensity = 1.3f)
    {
        var lamp = new SceneObject("lamp") { LocalPosition = position };
        lamp.Add(new Lamp { Color = colour ?? SteelPalette.Sodium, Intensity = intensity, Range = range });
    }
}
