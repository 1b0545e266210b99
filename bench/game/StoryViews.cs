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

    /// <summary>Game seconds before the hero is set down before the ring: the camera's first-second snap has ended.</summary>
    public const float NearAt = 1.5f;

    /// <summary>Game seconds before the hero steps into the ring, the camera caught up with the first move.</summary>
    public const float StepInAt = 3f;

    /// <summary>Metres short of the ring the hero is set down, out of its reach.</summary>
    private const float ShortOfRing = 7f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("story-start-downtown", w => Define(w, 1, false), SceneName, Seconds: 3f));
        list.Add(new("story-start-oldtown", w => Define(w, 2, false), SceneName, Seconds: 3f));
        list.Add(new("story-start-docks", w => Define(w, 3, false), SceneName, Seconds: 3f));
        list.Add(new("story-ring", w => Define(w, 1, false, true), SceneName, Seconds: StepInAt));
        list.Add(new("story-dialog", w => Define(w, 1, true, true), SceneName, Seconds: StepInAt + 1.5f));
    }

    private static void Define(World world, int level, bool stepIn, bool near = false)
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
                if (near)
                    s.Add("StoryStage").Add(new StepIntoFirstRing { StepIn = stepIn });
            }
        );
    }

    private sealed class TutorialOff : Component
    {
        protected override void OnCreate() => BaseProfile.SkipTraining = true;
    }

    /// <summary>
    /// Sets the hero down a few steps short of the first quest's ring, looking at it, and then, when asked, in it, as
    /// if it had walked there.
    /// </summary>
    private sealed class StepIntoFirstRing : Component
    {
        public bool StepIn;
        private int stage;

        protected override void OnFrame()
        {
            var hero = World.Current.FindObjectOfType<Player>();
            var ring = FirstRing();
            if (hero == null || ring == null)
                return;
            var at = ring.Object.Position;
            if (stage == 0 && Clock.TimeSinceSceneLoad >= NearAt)
            {
                stage = 1;
                hero.Object.Teleport(at - hero.Object.Forward * ShortOfRing, hero.Object.Rotation);
            }
            else if (stage == 1 && StepIn && Clock.TimeSinceSceneLoad >= StepInAt)
            {
                stage = 2;
                hero.Object.Teleport(at, hero.Object.Rotation);
            }
        }

        private static QwestStart? FirstRing()
        {
            foreach (var start in World.Current.FindObjectsOfType<QwestStart>())
                if (start.Qwest?.Name == ChapterOne.WakeUp)
                    return start;
            return null;
        }
    }
}
