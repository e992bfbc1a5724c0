using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Issues the draw of one entry: its placement or bones, then its mesh. Counts what it draws.</summary>
sealed class MeshPainter(GL gl, MeshCache meshes, FrameCounts counts)
{
    /// <param name="view">Leaves out the squares of a big rigid mesh that it cannot see.</param>
    public void Draw(FrameScene scene, in DrawEntry entry, WorldProgram program, in View view)
    {
        if (entry.BoneCount > 0)
        {
            gl.SetMatrices(program.Bones, scene.BonesOf(entry));
        }
        else
        {
            gl.SetMatrix(program.Model, entry.World);
            gl.SetMatrix(program.NormalMatrix, entry.ScalesEvenly ? entry.World : NormalMatrix(entry.World));
        }
        var buffers = meshes.Get(entry.Mesh);
        if (buffers.Chunks.Length == 1 || entry.BoneCount > 0)
        {
            buffers.Draw();
            counts.Add(buffers.IndexCount / 3);
            return;
        }
        DrawSeen(buffers, entry, view);
    }

    public void Draw(FrameScene scene, in DrawEntry entry, DepthProgram program)
    {
        if (entry.BoneCount > 0)
            gl.SetMatrices(program.Bones, scene.BonesOf(entry));
        else
            gl.SetMatrix(program.Model, entry.World);
        Issue(entry.Mesh);
    }

    /// <summary>The squares in view, neighbours in the index order drawn together.</summary>
    void DrawSeen(MeshBuffers buffers, in DrawEntry entry, in View view)
    {
        buffers.Bind();
        var (first, count) = (0, 0);
        foreach (var chunk in buffers.Chunks)
        {
            if (view.MaySee(Vector3.Transform(chunk.Centre, entry.World), chunk.Radius * entry.MostScale))
            {
                if (count == 0)
                    first = chunk.FirstIndex;
                count = chunk.FirstIndex + chunk.Count - first;
                continue;
            }
            Flush(buffers, first, count);
            count = 0;
        }
        Flush(buffers, first, count);
    }

    void Flush(MeshBuffers buffers, int first, int count)
    {
        if (count == 0)
            return;
        buffers.Draw(first, count);
        counts.Add(count / 3);
    }

    void Issue(Mesh mesh)
    {
        var buffers = meshes.Get(mesh);
        buffers.Draw();
        counts.Add(buffers.IndexCount / 3);
    }

    /// <summary>Turns normals under uneven scale: the inverse, transposed.</summary>
    static Matrix4x4 NormalMatrix(Matrix4x4 world)
    {
        world.Translation = Vector3.Zero;
        return Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
    }
}
