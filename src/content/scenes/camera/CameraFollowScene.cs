namespace Sarvo.Content;

/// <summary>
/// The camera rig following a walking box away from a wall (the camera is held in front of it) past a glass
/// pane between the camera and the box (it fades to half and back).
/// </summary>
public static class CameraFollowScene
{
    public const string SceneName = "CameraFollow";

    private const float WallZ = -2.4f;
    private const float PaneZ = -0.9f;

    public static void Define(World world) => world.DefineScene(SceneName, _ => Build());

    private static void Build()
    {
        RenderSettings.FogStart = 60f;
        RenderSettings.FogEnd = 300f;
        var sun = SceneObject.Create("Sun");
        sun.Forward = RenderSettings.SunDirection;
        sun.AddComponent<Light>().Kind = LightKind.Directional;

        Solid("Ground", new Vector3(0f, -0.05f, 0f), new Vector3(60f, 0.1f, 60f), Palette.Sidewalk);
        Solid("Wall", new Vector3(0f, 2f, WallZ), new Vector3(12f, 4f, 0.4f), Palette.Brick);
        Solid("SideWall", new Vector3(-3f, 1.5f, 4f), new Vector3(0.4f, 3f, 10f), Palette.Plaster);

        var pane = Solid(
            "GlassPane",
            new Vector3(0.6f, 1.4f, PaneZ),
            new Vector3(0.8f, 2.8f, 0.08f),
            Palette.Glass
        );
        pane.Tag = "CameraTransparent";
        pane.GetComponent<MeshRenderer>()!.Material = new Material("Glass", MaterialKind.LitTransparent)
        {
            Color = Palette.Glass,
        };

        var hero = Solid("Walker", new Vector3(0f, 0.9f, 0f), new Vector3(0.7f, 1.8f, 0.5f), Palette.HeroRed);
        hero.Tag = Tags.Player;
        var visor = SceneObject.Create("Visor", hero);
        visor.LocalPosition = new Vector3(0f, 0.55f, 0.26f);
        var v = visor.AddComponent<MeshRenderer>();
        v.Mesh = Mesh.Box(new Vector3(0.5f, 0.15f, 0.05f));
        v.Material = new Material("Visor") { Color = Palette.Visor, Emission = Palette.Visor };
        // The rig follows the feet; the box's origin sits at its middle, so follow a child at the feet.
        var feet = SceneObject.Create("Feet", hero);
        feet.LocalPosition = new Vector3(0f, -0.9f, 0f);
        hero.AddComponent<CameraFollowWalker>();

        CameraRig.Spawn(feet, new Vector3(0f, 2f, -3f));
    }

    private static SceneObject Solid(string name, Vector3 at, Vector3 size, Color color)
    {
        var obj = SceneObject.Create(name);
        obj.Position = at;
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = Mesh.Box(size, 0.03f);
        r.Material = new Material(name) { Color = color };
        obj.AddComponent<BoxCollider>().Size = size;
        return obj;
    }
}
