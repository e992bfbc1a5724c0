using Silk.NET.OpenGL;
using Texture = ColdBore.Platform.Texture;

namespace ColdBore.Desktop;

/// <summary>Fills what the world left uncovered with the sky of the current air.</summary>
sealed class SkyPass : IDisposable
{
    // The clouds' drift, in cloud-texture widths a second; slow enough to read as weather, not as motion.
    static readonly Vector2 Drift = new(0.004f, 0.0015f);

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint clouds, emptyArray;
    readonly int inverse, zenith, horizon, cloudColor, cloudShade, towardsSun, sunLight, fogColor, cover, drift;

    public SkyPass(GL gl, TextureCache textures)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "sky", SkyShader.Vertex, SkyShader.Fragment);
        program.SetUnit("uClouds", 0);
        clouds = textures.Create(CloudPainter.Size, CloudPainter.Size, CloudPainter.Paint(), repeats: true);
        emptyArray = gl.GenVertexArray();
        inverse = program.Find("uInverseViewProjection");
        zenith = program.Find("uZenith");
        horizon = program.Find("uHorizon");
        cloudColor = program.Find("uCloudColor");
        cloudShade = program.Find("uCloudShade");
        towardsSun = program.Find("uTowardsSun");
        sunLight = program.Find("uSunLight");
        fogColor = program.Find("uFogColor");
        cover = program.Find("uCover");
        drift = program.Find("uDrift");
    }

    /// <summary>Draws at the far plane, where the depth buffer is still clear.</summary>
    public void Draw(View view, Atmosphere air, bool flipped = false)
    {
        var sky = air.Sky;
        var viewProjection = flipped ? view.FlippedViewProjection : view.ViewProjection;
        Matrix4x4.Invert(viewProjection, out var inverted);
        program.Use();
        gl.SetMatrix(inverse, inverted);
        gl.SetColor(zenith, sky.Zenith);
        gl.SetColor(horizon, sky.Horizon);
        gl.SetColor(cloudColor, sky.Clouds);
        // The undersides of clouds take the sky's own light.
        gl.SetColor(cloudShade, Color.Mix(sky.Clouds * air.SkyLight, sky.Horizon, 0.35f));
        gl.SetVector(towardsSun, air.TowardsSun.Unit);
        gl.SetColor(sunLight, air.SunLight);
        gl.SetColor(fogColor, air.FogColor);
        gl.Uniform1(cover, Maths.Clamp01(sky.CloudCover));
        var moved = Drift * Clock.RealTime;
        gl.Uniform2(drift, moved.X - MathF.Floor(moved.X), moved.Y - MathF.Floor(moved.Y));

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, clouds);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteTexture(clouds);
        gl.DeleteVertexArray(emptyArray);
    }
}
