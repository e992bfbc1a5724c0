namespace ColdBore.Content;

/// <summary>
/// The crystal that the zombie mode defends: a tall violet gem, glowing and humming, on a squat stone plinth, with a
/// light of its own so that it reads from across the map. It is there in the zombie mode only.
/// </summary>
public static class Crystal
{
    /// <summary>Metres: the plinth's half-width, kept slim so that a zombie can stand within reach of the gem.</summary>
    const float PlinthHalf = 0.32f, PlinthHeight = 0.45f, GemHeight = 1.4f;

    static readonly Color stone = Color.Hex(0x6E6A62), gem = Color.Hex(0x9A5AE8);
    static Mesh? plinth, gemMesh;

    public static Template Template { get; } = new("Crystal", root =>
    {
        root.Layer = Layers.World;
        root.Add(new ZombieCrystal());
        root.Add(new Model(plinth ??= BuildPlinth(), Material.Plain));
        root.Add(new BoxCollider(new(2 * PlinthHalf, PlinthHeight + GemHeight, 2 * PlinthHalf))
        {
            Centre = new(0, (PlinthHeight + GemHeight) / 2, 0),
        });
        var shine = root.AddChild("Gem", new Vector3(0, PlinthHeight, 0));
        shine.Add(new Model(gemMesh ??= BuildGem(), new Material { Glow = 0.55f }));
        root.AddChild("Light", new Vector3(0, PlinthHeight + GemHeight * 0.6f, 0)).Add(new Lamp
        {
            Color = Color.Hex(0xB88CFF),
            Intensity = 2.2f,
            Range = 7,
        });
        root.Add(new TargetCamera());
        root.Add(new EffectSound { shuijing = ZombieVoices.CrystalHum });
    });

    static Mesh BuildPlinth()
    {
        var mesh = new MeshBuilder { Color = stone };
        mesh.BevelBox(new(0, PlinthHeight / 2, 0), new(2 * PlinthHalf, PlinthHeight, 2 * PlinthHalf), 0.04f);
        mesh.Color = stone * 0.8f;
        mesh.BevelBox(new(0, 0.05f, 0), new(2 * PlinthHalf + 0.12f, 0.1f, 2 * PlinthHalf + 0.12f), 0.03f);
        return mesh.ToMesh();
    }

    /// <summary>Six-sided, widest a third of the way up, pointed at both ends, with two small shards at its foot.</summary>
    static Mesh BuildGem()
    {
        var mesh = new MeshBuilder { Color = gem, Shine = 230 };
        mesh.Lathe([new(0, 0), new(0.22f, GemHeight * 0.3f), new(0.16f, GemHeight * 0.82f), new(0, GemHeight)], 6);
        mesh.Color = gem * 0.85f;
        foreach (var (x, z, tilt) in (ReadOnlySpan<(float, float, float)>)[(0.16f, 0.05f, 25f), (-0.12f, -0.12f, -30f)])
        {
            mesh.Push(new Vector3(x, 0, z), new Vector3(tilt, 0, tilt));
            mesh.Lathe([new(0, 0), new(0.06f, 0.12f), new(0, 0.4f)], 5);
            mesh.Pop();
        }
        return mesh.ToMesh();
    }
}
