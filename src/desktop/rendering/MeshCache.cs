using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Uploads each mesh once, the first time it is drawn, and lets go of those no longer drawn.</summary>
sealed class MeshCache(GL gl) : IDisposable
{
    // Meshes that have not been drawn for this many frames are taken off the card; a level load drops the old level's.
    const long UnusedFrames = 600;
    const long SweepEvery = 300;

    readonly Dictionary<Mesh, MeshBuffers> buffers = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> stale = [];
    long frame;

    public int Count => buffers.Count;

    public MeshBuffers Get(Mesh mesh)
    {
        if (!buffers.TryGetValue(mesh, out var found))
            buffers.Add(mesh, found = new MeshBuffers(gl, mesh));
        found.LastUsed = frame;
        return found;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery != 0)
            return;
        foreach (var (mesh, found) in buffers)
        {
            if (frame - found.LastUsed > UnusedFrames)
                stale.Add(mesh);
        }
        foreach (var mesh in stale)
        {
            buffers[mesh].Dispose();
            buffers.Remove(mesh);
        }
        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var found in buffers.Values)
            found.Dispose();
        buffers.Clear();
    }
}
