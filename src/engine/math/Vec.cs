namespace Sarvo.Engine;

/// <summary>Vector helpers the numerics library lacks.</summary>
public static class Vec
{
    public static readonly Vector3 Forward = new(0f, 0f, 1f);
    public static readonly Vector3 Back = new(0f, 0f, -1f);
    public static readonly Vector3 Up = new(0f, 1f, 0f);
    public static readonly Vector3 Down = new(0f, -1f, 0f);
    public static readonly Vector3 Right = new(1f, 0f, 0f);
    public static readonly Vector3 Left = new(-1f, 0f, 0f);

    /// <summary>Unit vector, or zero for a vector shorter than 1e-5.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        var len = v.Length();
        return len < Mathx.NormalizeEpsilon ? Vector3.Zero : v / len;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        var len = v.Length();
        return len < Mathx.NormalizeEpsilon ? Vector2.Zero : v / len;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        var sq = v.LengthSquared();
        return sq > max * max ? v / MathF.Sqrt(sq) * max : v;
    }

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        var sq = onNormal.LengthSquared();
        return sq < 1e-15f ? Vector3.Zero : onNormal * (Vector3.Dot(v, onNormal) / sq);
    }

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);

    /// <summary>Unsigned angle in degrees; 0 when either vector is zero. Exact for small angles.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-30f || to.LengthSquared() < 1e-30f)
            return 0f;
        // atan2 of sine and cosine parts keeps precision near 0 and 180 degrees, where acos would not.
        return MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Mathx.Rad2Deg;
    }

    /// <summary>Angle in degrees about <paramref name="axis"/>; about +y, a turn to the right is positive.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        var angle = Angle(from, to);
        var sign = MathF.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
        return sign < 0f ? -angle : angle;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var len = d.Length();
        return len <= maxDelta || len == 0f ? target : current + d / len * maxDelta;
    }

    public static Vector3 Flat(this Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>Heading of a direction in degrees: atan2(x, z), positive to the right.</summary>
    public static float Yaw(this Vector3 v) => MathF.Atan2(v.X, v.Z) * Mathx.Rad2Deg;

    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

    public static bool IsFinite(this Vector3 v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
