namespace Sarvo.Content;

/// <summary>
/// The plan's street furniture and traffic lights, built from the prop family and parented per 100 m sector
/// ("Props_col_row") so the sector stash can hide a whole sector at once. Copies share their meshes and materials,
/// so a street of lamps draws as one instanced batch.
/// </summary>
public static class CityFurniture
{
    public static int Build(CityPlan plan, SceneObject parent)
    {
        var sectors = new SceneObject[CityPlan.SectorLines * CityPlan.SectorLines];
        var count = 0;
        foreach (var p in plan.Props)
        {
            Place(RowOf(plan, p), p.Position, p.Yaw, Sector(p.Sector, p.Position, parent, sectors));
            count++;
        }
        foreach (var site in plan.TrafficLights())
        foreach (var h in site.Heads)
        {
            Place(PropFamily.TrafficLight, h.Position, h.Yaw, Sector(h.Sector, h.Position, parent, sectors));
            count++;
        }
        return count;
    }

    public static string SectorName(int sector) =>
        "Props_" + (sector % CityPlan.SectorLines) + "_" + (sector / CityPlan.SectorLines);

    private static void Place(PropRow row, Vector3 at, float yaw, SceneObject parent)
    {
        var prop = PropBuilder.Build(row, parent);
        prop.LocalPosition = at;
        prop.LocalRotation = Quat.Euler(0f, yaw, 0f);
    }

    private static SceneObject Sector(int sector, Vector3 at, SceneObject parent, SceneObject[] sectors)
    {
        if (sector < 0)
            sector = CitySectorBatches.SectorAt(at.X, at.Z);
        return sectors[sector] ??= new SceneObject(SectorName(sector), parent);
    }

    /// <summary>The family row a plan prop is built from; trees take the district's kind.</summary>
    public static PropRow RowOf(CityPlan plan, StreetProp p) =>
        p.Kind switch
        {
            StreetPropKind.Lamp => PropFamily.StreetLamp,
            StreetPropKind.Tree => TreeFor(plan, p.Position),
            StreetPropKind.Bench => PropFamily.Bench,
            StreetPropKind.Sign => PropFamily.SignPost,
            StreetPropKind.Hydrant => PropFamily.Hydrant,
            StreetPropKind.Bin => PropFamily.Bin,
            StreetPropKind.BusStop => PropFamily.BusStop,
            StreetPropKind.Planter => PropFamily.Planter,
            _ => PropFamily.Barrier,
        };

    private static PropRow TreeFor(CityPlan plan, Vector3 at)
    {
        var district = CityDistrict.Shore;
        foreach (var b in plan.Blocks)
            if (b.Kerb.Contains(at.X, at.Z))
            {
                district = b.District;
                break;
            }
        // A stable mix in the park, from the position alone.
        var pick = (int)MathF.Abs(MathF.Floor(at.X * 0.37f) + MathF.Floor(at.Z * 0.53f)) % 3;
        return district switch
        {
            CityDistrict.Park => pick switch
            {
                0 => PropFamily.TreeRound,
                1 => PropFamily.TreeFir,
                _ => PropFamily.TreePoplar,
            },
            CityDistrict.Housing => pick == 0 ? PropFamily.TreePoplar : PropFamily.TreeRound,
            CityDistrict.Military => PropFamily.TreeFir,
            _ => PropFamily.TreeRound,
        };
    }
}
