using Sarvo.Bench.Proving;
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>Every named view <c>shots</c> writes. Each part adds its views here.</summary>
public static partial class ShotViews
{
    public static readonly ShotView[] All = WithGameViews([
        new("menu", ShellMenu.Define, ShellMenu.MenuScene),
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
    ]);

    /// <summary>The views of the rules' screens, when the rules are built.</summary>
    static partial void AddGameViews(List<ShotView> views);

    private static ShotView[] WithGameViews(ShotView[] views)
    {
        var all = new List<ShotView>(views);
        AddGameViews(all);
        return [.. all];
    }
}
