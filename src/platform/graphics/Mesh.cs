namespace ColdBore.Platform;

/// <summary>Triangles that never change. The front of (a, b, c) is the side that (b - a) x (c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices => vertices;
    public int[] Indices => indices;
    public Box Bounds { get; } = vertices.Aggregate(Box.Empty, (box, vertex) => box.Including(vertex.Position));
}
