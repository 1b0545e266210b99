namespace Sarvo.Engine;

/// <summary>
/// A small seeded generator (xorshift128+), so that a seed plus inputs repeats a run.
/// <see cref="Shared"/> is reseeded by the application at start.
/// </summary>
public sealed class Rng
{
    private ulong s0;
    private ulong s1;

    public Rng(int seed) => Reseed(seed);

    /// <summary>The generator every rule draws from.</summary>
    public static Rng Shared { get; private set; } = new(1);

    static Rng() => Statics.Resetting += () => Shared = new Rng(1);

    public static void SeedShared(int seed) => Shared = new Rng(seed);

    public void Reseed(int seed)
    {
        // splitmix64 spreads a small seed over both words.
        var z = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        s0 = Mix(ref z);
        s1 = Mix(ref z);
        if (s0 == 0 && s1 == 0)
            s1 = 1;
    }

    private static ulong Mix(ref ulong z)
    {
        z += 0x9E3779B97F4A7C15UL;
        var x = z;
        x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9UL;
        x = (x ^ (x >> 27)) * 0x94D049BB133111EBUL;
        return x ^ (x >> 31);
    }

    public ulong NextULong()
    {
        var x = s0;
        var y = s1;
        s0 = y;
        x ^= x << 23;
        s1 = x ^ y ^ (x >> 17) ^ (y >> 26);
        return s1 + y;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextULong() >> 40) * (1f / (1 << 24));

    /// <summary>Uniform in [min, max).</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Uniform integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextULong() % (ulong)(max - min));

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f)
                return v;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f)
                return v;
        }
    }
}
