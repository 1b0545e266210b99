using Game.UI;
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>The screens around play: the pause panel, the win and lose panels over the game, and the credits roll.</summary>
public static class ScreenViews
{
    private const string SceneName = "GameScreens";

    /// <summary>Game seconds before the screen is asked for: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    /// <summary>Seconds of the credits roll before the picture, so several lines are on their way up.</summary>
    private const float CreditsSeconds = 5f;

    private enum Shown
    {
        Pause,
        Win,
        Loose,
    }

    public static void AddTo(List<ShotView> list)
    {
        list.Add(Game("screens-pause", Shown.Pause));
        list.Add(Game("screens-win", Shown.Win));
        list.Add(Game("screens-lose", Shown.Loose));
        list.Add(
            new(
                "screens-credits",
                w => ShellMenu.DefineView(w, ShellScenes.MenuView.Credits),
                ShellMenu.MenuScene,
                Seconds: CreditsSeconds
            )
        );
    }

    private static ShotView Game(string name, Shown shown) =>
        new(
            name,
            w =>
            {
                ShellMenu.Define(w, shifter: false, level: 1);
                w.DefineScene(
                    SceneName,
                    s =>
                    {
                        GameSceneBuilder.Build(s);
                        s.Add("OpenScreen").Add(new ScreenOpener { Shown = shown });
                    }
                );
            },
            SceneName,
            Seconds: Settle + 1f
        );

    /// <summary>Opens the screen once the game has settled, as play does: the pause button, or the level's end.</summary>
    private sealed class ScreenOpener : Component
    {
        public Shown Shown;

        protected override void OnFirstFrame() => CallLater(Open, Settle);

        private void Open()
        {
            var screen = UIGame.Instance;
            if (screen == null)
                return;
            switch (Shown)
            {
                case Shown.Pause:
                    SceneObject.FindByName("Button.Pause")?.GetComponent<Button>()?.Click();
                    break;
                case Shown.Win:
                    screen.Win();
                    break;
                default:
                    screen.Loose();
                    break;
            }
        }
    }
}
