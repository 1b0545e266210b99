/*
 * Implements the partial hooks that tie the shell to the game's rules; without these bodies the
 * compiler drops the calls, and `defined` keeps the caller's value.
 */
namespace Sarvo.Content;

/// <summary>The scene definitions, present when the rules are built.</summary>
public static partial class ShellScenes
{
    static partial void DefineScenes(World world, bool shifter, ref bool defined)
    {
        world.DefineScene(MenuScene, MenuSceneBuilder.Build);
        world.DefineScene(BenchmarkScene, BenchmarkSceneBuilder.Build);
        world.DefineScene(GameScene, GameSceneBuilder.Build);
        HeroChoice.Current = shifter ? Hero.Shifter : Hero.Driver;
        defined = true;
    }

    /// <summary>
    /// Call before the menu's first frame, when MenuViewOpener takes the request and clears it.
    /// </summary>
    static partial void PrepareView(MenuView view)
    {
        PerformanceDetectingManager.PerformanceDetected = true;
        MenuViewOpener.Requested = view;
    }

    static partial void ChooseLevel(int level) => SApplication.CurrentLevel = level;
}
