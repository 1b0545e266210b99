namespace Sarvo.Desktop;

/// <summary>
/// The shell's default scenes: a plain title screen as "Menu", until the game's own screens replace it.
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

    private static void Build(Scene scene) => scene.Add("Title").AddComponent<TitleCard>();
}
