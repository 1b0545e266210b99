namespace Sarvo.Content;

/// <summary>
/// Parked cars in the city's car parks: respawn points in the painted bays, cycling through the car family, so the
/// streets' traffic is not the only way to find a car. Add them before the sector grid, whose stash shows and hides
/// them with their sectors (each showing spawns a car again, unless it was wrecked a short while ago).
/// </summary>
public static class ParkedCarSetup
{
    public const string RootName = "ParkedCars";

    /// <summary>Bays are painted every 5 m, the first 2.5 m in; a car stands between two lines.</summary>
    private const float BayPitch = 5f;

    private const float FirstBay = 5f;

    /// <summary>Distance of a car's nose from the car park's edge, m.</summary>
    private const float EdgeGap = 2.5f;

    /// <summary>Cars per car park at most, so the pool is not filled with parked ones.</summary>
    private const int PerCarPark = 4;

    /// <summary>A bay this close to a prop (a kiosk, a lamp) stays empty, m.</summary>
    private const float PropClearance = 3.5f;

    /// <summary>Seconds before a wrecked parked car comes back.</summary>
    private const float RespawnSeconds = 120f;

    public static SceneObject Add(Scene scene, CityPlan plan)
    {
        var root = scene.Add(RootName);
        var next = 0;
        foreach (var park in plan.CarParks)
        {
            var placed = 0;
            for (
                var x = park.MinX + FirstBay;
                x < park.MaxX - BayPitch * 0.5f && placed < PerCarPark;
                x += BayPitch
            )
            {
                var set = CarTemplates.All[next % CarTemplates.All.Count];
                // Alternate rows: nose in at the south edge, then at the north edge.
                var north = placed % 2 == 1;
                var half = set.Model.Row.Length * 0.5f;
                var z = north ? park.MaxZ - EdgeGap - half : park.MinZ + EdgeGap + half;
                var at = new Vector3(x, CityStreetProfile.KerbHeight, z);
                if (NearProp(plan, at))
                    continue;
                var point = new SceneObject("Parked_" + set.Model.Name, root)
                {
                    Position = at,
                    Rotation = Quat.Euler(0f, north ? 0f : 180f, 0f),
                };
                point.Add(
                    new ObjectRespawner
                    {
                        ObjectPrefab = set.Body,
                        ObjectType = RespawnedObjectType.Entity,
                        RespawnTime = RespawnSeconds,
                    }
                );
                placed++;
                next++;
            }
        }
        return root;
    }

    private static bool NearProp(CityPlan plan, Vector3 at)
    {
        foreach (var prop in plan.Props)
            if (Vector3.DistanceSquared(prop.Position with { Y = at.Y }, at) < PropClearance * PropClearance)
                return true;
        return false;
    }
}
