namespace Sarvo.Content;

/// <summary>
/// The application's scenes: "Menu" first, the first-start benchmark "PerformanceDetecting", and "Game". Without the
/// game's rules in the build there are none, and the host shows its own title instead.
/// </summary>
public static partial class ShellScenes
{
    public const string MenuScene = "Menu";
    public const string BenchmarkScene = "PerformanceDetecting";
    public const string GameScene = "Game";

    /// <summary>A menu panel to open for a picture of it.</summary>
    public enum MenuView
    {
        Main,
        Levels,
        Settings,
        Loading,
        Credits,
    }

    /// <summary>
    /// Defines the three scenes, with the shifter as the hero when <paramref name="shifter"/> is set and
    /// <paramref name="level"/> as the current level when given. False when the build has no rules, so nothing was
    /// defined.
    /// </summary>
    public static bool Define(World world, bool shifter = false, int? level = null)
    {
        var defined = false;
        DefineScenes(world, shifter, ref defined);
        if (defined && level is { } chosen)
            ChooseLevel(chosen);
        return defined;
    }

    /// <summary>
    /// For pictures: the scenes on a machine already measured, with the menu showing <paramref name="view"/>. False
    /// when the build has no rules.
    /// </summary>
    public static bool DefineView(World world, MenuView view)
    {
        var defined = false;
        DefineScenes(world, false, ref defined);
        if (defined)
            PrepareView(view);
        return defined;
    }

    static partial void DefineScenes(World world, bool shifter, ref bool defined);

    static partial void PrepareView(MenuView view);

    static partial void ChooseLevel(int level);
}
