namespace Sarvo.Content;

/// <summary>
/// One static collider per plan solid. Axis-aligned solids are boxes on a per-sector object ("Solids_col_row");
/// tilted ones (ramps, beaches) get an object of their own below it; solids wider than a sector (land slabs, the
/// boundary walls that keep the hero in) sit on "Solids_wide". Water is a trigger on the water layer, one object
/// per volume with its origin at the surface, under "Water_col_row". Buildings stand on the complex static layer
/// under "Buildings_col_row", walls, fences and railings on the simple static layer under "Walls_col_row", so a
/// vehicle that hits them takes damage; ground, paving, kerbs and slopes stay on the default layer. The sea, which the plan gives as one volume under the whole net, is laid as one volume per
/// sea-bed cell, from the bed to the surface, so it never overlaps the land (a trigger is tested against everything
/// it overlaps, every step).
/// </summary>
public static class CityColliders
{
    /// <summary>Water volumes stop this far short of their neighbours, m, so touching faces make no trigger pairs.</summary>
    private const float WaterGap = 0.01f;

    public static int Build(CityPlan plan, SceneObject parent)
    {
        var sectors = new SceneObject[CityPlan.SectorLines * CityPlan.SectorLines];
        var waters = new SceneObject[sectors.Length];
        var buildings = new SceneObject[sectors.Length];
        var walls = new SceneObject[sectors.Length];
        var wide = new SceneObject("Solids_wide", parent);
        var wideWalls = new SceneObject("Walls_wide", parent) { Layer = VehicleLayers.SimpleStaticObject };
        var count = 0;
        foreach (var s in plan.Solids())
        {
            count++;
            if (s.Kind == CitySolidKind.Water)
            {
                if (IsSea(s))
                {
                    foreach (var c in SeaVolumes(plan))
                        AddWater(
                            parent,
                            waters,
                            CitySolid.Block(CitySolidKind.Water, c.Area, c.BedY, CityPlan.SeaLevel)
                        );
                    // Over beaches and slipways, where the slope runs down under the surface.
                    foreach (var r in plan.Ramps)
                        if (r.Kind != CityRampKind.Ramp && r.LowY < CityPlan.SeaLevel)
                            AddWater(
                                parent,
                                waters,
                                CitySolid.Block(
                                    CitySolidKind.Water,
                                    r.Area,
                                    r.LowY - CityPlan.SlopeThickness,
                                    CityPlan.SeaLevel
                                )
                            );
                }
                else
                    AddWater(parent, waters, s);
                continue;
            }
            var layer = LayerOf(s.Kind);
            var host =
                IsWide(s) ? (layer == Layers.Default ? wide : wideWalls)
                : layer == VehicleLayers.ComplexStaticObject
                    ? Sector(parent, buildings, s.Center, "Buildings_", layer)
                : layer == VehicleLayers.SimpleStaticObject ? Sector(parent, walls, s.Center, "Walls_", layer)
                : Sector(parent, sectors, s.Center, "Solids_");
            if (s.Rotation != Quaternion.Identity)
            {
                var tilted = new SceneObject(s.Kind.ToString(), host)
                {
                    Layer = host.Layer,
                    LocalPosition = s.Center,
                    LocalRotation = s.Rotation,
                };
                tilted.Add(
                    new BoxCollider
                    {
                        Size = s.HalfExtents * 2f,
                        Material = s.Kind is CitySolidKind.Stair ? StairSlope : null,
                    }
                );
            }
            else
                host.Add(new BoxCollider { Center = s.Center, Size = s.HalfExtents * 2f });
        }
        return count;
    }

    /// <summary>
    /// The slope over the metro steps grips less than the paving: a runner's feet meet it at a steep angle at its
    /// foot, and full friction there would check them.
    /// </summary>
    private static readonly PhysicsMaterial StairSlope = new("Stair slope", friction: 0f);

    /// <summary>Depth two sea cells may differ by and still share one water volume, m.</summary>
    private const float MergeDepth = 0.75f;

