/*
 * Compiles the shared shader text with up to two switches, then keeps the uniform locations so
 * that drawing code need not search by name. The sampler units are set once here, as a program
 * keeps its uniform values. The other uniforms are left to callers, and SetMaterial needs this
 * program in use first, since GL writes them to the current program.
 */
using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>The lit world shader in one variant, with its uniforms looked up once.</summary>
sealed class WorldProgram : IDisposable
{
    /// <summary>
    /// The four must differ: GL refuses a draw in which a plain and a shadow sampler share a unit.
    /// </summary>
    public const int TextureUnit = 0, StaticShadowUnit = 1, MovingShadowUnit = 2, ShelterUnit = 3;

    readonly GL gl;

    public WorldProgram(GL gl, bool skinned, bool softShadows)
    {
        this.gl = gl;
        var defines = (skinned ? "#define SKINNED\n" : "") + (softShadows ? "#define SOFT_SHADOWS\n" : "");
        Program = new ShaderProgram(gl, skinned ? "skinned world" : "world", WorldShader.Vertex, WorldShader.Fragment, defines);
        Program.SetUnit("uTexture", TextureUnit);
        Program.SetUnit("uStaticShadowMap", StaticShadowUnit);
        Program.SetUnit("uMovingShadowMap", MovingShadowUnit);
        Program.SetUnit("uShelterMap", ShelterUnit);
        ViewProjection = Program.Find("uViewProjection");
        Model = Program.Find("uModel");
        NormalMatrix = Program.Find("uNormalMatrix");
        Bones = Program.Find("uBones");
        StaticLight = Program.Find("uStaticLight");
        MovingLight = Program.Find("uMovingLight");
        ShelterLight = Program.Find("uShelterLight");
        ShadowOffsets = Program.Find("uShadowOffsets");
        ShadowTexels = Program.Find("uShadowTexels");
        Eye = Program.Find("uEye");
        UvOffset = Program.Find("uUvOffset");
        Tint = Program.Find("uTint");
        Glow = Program.Find("uGlow");
        Blend = Program.Find("uBlend");
        TowardsSun = Program.Find("uTowardsSun");
        SunLight = Program.Find("uSunLight");
        SkyLight = Program.Find("uSkyLight");
        GroundLight = Program.Find("uGroundLight");
        FogColor = Program.Find("uFogColor");
        FogDensity = Program.Find("uFogDensity");
        LampCount = Program.Find("uLampCount");
        LampPlaces = Program.Find("uLampPlaces");
        LampColors = Program.Find("uLampColors");
    }

    public ShaderProgram Program { get; }

    public int ViewProjection { get; }
    public int Model { get; }
    public int NormalMatrix { get; }
    /// <summary>
    /// Declared only in the skinned variant: up to 32 matrices that lead straight to world space,
    /// in place of Model and NormalMatrix.
    /// </summary>
    public int Bones { get; }
    public int StaticLight { get; }
    public int MovingLight { get; }
    public int ShelterLight { get; }
    /// <summary>
    /// Distances along the normal for the static, moving and shelter lookups, in that order.
    /// </summary>
    public int ShadowOffsets { get; }
    public int ShadowTexels { get; }
    public int Eye { get; }
    public int UvOffset { get; }
    public int Tint { get; }
    public int Glow { get; }
    public int Blend { get; }
    public int TowardsSun { get; }
    public int SunLight { get; }
    public int SkyLight { get; }
    public int GroundLight { get; }
    public int FogColor { get; }
    public int FogDensity { get; }
    public int LampCount { get; }
    /// <summary>
    /// Place in xyz and, in w, the distance at which the lamp's light reaches zero.
    /// </summary>
    public int LampPlaces { get; }
    public int LampColors { get; }

    /// <summary>Sets what one material changes: texture aside, which the caller binds.</summary>
    public void SetMaterial(Material material)
    {
        var tint = material.Tint;
        gl.Uniform4(Tint, tint.R, tint.G, tint.B, tint.A);
        gl.Uniform1(Glow, material.Glow);
        // The shader compares this number with 1 for cut-out, 2 for translucent and 3 for
        // additive, so the enum's values are tied to its text.
        gl.Uniform1(Blend, (int)material.Blend);
        gl.Uniform2(UvOffset, material.UvOffset.X, material.UvOffset.Y);
    }

    public void Dispose() => Program.Dispose();
}
