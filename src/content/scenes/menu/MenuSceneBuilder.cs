namespace Sarvo.Content;

/// <summary>
/// The "Menu" scene, in creation order: the objects that live for the whole run (analytics, the main-thread queue,
/// the music and the ads), the first-start check, the sky, and the menu's screen.
/// </summary>
public static class MenuSceneBuilder
{
    /// <summary>Camera pitch in degrees; negative looks up, so the sky's gradient fills the window.</summary>
    public const float CameraPitch = -24f;

    public static void Build(Scene scene)
    {
        AddRunObjects(scene);
        var check = scene.Add("PerformanceCheck");
        var loader = check.AddComponent<LoadSceneController>();
        loader.SceneToLoad = Constants.Scenes.PerformanceDetecting;
        var manager = check.AddComponent<PerformanceDetectingManager>();

        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalRotation = Quat.Euler(CameraPitch, 0f, 0f);
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;
        camera.AddComponent<SkyTurn>();

        var panels = MenuScreen.Build(scene);
        manager.MenuPanelManager = panels.Manager;
        panels.Manager.Object.AddComponent<MenuViewOpener>().Panels = panels;
    }

    /// <summary>The run's lasting objects; copies that come with a reloaded menu remove themselves.</summary>
    public static void AddRunObjects(Scene scene)
    {
        scene.Add("Analytics").AddComponent<BaseAnalyticsManager>();
        scene.Add("MainThreadExecuter").AddComponent<MainThreadExecuter>();
        scene.Add("Screenshots").AddComponent<ScreenshotKey>();
        SoundSetup.AddToMenu(scene);
        var ads = scene.Add("Ads");
        ads.AddComponent<AdPictures>();
        ads.AddComponent<UITemplate.AdsController>();
    }
}
