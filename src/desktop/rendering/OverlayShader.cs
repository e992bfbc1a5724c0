/*
 * Maps screen pixels to clip space and multiplies colour by alpha before the texture is applied,
 * as OverlayPass's blending expects.
 */
namespace ColdBore.Desktop;

/// <summary>The flat overlay, in the game's screen pixels from the bottom left.</summary>
static class OverlayShader
{
    /// <summary>
    /// On a 640 by 360 screen, position (160, 90) gives 0.25 * 2 - 1, or -0.5 on both axes.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColor;

        uniform vec2 uScreen;

        out vec2 vUv;
        out vec4 vColor;

        void main()
        {
            vUv = aUv;
            vColor = vec4(aColor.rgb * aColor.a, aColor.a);
            gl_Position = vec4(aPosition / uScreen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    public const string Fragment = """
        in vec2 vUv;
        in vec4 vColor;

        uniform sampler2D uTexture;

        out vec4 fragColor;

        void main()
        {
            fragColor = texture(uTexture, vUv) * vColor;
        }
        """;
}
