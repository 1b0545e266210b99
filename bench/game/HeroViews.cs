using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>The heroes in the game scene: each standing on the downtown sidewalk with the camera behind it.</summary>
public static class HeroViews
{
    /// <summary>Game seconds before the picture: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new(
                "hero-driver",
                w => ShellMenu.Define(w, shifter: false, level: 1),
                ShellMenu.GameScene,
                Seconds: Settle
            )
        );
        list.Add(
            new(
                "hero-shifter",
                w => ShellMenu.Define(w, shifter: true, level: 1),
                ShellMenu.GameScene,
                Seconds: Settle
            )
        );
    }
}
