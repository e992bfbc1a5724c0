namespace ColdBore.Desktop;

/// <summary>The sky behind everything: zenith to horizon, the sun with its glow, and clouds from a texture painted once.</summary>
/// <remarks>Drawn after the opaque world at the far plane, so that it shades only the pixels left uncovered.</remarks>
static class SkyShader
{
    public const string Vertex = """
        uniform mat4 uInverseViewProjection;

        out vec3 vDirection;

        void main()
        {
            // One triangle that covers the screen.
            vec2 corner = vec2(float((gl_VertexID & 1) << 2) - 1.0, float((gl_VertexID & 2) << 1) - 1.0);
            vec4 far = uInverseViewProjection * vec4(corner, 1.0, 1.0);
            vec4 near = uInverseViewProjection * vec4(corner, -1.0, 1.0);
            vDirection = far.xyz / far.w - near.xyz / near.w;
            gl_Position = vec4(corner, 1.0, 1.0);
        }
        """;

    public const string Fragment = """
        in vec3 vDirection;

        uniform sampler2D uClouds;
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uCloudColor;
        uniform vec3 uCloudShade;
        uniform vec3 uTowardsSun;
        uniform vec3 uSunLight;
        uniform vec3 uFogColor;
        uniform float uCover;
        uniform vec2 uDrift;

        out vec4 fragColor;

        void main()
        {
            vec3 direction = normalize(vDirection);
            float height = direction.y;
            vec3 colour = mix(uHorizon, uZenith, sqrt(clamp(height, 0.0, 1.0)));

            float towardsSun = max(dot(direction, uTowardsSun), 0.0);
            float glow = pow(towardsSun, 12.0) * 0.25 + pow(towardsSun, 200.0) * 0.6;

            float cloud = 0.0;
            if (height > 0.0)
            {
                // Clouds lie on a flat layer overhead; towards the horizon they crowd together and fade into the haze.
                vec2 place = direction.xz / (height + 0.08) * 0.35 + uDrift;
                float density = texture(uClouds, place).r;
                cloud = smoothstep(1.0 - uCover - 0.18, 1.0 - uCover + 0.22, density) * smoothstep(0.0, 0.3, height);
                vec3 lit = mix(uCloudShade, uCloudColor, smoothstep(0.3, 1.0, density) * 0.6 + 0.4 + glow * 0.3);
                colour = mix(colour, lit, cloud * 0.92);
            }
            else
            {
                colour = mix(uHorizon, uFogColor, smoothstep(0.0, -0.1, height));
            }

            colour += uSunLight * glow * (1.0 - cloud * 0.8);
            float disc = smoothstep(0.99955, 0.99975, towardsSun) * (1.0 - cloud) * step(0.0, height);
            fragColor = vec4(mix(colour, vec3(1.0, 0.98, 0.92), disc), 1.0);
        }
        """;
}
