using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>Every named view <c>shots</c> writes. Each part adds its views here.</summary>
public static class ShotViews
{
    public static readonly ShotView[] All =
    [
        new("menu", ShellMenu.Define, ShellMenu.MenuScene),
        new("proving-ground", ProvingGround.Define, ProvingGround.SceneName),
        .. ShowcaseViews.All(),
    ];
}
