/*
 * Holds the GLSL for a full-screen pass that reads one finished picture and writes a copy with its
 * jagged edges softened. The vertex stage builds its triangle from vertex numbers alone, and the
 * fragment stage finds its pixel from gl_FragCoord, so nothing is handed from one to the other.
 * Because a pixel also reads its neighbours, the source must be a different texture from the one
 * being drawn to. Brightness is weighed on the colours as stored, with no step into linear light,
 * and the alpha written is 1.
 */
namespace Sarvo.Desktop;

/// <summary>
/// Smooths the staircase along the edges of a finished picture, as one triangle over the view. A pixel whose
/// neighbours differ enough in brightness lies on an edge: the edge's direction comes from the brightness
/// curvature across the 3x3 block, its two ends from a walk along it, and the pixel takes a filtered look a
/// fraction of a pixel across the edge, more the nearer it is to an end. Lone bright or dark pixels are softened
/// towards their neighbours. Flat regions cost five lookups and are copied unchanged.
/// </summary>
internal static class EdgeShader
{
    /// <summary>
    /// Needs a draw of three vertices and no vertex attributes. The bit operations turn vertex 0, 1
    /// and 2 into (0,0), (2,0) and (0,2), which scale to the corners (-1,-1), (3,-1) and (-1,3).
    /// That triangle covers the whole -1 .. 1 square, and the parts beyond it are clipped. One
    /// triangle also has no diagonal seam across the view, as two would.
    /// </summary>
    public const string Vertex = """
        #version 330
        void main() {
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
            gl_Position = vec4(p, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Texel fetches use whole pixels and filtered looks use uTexel, so uTexel and the viewport
    /// must match the picture's size, and the texture needs linear filtering: halfway between two
    /// rows it returns their average, which edgeLuma stands for. The contrast limit is 0.05 at a
    /// brightest of 0.8, but 0.03 at 0.3. The walk begins one pixel out each way, so distA + distB
    /// is not zero; eight steps reach 1 + 17 = 18 pixels. Ends 2 and 6 pixels away give a shift of
    /// 0.5 - 2/8 = 0.25 pixel, while a lone dot on a flat ground gets 0.75.
    /// </summary>
    public const string Fragment = """
        #version 330
        uniform sampler2D uPicture;
        // One pixel in texture units: 1 / width, 1 / height.
        uniform vec2 uTexel;
        // Lookups along the edge each way; the walk stops earlier at the edge's end.
        uniform int uSteps;
        out vec4 fragColor;

        // Below this brightness step (or a sixteenth of the local brightest) nothing is smoothed.
        const float MinContrast = 0.03;
        const float RelativeContrast = 0.0625;
        // How much a lone odd pixel is pulled towards its neighbours, 0 .. 1.
        const float Subpixel = 0.75;

        ivec2 last;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        vec3 at(ivec2 p) { return texelFetch(uPicture, clamp(p, ivec2(0), last), 0).rgb; }

        float lumaAt(vec2 uv) { return luma(textureLod(uPicture, uv, 0.0).rgb); }

        // Walk lengths grow, so a long shallow edge is followed far at small cost.
        float stride(int i) { return i < 3 ? 1.0 : (i < 6 ? 2.0 : 4.0); }

        void main() {
            last = textureSize(uPicture, 0) - 1;
            ivec2 p = ivec2(gl_FragCoord.xy);
            vec3 centre = at(p);
            float lc = luma(centre);
            float ln = luma(at(p + ivec2(0, 1)));
            float ls = luma(at(p + ivec2(0, -1)));
            float le = luma(at(p + ivec2(1, 0)));
            float lw = luma(at(p + ivec2(-1, 0)));
            float hi = max(max(max(ln, ls), max(le, lw)), lc);
            float lo = min(min(min(ln, ls), min(le, lw)), lc);
            float range = hi - lo;
            if (range < max(MinContrast, hi * RelativeContrast)) {
                fragColor = vec4(centre, 1.0);
                return;
            }
            float lne = luma(at(p + ivec2(1, 1)));
            float lnw = luma(at(p + ivec2(-1, 1)));
            float lse = luma(at(p + ivec2(1, -1)));
            float lsw = luma(at(p + ivec2(-1, -1)));

            // An edge running along x bends the brightness sharply across y, and the other way round.
            float acrossY = 2.0 * abs(ln + ls - 2.0 * lc) + abs(lne + lse - 2.0 * le) + abs(lnw + lsw - 2.0 * lw);
            float acrossX = 2.0 * abs(le + lw - 2.0 * lc) + abs(lne + lnw - 2.0 * ln) + abs(lse + lsw - 2.0 * ls);
            bool alongX = acrossY >= acrossX;

            // The side of the pixel the edge lies on: towards the steeper neighbour.
            float lPos = alongX ? ln : le;
            float lNeg = alongX ? ls : lw;
            float gPos = abs(lPos - lc);
            float gNeg = abs(lNeg - lc);
            vec2 across = alongX ? vec2(0.0, uTexel.y) : vec2(uTexel.x, 0.0);
            vec2 along = alongX ? vec2(uTexel.x, 0.0) : vec2(0.0, uTexel.y);
            float lSide = lPos;
            float grad = gPos;
            if (gNeg > gPos) {
                across = -across;
                lSide = lNeg;
                grad = gNeg;
            }
            float edgeLuma = 0.5 * (lc + lSide);
            float stop = grad * 0.25;

            // Walk both ways along the seam between the two rows until the brightness leaves the edge's.
            vec2 uv = (vec2(p) + 0.5) * uTexel + across * 0.5;
            vec2 a = uv - along;
            vec2 b = uv + along;
            float da = lumaAt(a) - edgeLuma;
            float db = lumaAt(b) - edgeLuma;
            bool doneA = abs(da) >= stop;
            bool doneB = abs(db) >= stop;
            for (int i = 0; i < uSteps && !(doneA && doneB); i++) {
                float s = stride(i);
                if (!doneA) {
                    a -= along * s;
                    da = lumaAt(a) - edgeLuma;
                    doneA = abs(da) >= stop;
                }
                if (!doneB) {
                    b += along * s;
                    db = lumaAt(b) - edgeLuma;
                    doneB = abs(db) >= stop;
                }
            }
            float distA = alongX ? uv.x - a.x : uv.y - a.y;
            float distB = alongX ? b.x - uv.x : b.y - uv.y;
            bool nearA = distA < distB;
            float nearest = min(distA, distB);
            // Only the pixel on the side the end bends towards is shifted; its twin across the seam stays.
            bool centreBelow = lc - edgeLuma < 0.0;
            bool endBelow = (nearA ? da : db) < 0.0;
            float shift = endBelow != centreBelow ? 0.5 - nearest / (distA + distB) : 0.0;

            // A pixel unlike all its neighbours (a thin line, a spark) is blended by how much it stands out.
            float mean = (2.0 * (ln + ls + le + lw) + lne + lnw + lse + lsw) / 12.0;
            float odd = clamp(abs(mean - lc) / range, 0.0, 1.0);
            float soft = smoothstep(0.0, 1.0, odd);
            shift = max(shift, soft * soft * Subpixel);

            vec2 look = (vec2(p) + 0.5) * uTexel + across * shift;
            fragColor = vec4(textureLod(uPicture, look, 0.0).rgb, 1.0);
        }
        """;
}
