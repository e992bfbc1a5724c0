namespace ColdBore.Content;

/// <summary>
/// A plain service rifle that figures carry until the real guns take its place. Its origin is the middle of the
/// pistol grip, where the right palm closes; it points along +z with its sights up.
/// </summary>
public static class PlainRifle
{
    /// <summary>Where the left palm supports the fore-end, from the grip.</summary>
    public static readonly Vector3 ForeEnd = new(0, 0.045f, 0.25f);

    public static readonly Vector3 Muzzle = new(0, 0.085f, 0.72f);

    static readonly Color furniture = Color.Hex(0x3B3A35);
    static readonly Color metal = Color.Hex(0x24262A);
    static readonly Color wood = Color.Hex(0x6B4A2E);

    static Mesh? mesh;

    public static Mesh Mesh => mesh ??= Build();

    /// <summary>Hangs the rifle on a hold point, as a model of its own, so that it can be swapped or dropped.</summary>
    public static SceneObject Attach(SceneObject hold, int layer)
    {
        var rifle = hold.AddChild("Rifle");
        rifle.Layer = layer;
        rifle.Add(new Model(Mesh, Material.Plain));
        return rifle;
    }

    /// <summary>The side view, in (forward, up) from the grip, pushed out to each part's width.</summary>
    static Mesh Build()
    {
        var rifle = new MeshBuilder();
        Profile(rifle, metal, 150, 0.046f, [new(-0.06f, 0.04f), new(0.22f, 0.04f), new(0.22f, 0.112f), new(-0.06f, 0.112f)]);
        Profile(rifle, wood, 20, 0.04f, [new(-0.06f, 0.045f), new(-0.36f, -0.025f), new(-0.385f, -0.025f), new(-0.385f, 0.1f), new(-0.06f, 0.1f)]);
        Profile(rifle, furniture, 10, 0.034f, [new(-0.03f, 0.045f), new(0.02f, 0.045f), new(-0.012f, -0.07f), new(-0.058f, -0.07f)]);
        Profile(rifle, metal, 90, 0.028f, [new(0.07f, 0.045f), new(0.12f, 0.045f), new(0.145f, -0.12f), new(0.092f, -0.132f)]);
        Profile(rifle, wood, 20, 0.052f, [new(0.22f, 0.045f), new(0.46f, 0.055f), new(0.46f, 0.105f), new(0.22f, 0.11f)]);

        (rifle.Color, rifle.Shine) = (metal, 160);
        rifle.Tube(new(0, Muzzle.Y, 0.44f), Muzzle, 0.011f, 8);
        rifle.Tube(Muzzle - new Vector3(0, 0, 0.05f), Muzzle, 0.016f, 8);
        rifle.BevelBox(new(0, 0.128f, 0.42f), new(0.012f, 0.05f, 0.016f), 0.003f);
        rifle.BevelBox(new(0, 0.132f, 0.02f), new(0.03f, 0.04f, 0.07f), 0.006f);
        rifle.BevelBox(new(0, -0.005f, -0.385f), new(0.042f, 0.012f, 0.03f), 0.003f);
        return rifle.ToMesh();
    }

    static void Profile(MeshBuilder rifle, Color color, byte shine, float width, ReadOnlySpan<Vector2> outline)
    {
        (rifle.Color, rifle.Shine) = (color, shine);

        // Turned so that the outline's x runs along the barrel and the push goes across the gun, right to left.
        rifle.Push(new Vector3(width / 2, 0, 0), new Vector3(0, -90, 0));
        rifle.Extrude(outline, width);
        rifle.Pop();
    }
}
