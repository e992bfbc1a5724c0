using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Setting uniforms from our own maths types.</summary>
static class Uniforms
{
    extension(GL gl)
    {
        public unsafe void SetMatrix(int location, in Matrix4x4 matrix)
        {
            // Row vectors on our side, column vectors in the shaders: the same sixteen floats serve both.
            fixed (Matrix4x4* first = &matrix)
                gl.UniformMatrix4(location, 1, false, (float*)first);
        }

        public unsafe void SetMatrices(int location, ReadOnlySpan<Matrix4x4> matrices)
        {
            fixed (Matrix4x4* first = matrices)
                gl.UniformMatrix4(location, (uint)matrices.Length, false, (float*)first);
        }

        public void SetColor(int location, Color color) => gl.Uniform3(location, color.R, color.G, color.B);

        public void SetVector(int location, Vector3 vector) => gl.Uniform3(location, vector.X, vector.Y, vector.Z);
    }
}
