using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The story in the game scene, the tutorial switched off: each level's start, with its chapter's first quest ring a
/// few steps up the street, and chapter one's opening dialog, the hero set down in the first ring.
/// </summary>
public static class StoryViews
{
    private const string SceneName = "GameStory";

    /// <summary>Game seconds before the hero is set down in the ring: the camera's first-second snap has ended.</summary>
    public const float StepInAt = 2f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("story-start-downtown", w => Define(w, 1, false), SceneName, Seconds: 3f));
        list.Add(new("story-start-oldtown", w => Define(w, 2, false), SceneName, Seconds: 3f));
        list.Add(new("story-start-docks", w => Define(w, 3, false), SceneName, Seconds: 3f));
        list.Add(new("story-dialog", w => Define(w, 1, true), SceneName, Seconds: StepInAt + 1.5f));
    }

    private static void Define(World world, int level, bool stepIn)
    {
        ShellMenu.Define(world, shifter: false, level: level);
        world.DefineScene(
            SceneName,
            s =>
            {
                // Before the tutorial reads the profile: a player who has switched it off.
                s.Add("TutorialOff").AddComponent<TutorialOff>();
                SApplication.CurrentLevel = level;
                GameSceneBuilder.Build(s);
                if (stepIn)
                    s.Add("StoryStage").AddComponent<StepIntoFirstRing>();
            }
        );
    }

    private sealed class TutorialOff : Component
    {
        protected override void OnCreate() => BaseProfile.SkipTraining = true;
    }

    /// <summary>Sets the hero down in the first quest's ring, as if it had walked there.</summary>
    private sealed class StepIntoFirstRing : Component
    {
        private bool done;

        protected override void OnFrame()
        {
            if (done || Clock.TimeSinceSceneLoad < StepInAt)
                return;
            done = true;
            var hero = World.Current.FindObjectOfType<Player>();
            foreach (var start in World.Current.FindObjectsOfType<QwestStart>())
                if (hero != null && start.Qwest?.Name == ChapterOne.WakeUp)
                    hero.Object.Teleport(start.Object.Position, hero.Object.Rotation);
        }
    }
}
