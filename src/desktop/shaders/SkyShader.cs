/*
 * Holds the GLSL that paints the sky behind the scene. The vertex stage hands each corner's clip
 * position to the fragment stage, which turns it back into a view direction and layers gradient,
 * sun, clouds and a fog band in that order, so the fog band also covers clouds near the horizon.
 * Colours arrive as screen colours and are made linear here, unlike the light and fog colours of
 * LitShader.
 */
namespace Sarvo.Desktop;

/// <summary>
/// The sky: a gradient from the ground colour through the horizon to the zenith, a sun glow, and drifting clouds
/// from layered noise on a dome, turned by the sky's rotation. Drawn as one triangle over the view.
/// </summary>
internal static class SkyShader
{
    /// <summary>
    /// With z equal to w the depth comes out as 1.0, the far end of the default range, so the sky
    /// sits behind the scene's geometry.
    /// </summary>
    public const string Vertex = """
        #version 330
        out vec2 vNdc;
        void main() {
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
            vNdc = p;
            gl_Position = vec4(p, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// The direction runs from the unprojected near point to the far one, so the eye position is
    /// not needed. The ground colour is reached at y = -1/6. Power 900 makes the small sun, power
    /// 12 its wide halo. Dividing by y + 0.12 squeezes clouds together towards the horizon without
    /// a division by zero. A uCloudCover of 0.5 lets clouds appear from noise 0.4 and be full at
    /// 0.8; more cover lowers both limits. The fog band is full at y = 0 and gone at 0.12 either
    /// way.
    /// </summary>
    public const string Fragment =
        """
            #version 330
            in vec2 vNdc;
            uniform mat4 uInvViewProj;
            uniform vec3 uSkyTop;
            uniform vec3 uSkyHorizon;
            uniform vec3 uSkyGround;
            uniform vec3 uSunDir;
            uniform vec3 uSunColor;
            uniform vec3 uCloudColor;
            uniform float uCloudCover;
            uniform float uRotation;
            uniform int uClouds;
            uniform float uTime;
            uniform vec3 uFogColor;
            uniform float uFogOn;
            out vec4 fragColor;
            """
        + ShaderCommon.ColorSpace
        + """
            float hash(vec2 p) { return fract(sin(dot(p, vec2(127.1, 311.7))) * 43758.5453); }
            float noise(vec2 p) {
                vec2 i = floor(p), f = fract(p);
                vec2 u = f * f * (3.0 - 2.0 * f);
                return mix(mix(hash(i), hash(i + vec2(1, 0)), u.x), mix(hash(i + vec2(0, 1)), hash(i + vec2(1, 1)), u.x), u.y);
            }
            float fbm(vec2 p) {
                float s = 0.0, a = 0.5;
                for (int i = 0; i < 5; i++) { s += a * noise(p); p = p * 2.03 + 17.0; a *= 0.5; }
                return s;
            }
            void main() {
                vec4 a = uInvViewProj * vec4(vNdc, -1.0, 1.0);
                vec4 b = uInvViewProj * vec4(vNdc, 1.0, 1.0);
                vec3 dir = normalize(b.xyz / b.w - a.xyz / a.w);
                float y = dir.y;
                vec3 top = toLinear(uSkyTop), hor = toLinear(uSkyHorizon), gnd = toLinear(uSkyGround);
                vec3 c = y >= 0.0 ? mix(hor, top, pow(clamp(y, 0.0, 1.0), 0.55)) : mix(hor, gnd, clamp(-y * 6.0, 0.0, 1.0));
                vec3 l = -uSunDir;
                float s = max(dot(dir, l), 0.0);
                vec3 sun = toLinear(uSunColor);
                c += sun * (pow(s, 900.0) * 6.0 + pow(s, 12.0) * 0.25);
                if (uClouds == 1 && y > 0.01) {
                    float r = radians(uRotation);
                    vec2 d = mat2(cos(r), -sin(r), sin(r), cos(r)) * dir.xz;
                    vec2 uv = d / (y + 0.12) * 1.6 + vec2(uTime * 0.004, 0.0);
                    float n = fbm(uv);
                    float cover = smoothstep(1.0 - uCloudCover * 0.9 - 0.15, 1.0 - uCloudCover * 0.9 + 0.25, n);
                    float fade = smoothstep(0.01, 0.18, y);
                    // Clear sky needs no cloud shading: the second noise is looked up only under cover.
                    if (cover * fade > 0.0) {
                        vec3 cloud = toLinear(uCloudColor) * (0.82 + 0.25 * fbm(uv * 2.0 + 3.0)) + sun * pow(s, 6.0) * 0.3;
                        c = mix(c, mix(hor, cloud, 0.85 * fade + 0.15), cover * fade);
                    }
                }
                // With fog on, the band at the horizon takes the fog's colour, so far things melt into the sky.
                c = mix(c, toLinear(uFogColor), uFogOn * (1.0 - smoothstep(0.0, 0.12, abs(y))));
                fragColor = vec4(toScreen(c), 1.0);
            }
            """;
}
