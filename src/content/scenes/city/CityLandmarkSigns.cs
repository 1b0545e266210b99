/*
 * Walks the plan's landmarks once and adds each one's sign as coloured geometry to the caller's
 * sector batches. A landmark that some building carries gets a board above that building's top
 * tier; one without gets a post and board near its entry. Both paths end in the same board
 * routine, which stamps the icon cell by cell on the two faces.
 */
namespace Sarvo.Content;

/// <summary>
/// Signs that tell the landmarks apart from afar: the map's badge colour and icon on a board, on the roof of a
/// landmark building or on a tall pylon beside an open one (ports, yards, car parks, metro wells).
/// </summary>
public static class CityLandmarkSigns
{
    private const float Kerb = CityStreetProfile.KerbHeight;
    private const float PylonHeight = 7.5f;
    private const float PylonBoard = 3f;
    private const float BoardThickness = 0.3f;

    public static void Build(CityPlan plan, CitySectorBatches g)
    {
        foreach (var l in plan.Landmarks)
        {
            var yaw = l.FacingYaw * Mathx.Deg2Rad;
            var facing = new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw));
            var building = BuildingOf(plan, l.Id);
            if (building is not null)
            {
                var roof = building.Tiers[^1].Footprint;
                // The board is 0.6 of the roof's shorter side, held to 5–14 m: a 12 by 20 m roof
                // gives 7.2 m, while a 6 m one still gets 5 m.
                var size = Math.Clamp(MathF.Min(roof.Width, roof.Depth) * 0.6f, 5f, 14f);
                var front = Edge(roof, facing, size * 0.15f);
                var y = Kerb + building.Height + 1f;
                var m = g.At(roof);
                Board(m, l.Id, front + new Vector3(0f, y + size * 0.5f, 0f), facing, size);
                // The post starts at roof level and runs 0.1 m into the board, so no gap shows
                // between them.
                m.Box(
                    CityRect.Around(front.X, front.Z, 0.2f, 0.2f),
                    y - 1f,
                    y + 0.1f,
                    Palette.Metal,
                    Palette.Metal
                );
                continue;
            }
            // Capping the inset at a quarter of the width keeps the x range below from inverting
            // on narrow footprints, since Math.Clamp throws when min exceeds max.
            var foot = l.Footprint.Inset(MathF.Min(1f, l.Footprint.Width * 0.25f));
            var at = new Vector3(
                Math.Clamp(l.Entry.X, foot.MinX, foot.MaxX),
                0f,
                Math.Clamp(l.Entry.Z, foot.MinZ, foot.MaxZ)
            );
            var bottom = plan.IsAsphalt(at.X, at.Z) ? 0f : Kerb;
            var p = g.At(at.X, at.Z);
            p.Box(
                CityRect.Around(at.X, at.Z, 0.15f, 0.15f),
                bottom,
                bottom + PylonHeight - PylonBoard,
                Palette.Dark,
                Palette.Dark
            );
            // Centred 6 m above the base, the 3 m board spans 4.5 to 7.5 m, starting where the
            // post ends.
            Board(
                p,
                l.Id,
                at + new Vector3(0f, bottom + PylonHeight - PylonBoard * 0.5f, 0f),
                facing,
                PylonBoard
            );
        }
    }

    /// <summary>
    /// Returns the first match in plan order; null is what selects the pylon here and lets the
    /// building pass mark an open helipad.
    /// </summary>
    public static BuildingPlan? BuildingOf(CityPlan plan, Landmark id)
    {
        foreach (var b in plan.Buildings)
            if (b.Landmark == id)
                return b;
        return null;
    }

    /// <summary>The point of the rectangle's edge toward <paramref name="facing"/>, pulled in by <paramref name="inset"/>.</summary>
    private static Vector3 Edge(CityRect r, Vector3 facing, float inset)
    {
        var c = r.Center();
        var hx = r.Width * 0.5f - inset;
        var hz = r.Depth * 0.5f - inset;
        // The floor at zero stops a large inset from pushing the point past the centre to the
        // opposite side.
        return c + new Vector3(facing.X * MathF.Max(hx, 0f), 0f, facing.Z * MathF.Max(hz, 0f));
    }

    /// <summary>A square board centred at <paramref name="center"/>, its icon on both faces.</summary>
    private static void Board(CityMeshBatch m, Landmark id, Vector3 center, Vector3 facing, float size)
    {
        var badge = CityMapGlyphs.BadgeOf(id);
        var rotation = Quat.LookRotation(facing, Vec.Up);
        m.Box(
            center,
            new Vector3(size * 0.5f, size * 0.5f, BoardThickness * 0.5f),
            rotation,
            Palette.LaneMark,
            badge
        );
        var glyph = CityMapGlyphs.Of(id);
        var cell = size / 8.5f;
        foreach (var n in new[] { facing, -facing })
        {
            // Taken from each face's normal, so it reverses on the back and the icon is not
            // mirrored there.
            var right = new Vector3(-n.Z, 0f, n.X);
            var face = center + n * (BoardThickness * 0.5f + 0.03f);
            for (var row = 0; row < glyph.Length; row++)
            for (var col = 0; col < glyph[row].Length; col++)
            {
                if (glyph[row][col] != '#')
                    continue;
                // Column 3 falls on the board's centre line and row 0 is the topmost.
                var at = face + right * ((col - 3) * cell) + Vec.Up * ((3 - row) * cell - cell * 0.5f);
                m.Panel(at, n, cell * 1.02f, cell * 1.02f, Palette.LaneMark);
            }
        }
    }
}
