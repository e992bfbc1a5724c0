/*
 * Uploads the overlay's whole vertex list once a frame and draws it batch by batch, each batch
 * with its own texture and scissor rectangle. Prepare has to run first, while no pass is under
 * way, because bringing a texture up to date may paint a portrait into another framebuffer. Draw
 * then relies on the Viewport to scale from the game's screen pixels to the window's. It leaves
 * blending off and the depth test on when it is done.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Draws the overlay's triangles batch by batch over the viewport, each batch clipped to its rectangle.</summary>
sealed class OverlayPass : IDisposable
{
    readonly GL gl;
    readonly TextureCache textures;
    readonly ShaderProgram program;
    readonly uint array, buffer;
    readonly int screen;

    public unsafe OverlayPass(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = new ShaderProgram(gl, "overlay", OverlayShader.Vertex, OverlayShader.Fragment);
        program.SetUnit("uTexture", 0);
        screen = program.Find("uScreen");
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        buffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The offsets below follow OverlayVertex: two floats of position, two floats of texture
        // coordinate at byte 8, and four colour bytes at 16, which are normalised to 0 to 1.
        var stride = (uint)sizeof(OverlayVertex);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
        gl.BindVertexArray(0);
    }

    /// <summary>Brings the batches' textures up to date before any pass starts, since portraits render passes of their own.</summary>
    public void Prepare()
    {
        foreach (var batch in Overlay.Batches)
        {
            if (batch.Texture is not null)
                textures.Prepare(batch.Texture);
        }
    }

    public void Draw(Viewport viewport, FrameCounts counts)
    {
        var vertices = Overlay.Vertices;
        // Nothing to draw leaves the card's state untouched.
        if (vertices.Length == 0)
            return;

        program.Use();
        gl.Uniform2(screen, (float)Screen.Width, Screen.Height);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // All batches share this one upload; each finds its part by First and Count.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The source factor is one because the vertex shader has already multiplied the colour by
        // its alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);

        var (scaleX, scaleY) = ((float)viewport.Width / Screen.Width, (float)viewport.Height / Screen.Height);
        foreach (var batch in Overlay.Batches)
        {
            var clip = batch.Clip;
            // Outward to whole pixels, so that a clip on a pixel's edge keeps that pixel.
            var left = (int)MathF.Floor(viewport.X + clip.X * scaleX);
            var bottom = (int)MathF.Floor(viewport.Y + clip.Y * scaleY);
            var right = (int)MathF.Ceiling(viewport.X + (clip.X + clip.Width) * scaleX);
            var top = (int)MathF.Ceiling(viewport.Y + (clip.Y + clip.Height) * scaleY);
            left = Math.Max(left, viewport.X);
            bottom = Math.Max(bottom, viewport.Y);
            right = Math.Min(right, viewport.X + viewport.Width);
            top = Math.Min(top, viewport.Y + viewport.Height);
            // An empty clip must be skipped here: a negative size would turn into a huge one in
            // the cast to uint below.
            if (right <= left || top <= bottom)
                continue;
            gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
            gl.BindTexture(TextureTarget.Texture2D, textures.Handle(batch.Texture));
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
            // Three vertices make a triangle, so a batch of 12 counts as 4.
            counts.Add(batch.Count / 3);
        }
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
