namespace Sarvo.Engine;

/// <summary>
/// Seeded noise and random numbers for synthesis: the same seed gives the same sound on every machine.
/// A value type, so a voice keeps its own stream without allocating.
/// </summary>
public struct Noise
{
    private uint state;

    // Pink noise filter state: three first-order sections summed (economy pinking filter).
    private float b0,
        b1,
        b2;
    private float brown;

    public Noise(int seed)
    {
        // Spread small seeds so neighbouring seeds do not start alike; never zero.
        var s = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        state = s == 0 ? 1u : s;
        b0 = b1 = b2 = brown = 0f;
        for (var i = 0; i < 4; i++)
            NextUInt();
    }

    public uint NextUInt()
    {
        // xorshift32
        var x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>Uniform in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform integer in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Value() * (max - min));

    /// <summary>True with probability <paramref name="p"/>.</summary>
    public bool Chance(float p) => Value() < p;

    /// <summary>Flat-spectrum noise in [-1, 1).</summary>
    public float White() => Value() * 2f - 1f;

    /// <summary>Noise falling 3 dB an octave (softer, like rain or distant surf), peak about 1.</summary>
    public float Pink()
    {
        var w = White();
        b0 = 0.99765f * b0 + w * 0.0990460f;
        b1 = 0.96300f * b1 + w * 0.2965164f;
        b2 = 0.57000f * b2 + w * 1.0526913f;
        return (b0 + b1 + b2 + w * 0.1848f) * 0.25f;
    }

    /// <summary>Noise falling 6 dB an octave (a rumble), kept near [-1, 1] by a gentle leak.</summary>
    public float Brown()
    {
        brown = (brown + White() * 0.02f) * 0.998f;
        return brown * 3.5f;
    }
}
