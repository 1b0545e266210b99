/*
 * Sums octaves of Perlin noise, each sampled at coordinates scaled up by the lacunarity. Each
 * octave's weight is built from the one before, so fine detail fades where the coarser octaves are
 * weak.
 */
namespace SarvoGame.Character.CameraEffects;

/// <summary>A hybrid multifractal over 2D gradient noise; every octave has the same exponent.</summary>
public sealed class FractalNoise
{
    private readonly Perlin noise;
    private readonly float lacunarity;
    private readonly float octaves;
    private readonly int intOctaves;
    private readonly float[] exponent;

    public FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? perlin = null)
    {
        lacunarity = inLacunarity;
        octaves = inOctaves;
        intOctaves = (int)inOctaves;
        // One entry beyond the whole octaves, because the fractional remainder reads
        // exponent[intOctaves].
        exponent = new float[intOctaves + 1];
        var value = MathF.Pow(lacunarity, -inH);
        Array.Fill(exponent, value);
        noise = perlin ?? new Perlin();
    }

    public float HybridMultifractal(float x, float y, float offset)
    {
        var result = (noise.Noise(x, y) + offset) * exponent[0];
        var weight = result;
        x *= lacunarity;
        y *= lacunarity;
        for (var i = 1; i < intOctaves; i++)
        {
            // The cap at 1 stops strong octaves from amplifying later ones; negative weights pass
            // through and flip the next octave's sign.
            weight = MathF.Min(weight, 1f) * (noise.Noise(x, y) + offset) * exponent[i];
            result += weight;
            x *= lacunarity;
            y *= lacunarity;
        }
        // With 8.36 octaves, eight are summed in full and the ninth counts for 0.36, without
        // weight or offset.
        result += (octaves - intOctaves) * noise.Noise(x, y) * exponent[intOctaves];
        return result;
    }
}
