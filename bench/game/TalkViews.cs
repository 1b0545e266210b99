using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.GlobalComponent.Training;

namespace Sarvo.Bench;

/// <summary>The dialog panel over the game, a line half typed; and the tutorial's first hint on a fresh profile.</summary>
public static class TalkViews
{
    private const string DialogScene = "GameDialog";
    private const string TutorialScene = "GameTutorial";

    /// <summary>Game seconds before the dialog starts: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    private const string Sample =
        "{\"DialogName\":\"Sample\",\"Replics\":[{\"Actor\":\"Dock Boss\",\"Replica\":"
        + "\"So you are the new bolt-bucket. The harbour crew owes me a truck, and you owe me a favour. "
        + "Bring the truck and we are even; dent it and we are not.\"}]}";

    public static void AddTo(List<ShotView> list)
    {
        // The pause panel with the tutorial's switch under the traffic slider.
        list.Add(
            new(
                "talk-pause",
                w => Define(w, DialogScene, s => s.Add("PressPause").AddComponent<PressPause>()),
                DialogScene,
                Seconds: Settle + 1f
            )
        );
        list.Add(
            new(
                "talk-dialog",
                w => Define(w, DialogScene, s => s.Add("StartSample").AddComponent<StartSample>()),
                DialogScene,
                Seconds: Settle + 1.5f
            )
        );
        list.Add(
            new(
                "talk-tutorial",
                w => Define(w, TutorialScene, s => s.Add("TutorialOn").AddComponent<TutorialOn>()),
                TutorialScene,
                Seconds: TutorialScreen.StartDelay + 0.5f
            )
        );
    }

    private static void Define(World w, string name, Action<Scene> extra)
    {
        ShellMenu.Define(w, shifter: false, level: 1);
        w.DefineScene(
            name,
            s =>
            {
                extra(s);
                GameSceneBuilder.Build(s);
            }
        );
    }

    /// <summary>Starts the sample dialog once the view has settled.</summary>
    private sealed class StartSample : Component
    {
        private bool started;

        protected override void OnFrame()
        {
            if (started || Clock.TimeSinceSceneLoad < Settle)
                return;
            started = true;
            DialogManager.Instance.StartDialog(Sample);
        }
    }

    /// <summary>Clicks the pause button once the view has settled.</summary>
    private sealed class PressPause : Component
    {
        private bool pressed;

        protected override void OnFrame()
        {
            if (pressed || Clock.TimeSinceSceneLoad < Settle)
                return;
            pressed = true;
            SceneObject.FindByName("Button.Pause")?.GetComponent<Button>()?.Click();
        }
    }

    /// <summary>Before the tutorial reads the profile: a player who has seen no hint yet.</summary>
    private sealed class TutorialOn : Component
    {
        protected override void OnCreate()
        {
            BaseProfile.SkipTraining = false;
            TrainingManager.ClearCompletedTrainingsInfo();
        }
    }
}
