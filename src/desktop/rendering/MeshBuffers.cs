using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>One mesh on the graphics card: its vertices and indices behind one vertex array.</summary>
sealed class MeshBuffers : IDisposable
{
    readonly GL gl;
    readonly uint array, vertices, indices;

    public unsafe MeshBuffers(GL gl, Mesh mesh)
    {
        this.gl = gl;
        var (cutVertices, cutIndices, chunks) = MeshChunking.Cut(mesh);
        Chunks = chunks;
        IndexCount = (uint)cutIndices.Length;
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);

        vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, cutVertices, BufferUsageARB.StaticDraw);
        indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, cutIndices, BufferUsageARB.StaticDraw);

        var stride = (uint)sizeof(Vertex);
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        Attribute(1, 3, VertexAttribPointerType.Float, false, stride, 12);
        Attribute(2, 2, VertexAttribPointerType.Float, false, stride, 24);
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, 32);
        // Bone, second bone, second weight and shine arrive as plain numbers 0..255.
        Attribute(4, 4, VertexAttribPointerType.UnsignedByte, false, stride, 36);
        gl.BindVertexArray(0);
    }

    public uint IndexCount { get; }

    /// <summary>Squares of a big mesh, in the order of its indices; one for a small mesh.</summary>
    public MeshChunk[] Chunks { get; }

    /// <summary>The frame in which it was last drawn, so that meshes nobody draws any more can be let go.</summary>
    public long LastUsed { get; set; }

    public unsafe void Draw()
    {
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, IndexCount, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>A run of indices, with the vertex array already bound by <see cref="Bind"/>.</summary>
    public unsafe void Draw(int firstIndex, int count) =>
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));

    public void Bind() => gl.BindVertexArray(array);

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    unsafe void Attribute(uint index, int size, VertexAttribPointerType type, bool normalized, uint stride, int offset)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalized, stride, (void*)offset);
    }
}
