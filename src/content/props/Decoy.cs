namespace ColdBore.Content;

/// <summary>
/// The decoy that the player throws: a battered canister with a red beacon, which rolls to a stop and lies
/// turning on its side while it draws the zombies.
/// </summary>
public static class Decoy
{
    public const string Tag = "Egg";

    const float Radius = 0.09f, Length = 0.26f, Mass = 0.6f;

    static Mesh? mesh;

    public static Template Template { get; } = new("Decoy", root =>
    {
        root.Tag = Tag;
        root.Layer = Layers.Debris;
        root.Add(new Model(mesh ??= Build(), Material.Plain));
        root.Add(new CapsuleCollider(Radius, Length) { Centre = new(0, Length / 2, 0) });
        root.Add(new Body { Mass = Mass });
        root.AddChild("Beacon", new Vector3(0, Length + 0.02f, 0)).Add(new Lamp
        {
            Color = Color.Hex(0xFF3020),
            Intensity = 1.5f,
            Range = 3,
        });
        root.Add(new Egg());
    });

    /// <summary>An olive drum along y, with a dark band, a cap and the beacon's red dome on top.</summary>
    static Mesh Build()
    {
        var drum = new MeshBuilder { Color = Color.Hex(0x6A6E3A), Shine = 60 };
        drum.Lathe([new(0, 0), new(Radius, 0), new(Radius, Length), new(0, Length)], 10);
        drum.Color = Color.Hex(0x2A2A26);
        drum.Lathe([new(Radius + 0.005f, Length * 0.4f), new(Radius + 0.005f, Length * 0.55f)], 10);
        drum.Color = Color.Hex(0xE02818);
        drum.Shine = 200;
        drum.Lathe([new(0.035f, Length), new(0.03f, Length + 0.03f), new(0, Length + 0.04f)], 8);
        return drum.ToMesh();
    }
}
