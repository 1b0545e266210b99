namespace Sarvo.Content;

/// <summary>
/// Binds the sector grid and the scenery stash into the game scene. Call it while building the scene, after the main
/// camera's, the pool's and the city's roots are added and before traffic: it makes the furniture world props, adds
/// the respawn points, then the "SectorManager" object (the city's net, 10 x 10 sectors of 100 m centred on the
/// origin) whose stash lists everything it will hide and show.
/// </summary>
public static class SectorSetup
{
    public const string ObjectName = "SectorManager";

    public static SectorManager Add(Scene scene, SceneObject? cityRoot, CityPlan? plan = null)
    {
        WorldPropSetup.Bind(cityRoot);
        RespawnPointSetup.Add(scene, plan ?? CityPlan.Shipped);
        PeopleSetup.Add(scene, plan ?? CityPlan.Shipped);
        var root = scene.Add(ObjectName);
        root.Position = Vector3.Zero;
        var grid = root.Add(
            new SectorManager { SectorSize = CityPlan.SectorSize, SectorLineCount = CityPlan.SectorLines }
        );
        var stash = root.Add(new StashManager { RootCity = cityRoot });
        root.AddComponent<StashHelper>();
        stash.UpdateObjects();
        return grid;
    }
}
