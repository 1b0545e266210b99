/*
 * Plane geometry for the city plan, done on immutable values: insetting, clipping and cutting
 * return new rectangles. Corners are never sorted or checked, so an operation can yield an
 * inverted rectangle, which IsEmpty reports. Subtract feeds the pieces left by one hole into
 * SubtractOne for the next.
 */
namespace Sarvo.Content;

/// <summary>An axis-aligned rectangle on the ground plane (x east, z north), in metres.</summary>
public readonly record struct CityRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;

    public float Depth => MaxZ - MinZ;

    public float CenterX => (MinX + MaxX) * 0.5f;

    public float CenterZ => (MinZ + MaxZ) * 0.5f;

    public bool IsEmpty => MaxX <= MinX || MaxZ <= MinZ;

    public Vector3 Center(float y = 0f) => new(CenterX, y, CenterZ);

    public static CityRect Around(float x, float z, float halfX, float halfZ) =>
        new(x - halfX, z - halfZ, x + halfX, z + halfZ);

    /// <summary>
    /// Edges count as inside, so neighbours both contain a point on their shared edge; a negative
    /// margin, as BuildingAt passes, excludes it.
    /// </summary>
    public bool Contains(float x, float z, float margin = 0f) =>
        x >= MinX - margin && x <= MaxX + margin && z >= MinZ - margin && z <= MaxZ + margin;

    public bool Contains(Vector3 p, float margin = 0f) => Contains(p.X, p.Z, margin);

    /// <summary>True when the interiors share some area (touching edges do not count).</summary>
    public bool Overlaps(CityRect o) => MinX < o.MaxX && o.MinX < MaxX && MinZ < o.MaxZ && o.MinZ < MaxZ;

    /// <summary>
    /// Negative amounts grow the rectangle, as MedianKerb does. Nothing is clamped: insetting a 4 m
    /// width by 3 on both sides gives -2.
    /// </summary>
    public CityRect Inset(float west, float east, float south, float north) =>
        new(MinX + west, MinZ + south, MaxX - east, MaxZ - north);

    public CityRect Inset(float all) => Inset(all, all, all, all);

    /// <summary>
    /// Disjoint inputs give an inverted result: x spans 0..2 and 5..8 yield 5..2.
    /// </summary>
    public CityRect Intersect(CityRect o) =>
        new(
            MathF.Max(MinX, o.MinX),
            MathF.Max(MinZ, o.MinZ),
            MathF.Min(MaxX, o.MaxX),
            MathF.Min(MaxZ, o.MaxZ)
        );

    /// <summary>Distance from a point to the rectangle, 0 inside.</summary>
    public float DistanceTo(float x, float z)
    {
        var dx = MathF.Max(MathF.Max(MinX - x, 0f), x - MaxX);
        var dz = MathF.Max(MathF.Max(MinZ - z, 0f), z - MaxZ);
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>Adds the pieces of this rectangle that lie outside every hole (a plain cut, up to four pieces a hole).</summary>
    public void Subtract(IReadOnlyList<CityRect> holes, List<CityRect> into)
    {
        var pieces = new List<CityRect> { this };
        foreach (var hole in holes)
        {
            var next = new List<CityRect>();
            foreach (var p in pieces)
                p.SubtractOne(hole, next);
            pieces = next;
        }
        // Appends without clearing, so a caller reusing the list must empty it first, as Solids
        // does.
        into.AddRange(pieces);
    }

    private void SubtractOne(CityRect hole, List<CityRect> into)
    {
        if (!Overlaps(hole))
        {
            into.Add(this);
            return;
        }
        var cut = Intersect(hole);
        // Full-width strips south and north, then west and east only over the cut's depth, so
        // pieces never overlap: a 2 x 2 hole centred in 10 x 10 leaves two 10 x 4 and two 4 x 2.
        Keep(new CityRect(MinX, MinZ, MaxX, cut.MinZ));
        Keep(new CityRect(MinX, cut.MaxZ, MaxX, MaxZ));
        Keep(new CityRect(MinX, cut.MinZ, cut.MinX, cut.MaxZ));
        Keep(new CityRect(cut.MaxX, cut.MinZ, MaxX, cut.MaxZ));

        void Keep(CityRect r)
        {
            // Drops slivers up to 1 mm and the empty strips where the hole reaches this
            // rectangle's edge.
            if (r.Width > 1e-3f && r.Depth > 1e-3f)
                into.Add(r);
        }
    }
}
