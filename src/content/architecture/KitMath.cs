namespace Sarvo.Content;

/// <summary>Small helpers the architecture kit shares: turning about the vertical, and a cheap seeded hash.</summary>
public static class KitMath
{
    /// <summary><paramref name="p"/> turned by <paramref name="yaw"/> degrees about +y (yaw 90 carries +z onto +x).</summary>
    public static Vector3 Turn(Vector3 p, float yaw)
    {
        if (yaw == 0f)
            return p;
        var r = yaw * (MathF.PI / 180f);
        var (s, c) = MathF.SinCos(r);
        return new Vector3(p.X * c + p.Z * s, p.Y, -p.X * s + p.Z * c);
    }

    /// <summary>A well-mixed number in [0, 1) from a seed and a salt, so variations repeat per building.</summary>
    public static float Hash(int seed, int salt)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B1u ^ (uint)salt * 0x85EBCA77u;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / 16777216f;
        }
    }
}
