using System.Collections.Concurrent;

namespace ColdBore.Content;

/// <summary>
/// Collects triangles for one mesh, each vertex with the current colour and shine, placed by the current
/// placement. Shapes live in the other parts of this class; the boxes that stop bodies are gathered beside.
/// </summary>
public sealed partial class MeshBuilder
{
    // Vertices that one worker darkens at a go when the cores share the work: enough to outweigh handing them out.
    const int VerticesPerTask = 256;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<SolidBox> solids = [];
    readonly Stack<Matrix4x4> saved = [];
    Matrix4x4 placement = Matrix4x4.Identity, normalPlacement = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>Takes the points handed to this builder into the mesh's own space.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            Matrix4x4.Invert(value, out var inverse);
            normalPlacement = Matrix4x4.Transpose(inverse);
            mirrored = value.GetDeterminant() < 0;
        }
    }

    /// <summary>Multiplies the material; the occlusion bake darkens it further.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>0 matt to 255 polished.</summary>
    public byte Shine { get; set; }

    /// <summary>Metres of surface that one repeat of the texture covers, for the projected UVs.</summary>
    public float TileMetres { get; set; } = 1;

    public int VertexCount => vertices.Count;
    public int TriangleCount => indices.Count / 3;
    public IReadOnlyList<Vertex> Vertices => vertices;
    public IReadOnlyList<int> Indices => indices;

    /// <summary>The boxes that should stop bodies where this mesh stands, in the mesh's space.</summary>
    public IReadOnlyList<SolidBox> Solids => solids;

    /// <summary>Places what follows inside the current placement, until <see cref="Pop"/>.</summary>
    public void Push(Matrix4x4 local)
    {
        saved.Push(placement);
        Placement = local * placement;
    }

    public void Push(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        Push(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.FromAngles(angles))
            * Matrix4x4.CreateTranslation(position));

    public void Pop() => Placement = saved.Pop();

    /// <summary>Adds one vertex; without a UV it gets one projected from the box side that its normal faces.</summary>
    public int Point(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        var placed = Vector3.Transform(position, placement);
        var turned = Vector3.TransformNormal(normal, normalPlacement).Unit;
        vertices.Add(new(placed, turned, uv ?? Projected(placed, turned), Color.Packed, Shine: Shine));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices; front faces follow (b - a) x (c - a), and a mirroring placement keeps them out.</summary>
    public void Join(int a, int b, int c)
    {
        if (mirrored)
            (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>A flat triangle whose front is the side that (b - a) x (c - a) points to.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit;
        Join(Point(a, normal), Point(b, normal), Point(c, normal));
    }

    /// <summary>A flat four-cornered face, corners in order round it.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var normal = Vector3.Cross(c - a, d - b).Unit;
        var (ia, ib, ic, id) = (Point(a, normal), Point(b, normal), Point(c, normal), Point(d, normal));
        Join(ia, ib, ic);
        Join(ia, ic, id);
    }

    /// <summary>A rectangle from a corner along two edges; its front is <paramref name="u"/> x <paramref name="v"/>.</summary>
    public void Panel(Vector3 corner, Vector3 u, Vector3 v) => Quad(corner, corner + u, corner + u + v, corner + v);

    /// <summary>A quad turned, if need be, so that its front looks along <paramref name="outwards"/>.</summary>
    public void QuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outwards)
    {
        if (Vector3.Dot(Vector3.Cross(c - a, d - b), outwards) >= 0)
            Quad(a, b, c, d);
        else
            Quad(d, c, b, a);
    }

    public void TriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 outwards)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outwards) >= 0)
            Triangle(a, b, c);
        else
            Triangle(a, c, b);
    }

    /// <summary>A flat convex polygon, corners in order round it, as a fan.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 1; i + 1 < corners.Length; i++)
            normal += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        normal = normal.Unit;
        var first = VertexCount;
        foreach (var corner in corners)
            Point(corner, normal);
        for (var i = 1; i + 1 < corners.Length; i++)
            Join(first, first + i, first + i + 1);
    }

    /// <summary>A box that stops bodies, on the layer of its material; given in the current placement.</summary>
    public void Solid(Vector3 centre, Vector3 size, int layer, Quaternion? turn = null)
    {
        Matrix4x4.Decompose(placement, out var scale, out var rotation, out _);
        solids.Add(new(Vector3.Transform(centre, placement), size * Vector3.Abs(scale), rotation * (turn ?? Quaternion.Identity), layer));
    }

    /// <summary>Copies another builder's triangles and solids in, under the current placement.</summary>
    public void Add(MeshBuilder other)
    {
        AddTriangles(other.vertices, other.indices);
        foreach (var solid in other.solids)
        {
            Matrix4x4.Decompose(placement, out var scale, out var rotation, out _);
            solids.Add(solid with
            {
                Centre = Vector3.Transform(solid.Centre, placement),
                Size = solid.Size * Vector3.Abs(scale),
                Rotation = rotation * solid.Rotation,
            });
        }
    }

    public void Add(Mesh mesh) => AddTriangles(mesh.Vertices, mesh.Indices);

    /// <summary>Multiplies the colour of every vertex from <paramref name="first"/> on, to tint a finished piece.</summary>
    public void Tint(int first, Color tint)
    {
        for (var i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Color = (Color.Unpack(vertices[i].Color) * tint).Packed };
    }

    /// <summary>Multiplies each vertex colour from <paramref name="first"/> on by a brightness found from its place and normal.</summary>
    public void Darken(int first, Func<Vector3, Vector3, float> brightness)
    {
        for (var i = first; i < vertices.Count; i++)
            Darken(i, brightness(vertices[i].Position, vertices[i].Normal));
    }

    /// <summary>
    /// As <see cref="Darken(int, Func{Vector3, Vector3, float})"/>, with the brightness worked out on every core at
    /// once. It must hang on its two arguments alone; the result is then the same as one by one.
    /// </summary>
    public void DarkenInParallel(int first, Func<Vector3, Vector3, float> brightness)
    {
        var shares = new float[Math.Max(0, vertices.Count - first)];
        Parallel.ForEach(Partitioner.Create(0, shares.Length, VerticesPerTask), range =>
        {
            for (var i = range.Item1; i < range.Item2; i++)
                shares[i] = brightness(vertices[first + i].Position, vertices[first + i].Normal);
        });
        for (var i = 0; i < shares.Length; i++)
            Darken(first + i, shares[i]);
    }

    void Darken(int index, float brightness) =>
        vertices[index] = vertices[index] with { Color = (Color.Unpack(vertices[index].Color) * brightness).Packed };

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    void AddTriangles(IReadOnlyList<Vertex> source, IReadOnlyList<int> joins)
    {
        var first = vertices.Count;
        foreach (var vertex in source)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit,
            });
        }
        for (var i = 0; i + 2 < joins.Count; i += 3)
            Join(first + joins[i], first + joins[i + 1], first + joins[i + 2]);
    }

    // Projects from the side of a box that the normal faces, in metres of the mesh's space, so that textures run on
    // unbroken from one piece to the next. V grows downwards in a texture, so it counts down the height.
    Vector2 Projected(Vector3 position, Vector3 normal)
    {
        var (x, y, z) = (MathF.Abs(normal.X), MathF.Abs(normal.Y), MathF.Abs(normal.Z));
        var flat = y >= x && y >= z ? new Vector2(position.X, position.Z)
            : x >= z ? new Vector2(position.Z, -position.Y)
            : new Vector2(position.X, -position.Y);
        return flat / TileMetres;
    }
}
