using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>The upgrade screen over the game, opened as a player opens it: by its button on the HUD.</summary>
public static class UpgradeViews
{
    private const string SceneName = "GameUpgrades";

    /// <summary>Game seconds before the button is pressed: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    public static void AddTo(List<ShotView> list) =>
        list.Add(
            new(
                "upgrades",
                w =>
                {
                    ShellMenu.Define(w, shifter: false, level: 1);
                    w.DefineScene(
                        SceneName,
                        s =>
                        {
                            GameSceneBuilder.Build(s);
                            s.Add("OpenUpgrades").AddComponent<UpgradeOpener>();
                        }
                    );
                },
                SceneName,
                Seconds: Settle + 1f
            )
        );

    /// <summary>Presses the HUD's upgrade button once the game has settled.</summary>
    private sealed class UpgradeOpener : Component
    {
        protected override void OnFirstFrame() =>
            CallLater(
                () =>
                    SceneObject.FindByName(UpgradeScreen.LevelUpButtonName)?.GetComponent<Button>()?.Click(),
                Settle
            );
    }
}
