using Sarvo.Bench.Proving;
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>Every named view <c>shots</c> writes. Each part adds its views here.</summary>
public static partial class ShotViews
{
    private static ShotView[] Collect()
    {
        var list = new List<ShotView>(Engine);
        AddContentViews(list);
        return [.. list];
    }

    /// <summary>Views of the content, which builds only with the rules.</summary>
    static partial void AddContentViews(List<ShotView> list);

    private static readonly ShotView[] Engine =
    [
        new("menu", ShellMenu.Define, ShellMenu.MenuScene),
        // The menu of a machine already measured, each panel settled after its opening.
        new(
            "menu-main",
            w => ShellMenu.DefineView(w, ShellScenes.MenuView.Main),
            ShellMenu.MenuScene,
            Seconds: 1f
        ),
        new(
            "menu-levels",
            w => ShellMenu.DefineView(w, ShellScenes.MenuView.Levels),
            ShellMenu.MenuScene,
            Seconds: 1f
        ),
        new(
            "menu-settings",
            w => ShellMenu.DefineView(w, ShellScenes.MenuView.Settings),
            ShellMenu.MenuScene,
            Seconds: 1f
        ),
        new(
            "menu-loading",
            w => ShellMenu.DefineView(w, ShellScenes.MenuView.Loading),
            ShellMenu.MenuScene,
            Seconds: 1f
        ),
        // Mid-lap: the figure on the ramp, the trial car braking into its turn.
        new("proving-ground", ProvingGround.Define, ProvingGround.SceneName, 3, Seconds: 7f),
        new(
            "proving-car",
            w => ProvingGround.Define(w, ProvingView.Car),
            ProvingGround.SceneName,
            3,
            Seconds: 11.5f
        ),
        new(
            "proving-figure",
            w => ProvingGround.Define(w, ProvingView.Figure),
            ProvingGround.SceneName,
            3,
            Seconds: 7.5f
        ),
        new(
            "proving-ragdoll",
            w => ProvingGround.Define(w, ProvingView.Figure),
            ProvingGround.SceneName,
            3,
            Seconds: 14f
        ),
        new(
            "proving-sign",
            w => ProvingGround.Define(w, ProvingView.Sign),
            ProvingGround.SceneName,
            3,
            Seconds: 1f
        ),
        .. ShowcaseViews.All(),
    ];

    /// <summary>Declared after the engine's views, which it copies.</summary>
    public static readonly ShotView[] All = Collect();
}
