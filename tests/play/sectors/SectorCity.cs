/*
 * Builds the shipped city plan into a headless scene so that sector tests can run without the full
 * game. The constructor registers the scene builder, loads the scene and then picks up the camera;
 * the builder places the camera, pool, buildings and props before the sector binding is added.
 * Tests move the camera, step the host and read the grid, and must dispose the city to release the
 * host.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play.Shell;

/// <summary>
/// A headless game scene of the shipped city as the sector binding sees it: a main camera, the pool, the city root
/// with plain building blocks and the street furniture grouped per sector ("Props_x_z"), then the sector binding.
/// </summary>
public sealed class SectorCity : IDisposable
{
    public const string SceneName = "Game";

    /// <summary>
    /// Build indexes this table directly, so a prop kind used by the plan but missing here throws
    /// when the scene is built.
    /// </summary>
    private static readonly Dictionary<StreetPropKind, PropRow> Rows = new()
    {
        [StreetPropKind.Lamp] = PropFamily.StreetLamp,
        [StreetPropKind.Tree] = PropFamily.TreeRound,
        [StreetPropKind.Bench] = PropFamily.Bench,
        [StreetPropKind.Sign] = PropFamily.SignPost,
        [StreetPropKind.Hydrant] = PropFamily.Hydrant,
        [StreetPropKind.Bin] = PropFamily.Bin,
        [StreetPropKind.BusStop] = PropFamily.BusStop,
        [StreetPropKind.Planter] = PropFamily.Planter,
        [StreetPropKind.Barrier] = PropFamily.Barrier,
    };

    public SectorCity(Vector3 cameraAt)
    {
        Host = new HeadlessHost();
        Host.DefineScene(SceneName, scene => Build(scene, cameraAt));
        Host.Load(SceneName);
        Camera = SceneObject.FindByName("Main Camera")!;
    }

    public HeadlessHost Host { get; }

    public SceneObject Camera { get; }

    public List<SceneObject> Buildings { get; } = [];

    /// <summary>
    /// Looked up through the singleton at each read, so it follows the manager of the loaded scene.
    /// </summary>
    public SectorManager Grid => SectorManager.Instance;

    private void Build(Scene scene, Vector3 cameraAt)
    {
        var cam = scene.Add("Main Camera");
        cam.Tag = Tags.MainCamera;
        cam.Position = cameraAt;
        cam.AddComponent<Camera>().FarClip = 650f;
        scene.Add("Pool").AddComponent<PoolManager>();

        var plan = CityPlan.Shipped;
        var city = scene.Add("City");
        var buildings = new SceneObject("Buildings", city);
        // One unit box and one material serve all the buildings; the scale gives each its size. A
        // building 30 high is centred at y 15.
        var block = Mesh.Box(Vector3.One);
        var wall = KitMaterials.Matte(Palette.Concrete);
        foreach (var b in plan.Buildings)
        {
            var f = b.Footprint;
            var building = new SceneObject("Building", buildings)
            {
                Position = f.Center(b.Height * 0.5f),
                LocalScale = new Vector3(f.Width, b.Height, f.Depth),
            };
            building.Add(new MeshRenderer { Mesh = block, Material = wall });
            Buildings.Add(building);
        }
        var groups = new Dictionary<int, SceneObject>();
        foreach (var prop in plan.Props)
        {
            // A group is made when the first prop of its sector turns up. Its name splits the
            // sector index by remainder and quotient: with 10 lines, sector 23 becomes
            // "Props_3_2".
            if (!groups.TryGetValue(prop.Sector, out var group))
                groups[prop.Sector] = group = new SceneObject(
                    "Props_" + prop.Sector % CityPlan.SectorLines + "_" + prop.Sector / CityPlan.SectorLines,
                    city
                );
            var piece = PropBuilder.Build(Rows[prop.Kind], group);
            piece.Position = prop.Position;
            piece.Rotation = Quat.Euler(0f, prop.Yaw, 0f);
        }
        // Comes last because it is handed the city root, which must already hold the buildings and
        // props.
        SectorSetup.Add(scene, city, plan);
    }

    public void Dispose() => Host.Dispose();
}
