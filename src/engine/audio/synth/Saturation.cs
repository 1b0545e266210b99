namespace Sarvo.Engine;

/// <summary>Memoryless curves that round off peaks: warmth on a bass, glue on a mix, never a hard clip.</summary>
public static class Saturation
{
    /// <summary>A smooth curve close to tanh: linear near 0, reaching ±1 at ±3 and flat beyond.</summary>
    public static float Soft(float x)
    {
        if (x <= -3f)
            return -1f;
        if (x >= 3f)
            return 1f;
        var x2 = x * x;
        return x * (27f + x2) / (27f + 9f * x2);
    }

    /// <summary>Drives <paramref name="x"/> by <paramref name="drive"/> (1 is clean) into <see cref="Soft"/>, keeping quiet levels about the same.</summary>
    public static float Drive(float x, float drive) =>
        drive <= 1f ? Soft(x) : Soft(x * drive) / Soft(drive) * 0.999f;
}
