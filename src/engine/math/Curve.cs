namespace Sarvo.Engine;

/// <summary>One key of a <see cref="Curve"/>: time, value and the slopes into and out of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>A cubic Hermite curve over keys sorted by time; clamps outside the first and last key.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params CurveKey[] keys)
    {
        this.keys = (CurveKey[])keys.Clone();
        Array.Sort(this.keys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>A straight line from (t0, v0) to (t1, v1).</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    public static Curve Constant(float value) => new(new CurveKey(0f, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (time <= keys[0].Time)
            return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time)
            return last.Value;
        var i = 1;
        while (keys[i].Time < time)
            i++;
        var a = keys[i - 1];
        var b = keys[i];
        var dt = b.Time - a.Time;
        if (dt <= 0f)
            return b.Value;
        var t = (time - a.Time) / dt;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = 2f * t3 - 3f * t2 + 1f;
        var h10 = t3 - 2f * t2 + t;
        var h01 = -2f * t3 + 3f * t2;
        var h11 = t3 - t2;
        return h00 * a.Value + h10 * dt * a.OutTangent + h01 * b.Value + h11 * dt * b.InTangent;
    }
}
