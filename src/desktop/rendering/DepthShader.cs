/*
 * Holds the GLSL that DepthProgram compiles: the vertex stage places a vertex by its model matrix
 * or its bones, and the fragment stage only decides whether depth is kept.
 */
namespace ColdBore.Desktop;

/// <summary>Draws only depth, as the sun sees it, for the shadow maps.</summary>
static class DepthShader
{
    /// <summary>
    /// Bone numbers and weight arrive as plain bytes in aExtra: a z of 51 gives the second bone 0.2
    /// and the first 0.8.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 2) in vec2 aUv;
        layout(location = 4) in vec4 aExtra;

        uniform mat4 uViewProjection;
        uniform mat4 uModel;
        #ifdef SKINNED
        uniform mat4 uBones[32];
        #endif

        out vec2 vUv;

        void main()
        {
        #ifdef SKINNED
            float second = aExtra.z / 255.0;
            mat4 skin = uBones[int(aExtra.x + 0.5)] * (1.0 - second) + uBones[int(aExtra.y + 0.5)] * second;
            vec4 world = skin * vec4(aPosition, 1.0);
        #else
            vec4 world = uModel * vec4(aPosition, 1.0);
        #endif
            vUv = aUv;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// No colour is written; a discarded fragment leaves the depth beneath it unchanged.
    /// </summary>
    public const string Fragment = """
        in vec2 vUv;

        uniform sampler2D uTexture;
        uniform int uCutout;

        void main()
        {
            // Leaves cast the shadow of their leaves, not of their cards.
            if (uCutout == 1 && texture(uTexture, vUv).a < 0.5)
                discard;
        }
        """;
}
