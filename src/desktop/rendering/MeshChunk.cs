namespace ColdBore.Desktop;

/// <summary>A run of a mesh's indices whose triangles lie close together, with a ball around them in mesh space.</summary>
readonly record struct MeshChunk(int FirstIndex, int Count, Vector3 Centre, float Radius);
