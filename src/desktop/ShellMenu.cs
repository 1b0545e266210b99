namespace Sarvo.Desktop;

/// <summary>
/// The shell's default scenes: a plain title screen as "Menu" (the sky and the game's name), until the game's own
/// screens replace it.
/// </summary>
public static class ShellMenu
{
    public const string MenuScene = "Menu";
    public const string BenchmarkScene = "PerformanceDetecting";
    public const string GameScene = "Game";

    public static void Define(World world)
    {
        if (!world.HasScene(MenuScene))
            world.DefineScene(MenuScene, Build);
    }

    private static void Build(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalRotation = Quat.Euler(TitleCard.CameraPitch, 0f, 0f);
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;
        scene.Add("Title").AddComponent<TitleCard>();
    }
}
