namespace Sarvo.Content;

/// <summary>
/// The "Game" scene, in creation order: the pool first, then the camera rig, the sector grid and the city, then the
/// game manager, the screen with its pause panel, the on-screen controls, and last the chosen hero, which finds
/// the camera, the input and the controls ready when it starts.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>Creation order of the pool: before anything that pools while being created.</summary>
    public const int PoolOrder = -100;

    /// <summary>Creation order of the sector grid and the city: right after the pool.</summary>
    public const int WorldOrder = -90;

    /// <summary>Creation order of the hero: after everything it looks up when it starts.</summary>
    public const int HeroOrder = 100;

    public static void Build(Scene scene)
    {
        scene.Add("PoolManager", PoolOrder).AddComponent<PoolManager>();
        HeroLayers.Install();
        var hero = HeroSpawn.Build(CityPlan.Shipped, HeroChoice.Current, SApplication.CurrentLevel);
        // The grid needs the main camera to exist before it is created; the city's scenery registers with the grid.
        GameCameraRig.Add(scene, hero, WorldOrder);
        var city = CityScene.Build(scene, bakeNavigationAtOnce: false, inGame: true);
        // Parked cars stand on respawn points, which the grid's stash lists when it is made.
        ParkedCarSetup.Add(scene, city.Plan);
        PickUpSetup.Add(scene, city.Plan);
        AreaSetup.Add(scene, hero, city.Plan);
        var grid = SectorSetup.Add(scene, city.Root, city.Plan);
        VehicleSpawnSetup.Add(TrafficSetup.Add(scene, grid, city.Root, city.Plan));

        scene.Add("GameManager").AddComponent<Game.Managers.GameManager>();
        // Started straight into the game, there is no menu to bring the screenshot key along.
        scene.Add("Screenshots").AddComponent<ScreenshotKey>();
        // Every death is told to the quests, so their manager stands before anything can die.
        QwestTaskSetup.Bind(QwestSetup.Add(scene));
        GameHitEffects.Add(scene);
        var screen = GameScreen.Build(scene);
        MapSetup.Add(scene, screen, city.Plan);
        QwestScreensSetup.Add(scene, screen);
        ShotsSetup.Add(scene, screen.Hud.Object);
        DeathSetup.Add(scene, screen, city.Plan);
        // The wanted level sits at the top centre, clear of the stat bars on the left and the pause button.
        var wanted = WantedDisplay.Build(
            screen.Hud.Object,
            (Canvas.ReferenceWidth - WantedDisplay.Width) * 0.5f,
            Theme.Margin
        );
        FactionSetup.AddToGame(scene, wanted.Stars, wanted.Shortfall);
        // The gangs pick their enemies by the factions' relations, so they come after them.
        TurfSetup.Add(scene, city.Plan);
        MessageLogDisplay.Build(scene, screen.Hud.Object);
        StatDisplays.Build(screen.Hud.Object, Theme.Margin, StatDisplays.Top);
        WeaponDisplay.Build(screen.Hud.Object, hero);
        InteractionButtons.Add(scene, screen.Hud.Object);
        UpgradeScreen.AddToGame(scene, screen);
        SoundSetup.AddToGame(scene, screen.Hud.Object, city.Plan);
        GameControls.Add(scene, SystemInfo.IsDevelopmentBuild).AddComponent<PlayCursor>();
        CameraTransparentProps.Add(scene, city.Plan);
        TalkSetup.Add(scene, screen);
        MetroSetup.Add(scene, screen, city.Plan);
        StorySetup.Add(scene);
        scene.Add(hero, HeroOrder);
    }
}
