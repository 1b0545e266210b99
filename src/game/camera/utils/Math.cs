namespace SarvoGame.Character.Utils;

/// <summary>Spherical angles of view directions (radians) and ground-plane projection.</summary>
public static class Math
{
    private const float ShortXZ = 0.00001f;

    /// <summary>rotX = heading atan2(x, z); rotZ = elevation, positive upwards.</summary>
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ)
    {
        rotX = MathF.Atan2(dir.X, dir.Z);
        rotZ = MathF.Atan2(dir.Y, MathF.Sqrt(dir.X * dir.X + dir.Z * dir.Z));
    }

    public static void ToCartesian(float rotX, float rotZ, out Vector3 dir)
    {
        var cosZ = MathF.Cos(rotZ);
        dir = new Vector3(MathF.Sin(rotX) * cosZ, MathF.Sin(rotZ), MathF.Cos(rotX) * cosZ);
    }

    /// <summary>The unit vector of (x, 0, z); zero when that is 0.00001 long or less.</summary>
    public static Vector3 VectorXZ(Vector3 v)
    {
        var flat = new Vector3(v.X, 0f, v.Z);
        var length = flat.Length();
        return length <= ShortXZ ? Vector3.Zero : flat / length;
    }

    /// <summary>Removes roll: looks along the rotation's forward with world up.</summary>
    public static void CorrectRotationUp(ref Quaternion rot) =>
        rot = Quat.LookRotation(rot.Forward(), Vec.Up);
}
