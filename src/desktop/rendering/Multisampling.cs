using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>On a real graphics card the world is drawn into a multisampled frame the viewport's size, then resolved into
/// the window; the overlay is drawn sharp into the window itself.</summary>
sealed class Multisampling(GL gl, int samples) : IDisposable
{
    readonly uint frame = gl.GenFramebuffer(), colour = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    int width, height;

    /// <summary>Sends drawing to the multisampled frame; returns it, so the caller knows to resolve.</summary>
    public Multisampling Begin(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        if ((viewport.Width, viewport.Height) != (width, height))
        {
            (width, height) = (viewport.Width, viewport.Height);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8,
                (uint)width, (uint)height);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.DepthComponent24,
                (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer, colour);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
                RenderbufferTarget.Renderbuffer, depth);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        return this;
    }

    /// <summary>Averages the samples into the viewport of the window, and sends drawing back there.</summary>
    public void Resolve(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, viewport.X, viewport.Y, viewport.X + width, viewport.Y + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Enable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(frame);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depth);
    }
}
