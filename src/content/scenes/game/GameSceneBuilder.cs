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
        // The grid needs the main camera to exist before it is created; the city's scenery registers with the grid.
        AddCamera(scene);
        var city = CityScene.Build(scene, bakeNavigationAtOnce: false, inGame: true);
        var grid = SectorSetup.Add(scene, city.Root, city.Plan);
        TrafficSetup.Add(scene, grid, city.Root, city.Plan);

        scene.Add("GameManager").AddComponent<Game.Managers.GameManager>();
        // Started straight into the game, there is no menu to bring the screenshot key along.
        scene.Add("Screenshots").AddComponent<ScreenshotKey>();
        // Every death is told to the quests, so their manager stands before anything can die.
        scene.Add("QwestManager").AddComponent<QwestManager>();
        var screen = GameScreen.Build(scene);
        // The wanted level sits at the top centre, clear of the stat bars on the left and the pause button.
        var wanted = WantedDisplay.Build(
            screen.Hud.Object,
            (Canvas.ReferenceWidth - WantedDisplay.Width) * 0.5f,
            Theme.Margin
        );
        FactionSetup.AddToGame(scene, wanted.Stars, wanted.Shortfall);
        MessageLogDisplay.Build(scene, screen.Hud.Object);
        StatDisplays.Build(screen.Hud.Object, Theme.Margin, StatDisplays.Top);
        UpgradeScreen.AddToGame(scene, screen);
        SoundSetup.AddToGame(scene, screen.Hud.Object, city.Plan);
    }

    /// <summary>
    /// The view over the plaza downtown, until the hero and its camera rig stand in the city.
    /// </summary>
    private static void AddCamera(Scene scene)
    {
        var camera = scene.Add("Main Camera", WorldOrder);
        camera.Tag = Tags.MainCamera;
        var plan = CityPlan.Shipped;
        var view = CityViews.Named(plan, CityViews.Downtown);
        camera.Position = view.Position;
        camera.LookAt(view.Target);
        var lens = camera.AddComponent<Camera>();
        lens.ClearMode = CameraClear.Sky;
        lens.FarClip = 650f;
        camera.AddComponent<AudioListener>();
    }
}
