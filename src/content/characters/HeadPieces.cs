namespace ColdBore.Content;

/// <summary>
/// What a gangster wears on the head beside the figures' headgear: a peaked cap that sits over the skull, dark glasses,
/// or a bandana pulled over nose and mouth. Each is a small model on the head bone, so it follows every turn of the head.
/// </summary>
public static class HeadPieces
{
    /// <summary>The eyes' height above the head bone, and the face's front, in metres.</summary>
    const float EyeHeight = 0.135f, FaceFront = 0.108f;

    static readonly Dictionary<Color, Mesh> bandanas = [], caps = [];
    static Mesh? glasses;

    public static void Sunglasses(Rig rig) => Wear(rig, "Sunglasses", glasses ??= BuildGlasses());

    public static void Bandana(Rig rig, Color colour)
    {
        if (!bandanas.TryGetValue(colour, out var mesh))
            bandanas[colour] = mesh = BuildBandana(colour);
        Wear(rig, "Bandana", mesh);
    }

    public static void Cap(Rig rig, Color colour)
    {
        if (!caps.TryGetValue(colour, out var mesh))
            caps[colour] = mesh = BuildCap(colour);
        Wear(rig, "Cap", mesh);
    }

    static void Wear(Rig rig, string name, Mesh mesh)
    {
        var piece = rig[RigBone.Head].AddChild(name);
        piece.Add(new Model(mesh, Material.Plain));
    }

    /// <summary>Two black lenses on a thin bar, with arms back to the ears.</summary>
    static Mesh BuildGlasses()
    {
        var parts = new PartBuilder();
        var lens = Paint.Shiny(Color.Hex(0x101214), 220);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            parts.Box(new(side * 0.042f, EyeHeight, FaceFront + 0.008f), new(0.062f, 0.036f, 0.012f), lens, RigBone.Head, 0.006f)
                .Box(new(side * 0.086f, EyeHeight + 0.008f, 0.05f), new(0.008f, 0.01f, 0.11f), lens, RigBone.Head, 0.002f);
        }
        parts.Box(new(0, EyeHeight + 0.012f, FaceFront + 0.01f), new(0.03f, 0.008f, 0.01f), lens, RigBone.Head, 0.002f);
        return parts.ToMesh();
    }

    /// <summary>A cloth band over the lower face, knotted at the back, with a fold hanging below the chin.</summary>
    static Mesh BuildBandana(Color colour)
    {
        var parts = new PartBuilder();
        var cloth = new Paint(colour, colour * 0.8f, colour * 0.9f, 0.03f);
        parts.Box(new(0, 0.065f, 0.03f), new(0.18f, 0.085f, 0.17f), cloth, RigBone.Head, 0.03f)
            .Box(new(0, 0.02f, 0.08f), new(0.12f, 0.06f, 0.05f), cloth, RigBone.Head, 0.02f, Quaternion.FromAngles(20, 0, 0))
            .Box(new(0, 0.07f, -0.085f), new(0.05f, 0.04f, 0.04f), cloth, RigBone.Head, 0.015f);
        return parts.ToMesh();
    }

    /// <summary>A crown a little wider than the skull, its band showing, and a peak tipped down over the eyes.</summary>
    static Mesh BuildCap(Color colour)
    {
        var parts = new PartBuilder();
        parts.Box(new(0, 0.2f, 0), new(0.19f, 0.085f, 0.222f), colour, RigBone.Head, 0.035f)
            .Box(new(0, 0.168f, 0.002f), new(0.194f, 0.022f, 0.226f), colour * 0.7f, RigBone.Head, 0.008f)
            .Box(new(0, 0.17f, 0.15f), new(0.17f, 0.014f, 0.1f), colour * 0.9f, RigBone.Head, 0.005f,
                Quaternion.FromAngles(-10, 0, 0));
        return parts.ToMesh();
    }
}
