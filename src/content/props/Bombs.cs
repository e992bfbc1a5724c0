namespace ColdBore.Content;

/// <summary>
/// The bomb of the bomb mode: a bundle of charges strapped to a steel case, a timer with a red display wired to the
/// charges, and a light that ticks once a second. A lost match sets it off in a fireball and smoke.
/// </summary>
public static class Bombs
{
    /// <summary>The case's size in metres: knee-high luggage that is seen across a square.</summary>
    static readonly Vector3 CaseSize = new(0.56f, 0.14f, 0.36f);

    const float StickRadius = 0.03f, StickLength = 0.44f;
    const int Sticks = 5;

    /// <summary>Seconds of one tick of the light, and the share of it that the light is on.</summary>
    const float Beat = 1, LitShare = 0.25f;

    static readonly Color steel = Color.Hex(0x4A5046), charge = Color.Hex(0xA8462E), tape = Color.Hex(0x23221F),
        timerCase = Color.Hex(0x1C1E1D), display = Color.Hex(0x0E1410), digit = Color.Hex(0xFF2A1A);

    static readonly Color[] wires = [Color.Hex(0xC8281E), Color.Hex(0x2456C8), Color.Hex(0xE0B82A), Color.Hex(0x2E9A3A)];

    public static Template Bomb { get; } = new("Bomb", root =>
    {
        root.Tag = BreakBomb.BombTag;
        root.Layer = Layers.Metal;
        root.Add(new Model(Body(), Material.Plain));
        root.Add(new BoxCollider(CaseSize + new Vector3(0, StickRadius * 2, 0)) { Centre = new(0, (CaseSize.Y + StickRadius * 2) / 2, 0) });

        var top = CaseSize.Y + StickRadius * 2;
        var digits = new SceneObject("Display", root) { Layer = Layers.Metal };
        digits.Add(new Model(Digits(top), new Material { Glow = 1 }) { CastsShadow = false });

        var light = root.AddChild("Light", new(0.06f, top + 0.085f, -0.02f));
        light.Layer = Layers.Metal;
        var glass = new Material { Glow = 1 };
        var bulb = new MeshBuilder { Color = digit };
        bulb.Sphere(Vector3.Zero, 0.014f, 8, 4);
        light.Add(new Model(bulb.ToMesh(), glass) { CastsShadow = false });
        var lamp = light.Add(new Lamp { Color = digit, Range = 2.5f });
        light.Add(new BlinkingLight(glass, lamp, Beat, LitShare));

        root.Add(new BreakBomb { explosionEffect = Explosion });
    });

    /// <summary>A fireball that lights the place up, sparks thrown out and smoke that rises and spreads.</summary>
    public static Template Explosion { get; } = new("Bomb blast", root =>
    {
        root.Tag = "EF";
        root.Add(new Emitter
        {
            Material = new() { Blend = Blend.Additive },
            Looping = false,
            Duration = 0.3f,
            Rate = 0,
            Bursts = [new(0, 60)],
            Lifetime = (0.3f, 0.8f),
            Speed = (3f, 9f),
            Size = (0.4f, 1.1f),
            SizeAtEnd = 2,
            Drag = 3,
            ColourAtStart = Color.Hex(0xFFD27A),
            ColourAtEnd = Color.Hex(0xC0401A, 0),
            Shape = EmitterShape.Sphere(0.3f),
        });
        new SceneObject("Smoke", root).Add(new Emitter
        {
            Looping = false,
            Duration = 0.6f,
            Rate = 0,
            Bursts = [new(0, 30), new(0.2f, 20)],
            Lifetime = (2f, 3.5f),
            Speed = (0.8f, 2.5f),
            Size = (0.8f, 1.6f),
            SizeAtEnd = 3,
            Gravity = -0.3f,
            Drag = 1,
            ColourAtStart = Color.Hex(0x3A3631, 0.8f),
            ColourAtEnd = Color.Hex(0x6A655C, 0),
            Shape = EmitterShape.Sphere(0.5f),
            DestroysObjectWhenDone = true,
        });
        root.Add(new Lamp { Color = Color.Hex(0xFFB060), Intensity = 3, Range = 12 });
        root.Destroy(BlastSeconds);
    });

    /// <summary>Seconds until the blast's object is gone, smoke included.</summary>
    const float BlastSeconds = 4;

    /// <summary>The case, the charges and their tape, the timer and the wires, standing on the root.</summary>
    static Mesh Body()
    {
        var mesh = new MeshBuilder { Color = steel, Shine = 60 };
        mesh.Box(new(0, CaseSize.Y / 2, 0), CaseSize);
        mesh.Color = steel * 0.7f;
        mesh.Box(new(0, CaseSize.Y / 2, CaseSize.Z / 2), new(CaseSize.X * 0.3f, 0.03f, 0.02f));

        mesh.Shine = 0;
        var lying = CaseSize.Y + StickRadius;
        for (var i = 0; i < Sticks; i++)
        {
            var z = (i - (Sticks - 1) / 2f) * StickRadius * 2.1f;
            mesh.Color = charge * (i % 2 == 0 ? 1 : 0.9f);
            mesh.Tube(new(-StickLength / 2, lying, z), new(StickLength / 2, lying, z), StickRadius, 8);
        }
        mesh.Color = tape;
        var bundle = new Vector3(0.05f, StickRadius * 2.3f, Sticks * StickRadius * 2.2f);
        mesh.Box(new(-0.13f, lying, 0), bundle);
        mesh.Box(new(0.13f, lying, 0), bundle);

        var top = CaseSize.Y + StickRadius * 2;
        mesh.Color = timerCase;
        mesh.Box(new(0, top + 0.035f, 0), new(0.17f, 0.07f, 0.1f));
        mesh.Color = display;
        mesh.Box(new(-0.015f, top + 0.071f, 0.005f), new(0.12f, 0.004f, 0.06f));

        for (var i = 0; i < wires.Length; i++)
        {
            mesh.Color = wires[i];
            var from = new Vector3(0.085f, top + 0.02f + i * 0.01f, -0.03f + i * 0.02f);
            var to = new Vector3(i % 2 == 0 ? 0.2f : -0.2f, lying + StickRadius * 0.8f, (i - 1.5f) * StickRadius * 2.1f);
            Props.Cable(mesh, from, i % 2 == 0 ? to : to with { X = -0.2f }, 0.03f, 0.008f);
        }
        return mesh.ToMesh();
    }

    /// <summary>"00:45" in glowing bars on the display, facing up, read from the bomb's front (+z).</summary>
    static Mesh Digits(float top)
    {
        var mesh = new MeshBuilder { Color = digit };
        var y = top + 0.0735f;
        ReadOnlySpan<int> shown = [0, 0, 4, 5];
        for (var i = 0; i < shown.Length; i++)
        {
            var x = 0.03f - i * 0.024f - (i >= 2 ? 0.012f : 0);
            SevenSegments.Draw(mesh, new(x, y, 0.005f), shown[i]);
        }
        mesh.Box(new(-0.012f, y, 0.012f), new(0.003f, 0.001f, 0.003f));
        mesh.Box(new(-0.012f, y, -0.002f), new(0.003f, 0.001f, 0.003f));
        return mesh.ToMesh();
    }
}
