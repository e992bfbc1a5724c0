using Silk.NET.OpenGL;

namespace ColdBore.Desktop;

/// <summary>Fills what the world left uncovered with the sky of the current air, then adds the sun.</summary>
sealed class SkyPass : IDisposable
{
    // The clouds' drift, in cloud-texture widths a second; slow enough to read as weather, not as motion.
    static readonly Vector2 Drift = new(0.004f, 0.0015f);

    // Rings of the dome by height above the horizon, in degrees: close together low down, where the clouds' layer
    // bends fastest.
    static readonly float[] Rings = [-90, -20, -6, 0, 2, 4, 7, 11, 16, 22, 30, 40, 52, 66, 80, 90];
    const int Slices = 32;

    // The sun's square reaches this far from its centre, as the tangent of the angle; its disc is this share of that.
    const float SunReach = 0.25f, SunDisc = 0.06f;

    // How the cover turns density into cloud: below the low edge clear, above the high edge solid.
    const float CoverLow = 0.18f, CoverHigh = 0.22f;

    // The cloud layer as the shader lays it over the sky: a lift that keeps the horizon finite, the texture's scale,
    // the height (as the sine of the angle) over which clouds fade in from the haze, and how opaque they get at most.
    const float LayerLift = 0.08f, LayerScale = 0.35f, FadeHeight = 0.3f, MostCloud = 0.92f;

    // How far the undersides of clouds lean towards the horizon's colour.
    const float UndersideHaze = 0.35f;

    readonly GL gl;
    readonly ShaderProgram dome, sun;
    readonly uint clouds, domeArray, domeVertices, domeIndices, emptyArray;
    readonly uint[] cloudPixels;
    readonly uint domeIndexCount;
    readonly int turnProjection, zenith, horizon, fogColor, towardsSun, sunLight, cloudColor, cloudShade, drift, coverEdges, cloudLayer;
    readonly int sunTurnProjection, sunTowards, sunReach, sunColor, sunDisc, sunClearness;

    public SkyPass(GL gl, TextureCache textures)
    {
        this.gl = gl;
        dome = new ShaderProgram(gl, "sky", SkyShader.Vertex, SkyShader.Fragment);
        dome.SetUnit("uClouds", 0);
        turnProjection = dome.Find("uTurnProjection");
        zenith = dome.Find("uZenith");
        horizon = dome.Find("uHorizon");
        fogColor = dome.Find("uFogColor");
        towardsSun = dome.Find("uTowardsSun");
        sunLight = dome.Find("uSunLight");
        cloudColor = dome.Find("uCloudColor");
        cloudShade = dome.Find("uCloudShade");
        drift = dome.Find("uDrift");
        coverEdges = dome.Find("uCoverEdges");
        cloudLayer = dome.Find("uCloudLayer");

        sun = new ShaderProgram(gl, "sun", SunShader.Vertex, SunShader.Fragment);
        sunTurnProjection = sun.Find("uTurnProjection");
        sunTowards = sun.Find("uTowardsSun");
        sunReach = sun.Find("uReach");
        sunColor = sun.Find("uSunLight");
        sunDisc = sun.Find("uDiscRadius");
        sunClearness = sun.Find("uClearness");

        cloudPixels = CloudPainter.Paint();
        clouds = textures.Create(CloudPainter.Size, CloudPainter.Size, cloudPixels, repeats: true);
        (domeArray, domeVertices, domeIndices, domeIndexCount) = BuildDome(gl);
        emptyArray = gl.GenVertexArray();
    }

