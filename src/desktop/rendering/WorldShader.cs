/*
 * Holds the GLSL text that WorldProgram compiles into its variants. The vertex stage brings each
 * vertex to world space, by one model matrix or by two blended bones, and works out where it falls
 * in three shadow maps. The fragment stage takes those values interpolated, adds up the light,
 * then applies glow, the soft shoulder and fog before it shapes the output for the blend mode.
 * Names and types passed between the stages must match in both strings, and uniform names must
 * match those WorldProgram looks up.
 */
namespace ColdBore.Desktop;

/// <summary>The lit surfaces of the world: sun with shadows, sky and ground light, lamps, shine, glow and fog.</summary>
/// <remarks>In software every line of the fragment shader runs for each pixel, so the work that interpolates
/// exactly (shadow map coordinates, distance) is done per vertex.</remarks>
static class WorldShader
{
    /// <summary>
    /// The fragment text writes this same 4 as a literal in both lamp arrays, so the numbers must
    /// change together. Its loop runs to uLampCount without a check of its own, so a caller must
    /// not send a larger count: a fifth lamp would read past the arrays.
    /// </summary>
    public const int MostLamps = 4;

    /// <summary>
    /// When skinned, aExtra holds two bone indices in x and y and the second bone's weight in z,
    /// from 0 to 255: 51 gives it 0.2 and leaves 0.8 to the first. Adding 0.5 before the cast keeps
    /// an index that arrives a hair low from dropping to the bone before. The w part is shine on
    /// the same scale in both variants. The shadow places are used without dividing by w, so the
    /// three light matrices must be free of perspective and must already map into the 0 to 1 range
    /// of a texture lookup.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in vec4 aExtra;

        uniform mat4 uViewProjection;
        uniform mat4 uModel;
        uniform mat4 uNormalMatrix;
        #ifdef SKINNED
        uniform mat4 uBones[32];
        #endif
        uniform mat4 uStaticLight;
        uniform mat4 uMovingLight;
        uniform mat4 uShelterLight;
        uniform vec3 uShadowOffsets;
        uniform vec3 uEye;
        uniform vec2 uUvOffset;

        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        out float vShine;
        out vec3 vStaticShadow;
        out vec3 vMovingShadow;
        out vec3 vShelter;

