using System.Diagnostics;

namespace Sarvo.Content;

/// <summary>
/// The city scene, laid whole from the plan: ground and streets merged per sector into one mesh each, the kit's
/// buildings merged per sector in a near and a far look,
/// landmark signs, the sea, the furniture per sector, a static collider for every plan solid, the navigation mesh
/// (baked in the background), the sun, sky and fog, and a camera at one of <see cref="CityViews"/>.
/// </summary>
public static class CityScene
{
    public const string Name = "City";

    public const float NearClip = 0.2f;

    /// <summary>Far enough to see across the net from the skyline view; the fog is full before it.</summary>
    public const float FarClip = 1600f;

    /// <summary>
    /// At street level the eye sees a few blocks: a far plane under the renderer's split ratio draws the picture
    /// in one depth slice, not two, and the fog closes in to match.
    /// </summary>
    public const float StreetFarClip = 590f;

    public const float StreetNearClip = 0.3f;

    /// <summary>Eyes below this height (m) are at street level.</summary>
    public const float StreetEyeHeight = 30f;

    private static CitySceneInfo? last;

    static CityScene() => Statics.Resetting += () => last = null;

    /// <summary>What the last build made, or null since the last reset.</summary>
    public static CitySceneInfo? Last => last;

    /// <summary>Defines the scene with its camera at the named view (the downtown street by default).</summary>
    public static void Define(
        World world,
        string view = CityViews.Downtown,
        bool bakeNavigationAtOnce = false
    ) => world.DefineScene(Name, scene => Build(scene, view, bakeNavigationAtOnce));

    /// <param name="inGame">
    /// In the game the sector grid's stash shows and hides the furniture and the game brings its own camera, so the
    /// city adds neither.
    /// </param>
    public static CitySceneInfo Build(
        Scene scene,
        string view = CityViews.Downtown,
        bool bakeNavigationAtOnce = false,
        bool inGame = false
    )
    {
        var clock = Stopwatch.StartNew();
        // The kit's atlas takes longest to paint and only the finished materials need it: paint it meanwhile. Nothing
        // below asks for it until the wait.
        var atlas = Task.Run(() => FacadeAtlas.Texture);
        var plan = CityPlan.Shipped;
        var planSeconds = clock.Elapsed.TotalSeconds;
        var looks = new CityLooks();
        var root = scene.Add("City");
        CityAtmosphere.Build(root);

        // The street surfaces lie flat and cast nothing: they stay out of the shadow map.
        var streets = new CitySectorBatches();
        CityStreets.Build(plan, streets);
        var ground = new CitySectorBatches();
        CityTerrain.Build(plan, ground);
        var near = new List<CityKitPlacement>[CityPlan.SectorLines * CityPlan.SectorLines];
        for (var i = 0; i < near.Length; i++)
            near[i] = [];
        var distant = new CityKitBatches();
        CityBuildings.Build(plan, near, distant, ground);
        CityLandmarkSigns.Build(plan, ground);
        var triangles = streets.Triangles + ground.Triangles + distant.Triangles;
        var under = new SceneObject("Ground", root);
        streets.Emit(under, looks.Ground, "Streets", castShadows: false);
        ground.Emit(under, looks.Ground);
        var houses = new SceneObject("Buildings", root);
        distant.Emit(houses, CityBuildingDetail.FarPrefix, looks.Far, castShadows: true);
        var detail = houses.AddComponent<CityBuildingDetail>();
        detail.Near = near;
        detail.Material = looks.Near;
        CitySea.Build(plan, root);

        var furniture = new SceneObject("Props", root);
        var props = CityFurniture.Build(plan, furniture);
        if (!inGame)
            furniture.AddComponent<CityPropStash>();
        var colliders = CityColliders.Build(plan, new SceneObject("Solids", root));
        CityOccluders.Build(plan, houses);
        var nav = new SceneObject("Navigation", root);
        nav.Add(new CityNavigation { Plan = plan, BakeAtOnce = bakeNavigationAtOnce });

        looks.Paint(atlas.Result);
        if (!inGame)
            AddCamera(root, CityViews.Named(plan, view));
        last = new CitySceneInfo(
            plan,
            root,
            colliders,
            props,
            triangles,
            planSeconds,
            clock.Elapsed.TotalSeconds
        );
        return last;
    }

    public static Camera AddCamera(SceneObject parent, CityView view)
    {
        var obj = new SceneObject("Camera", parent)
        {
            Tag = Tags.MainCamera,
            LocalPosition = view.Position,
            LocalRotation = Quat.LookRotation(view.Target - view.Position),
        };
        var cam = obj.AddComponent<Camera>();
        var street = view.Position.Y < StreetEyeHeight;
        cam.NearClip = street ? StreetNearClip : NearClip;
        cam.FarClip = street ? StreetFarClip : FarClip;
        if (street)
        {
            RenderSettings.FogStart = CityAtmosphere.StreetFogStart;
            RenderSettings.FogEnd = StreetFarClip - 10f;
        }
        return cam;
    }
}
