namespace Sarvo.Engine;

/// <summary>
/// Rotation helpers. Euler angles are degrees, applied z, then x, then y; positive yaw turns right and
/// positive pitch dips the nose. Read-back angles lie in [0, 360).
/// </summary>
public static class Quat
{
    /// <summary>Rotation from Euler angles (x pitch, y yaw, z roll) in degrees.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathx.Deg2Rad, x * Mathx.Deg2Rad, z * Mathx.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        q = q.SafeNormalize();
        var forward = Vector3.Transform(Vec.Forward, q);
        var flat = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        // atan2 keeps the pitch precise near the poles, where asin would not.
        var pitch = MathF.Atan2(-forward.Y, flat);
        float yaw;
        if (flat > GimbalFlat)
            yaw = MathF.Atan2(forward.X, forward.Z);
        else
        {
            // Looking straight up or down: roll and yaw share an axis, so read the heading off the right axis.
            var right = Vector3.Transform(Vec.Right, q);
            yaw = MathF.Atan2(-right.Z, right.X);
        }
        // Roll is what is left once yaw and pitch are undone, so any error in the yaw near the poles is absorbed.
        var rest = Quaternion.Conjugate(Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f)) * q;
        var roll = 2f * MathF.Atan2(rest.Z, rest.W);
        return new Vector3(
            Wrap(pitch * Mathx.Rad2Deg),
            Wrap(yaw * Mathx.Rad2Deg),
            Wrap(roll * Mathx.Rad2Deg)
        );
    }

    /// <summary>Horizontal length of the forward axis below which the heading is taken from the right axis.</summary>
    private const float GimbalFlat = 1e-6f;

    /// <summary>The unit quaternion, or identity for one too short to normalise (such as default).</summary>
    public static Quaternion SafeNormalize(this Quaternion q)
    {
        var sq = q.LengthSquared();
        if (!(sq > 1e-12f) || !float.IsFinite(sq))
            return Quaternion.Identity;
        return Quaternion.Multiply(q, 1f / MathF.Sqrt(sq));
    }

    private static float Wrap(float degrees)
    {
        var r = Mathx.Repeat(degrees, 360f);
        return r >= 359.9999f && r < 360f ? 0f : r;
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var n = axis.Normalized();
        return n == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(n, degrees * Mathx.Deg2Rad);
    }

    /// <summary>Rotation whose +z looks along <paramref name="forward"/>; zero forward gives no rotation.</summary>
    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vec.Up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            // Up parallel to forward: pick any perpendicular right.
            x = Vector3.Cross(MathF.Abs(z.X) < 0.9f ? Vec.Right : Vec.Forward, z).Normalized();
            x = Vector3.Cross(x, z).Normalized();
            if (Vector3.Dot(x, Vec.Right) < 0f)
                x = -x;
        }
        var y = Vector3.Cross(z, x);
        var m = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    /// <summary>The shortest rotation taking <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = from.Normalized();
        var b = to.Normalized();
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Quaternion.Identity;
        var dot = Vector3.Dot(a, b);
        // The half-way form below is exact for small angles; only the reverse case needs an axis of its own.
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vec.Right, a);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(Vec.Up, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(c, 1f + dot));
    }

    /// <summary>Angle between two rotations in degrees; exact for small angles.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var d = Quaternion.Conjugate(a.SafeNormalize()) * b.SafeNormalize();
        var v = new Vector3(d.X, d.Y, d.Z).Length();
        // atan2 keeps precision near zero where acos(w) would not.
        return 2f * MathF.Atan2(v, MathF.Abs(d.W)) * Mathx.Rad2Deg;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    public static Quaternion SlerpClamped(Quaternion a, Quaternion b, float t) =>
        Quaternion.Slerp(a, b, Mathx.Clamp01(t));

    public static Vector3 Forward(this Quaternion q) => Vector3.Transform(Vec.Forward, q);

    public static Vector3 Up(this Quaternion q) => Vector3.Transform(Vec.Up, q);

    public static Vector3 Right(this Quaternion q) => Vector3.Transform(Vec.Right, q);

    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);

    public static Quaternion Inverse(this Quaternion q) => Quaternion.Inverse(q);
}
