using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Uploads each texture when it is first drawn and again when its version moves on; paints portraits.</summary>
/// <remarks>Pixels go up with their colour multiplied by alpha, so that filtering never bleeds the colour of holes.</remarks>
sealed class TextureCache : IDisposable
{
    const long UnusedFrames = 600;
    const long SweepEvery = 300;

    readonly GL gl;
    readonly Capabilities card;
    readonly Dictionary<Texture, CardTexture> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Texture> stale = [];
    uint[] scratch = [];
    long frame;
    int nextId = 1;

    public TextureCache(GL gl, Capabilities card)
    {
        this.gl = gl;
        this.card = card;
        White = Create(1, 1, [uint.MaxValue], repeats: true);
    }

    /// <summary>Stands in for no texture at all.</summary>
    public uint White { get; }

    /// <summary>Renders a portrait into its copy; set by the renderer, which owns the passes.</summary>
    public Action<Portrait, uint>? PaintPortrait { get; set; }

    /// <summary>Brings a texture's copy up to date. Call it outside any pass, since a portrait renders a pass of its own.</summary>
    public CardTexture Prepare(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy))
            copies.Add(texture, copy = new CardTexture(gl.GenTexture(), nextId++));
        copy.LastUsed = frame;
        if (copy.Version != texture.Version)
        {
            if (texture is Portrait portrait)
                RenderPortrait(portrait, copy);
            else
                Upload(texture, copy);
            copy.Version = texture.Version;
        }
        return copy;
    }

    /// <summary>The handle of a texture already prepared this frame, or white for none.</summary>
    public uint Handle(Texture? texture) => texture is null ? White : Prepare(texture).Handle;

    public int IdOf(Texture? texture) => texture is null ? 0 : Prepare(texture).Id;

    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery != 0)
            return;
        foreach (var (texture, copy) in copies)
        {
            if (frame - copy.LastUsed > UnusedFrames)
                stale.Add(texture);
        }
        foreach (var texture in stale)
        {
            gl.DeleteTexture(copies[texture].Handle);
            copies.Remove(texture);
        }
        stale.Clear();
    }

    /// <summary>A texture of our own making, which the cache does not sweep.</summary>
    public uint Create(int width, int height, uint[] pixels, bool repeats)
    {
        var handle = gl.GenTexture();
        Fill(handle, width, height, Premultiplied(pixels), repeats);
        return handle;
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
            gl.DeleteTexture(copy.Handle);
        copies.Clear();
        gl.DeleteTexture(White);
    }

    void Upload(Texture texture, CardTexture copy) =>
        Fill(copy.Handle, texture.Width, texture.Height, Premultiplied(texture.Pixels), texture.Repeats);

    unsafe void Fill(uint handle, int width, int height, ReadOnlySpan<uint> pixels, bool repeats)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // Top row first and (0, 0) at the top left in UV: the rows go up in the order given, so no flip is needed.
        fixed (uint* first = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        if (repeats)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
            if (card.Anisotropy > 1)
                gl.TexParameter(TextureTarget.Texture2D, (TextureParameterName)0x84FE, card.Anisotropy);
        }
        else
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        }
    }

    void RenderPortrait(Portrait portrait, CardTexture copy)
    {
        if (copy.Version < 0)
        {
            gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
            unsafe
            {
                gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)portrait.Width, (uint)portrait.Height, 0,
                    PixelFormat.Rgba, PixelType.UnsignedByte, null);
            }
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        }
        PaintPortrait?.Invoke(portrait, copy.Handle);
    }

    ReadOnlySpan<uint> Premultiplied(uint[] pixels)
    {
        if (scratch.Length < pixels.Length)
            scratch = new uint[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            var alpha = pixel >> 24;
            if (alpha == 255)
            {
                scratch[i] = pixel;
                continue;
            }
            var r = (pixel & 255) * alpha / 255;
            var g = (pixel >> 8 & 255) * alpha / 255;
            var b = (pixel >> 16 & 255) * alpha / 255;
            scratch[i] = r | g << 8 | b << 16 | alpha << 24;
        }
        return scratch.AsSpan(0, pixels.Length);
    }
}
