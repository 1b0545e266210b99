namespace Sarvo.Content;

/// <summary>
/// The "Game" scene, in creation order: the pool first, then the sector grid and the city, then the game manager,
/// the camera and the screen with its pause panel.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>Creation order of the pool: before anything that pools while being created.</summary>
    public const int PoolOrder = -100;

    /// <summary>Creation order of the sector grid and the city: right after the pool.</summary>
    public const int WorldOrder = -90;

    public static void Build(Scene scene)
    {
        scene.Add("PoolManager", PoolOrder).AddComponent<PoolManager>();

        // ---- The sector grid and the city join here, in this order, at WorldOrder: the grid needs the main
        // camera below to exist before it is created, and the city's scenery registers with the grid. ----
        Stage(scene);

        scene.Add("GameManager").AddComponent<Game.Managers.GameManager>();
        var camera = scene.Add("Main Camera");
        camera.Tag = Tags.MainCamera;
        camera.Position = new Vector3(0f, 14f, -30f);
        camera.LookAt(new Vector3(0f, 2f, 20f));
        var view = camera.AddComponent<Camera>();
        view.ClearMode = CameraClear.Sky;
        view.FarClip = 650f;
        camera.AddComponent<AudioListener>();

        GameScreen.Build(scene);
    }

    /// <summary>Sun and a ground until the city stands here.</summary>
    private static void Stage(Scene scene)
    {
        var sun = scene.Add("Sun", WorldOrder);
        sun.Forward = RenderSettings.SunDirection;
        sun.AddComponent<Light>().Kind = LightKind.Directional;
        var ground = scene.Add("Ground", WorldOrder);
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Plane(new Vector2(1000f, 1000f), 4, 1f);
        renderer.Material = new Material("Ground") { Color = Palette.Grass };
        renderer.CastShadows = false;
    }
}