    /// <summary>
    /// The sea-bed cells merged into fewer, larger water volumes: cells of one span along x in neighbouring rows and
    /// of nearly one depth join, and the volume stands on the shallowest of them.
    /// </summary>
    public static List<CitySeaCell> SeaVolumes(CityPlan plan)
    {
        var open = new Dictionary<(float, float), int>();
        var list = new List<CitySeaCell>();
        var cells = new List<CitySeaCell>(plan.SeaBed);
        cells.Sort(
            (a, b) =>
                a.Area.MinZ != b.Area.MinZ
                    ? a.Area.MinZ.CompareTo(b.Area.MinZ)
                    : a.Area.MinX.CompareTo(b.Area.MinX)
        );
        foreach (var c in cells)
        {
            var key = (c.Area.MinX, c.Area.MaxX);
            if (open.TryGetValue(key, out var i))
            {
                var v = list[i];
                if (MathF.Abs(v.Area.MaxZ - c.Area.MinZ) < 1e-3f && MathF.Abs(v.BedY - c.BedY) <= MergeDepth)
                {
                    list[i] = new CitySeaCell(v.Area with { MaxZ = c.Area.MaxZ }, MathF.Max(v.BedY, c.BedY));
                    continue;
                }
            }
            open[key] = list.Count;
            list.Add(c);
        }
        return list;
    }

    /// <summary>How many water triggers the city has: the pond, the sea volumes and one over each wet slope.</summary>
    public static int WaterVolumes(CityPlan plan)
    {
        var n = 1 + SeaVolumes(plan).Count;
        foreach (var r in plan.Ramps)
            if (r.Kind != CityRampKind.Ramp && r.LowY < CityPlan.SeaLevel)
                n++;
        return n;
    }

    /// <summary>The plan's one sea volume: water under the whole net.</summary>
    public static bool IsSea(CitySolid s) =>
        s.Kind == CitySolidKind.Water && s.HalfExtents.X >= CityPlan.Half;

    private static bool IsWide(CitySolid s) =>
        s.HalfExtents.X > CityPlan.SectorSize * 0.5f || s.HalfExtents.Z > CityPlan.SectorSize * 0.5f;

    private static void AddWater(SceneObject parent, SceneObject[] waters, CitySolid s)
    {
        var host = Sector(parent, waters, s.Center, "Water_");
        host.Layer = CitySea.WaterLayer;
        // The sensors take the surface from the volume's origin, so each volume stands on its own object there.
        var top = s.Center.Y + s.HalfExtents.Y;
        var volume = new SceneObject("Volume", host)
        {
            Layer = CitySea.WaterLayer,
            LocalPosition = new Vector3(s.Center.X, top, s.Center.Z),
        };
        var size = s.HalfExtents * 2f - new Vector3(2f * WaterGap);
        volume.Add(
            new BoxCollider
            {
                Center = new Vector3(0f, WaterGap * 0.5f - s.HalfExtents.Y, 0f),
                Size = Vector3.Max(size, new Vector3(WaterGap)),
                IsTrigger = true,
            }
        );
    }

    /// <summary>Every layer the city's solids stand on: ground and paving, buildings, walls.</summary>
    public static int SolidMask =>
        (1 << Layers.Default)
        | (1 << VehicleLayers.ComplexStaticObject)
        | (1 << VehicleLayers.SimpleStaticObject);

    /// <summary>
    /// The layer a solid's collider stands on: buildings complex static, the walls a car can hit simple static, and
    /// everything a car drives or rolls over (ground, paving, kerbs, slopes) default.
    /// </summary>
    public static int LayerOf(CitySolidKind kind) =>
        kind switch
        {
            CitySolidKind.Building => VehicleLayers.ComplexStaticObject,
            CitySolidKind.LowWall or CitySolidKind.Fence or CitySolidKind.Railing or CitySolidKind.Boundary =>
                VehicleLayers.SimpleStaticObject,
            _ => Layers.Default,
        };

    private static SceneObject Sector(
        SceneObject parent,
        SceneObject[] list,
        Vector3 at,
        string prefix,
        int layer = Layers.Default
    )
    {
        var i = CitySectorBatches.SectorAt(at.X, at.Z);
        return list[i] ??= new SceneObject(
            prefix + (i % CityPlan.SectorLines) + "_" + (i / CityPlan.SectorLines),
            parent
        )
        {
            Layer = layer,
        };
    }
}
