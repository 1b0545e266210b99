namespace Sarvo.Content;

/// <summary>
/// The whole car family parked nose to tail along the kerb of a city street, one of them smoking, for pictures.
/// </summary>
public static class CarParadeScene
{
    public const string Name = "CarParade";

    /// <summary>Gap between two parked cars, metres.</summary>
    private const float Gap = 1.6f;

    /// <summary>Metres from the street's start where the row begins.</summary>
    private const float RowStart = 30f;

    private const float EyeHeight = 1.7f;

    /// <summary>Views: along the row from its front, and close to its first cars.</summary>
    public const string LongView = "cars-street";
    public const string CloseView = "cars-close";
    public const string WreckView = "cars-wreck";

    public static void Define(World world, string view) =>
        world.DefineScene(Name, scene => Build(scene, view));

    private static void Build(Scene scene, string view)
    {
        var city = CityScene.Build(scene, inGame: true);
        scene.Add("Pool").AddComponent<PoolManager>();
        var street = LongestStreet(city.Plan);
        var along = street.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var kerbSide = street.AlongX ? -Vector3.UnitZ : Vector3.UnitX;
        var half = street.Profile.CarriagewayHalfWidth;
        var row = scene.Add("Cars");
        var s = street.From + RowStart;
        var first = Vector3.Zero;
        var last = Vector3.Zero;
        foreach (var set in CarTemplates.All)
        {
            var length = set.Model.Row.Length;
            s += length * 0.5f;
            var at = street.PointAt(s) + kerbSide * (half - set.Model.Row.Width * 0.5f - 0.4f);
            if (first == Vector3.Zero)
                first = at;
            last = at;
            var car = set.Body.Instantiate(at, Quat.LookRotation(along), row);
            if (set.Model.Name == VehicleList.Jeep)
                Smoke(car);
            s += length * 0.5f + Gap;
        }
        if (view == WreckView)
        {
            AddWreckScene(city, street, first, along, kerbSide, half);
            return;
        }
        // Long: from ahead of the row, down its fronts; close: across the street, side-on to its first cars.
        var across = -kerbSide * (half * 0.9f);
        var eye =
            view == CloseView
                ? first + along * 16f + across * 2f + Vec.Up * (EyeHeight + 1.5f)
                : last + across * 0.6f + along * 10f + Vec.Up * (EyeHeight + 1.3f);
        var target =
            view == CloseView ? first + along * 18f + Vec.Up * 0.6f : last - along * 30f + Vec.Up * 0.5f;
        CityScene.AddCamera(city.Root, new CityView(view, eye, target));
    }

    /// <summary>A burning car and a wreck in the far lane across from the row, seen from the median.</summary>
    private static void AddWreckScene(
        CitySceneInfo city,
        CityStreet street,
        Vector3 first,
        Vector3 along,
        Vector3 kerbSide,
        float half
    )
    {
        var lane = first - kerbSide * (half * 1.6f);
        var burning = CarTemplates
            .Of(VehicleList.Cervo)
            .Body.Instantiate(lane + along * 4f, Quat.LookRotation(-along));
        var point = burning.Find("SmokePoint")!;
        VehicleEffectTemplates.SmokeCritical.Instantiate(point.Position, Quaternion.Identity, point);
        CarTemplates
            .Of(VehicleList.Hammster)
            .Wreck.Instantiate(lane + along * 12f, Quat.LookRotation(-along) * Quat.Euler(0f, 25f, 0f));
        var eye = lane + along * -6f + kerbSide * (half * 0.7f) + Vec.Up * 2.2f;
        CityScene.AddCamera(city.Root, new CityView(WreckView, eye, lane + along * 8f + Vec.Up * 0.8f));
    }

    private static void Smoke(SceneObject car)
    {
        var point = car.Find("SmokePoint");
        if (point != null)
            VehicleEffectTemplates.SmokeMedium.Instantiate(point.Position, Quaternion.Identity, point);
    }

    private static CityStreet LongestStreet(CityPlan plan)
    {
        CityStreet? best = null;
        foreach (var street in plan.Streets)
            if (best == null || street.To - street.From > best.To - best.From)
                best = street;
        return best!;
    }
}
