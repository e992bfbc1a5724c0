using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Issues the draw of one entry: its placement or bones, then its mesh. Counts what it draws.</summary>
sealed class MeshPainter(GL gl, MeshCache meshes, FrameCounts counts)
{
    public void Draw(FrameScene scene, in DrawEntry entry, WorldProgram program)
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
        Issue(entry.Mesh);
    }

    public void Draw(FrameScene scene, in DrawEntry entry, DepthProgram program)
    {
        if (entry.BoneCount > 0)
            gl.SetMatrices(program.Bones, scene.BonesOf(entry));
        else
            gl.SetMatrix(program.Model, entry.World);
        Issue(entry.Mesh);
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
