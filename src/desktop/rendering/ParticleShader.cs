/*
 * Projects corners that are already in world space and fades them by distance, writing colour with
 * alpha multiplied in so that one blend function serves both see-through and additive particles.
 */
namespace ColdBore.Desktop;

/// <summary>Camera-facing particles, already placed in the world by the processor; unlit, faded by the fog.</summary>
static class ParticleShader
{
    /// <summary>
    /// Clearness falls off exponentially with distance from the eye: a density of 0.01 at 100 units
    /// leaves about 0.37, and a density of zero leaves 1.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;

        uniform mat4 uViewProjection;
        uniform vec3 uEye;
        uniform float uFogDensity;

        out vec2 vUv;
        out vec4 vColor;
        out float vClearness;

        void main()
        {
            vUv = aUv;
            vColor = aColor;
            vClearness = exp(-uFogDensity * length(aPosition - uEye));
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// Fog dims additive light towards nothing, while see-through particles drift towards the fog's
    /// colour, scaled by alpha so that it shows no further than the particle does.
    /// </summary>
    public const string Fragment = """
        in vec2 vUv;
        in vec4 vColor;
        in float vClearness;

        uniform sampler2D uTexture;
        uniform vec4 uTint;
        uniform vec3 uFogColor;
        uniform int uAdditive;

        out vec4 fragColor;

        void main()
        {
            vec4 colour = texture(uTexture, vUv) * vColor * uTint;
            if (uAdditive == 1)
            {
                // Alpha zero with alpha multiplied in makes the blend add.
                fragColor = vec4(colour.rgb * colour.a * vClearness, 0.0);
                return;
            }
            // The texture comes with its alpha multiplied in; the colour's and the tint's alpha still need to be.
            fragColor = vec4(mix(uFogColor * colour.a, colour.rgb * vColor.a * uTint.a, vClearness), colour.a);
        }
        """;
}
