using Sarvo.Content;

namespace Sarvo.Desktop;

/// <summary>
/// The application's scenes as the host sees them: the game's own menu, benchmark and game scenes, or, in a build
/// without the game's rules, a plain title screen as "Menu".
/// </summary>
public static class ShellMenu
{
    public const string MenuScene = ShellScenes.MenuScene;
    public const string BenchmarkScene = ShellScenes.BenchmarkScene;
    public const string GameScene = ShellScenes.GameScene;

    public static void Define(World world) => Define(world, shifter: false);

    /// <summary>
    /// Defines the scenes, with the shifter as the hero when <paramref name="shifter"/> is set and
    /// <paramref name="level"/> as the level to play when given.
    /// </summary>
    public static void Define(World world, bool shifter, int? level = null)
    {
        if (!ShellScenes.Define(world, shifter, level))
            DefineTitle(world);
    }

    /// <summary>The plain title screen as "Menu": what a build without the game's rules starts in.</summary>
    public static void DefineTitle(World world)
    {
        if (!world.HasScene(MenuScene))
            world.DefineScene(MenuScene, BuildTitle);
    }

    /// <summary>For pictures: the menu of a machine already measured, showing <paramref name="view"/>.</summary>
    public static void DefineView(World world, ShellScenes.MenuView view)
    {
        if (!ShellScenes.DefineView(world, view))
            Define(world);
    }

    private static void BuildTitle(Scene scene)
    {
        var camera = scene.Add("Camera");
        camera.Tag = Tags.MainCamera;
        camera.LocalRotation = Quat.Euler(TitleCard.CameraPitch, 0f, 0f);
        camera.AddComponent<Camera>().ClearMode = CameraClear.Sky;
        scene.Add("Title").AddComponent<TitleCard>();
    }
}