    /// <summary>Draws at the far plane, where the depth buffer is still clear.</summary>
    public void Draw(View view, Atmosphere air, bool flipped = false)
    {
        var sky = air.Sky;
        var turn = view.Matrix with { M41 = 0, M42 = 0, M43 = 0 };
        var projection = turn * (flipped ? view.Projection * Matrix4x4.CreateScale(1, -1, 1) : view.Projection);
        var towards = air.TowardsSun.Unit;
        var moved = Drift * Clock.RealTime;
        var offset = new Vector2(moved.X - MathF.Floor(moved.X), moved.Y - MathF.Floor(moved.Y));
        var cover = Clamp01(sky.CloudCover);

        dome.Use();
        gl.SetMatrix(turnProjection, projection);
        gl.SetColor(zenith, sky.Zenith);
        gl.SetColor(horizon, sky.Horizon);
        gl.SetColor(fogColor, air.FogColor);
        gl.SetVector(towardsSun, towards);
        gl.SetColor(sunLight, air.SunLight);
        gl.SetColor(cloudColor, sky.Clouds);
        // The undersides of clouds take the sky's own light.
        gl.SetColor(cloudShade, Color.Mix(sky.Clouds * air.SkyLight, sky.Horizon, UndersideHaze));
        gl.Uniform4(cloudLayer, LayerLift, LayerScale, FadeHeight, MostCloud);
        gl.Uniform2(drift, offset.X, offset.Y);
        gl.Uniform2(coverEdges, 1 - cover - CoverLow, 1 - cover + CoverHigh);

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, clouds);
        gl.BindVertexArray(domeArray);
        unsafe
        {
            gl.DrawElements(PrimitiveType.Triangles, domeIndexCount, DrawElementsType.UnsignedShort, null);
        }

        if (towards.Y > -SunReach)
        {
            sun.Use();
            gl.SetMatrix(sunTurnProjection, projection);
            gl.SetVector(sunTowards, towards);
            gl.Uniform1(sunReach, SunReach);
            gl.SetColor(sunColor, air.SunLight);
            gl.Uniform1(sunDisc, SunDisc);
            gl.Uniform1(sunClearness, 1 - CloudAt(towards, offset, cover));
            gl.Enable(EnableCap.Blend);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.BindVertexArray(emptyArray);
            gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
            gl.Disable(EnableCap.Blend);
        }
        gl.DepthMask(true);
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        dome.Dispose();
        sun.Dispose();
        gl.DeleteTexture(clouds);
        gl.DeleteVertexArray(domeArray);
        gl.DeleteBuffer(domeVertices);
        gl.DeleteBuffer(domeIndices);
        gl.DeleteVertexArray(emptyArray);
    }

    /// <summary>How much cloud covers a direction, worked out as the dome's shader does, so that clouds hide the sun.</summary>
    float CloudAt(Vector3 direction, Vector2 offset, float cover)
    {
        if (direction.Y <= 0)
            return 0;
        var place = new Vector2(direction.X, direction.Z) / (direction.Y + LayerLift) * LayerScale + offset;
        var x = Wrap(place.X, 1) * CloudPainter.Size;
        var y = Wrap(place.Y, 1) * CloudPainter.Size;
        var density = (cloudPixels[(int)y % CloudPainter.Size * CloudPainter.Size + (int)x % CloudPainter.Size] & 255) / 255f;
        var (low, high) = (1 - cover - CoverLow, 1 - cover + CoverHigh);
        var amount = Progress(low, high, density);
        return Ease(amount) * Ease(Progress(0, FadeHeight, direction.Y)) * MostCloud;
    }

    static unsafe (uint Array, uint Vertices, uint Indices, uint Count) BuildDome(GL gl)
    {
        var directions = new Vector3[Rings.Length * (Slices + 1)];
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            var (rise, level) = MathF.SinCos(Rings[ring] * ToRadians);
            for (var slice = 0; slice <= Slices; slice++)
            {
                var (sine, cosine) = MathF.SinCos(2 * MathF.PI * slice / Slices);
                directions[ring * (Slices + 1) + slice] = new Vector3(cosine * level, rise, sine * level);
            }
        }
        var indices = new ushort[(Rings.Length - 1) * Slices * 6];
        var next = 0;
        for (var ring = 0; ring < Rings.Length - 1; ring++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                var a = (ushort)(ring * (Slices + 1) + slice);
                var b = (ushort)(a + Slices + 1);
                indices[next++] = a;
                indices[next++] = b;
                indices[next++] = (ushort)(a + 1);
                indices[next++] = (ushort)(a + 1);
                indices[next++] = b;
                indices[next++] = (ushort)(b + 1);
            }
        }

        var array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        var vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, directions, BufferUsageARB.StaticDraw);
        var indexBuffer = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, (void*)0);
        gl.BindVertexArray(0);
        return (array, vertices, indexBuffer, (uint)indices.Length);
    }
}
