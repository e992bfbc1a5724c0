/*
 * SkyPass draws these two stages as a four-vertex strip after the dome, with no vertex buffer,
 * blending the light by how clear of cloud the sun is.
 */
namespace ColdBore.Desktop;

/// <summary>The sun's disc and its tight glow: one small square at the far plane, whose light is added to the sky.</summary>
static class SunShader
{
    /// <summary>
    /// Vertex numbers 0 to 3 give corners (-1,-1), (1,-1), (-1,1) and (1,1). The helper axis
    /// changes near the vertical, where the cross product would shrink to nothing. Writing w as z
    /// gives depth 1, so the depth test must be Lequal.
    /// </summary>
    public const string Vertex = """
        uniform mat4 uTurnProjection;
        uniform vec3 uTowardsSun;
        uniform float uReach;

        out vec2 vPlace;

        void main()
        {
            vPlace = vec2(float(gl_VertexID & 1), float(gl_VertexID >> 1)) * 2.0 - 1.0;
            vec3 across = normalize(cross(abs(uTowardsSun.y) > 0.99 ? vec3(0.0, 0.0, 1.0) : vec3(0.0, 1.0, 0.0), uTowardsSun));
            vec3 up = cross(uTowardsSun, across);
            vec3 direction = uTowardsSun + (across * vPlace.x + up * vPlace.y) * uReach;
            gl_Position = (uTurnProjection * vec4(direction, 1.0)).xyww;
        }
        """;

    /// <summary>
    /// The glow reaches zero at distance 1, so the square's edges never show; halfway out it is
    /// 0.5^4 * 0.7, about 0.04.
    /// </summary>
    public const string Fragment = """
        in vec2 vPlace;

        uniform vec3 uSunLight;
        uniform float uDiscRadius;
        uniform float uClearness;

        out vec4 fragColor;

        void main()
        {
            float distance = length(vPlace);
            float glow = pow(max(1.0 - distance, 0.0), 4.0) * 0.7;
            float disc = smoothstep(uDiscRadius * 1.15, uDiscRadius, distance) * 1.5;
            // Alpha zero with the colour's blend makes the light add.
            fragColor = vec4(uSunLight * ((glow + disc) * uClearness), 0.0);
        }
        """;
}
