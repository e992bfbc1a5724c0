using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Depth as the sun sees it over a box of the world, compared in hardware when looked up.</summary>
sealed class ShadowMap : IDisposable
{
    // How far off a surface its shadow is looked up, in texels of this map: enough to stop a surface shadowing itself.
    const float OffsetTexels = 1.5f;

    readonly GL gl;
    readonly uint frame;

    public unsafe ShadowMap(GL gl, int size, bool filtered)
    {
        this.gl = gl;
        Size = size;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        var filter = (int)(filtered ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
        // Beyond its edges the map reads as farthest, so what lies outside it stays in the sun.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToBorder);
        float* border = stackalloc float[] { 1, 1, 1, 1 };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, border);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);

        frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D,
            Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        TurnOff();
    }

    public int Size { get; }
    public uint Texture { get; }

    /// <summary>World to the map's clip space.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>World to the map's texture coordinates and depth, or to beyond its edge when it is off.</summary>
    public Matrix4x4 Lookup { get; private set; }

    /// <summary>Metres off the surface at which to look up.</summary>
    public float Offset { get; private set; }

    public float Texel => 1f / Size;

    /// <summary>Aims the map: light-space axes, and the box in them that it covers.</summary>
    public void Aim(Matrix4x4 lightView, Vector3 min, Vector3 max)
    {
        var size = max - min;
        var projection = Matrix4x4.CreateTranslation(-(min + max) / 2) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / size.Z);
        ViewProjection = lightView * projection;
        Lookup = ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
        Offset = MathF.Max(size.X, size.Y) / Size * OffsetTexels;
    }

    /// <summary>A map that is off casts no shadow anywhere: every lookup lands beyond its edge.</summary>
    public void TurnOff()
    {
        Lookup = Matrix4x4.CreateTranslation(2, 2, 0.5f) with { M11 = 0, M22 = 0, M33 = 0 };
        Offset = 0;
    }

    /// <summary>Starts drawing into the map, with its depth cleared.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(frame);
        gl.DeleteTexture(Texture);
    }
}
