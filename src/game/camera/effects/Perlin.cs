/*
 * Gives each point of an integer grid a pseudo-random unit gradient and blends the four around a
 * sample. The constructor fills the gradients and a shuffled index table; Noise finds the cell
 * with Setup, hashes its corners through the table and interpolates their Dot values. The tables
 * do not change after construction, and the pattern repeats every 256 units on each axis. At
 * whole-number coordinates the result is 0.
 */
namespace SarvoGame.Character.CameraEffects;

/// <summary>Classic two-dimensional gradient noise over a shuffled lattice of 256 entries.</summary>
public sealed class Perlin
{
    private const int B = 256;
    private const int BM = 255;
    private const int N = 4096;

    private readonly int[] p = new int[B + B + 2];
    private readonly float[,] g2 = new float[B + B + 2, 2];

    /// <summary>Seeded from the clock, so the noise differs from run to run; a seed gives a repeatable one.</summary>
    public Perlin(int? seed = null)
    {
        var random = new Random(seed ?? Environment.TickCount);
        for (var i = 0; i < B; i++)
        {
            p[i] = i;
            var x = (random.Next(B + B) - B) / (float)B;
            var y = (random.Next(B + B) - B) / (float)B;
            var length = MathF.Sqrt(x * x + y * y);
            // Both components can be drawn as 0; that gradient stays zero instead of dividing by
            // 0.
            if (length > 0f)
            {
                x /= length;
                y /= length;
            }
            g2[i, 0] = x;
            g2[i, 1] = y;
        }
        for (var i = B - 1; i > 0; i--)
        {
            var j = random.Next(B);
            (p[i], p[j]) = (p[j], p[i]);
        }
        // Repeats the start of both tables past 256, so the sum p[bx] + by, at most 510, indexes p
        // without wrapping.
        for (var i = 0; i < B + 2; i++)
        {
            p[B + i] = p[i];
            g2[B + i, 0] = g2[i, 0];
            g2[B + i, 1] = g2[i, 1];
        }
    }

    public float Noise(float x, float y)
    {
        Setup(x, out var bx0, out var bx1, out var rx0, out var rx1);
        Setup(y, out var by0, out var by1, out var ry0, out var ry1);
        var i = p[bx0];
        var j = p[bx1];
        var b00 = p[i + by0];
        var b10 = p[j + by0];
        var b01 = p[i + by1];
        var b11 = p[j + by1];
        var sx = SCurve(rx0);
        var sy = SCurve(ry0);
        var a = Lerp(sx, Dot(b00, rx0, ry0), Dot(b10, rx1, ry0));
        var b = Lerp(sx, Dot(b01, rx0, ry1), Dot(b11, rx1, ry1));
        return Lerp(sy, a, b);
    }

    private float Dot(int index, float rx, float ry) => rx * g2[index, 0] + ry * g2[index, 1];

    private static void Setup(float value, out int b0, out int b1, out float r0, out float r1)
    {
        // The shift keeps t positive for values above -4096, where the cast rounds down as the
        // cell lookup needs. For 15.73, t is 4111.73, whole is 4111, b0 is 15, b1 is 16, r0 is
        // 0.73 and r1 is -0.27.
        var t = value + N;
        var whole = (int)t;
        b0 = whole & BM;
        b1 = (b0 + 1) & BM;
        r0 = t - whole;
        r1 = r0 - 1f;
    }

    /// <summary>
    /// The slope is 0 at both 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float SCurve(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float t, float a, float b) => a + t * (b - a);
}
