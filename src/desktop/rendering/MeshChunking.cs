namespace ColdBore.Desktop;

/// <summary>Sorts a big mesh's triangles into squares of ground, so that a view draws only the squares it can see.</summary>
/// <remarks>A level often comes as a few meshes that each span all of it. In software every triangle sent costs setting
/// up, seen or not; cut into squares, what lies behind the camera is never sent.</remarks>
static class MeshChunking
{
    // Metres along x and z of a square; and the fewest triangles that make cutting a mesh worth it.
    const float Square = 12;
    const int FewestTriangles = 1024;

    public static (Vertex[] Vertices, int[] Indices, MeshChunk[] Chunks) Cut(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var bounds = mesh.Bounds;
        var spread = bounds.Size;
        if (indices.Length / 3 < FewestTriangles || MathF.Max(spread.X, spread.Z) < Square * 2)
            return (vertices, indices, [new MeshChunk(0, indices.Length, bounds.Centre, spread.Length() / 2)]);

        var squares = new SortedDictionary<long, List<int>>();
        for (var triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            var middle = (vertices[indices[triangle * 3]].Position + vertices[indices[triangle * 3 + 1]].Position
                + vertices[indices[triangle * 3 + 2]].Position) / 3;
            var key = (long)MathF.Floor((middle.X - bounds.Min.X) / Square) << 32 | (uint)MathF.Floor((middle.Z - bounds.Min.Z) / Square);
            if (!squares.TryGetValue(key, out var members))
                squares.Add(key, members = []);
            members.Add(triangle);
        }

        // Each square gets its own copy of the vertices it uses, so that its draw touches only those.
        var newVertices = new List<Vertex>(vertices.Length);
        var newIndices = new int[indices.Length];
        var chunks = new List<MeshChunk>(squares.Count);
        var remap = new int[vertices.Length];
        var stamp = new int[vertices.Length];
        var next = 0;
        var square = 0;
        foreach (var members in squares.Values)
        {
            square++;
            var first = next;
            var box = Box.Empty;
            foreach (var triangle in members)
            {
                for (var corner = 0; corner < 3; corner++)
                {
                    var old = indices[triangle * 3 + corner];
                    if (stamp[old] != square)
                    {
                        (stamp[old], remap[old]) = (square, newVertices.Count);
                        newVertices.Add(vertices[old]);
                    }
                    newIndices[next++] = remap[old];
                    box = box.Including(vertices[old].Position);
                }
            }
            chunks.Add(new MeshChunk(first, next - first, box.Centre, box.Size.Length() / 2));
        }
        return ([.. newVertices], newIndices, [.. chunks]);
    }
}
