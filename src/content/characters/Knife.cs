namespace ColdBore.Content;

/// <summary>A combat knife held blade forward: a dark grip, a guard and a bright steel blade.</summary>
public static class Knife
{
    static Mesh? mesh;

    public static SceneObject Attach(SceneObject hold)
    {
        var knife = hold.AddChild("Knife");
        knife.Add(new Model(mesh ??= Build(), Material.Plain));
        return knife;
    }

    static Mesh Build()
    {
        var parts = new PartBuilder();
        parts.Box(new(0, 0, 0), new(0.028f, 0.032f, 0.11f), Color.Hex(0x1A1A1A), RigBone.GunHold, 0.008f)
            .Box(new(0, 0, 0.06f), new(0.012f, 0.06f, 0.012f), Paint.Shiny(Color.Hex(0x6A6A6A), 160), RigBone.GunHold, 0.003f)
            .Box(new(0, 0.004f, 0.15f), new(0.006f, 0.032f, 0.17f), Paint.Shiny(Color.Hex(0xC8CCD0), 230), RigBone.GunHold, 0.002f);
        return parts.ToMesh();
    }
}
