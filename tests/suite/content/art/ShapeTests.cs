/*
 * Checks the meshes that MeshBuilder draws. Build makes one named solid, and two theories run over
 * the same list of names: one tests that faces and normals point outwards, the other that no edge
 * is left open. Both rely on the solid lying around the origin, or for the facing test around the
 * centre given there. A last test covers texture coordinates alone.
 */
namespace ColdBore.Tests;

public class ShapeTests
{
    /// <summary>Closed solids around the origin, each drawn by one call.</summary>
    public static TheoryData<string> Solids => ["box", "bevel", "cylinder", "sphere", "capsule", "dome", "extruded", "swept", "mirrored"];

    /// <summary>
    /// A new shape needs its name in Solids and a case here; an unknown name gives an empty
    /// builder.
    /// </summary>
    static MeshBuilder Build(string shape)
    {
        var builder = new MeshBuilder();
        switch (shape)
        {
            case "box":
                builder.Box(Vector3.Zero, new(1, 2, 3));
                break;
            case "bevel":
                builder.BevelBox(Vector3.Zero, new(1, 0.6f, 2), 0.1f);
                break;
            case "cylinder":
                // Moves the cylinder down by half its height of 2, so that the origin is its
                // middle.
                builder.Push(new Vector3(0, -1, 0));
                builder.Cylinder(0.5f, 2, 9);
                builder.Pop();
                break;
            case "sphere":
                builder.Sphere(Vector3.Zero, 1, 10, 6);
                break;
            case "capsule":
                // The left matrix applies first: the capsule is centred on the origin and then
                // turned about it. The other order would turn it about its end.
                builder.Push(Matrix4x4.CreateTranslation(0, -1, 0) * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(30, 40, 0)));
                builder.Capsule(0.4f, 2, 8);
                builder.Pop();
                break;
            case "dome":
                builder.Push(new Vector3(0, -0.2f, 0));
                builder.Dome(1, 12, 4);
                // A flat disc closes the dome from below. It needs the dome's radius and its 12
                // segments, or the rim edges would not pair up.
                builder.Lathe([new(0, 0), new(1, 0)], 12);
                builder.Pop();
                break;
            case "extruded":
                // An L, which is not convex, so that the cap's triangulation is tested too; its middle is still inside.
                builder.Push(new Vector3(-0.3f, -0.3f, -0.5f));
                builder.Extrude([new(0, 0), new(1, 0), new(1, 0.4f), new(0.4f, 0.4f), new(0.4f, 1), new(0, 1)], 1);
                builder.Pop();
                break;
            case "swept":
                builder.Sweep([new(-0.1f, -0.1f), new(0.1f, -0.1f), new(0.1f, 0.1f), new(-0.1f, 0.1f)],
                    [new(0, 0, -1), new(0, 0, 0), new(0.02f, 0, 1)]);
                break;
            case "mirrored":
                // Mirroring reverses the winding of triangles, so this case fails if the builder
                // does not turn them back.
                builder.Push(Matrix4x4.CreateScale(-1, 1, 1));
                builder.BevelBox(Vector3.Zero, new(1, 1, 1), 0.2f);
                builder.Pop();
                break;
        }
        return builder;
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void FrontFacesLookOutwardsWithUnitNormals(string shape)
    {
        var mesh = Build(shape).ToMesh();
        // The facing test needs a point that lies behind each face. For the L that is the corner
        // square both arms share: (0.2, 0.2) in the outline, less the shift of 0.3, gives -0.1.
        var centre = shape == "extruded" ? new Vector3(-0.1f, -0.1f, 0) : Vector3.Zero;
        // Without triangles the loop would pass with nothing checked.
        Assert.NotEmpty(mesh.Indices);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The cross product's length is twice the area; a triangle collapsed to a line or
            // point has no direction to test.
            if (face.Length() < 1e-7f)
                continue;
            var middle = (a.Position + b.Position + c.Position) / 3;
            Assert.True(Vector3.Dot(face, middle - centre) > 0, $"{shape}: triangle {i / 3} faces inwards");
            foreach (var vertex in (Vertex[])[a, b, c])
            {
                Assert.Equal(1, vertex.Normal.Length(), 3);
                // Normals may lean away from the face, as smooth shading needs, but not past a
                // right angle.
                Assert.True(Vector3.Dot(vertex.Normal, face) > 0, $"{shape}: a normal of triangle {i / 3} points against its face");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosed(string shape)
    {
        // Every edge of a closed surface is crossed once each way; corners are matched by place, not by index.
        var mesh = Build(shape).ToMesh();
        // Counts directed edges, so from-to and to-from are separate entries.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        // Rounding to three decimals makes corners meet that were computed along different ways.
        static Vector3 Key(Vector3 p) => new(MathF.Round(p.X, 3), MathF.Round(p.Y, 3), MathF.Round(p.Z, 3));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                // The remainder leads the third corner back to the first, which closes the
                // triangle.
                var (from, to) = (Key(mesh.Vertices[mesh.Indices[i + k]].Position), Key(mesh.Vertices[mesh.Indices[i + (k + 1) % 3]].Position));
                if (from == to)
                    continue;
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        }
        // A lone triangle would fail here: its edge a to b counts 1, while b to a is absent and
        // counts 0.
        foreach (var ((from, to), count) in edges)
            Assert.True(edges.GetValueOrDefault((to, from)) == count, $"{shape}: edge {from} to {to} is open");
    }

    [Fact]
    public void ProjectedUvsRunOnAcrossPieces()
    {
        // Two boxes side by side show one unbroken texture on their shared front plane.
        var builder = new MeshBuilder { TileMetres = 2 };
        builder.Box(new(0.5f, 0.5f, 0), new(1, 1, 1));
        builder.Box(new(1.5f, 0.5f, 0), new(1, 1, 1));
        // Keeps the faces that look towards -Z, which lie in the shared plane z = -0.5.
        var front = builder.Vertices.Where(v => v.Normal.Z < -0.9f).ToList();
        // Coordinates come from position divided by the tile size of 2, so at the seam x = 1 both
        // boxes must give u = 0.5.
        foreach (var vertex in front)
            Assert.Equal(new Vector2(vertex.Position.X / 2, -vertex.Position.Y / 2), vertex.Uv);
    }
}
