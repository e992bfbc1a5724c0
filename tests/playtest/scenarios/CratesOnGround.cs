namespace ColdBore.Playtest;

/// <summary>Three painted crates on a slab under the default sky: the least that a window must show.</summary>
public sealed class CratesOnGround : Scenario
{
    static readonly (Vector3 Place, float Side, uint Rgb)[] Crates =
    [
        (new(-1.6f, 0.5f, 1), 1, 0xB5562D),
        (new(0, 0.75f, 2.5f), 1.5f, 0x4F7A3A),
        (new(1.6f, 0.4f, 0.5f), 0.8f, 0xD9A441),
    ];

    static readonly Vector3[] Faces =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public override void Run(Pilot pilot)
    {
        pilot.Show(Build);
        pilot.Step(3);
    }

    static void Build()
    {
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 1.7f, -5) };
        camera.Add(new Camera());
        camera.LookAt(new(0, 0.5f, 1.5f));

        new SceneObject("Ground") { LocalPosition = new(0, -0.05f, 0), LocalScale = new(20, 0.1f, 20) }
            .Add(new Model(Cube(0x8A7F6A), Material.Plain) { IsScenery = true });
        foreach (var (place, side, rgb) in Crates)
            new SceneObject("Crate") { LocalPosition = place, LocalScale = new(side) }.Add(new Model(Cube(rgb), Material.Plain));
    }

    /// <summary>A unit cube about its middle, one colour, each face facing out.</summary>
    static Mesh Cube(uint rgb)
    {
        var color = Color.Hex(rgb).Packed;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var normal in Faces)
        {
            // Two edges whose cross product is the normal, so that (b - a) x (c - a) points out.
            var u = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            (u, v) = (u * 0.5f, v * 0.5f);
            var first = vertices.Count;
            vertices.Add(new Vertex(normal * 0.5f - u - v, normal, new(0, 0), color));
            vertices.Add(new Vertex(normal * 0.5f + u - v, normal, new(1, 0), color));
            vertices.Add(new Vertex(normal * 0.5f + u + v, normal, new(1, 1), color));
            vertices.Add(new Vertex(normal * 0.5f - u + v, normal, new(0, 1), color));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
