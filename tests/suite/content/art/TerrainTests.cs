/*
 * Builds terrain from a height function and drops rays on its collider mesh, to compare the
 * surface with the function itself.
 */
namespace ColdBore.Tests;

public class TerrainTests
{
    static float Dunes(float x, float z) => 1.5f * MathF.Sin(x * 0.3f) * MathF.Cos(z * 0.2f) + 0.02f * x;

    [Fact]
    public void TheColliderMeshFollowsTheHeightAndFacesUp()
    {
        var builder = new MeshBuilder();
        builder.Terrain(Dunes, new(-10, -8), new(12, 9), 0.5f, (height, slope) => new Color(height, slope, 0));
        var mesh = builder.ToMesh();
        var collider = new MeshCollider(mesh);

        // The uneven steps put rays at varying spots within the 0.5 cells, not just on their
        // corners.
        for (var x = -9.7f; x < 11.5f; x += 1.37f)
        {
            for (var z = -7.6f; z < 8.5f; z += 1.91f)
            {
                var hit = Rays.Cast(collider.Mesh, new(x, 20, z), -Vector3.UnitY);
                Assert.NotNull(hit);
                Assert.True(hit.Value.FrontFacing);
                // Rays start at height 20, so 20 less the distance is the surface; the tolerance
                // allows for flat triangles under a curve.
                Assert.InRange(20 - hit.Value.Distance - Dunes(x, z), -0.02f, 0.02f);
            }
        }
        Assert.All(mesh.Vertices, vertex => Assert.True(vertex.Normal.Y > 0));
        // The lowest height is taken from the mesh itself, so this tests only x and z.
        Assert.Equal(new Vector3(-10, mesh.Bounds.Min.Y, -8), mesh.Bounds.Min);
    }
}
