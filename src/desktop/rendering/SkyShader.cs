namespace ColdBore.Desktop;

/// <summary>The sky behind everything: a dome whose vertices carry the gradient from zenith to horizon and the sun's
/// wide glow, so that each pixel only looks up the clouds, which were painted once into a texture.</summary>
/// <remarks>Drawn after the solid world at the far plane, so that it shades only the pixels left uncovered; in software
/// a sky worked out per pixel cost several milliseconds a frame.</remarks>
static class SkyShader
{
    public const string Vertex = """
        layout(location = 0) in vec3 aDirection;

        uniform mat4 uTurnProjection;
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uFogColor;
        uniform vec3 uTowardsSun;
        uniform vec3 uSunLight;
        uniform vec3 uCloudColor;
        uniform vec3 uCloudShade;
        uniform vec2 uDrift;
        uniform vec4 uCloudLayer;

        out vec3 vSky;
        out vec3 vCloudLit;
        out vec3 vCloudShade;
        out vec2 vCloudPlace;
        out float vCloudShare;

        void main()
        {
            vec3 direction = normalize(aDirection);
            float height = direction.y;
            float glow = pow(max(dot(direction, uTowardsSun), 0.0), 12.0);
            vSky = (height > 0.0 ? mix(uHorizon, uZenith, sqrt(height)) : mix(uHorizon, uFogColor, smoothstep(0.0, -0.1, height)))
                + uSunLight * (glow * 0.25);
            vCloudLit = uCloudColor + uSunLight * (glow * 0.15);
            vCloudShade = uCloudShade;
            // Clouds lie on a flat layer overhead; towards the horizon they crowd together and fade into the haze.
            vCloudPlace = direction.xz / (max(height, 0.0) + uCloudLayer.x) * uCloudLayer.y + uDrift;
            vCloudShare = smoothstep(0.0, uCloudLayer.z, height) * uCloudLayer.w;
            gl_Position = (uTurnProjection * vec4(direction, 1.0)).xyww;
        }
        """;

    public const string Fragment = """
        in vec3 vSky;
        in vec3 vCloudLit;
        in vec3 vCloudShade;
        in vec2 vCloudPlace;
        in float vCloudShare;

        uniform sampler2D uClouds;
        uniform vec2 uCoverEdges;

        out vec4 fragColor;

        void main()
        {
            float density = texture(uClouds, vCloudPlace).r;
            float cloud = smoothstep(uCoverEdges.x, uCoverEdges.y, density) * vCloudShare;
            fragColor = vec4(mix(vSky, mix(vCloudShade, vCloudLit, density), cloud), 1.0);
        }
        """;
}
