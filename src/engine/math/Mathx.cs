/*
 * Stateless scalar maths for interpolation, wrapping, stepping and damping. The angle methods
 * build on Repeat: DeltaAngle wraps a difference to the short way round, and the Angle variants
 * feed current plus that difference to the plain versions. Their results are therefore not wrapped
 * and can leave [0, 360). The SmoothDamp methods keep their state in the caller's velocity, which
 * must be passed back on the next call.
 */
namespace Sarvo.Engine;

/// <summary>Scalar helpers in single precision. Angles are in degrees unless named otherwise.</summary>
public static class Mathx
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Vectors shorter than this normalise to zero.</summary>
    public const float NormalizeEpsilon = 1e-5f;

    /// <summary>
    /// NaN fails both comparisons and comes back unchanged.
    /// </summary>
    public static float Clamp(float v, float min, float max) =>
        v < min ? min
        : v > max ? max
        : v;

    public static int Clamp(int v, int min, int max) =>
        v < min ? min
        : v > max ? max
        : v;

    public static float Clamp01(float v) =>
        v < 0f ? 0f
        : v > 1f ? 1f
        : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Also works with a above b: InverseLerp(10, 0, 7.5) is -2.5 / -10 = 0.25. Equal ends give 0
    /// instead of dividing by zero.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));

    /// <summary>
    /// Lands exactly on the target once within maxDelta. A negative maxDelta moves away from the
    /// target.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Wraps <paramref name="v"/> into [0, length).</summary>
    public static float Repeat(float v, float length)
    {
        // Floor rounds towards negative infinity, so negative input wraps upwards: Repeat(-30,
        // 360) is -30 + 360 = 330.
        var r = v - MathF.Floor(v / length) * length;
        // A tiny negative v can round up to length itself, which the half-open range excludes.
        return r >= length ? 0f : r;
    }

    public static float PingPong(float v, float length)
    {
        // One full cycle is there and back, twice the length: PingPong(7, 5) gives 5 - |7 - 5| =
        // 3.
        var r = Repeat(v, length * 2f);
        return length - MathF.Abs(r - length);
    }

    /// <summary>Shortest signed difference from <paramref name="current"/> to <paramref name="target"/>, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10 the raw -340 wraps to 20; from 10 to 350, 340 exceeds 180 and becomes
        // -20.
        var d = Repeat(target - current, 360f);
        return d > 180f ? d - 360f : d;
    }

    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    /// <summary>
    /// Arrival returns current plus the difference, not target itself: from 350 towards 10 with
    /// maxDelta 30 gives 370.
    /// </summary>
    public static float MoveTowardsAngle(float current, float target, float maxDelta) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxDelta);

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = t * t * (3f - 2f * t);
        return from + (to - from) * t;
    }

    /// <summary>
    /// The tolerance is relative above magnitude 1 (about 0.001 at 1000) and a fixed 1e-6 below it.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    /// <summary>
    /// Critically damped approach of <paramref name="target"/> that never overshoots it.
    /// A time step of 0 changes nothing.
    /// </summary>
    public static float SmoothDamp(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        if (deltaTime <= 0f)
            return current;
        // Keeps omega finite when smoothTime is zero or negative.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Rational approximation of e^-x that stays between 0 and 1 for positive x; at x = 1 it
        // gives 1 / 2.715, about 0.368.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var originalTarget = target;
        var maxChange = maxSpeed * smoothTime;
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Past the target, or away from it when starting on it: land on it and stop.
        var before = originalTarget - current;
        var after = result - originalTarget;
        if (
            before > 0f ? after > 0f
            : before < 0f ? after < 0f
            : after != 0f
        )
        {
            result = originalTarget;
            velocity = 0f;
        }
        return result;
    }

    /// <summary>Vector form of <see cref="SmoothDamp(float,float,ref float,float,float,float)"/>; never overshoots.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        if (deltaTime <= 0f)
            return current;
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var originalTarget = target;
        var maxChange = maxSpeed * smoothTime;
        var sq = change.LengthSquared();
        // Limits the length rather than each component, so the direction is kept. With the default
        // infinite maxSpeed this never triggers.
        if (sq > maxChange * maxChange)
            change = change / MathF.Sqrt(sq) * maxChange;
        target = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Past the target, or away from it when starting on it: land on it and stop.
        var before = originalTarget - current;
        var after = result - originalTarget;
        // A positive dot product means the result lies beyond the target along the approach
        // direction; purely sideways offset does not count.
        var overshoot = before == Vector3.Zero ? after != Vector3.Zero : Vector3.Dot(before, after) > 0f;
        if (overshoot)
        {
            result = originalTarget;
            velocity = Vector3.Zero;
        }
        return result;
    }

    /// <summary>
    /// Damps towards the nearest equivalent of target, so 350 to 10 runs up to 370 rather than back
    /// through 180.
    /// </summary>
    public static float SmoothDampAngle(
        float current,
        float target,
        ref float velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    ) =>
        SmoothDamp(
            current,
            current + DeltaAngle(current, target),
            ref velocity,
            smoothTime,
            deltaTime,
            maxSpeed
        );
}
