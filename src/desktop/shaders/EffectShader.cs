/*
 * Holds the GLSL for unlit effect geometry: the vertex stage passes world position, UV and colour
 * on, and the fragment stage tints, fogs and returns to screen colour.
 */
namespace Sarvo.Desktop;

/// <summary>Lines, trails, particles, sprites, decals and flares: textured, tinted, fogged, never lit.</summary>
internal static class EffectShader
{
    /// <summary>
    /// Positions are already in world space, so there is no world matrix, and vWorld can go
    /// straight to the fog distance.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 3) in vec4 aColor;
        uniform mat4 uViewProj;
        out vec3 vWorld;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            vWorld = aPosition;
            vUv = aUv;
            vColor = aColor;
            gl_Position = uViewProj * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>
    /// uFogColor is a screen colour here and is converted, unlike in LitShader. The additive branch
    /// multiplies alpha in and fades to black, since adding black changes nothing; the other fades
    /// to the fog colour and keeps alpha for blending.
    /// </summary>
    public const string Fragment =
        """
            #version 330
            in vec3 vWorld;
            in vec2 vUv;
            in vec4 vColor;
            uniform sampler2D uTexture;
            uniform vec4 uColor;
            uniform int uAdditive;
            out vec4 fragColor;
            """
        + ShaderCommon.ColorSpace
        + ShaderCommon.Fog
        + """
            void main() {
                vec4 c = texture(uTexture, vUv) * vColor * uColor;
                float f = fogAmount(vWorld);
                vec3 rgb = toLinear(c.rgb);
                if (uAdditive == 1) {
                    rgb *= c.a * (1.0 - f);
                    fragColor = vec4(toScreen(rgb), 1.0);
                } else {
                    rgb = mix(rgb, toLinear(uFogColor), f);
                    fragColor = vec4(toScreen(rgb), c.a);
                }
            }
            """;
}
