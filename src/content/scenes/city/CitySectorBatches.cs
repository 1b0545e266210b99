namespace Sarvo.Content;

/// <summary>
/// One <see cref="CityMeshBatch"/> per 100 m sector of the net. Geometry goes to the sector holding its centre
/// (points off the net go to the nearest sector), and wide flat surfaces are cut along sector lines first, so each
/// sector's mesh stays within its square and is culled with it.
/// </summary>
public sealed class CitySectorBatches
{
    private const int Count = CityPlan.SectorLines * CityPlan.SectorLines;

    private readonly CityMeshBatch[] batches = new CityMeshBatch[Count];

    public CitySectorBatches()
    {
        for (var i = 0; i < Count; i++)
            batches[i] = new CityMeshBatch();
    }

    public CityMeshBatch this[int sector] => batches[sector];

    public int Triangles
    {
        get
        {
            var n = 0;
            foreach (var b in batches)
                n += b.Triangles;
            return n;
        }
    }

    /// <summary>The sector of a point, clamped onto the net.</summary>
    public static int SectorAt(float x, float z)
    {
        var col = Math.Clamp(
            (int)MathF.Floor((x + CityPlan.Half) / CityPlan.SectorSize),
            0,
            CityPlan.SectorLines - 1
        );
        var row = Math.Clamp(
            (int)MathF.Floor((z + CityPlan.Half) / CityPlan.SectorSize),
            0,
            CityPlan.SectorLines - 1
        );
        return col + row * CityPlan.SectorLines;
    }

    public CityMeshBatch At(float x, float z) => batches[SectorAt(x, z)];

    public CityMeshBatch At(CityRect r) => At(r.CenterX, r.CenterZ);

    /// <summary>A flat top, cut along the sector lines.</summary>
    public void Top(CityRect r, float y, Color color, int slot = CityMeshBatch.Matte)
    {
        foreach (var piece in Split(r))
            At(piece).Top(piece, y, color, slot);
    }

    /// <summary>
    /// A flat patch of an atlas surface band (asphalt, paving) at height <paramref name="y"/>, cut along the sector
    /// lines, into strips no wider than the band across and into lengths of <paramref name="segment"/> m. The pattern
    /// is laid in world coordinates, so neighbouring patches join without a seam; <paramref name="scale"/> grows it
    /// (2 gives slabs twice the size). <paramref name="shade"/> gives the tint at each corner, so tones can drift.
    /// </summary>
    public void Surface(
        CityRect r,
        float y,
        FacadeBand band,
        bool alongX,
        Func<float, float, Color> shade,
        float scale = 1f,
        float segment = 16f
    )
    {
        var across = FacadeAtlas.SurfaceAcross * scale;
        var along = FacadeAtlas.SurfaceAlong * scale;
        foreach (var piece in Split(r))
        {
            var m = At(piece);
            var a0 = alongX ? piece.MinX : piece.MinZ;
            var a1 = alongX ? piece.MaxX : piece.MaxZ;
            var c0 = alongX ? piece.MinZ : piece.MinX;
            var c1 = alongX ? piece.MaxZ : piece.MaxX;
            for (var c = c0; c < c1 - 1e-3f; )
            {
                var strip = MathF.Floor(c / across + 1e-4f) * across;
                var cEnd = MathF.Min(c1, strip + across);
                var v0 = FacadeAtlas.V(band, (c - strip) / across);
                var v1 = FacadeAtlas.V(band, (cEnd - strip) / across);
                for (var a = a0; a < a1 - 1e-3f; )
                {
                    var aEnd = MathF.Min(a1, (MathF.Floor(a / segment + 1e-4f) + 1f) * segment);
                    Vector3 P(float al, float ac) => alongX ? new(al, y, ac) : new(ac, y, al);
                    Color S(float al, float ac) => alongX ? shade(al, ac) : shade(ac, al);
                    m.Quad(
                        P(a, c),
                        P(aEnd, c),
                        P(aEnd, cEnd),
                        P(a, cEnd),
                        Vec.Up,
                        S(a, c),
                        S(aEnd, c),
                        S(aEnd, cEnd),
                        S(a, cEnd),
                        new Vector2(a / along, v0),
                        new Vector2(aEnd / along, v0),
                        new Vector2(aEnd / along, v1),
                        new Vector2(a / along, v1)
                    );
                    a = aEnd;
                }
                c = cEnd;
            }
        }
    }

    /// <summary>A box whose top is cut along the sector lines; its sides go with its centre.</summary>
    public void Box(CityRect r, float bottom, float top, Color topColor, Color sideColor)
    {
        Top(r, top, topColor);
        At(r).Sides(r, bottom, top, sideColor);
    }

    /// <summary>The pieces of a rectangle inside each sector square it covers.</summary>
    public static IEnumerable<CityRect> Split(CityRect r)
    {
        const float s = CityPlan.SectorSize;
        const float h = CityPlan.Half;
        const int last = CityPlan.SectorLines - 1;
        var x0 = Math.Clamp((int)MathF.Floor((r.MinX + h) / s), 0, last);
        var x1 = Math.Clamp((int)MathF.Floor((r.MaxX + h) / s), 0, last);
        var z0 = Math.Clamp((int)MathF.Floor((r.MinZ + h) / s), 0, last);
        var z1 = Math.Clamp((int)MathF.Floor((r.MaxZ + h) / s), 0, last);
        for (var cx = x0; cx <= x1; cx++)
        for (var cz = z0; cz <= z1; cz++)
        {
            // Border cells reach out to infinity, so nothing is cut needlessly out at sea.
            var cell = new CityRect(
                cx == 0 ? float.NegativeInfinity : cx * s - h,
                cz == 0 ? float.NegativeInfinity : cz * s - h,
                cx == last ? float.PositiveInfinity : (cx + 1) * s - h,
                cz == last ? float.PositiveInfinity : (cz + 1) * s - h
            );
            var piece = r.Intersect(cell);
            if (piece.Width > 1e-3f && piece.Depth > 1e-3f)
                yield return piece;
        }
    }

    /// <summary>
    /// One object per non-empty sector, named <paramref name="prefix"/>_col_row, drawing its mesh with the shared
    /// materials; flat ground that only receives shadows need not be drawn into the sun's shadow map.
    /// </summary>
    public void Emit(
        SceneObject parent,
        Material[] materials,
        string prefix = "Ground",
        bool castShadows = true
    )
    {
        for (var i = 0; i < Count; i++)
        {
            if (batches[i].IsEmpty)
                continue;
            var name = prefix + "_" + (i % CityPlan.SectorLines) + "_" + (i / CityPlan.SectorLines);
            var obj = new SceneObject(name, parent);
            var r = obj.AddComponent<MeshRenderer>();
            r.Mesh = batches[i].Build(name);
            r.Materials = materials;
            r.CastShadows = castShadows;
        }
    }
}
