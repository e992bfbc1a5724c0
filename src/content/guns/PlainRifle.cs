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

    static Mesh Build()
    {
        var steel = Paint.Shiny(metal, 150);
        var parts = new PartBuilder()
            .Box(new(0, 0.085f, 0.10f), new(0.05f, 0.07f, 0.34f), steel, RigBone.Hips, 0.008f)
            .Box(new(0, 0.065f, 0.34f), new(0.055f, 0.06f, 0.20f), wood, RigBone.Hips, 0.012f)
            .Limb(new(0, 0.085f, 0.27f), Muzzle, new(0.011f, 0.011f), new(0.01f, 0.01f), steel, RigBone.Hips, RigBone.Hips, 6)
            .Box(Muzzle + new Vector3(0, 0, -0.02f), new(0.024f, 0.024f, 0.05f), steel, RigBone.Hips, 0.004f)
            .Box(new(0, 0.14f, 0.36f), new(0.012f, 0.05f, 0.015f), steel, RigBone.Hips, 0.002f)
            .Box(new(0, 0.135f, 0.02f), new(0.03f, 0.04f, 0.05f), steel, RigBone.Hips, 0.004f)
            .Box(new(0, -0.01f, -0.01f), new(0.035f, 0.11f, 0.045f), furniture, RigBone.Hips, 0.01f,
                Quaternion.FromAngles(-18, 0, 0))
            .Box(new(0, 0.01f, 0.15f), new(0.03f, 0.13f, 0.06f), metal, RigBone.Hips, 0.006f, Quaternion.FromAngles(12, 0, 0))
            .Box(new(0, 0.06f, -0.20f), new(0.045f, 0.09f, 0.28f), wood, RigBone.Hips, 0.012f, Quaternion.FromAngles(-5, 0, 0))
            .Box(new(0, 0.045f, -0.34f), new(0.05f, 0.13f, 0.03f), furniture, RigBone.Hips, 0.008f);
        return parts.ToMesh();
    }
}
