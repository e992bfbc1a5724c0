namespace ColdBore.Platform;

/// <summary>The triangles of a mesh, for ground and scenery that never moves.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh { get; } = mesh;
}
