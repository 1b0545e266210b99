/*
 * Stores a box as centre and half size, so Contains and Intersects only compare centre distances
 * with extents on three axes, and touching counts. The constructor takes a full size and halves
 * it; Min, Max and Size are derived on read. Both Encapsulate overloads grow the box through its
 * corners and rebuild it with FromMinMax.
 */
namespace Sarvo.Engine;

/// <summary>An axis-aligned box in metres, by centre and half size.</summary>
public struct Bounds
{
    public Vector3 Center;
    public Vector3 Extents;

    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        Extents = size * 0.5f;
    }

    public readonly Vector3 Size => Extents * 2f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>
    /// A default box is a point at the origin, so growing one from default keeps the origin inside;
    /// seed it with the first point.
    /// </summary>
    public void Encapsulate(Vector3 point) =>
        this = FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other)
    {
        Encapsulate(other.Min);
        Encapsulate(other.Max);
    }

    public readonly bool Contains(Vector3 p) =>
        MathF.Abs(p.X - Center.X) <= Extents.X
        && MathF.Abs(p.Y - Center.Y) <= Extents.Y
        && MathF.Abs(p.Z - Center.Z) <= Extents.Z;

    public readonly bool Intersects(Bounds o) =>
        MathF.Abs(o.Center.X - Center.X) <= o.Extents.X + Extents.X
        && MathF.Abs(o.Center.Y - Center.Y) <= o.Extents.Y + Extents.Y
        && MathF.Abs(o.Center.Z - Center.Z) <= o.Extents.Z + Extents.Z;

    /// <summary>The world box around this box carried by <paramref name="m"/> (row vectors).</summary>
    public readonly Bounds Transformed(in Matrix4x4 m)
    {
        var c = Vector3.Transform(Center, m);
        // Absolute matrix entries give the farthest reach of the corners without transforming
        // them: extents of 1 yawed 45 degrees become about 1.414 in X and Z.
        var e = new Vector3(
            MathF.Abs(m.M11) * Extents.X + MathF.Abs(m.M21) * Extents.Y + MathF.Abs(m.M31) * Extents.Z,
            MathF.Abs(m.M12) * Extents.X + MathF.Abs(m.M22) * Extents.Y + MathF.Abs(m.M32) * Extents.Z,
            MathF.Abs(m.M13) * Extents.X + MathF.Abs(m.M23) * Extents.Y + MathF.Abs(m.M33) * Extents.Z
        );
        return new Bounds { Center = c, Extents = e };
    }

    /// <summary>The point of the box nearest to <paramref name="p"/> (p itself when inside).</summary>
    public readonly Vector3 ClosestPoint(Vector3 p) => Vector3.Clamp(p, Min, Max);
}
