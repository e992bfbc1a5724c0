/*
 * Builds the depth shader rigid or skinned and looks up its uniforms once, so that MeshPainter can
 * set them at each draw.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>The depth-only shader for the shadow maps, in one variant.</summary>
sealed class DepthProgram : IDisposable
{
    public DepthProgram(GL gl, bool skinned)
    {
        Program = new ShaderProgram(gl, skinned ? "skinned depth" : "depth", DepthShader.Vertex, DepthShader.Fragment,
            skinned ? "#define SKINNED\n" : "");
        Program.SetUnit("uTexture", WorldProgram.TextureUnit);
        ViewProjection = Program.Find("uViewProjection");
        Model = Program.Find("uModel");
        // Only the skinned variant reads uBones, and only the rigid one uModel, so an entry with
        // bones needs the skinned program.
        Bones = Program.Find("uBones");
        Cutout = Program.Find("uCutout");
    }

    public ShaderProgram Program { get; }
    public int ViewProjection { get; }
    public int Model { get; }
    public int Bones { get; }
    public int Cutout { get; }

    public void Dispose() => Program.Dispose();
}