        void main()
        {
        #ifdef SKINNED
            float second = aExtra.z / 255.0;
            mat4 skin = uBones[int(aExtra.x + 0.5)] * (1.0 - second) + uBones[int(aExtra.y + 0.5)] * second;
            vec4 world = skin * vec4(aPosition, 1.0);
            vec3 normal = normalize(mat3(skin) * aNormal);
        #else
            vec4 world = uModel * vec4(aPosition, 1.0);
            vec3 normal = normalize(mat3(uNormalMatrix) * aNormal);
        #endif
            vWorld = world.xyz;
            vNormal = normal;
            vUv = aUv + uUvOffset;
            vColor = aColor;
            vShine = aExtra.w / 255.0;
            // Looking up the shadow a little off the surface keeps a surface from shadowing itself.
            vStaticShadow = (uStaticLight * vec4(world.xyz + normal * uShadowOffsets.x, 1.0)).xyz;
            vMovingShadow = (uMovingLight * vec4(world.xyz + normal * uShadowOffsets.y, 1.0)).xyz;
            vShelter = (uShelterLight * vec4(world.xyz + normal * uShadowOffsets.z, 1.0)).xyz;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Discarding alpha under 0.5 comes before the division by alpha, which therefore never meets
    /// zero. The smaller of the two sun shadows counts, so overlapping shadows don't darken twice.
    /// Ambient light runs from ground to sky as the normal turns from down to up, half of each on a
    /// wall. A lamp falls off by the square of what is left of its reach: a quarter at half way.
    /// The shoulder leaves values up to 0.7 alone and takes 1.0 to about 0.89, never past 1. Fog
    /// follows it, so the haze keeps its exact colour.
    /// </summary>
    public const string Fragment = """
        const float KNEE = 0.7;
        // The share of sky and ground light that reaches under a roof, into a doorway or the foot of a wall.
        const float SHELTERED = 0.55;

        in vec3 vWorld;
        in vec3 vNormal;
        in vec2 vUv;
        in vec4 vColor;
        in float vShine;
        in vec3 vStaticShadow;
        in vec3 vMovingShadow;
        in vec3 vShelter;

        uniform sampler2D uTexture;
        uniform sampler2DShadow uStaticShadowMap;
        uniform sampler2DShadow uMovingShadowMap;
        uniform sampler2DShadow uShelterMap;
        uniform vec4 uTint;
        uniform float uGlow;
        uniform int uBlend;
        uniform vec3 uEye;
        uniform vec3 uTowardsSun;
        uniform vec3 uSunLight;
        uniform vec3 uSkyLight;
        uniform vec3 uGroundLight;
        uniform vec3 uFogColor;
        uniform float uFogDensity;
        uniform vec2 uShadowTexels;
        uniform int uLampCount;
        uniform vec4 uLampPlaces[4];
        uniform vec3 uLampColors[4];

        out vec4 fragColor;

        float shadowOf(sampler2DShadow map, vec3 place, float texel)
        {
        #ifdef SOFT_SHADOWS
            float sum = texture(map, place + vec3(-texel, -texel, 0.0))
                + texture(map, place + vec3(texel, -texel, 0.0))
                + texture(map, place + vec3(-texel, texel, 0.0))
                + texture(map, place + vec3(texel, texel, 0.0));
            return sum * 0.25;
        #else
            return texture(map, place);
        #endif
        }

        void main()
        {
            vec4 surface = texture(uTexture, vUv) * vColor * uTint;
            if (uBlend == 1)
            {
                if (surface.a < 0.5)
                    discard;
                // Textures are stored with alpha multiplied in; a cut-out edge shows its own colour.
                surface = vec4(surface.rgb / surface.a, 1.0);
            }

            vec3 normal = normalize(vNormal);
            if (!gl_FrontFacing)
                normal = -normal;

            float facing = dot(normal, uTowardsSun);
            float sun = 0.0;
            if (facing > 0.0)
                sun = facing * min(shadowOf(uStaticShadowMap, vStaticShadow, uShadowTexels.x),
                    shadowOf(uMovingShadowMap, vMovingShadow, uShadowTexels.y));

            float open = mix(SHELTERED, 1.0, texture(uShelterMap, vShelter));
            // A roof cuts the sky's light; what the ground throws back still gets in under it.
            vec3 light = mix(uGroundLight, uSkyLight * open, normal.y * 0.5 + 0.5) + uSunLight * sun;
            for (int i = 0; i < uLampCount; i++)
            {
                vec3 towards = uLampPlaces[i].xyz - vWorld;
                float reach = max(1.0 - length(towards) / uLampPlaces[i].w, 0.0);
                light += uLampColors[i] * max(dot(normal, normalize(towards)), 0.0) * reach * reach;
            }

            vec3 towardsEye = uEye - vWorld;
            float distance = length(towardsEye);
            vec3 colour = surface.rgb * light;
            if (vShine > 0.0 && sun > 0.0)
            {
                vec3 halfway = normalize(uTowardsSun + towardsEye / distance);
                // Matt surfaces spread a dull sheen, polished ones a tight highlight.
                float power = mix(8.0, 96.0, vShine);
                colour += uSunLight * (vShine * sun * pow(max(dot(normal, halfway), 0.0), power));
            }
            colour = mix(colour, surface.rgb, uGlow);
            // Sun and sky together pass 1; a soft shoulder keeps bright colours from washing out to white.
            vec3 over = max(colour - KNEE, 0.0);
            colour = min(colour, KNEE) + (1.0 - KNEE) * (1.0 - exp(-over / (1.0 - KNEE)));

            float clearness = exp(-uFogDensity * distance);
            if (uBlend == 3)
            {
                // Added light fades into the haze rather than tinting it.
                fragColor = vec4(colour * surface.a * clearness, 0.0);
                return;
            }
            colour = mix(uFogColor, colour, clearness);
            fragColor = uBlend == 2 ? vec4(colour * surface.a, surface.a) : vec4(colour, 1.0);
        }
        """;
}
