namespace Sarvo.Content;

/// <summary>
/// A downtown crossing with its lights and traffic, for pictures: the city with its sector grid and traffic bound
/// as in the game, the camera above a corner of the crossing nearest the downtown view, and cars set on every road
/// point close to it so the picture has traffic from the first second.
/// </summary>
public static class TrafficCrossingScene
{
    public const string Name = "TrafficCrossing";
    public const string View = "traffic-crossing";

    /// <summary>The camera stands this far back from the crossing along both axes and this high, m.</summary>
    private const float Back = 22f;
    private const float Height = 11f;

    public static void Define(World world) => world.DefineScene(Name, Build);

    private static void Build(Scene scene)
    {
        scene.Add("PoolManager", GameSceneBuilder.PoolOrder).AddComponent<PoolManager>();
        var city = CityScene.Build(scene, inGame: true);
        var site = Nearest(city.Plan, CityViews.Named(city.Plan, CityViews.Downtown).Target);
        var eye = site + new Vector3(Back, Height, -Back);
        CityScene.AddCamera(city.Root, new CityView(View, eye, site + Vec.Up));
        var grid = SectorSetup.Add(scene, city.Root, city.Plan);
        TrafficSetup.Add(scene, grid, city.Root, city.Plan);
        // Blocked cars honk.
        scene.Add("Sounds").Add(SoundSetup.MakePointSounds());
        scene.Add("CrossingTraffic").Add(new CrossingTraffic { Crossing = site });
    }

    private static Vector3 Nearest(CityPlan plan, Vector3 to)
    {
        var best = Vector3.Zero;
        var bestDistance = float.MaxValue;
        foreach (var site in plan.TrafficLights())
        {
            var d = Vector3.Distance(site.Position, to);
            if (site.FourWay && d < bestDistance)
            {
                best = site.Position;
                bestDistance = d;
            }
        }
        return best;
    }
}
