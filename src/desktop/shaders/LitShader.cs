/*
 * Holds the GLSL for lit, instanced meshes. The vertex stage places each copy and turns the vertex
 * and material colour linear; the fragment stage multiplies in the texture, adds up the light,
 * then emission, then fog, and goes back to screen colour last, so the sums happen in linear
 * light. Position and world matrix sit at the same attribute locations as in DepthShader, so the
 * two must change together. An unlit material skips sun, ambient and points but still gets
 * emission and fog. uEye comes with the shared fog code and also serves the highlight, so it
 * matters with fog off too.
 */
namespace Sarvo.Desktop;

/// <summary>
/// Meshes: a warm sun with soft shadow-map shadows, a cool sky ambient that fades to a ground colour below,
/// point lights, emission, and linear fog that melts into the horizon colour. Instanced: one world matrix per copy.
/// The colour uniforms of the sun, ambient, points, emission and fog arrive already in linear light.
/// </summary>
internal static class LitShader
{
    /// <summary>
    /// The mat4 attribute takes four locations, 4 to 7. Dividing the normal by each column's
    /// squared length before applying the matrix undoes uneven scale, as an inverse transpose would
    /// when the columns are at right angles: with scale (2,1,1), normal (1,1,0) becomes (0.25,1,0)
    /// and then (0.5,1,0), where the plain matrix would give (2,1,0). The result is not unit
    /// length, so the fragment stage normalizes it. No column may have zero length. uUvTransform
    /// holds scale in xy and offset in zw. toLinear must keep the same curve as
    /// ShaderCommon.ColorSpace.
    /// </summary>
    public const string Vertex = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec3 aNormal;
        layout(location = 3) in vec4 aColor;
        layout(location = 4) in mat4 aWorld;
        uniform mat4 uViewProj;
        uniform vec4 uUvTransform;
        uniform vec4 uColor;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec2 vUv;
        out vec4 vColor;
        // The power curve of a product is the product of the curves, so the vertex and material colours are
        // taken into linear light here, once a corner, and only a texture's colour is left to each pixel.
        vec3 toLinear(vec3 c) { return pow(max(c, vec3(0.0)), vec3(2.2)); }
        void main() {
            vec4 w = aWorld * vec4(aPosition, 1.0);
            vWorld = w.xyz;
            mat3 m = mat3(aWorld);
            vNormal = m * (aNormal / vec3(dot(m[0], m[0]), dot(m[1], m[1]), dot(m[2], m[2])));
            vUv = aUv * uUvTransform.xy + uUvTransform.zw;
            vColor = vec4(toLinear(aColor.rgb * uColor.rgb), aColor.a * uColor.a);
            gl_Position = uViewProj * w;
        }
        """;

    /// <summary>
    /// uSunDir is the unit direction light travels, hence the negation. Shadow lookups are skipped
    /// where the sun adds nothing, and points outside the map count as lit. Three taps give offsets
    /// of -1, 0 and 1 texel and a division by 9, so uShadowTaps must be at least 1 when shadows are
    /// on. The bias grows from 0.5 to 2 texels as the face turns edge-on. At p.x = 0.95 the edge
    /// fade is 0.5, halving the shadow. uPointCount may not exceed 4; each point's w is its range,
    /// and at half of it the light falls to 0.25.
    /// </summary>
    public const string Fragment =
        """
            #version 330
            in vec3 vWorld;
            in vec3 vNormal;
            in vec2 vUv;
            in vec4 vColor;
            uniform sampler2D uTexture;
            uniform int uTextured;
            uniform sampler2DShadow uShadowMap;
            uniform vec3 uEmission;
            uniform vec3 uSunDir;
            uniform vec3 uSunColor;
            uniform vec3 uAmbientSky;
            uniform vec3 uAmbientGround;
            uniform float uSmoothness;
            uniform int uUnlit;
            uniform int uTwoSided;
            uniform int uShadows;
            uniform int uShadowTaps;
            uniform float uShadowTexel;
            uniform float uShadowNormalOffset;
            uniform mat4 uShadowViewProj;
            uniform int uPointCount;
            uniform vec4 uPointPos[4];
            uniform vec4 uPointColor[4];
            out vec4 fragColor;
            """
        + ShaderCommon.ColorSpace
        + ShaderCommon.Fog
        + """
            float sunShadow(vec3 n) {
                if (uShadows == 0) return 1.0;
                // Looked up a little off the surface along its normal, which keeps grazing faces free of acne.
                vec4 ls = uShadowViewProj * vec4(vWorld + n * uShadowNormalOffset, 1.0);
                vec3 p = ls.xyz / ls.w * 0.5 + 0.5;
                if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0) return 1.0;
                float slope = 1.0 - abs(dot(n, uSunDir));
                float bias = uShadowTexel * (0.5 + 1.5 * slope);
                // Taps a texel apart, each itself a blend of four compared texels: a tent over taps + 1 texels.
                float lit = 0.0;
                float centre = float(uShadowTaps - 1) * 0.5;
                for (int y = 0; y < uShadowTaps; y++)
                for (int x = 0; x < uShadowTaps; x++) {
                    vec2 o = (vec2(x, y) - centre) * uShadowTexel;
                    lit += texture(uShadowMap, vec3(p.xy + o, p.z - bias));
                }
                float s = lit / float(uShadowTaps * uShadowTaps);
                // Fade out towards the edge of the shadowed volume so its end is not seen.
                vec2 e = abs(p.xy - 0.5) * 2.0;
                float edge = smoothstep(0.8, 1.0, max(e.x, e.y));
                return mix(s, 1.0, edge);
            }

            void main() {
                vec3 albedo = vColor.rgb;
                float alpha = vColor.a;
                if (uTextured == 1) {
                    vec4 tex = texture(uTexture, vUv);
                    albedo *= toLinear(tex.rgb);
                    alpha *= tex.a;
                }
                vec3 color;
                if (uUnlit == 1) {
                    color = albedo;
                } else {
                    vec3 n = normalize(vNormal);
                    if (uTwoSided == 1 && gl_FrontFacing) n = -n;
                    vec3 l = -uSunDir;
                    float ndl = max(dot(n, l), 0.0);
                    float shadow = ndl > 0.0 ? sunShadow(n) : 1.0;
                    vec3 ambient = mix(uAmbientGround, uAmbientSky, n.y * 0.5 + 0.5);
                    vec3 sun = uSunColor * shadow;
                    color = albedo * (ambient * 0.6 + sun * ndl);
                    if (uSmoothness > 0.0 && ndl > 0.0) {
                        vec3 v = normalize(uEye - vWorld);
                        vec3 h = normalize(l + v);
                        float gloss = mix(8.0, 96.0, uSmoothness);
                        color += sun * (pow(max(dot(n, h), 0.0), gloss) * uSmoothness * 0.5 * ndl);
                    }
                    for (int i = 0; i < uPointCount; i++) {
                        vec3 d = uPointPos[i].xyz - vWorld;
                        float dist = length(d);
                        float fall = clamp(1.0 - dist / uPointPos[i].w, 0.0, 1.0);
                        color += albedo * uPointColor[i].rgb * max(dot(n, d / max(dist, 1e-4)), 0.0) * fall * fall;
                    }
                }
                color += uEmission;
                color = mix(color, uFogColor, fogAmount(vWorld));
                fragColor = vec4(toScreen(color), alpha);
            }
            """;
}
