using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>What the graphics card is, and so which of the costly touches are worth their time.</summary>
sealed class Capabilities
{
    // From the anisotropic filtering extension, which Silk's core enums do not carry.
    const GLEnum MaxAnisotropy = (GLEnum)0x84FF;
    const float MostAnisotropy = 8;
    const int MostSamples = 4;

    public Capabilities(GL gl)
    {
        Name = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = Name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || Name.Contains("softpipe", StringComparison.OrdinalIgnoreCase);
        if (IsSoftware)
            return;

        if (HasExtension(gl, "GL_EXT_texture_filter_anisotropic") || HasExtension(gl, "GL_ARB_texture_filter_anisotropic"))
        {
            var most = gl.GetFloat(MaxAnisotropy);
            Anisotropy = MathF.Min(most, MostAnisotropy);
        }
        var samples = gl.GetInteger(GLEnum.MaxSamples);
        Samples = Math.Min(samples, MostSamples);
    }

    public string Name { get; }

    /// <summary>The fragment shader runs on the processor: every per-pixel cost counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>1 for none.</summary>
    public float Anisotropy { get; } = 1;

    /// <summary>Multisampling of the world, 0 for none.</summary>
    public int Samples { get; }

    public int StaticShadowSize => IsSoftware ? 2048 : 4096;
    public int MovingShadowSize => IsSoftware ? 1024 : 2048;

    /// <summary>Coarse on purpose: a texel of 10 to 20 cm blurs the foot of a wall into a soft band.</summary>
    public int ShelterSize => IsSoftware ? 512 : 1024;

    static bool HasExtension(GL gl, string name)
    {
        gl.GetInteger(GetPName.NumExtensions, out var count);
        for (var i = 0u; i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, i) == name)
                return true;
        }
        return false;
    }
}
