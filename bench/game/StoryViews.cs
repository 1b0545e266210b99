using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The story in the game scene: each level's start, with its chapter's first quest ring a few steps up the street,
/// and chapter one's opening dialog, the hero set down in the first ring.
/// </summary>
public static class StoryViews
{
    /// <summary>Game seconds before the hero is set down in the ring: the scene has settled.</summary>
    public const float StepInAt = 1f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("story-start-downtown", w => Define(w, 1, false), ShellMenu.GameScene, Seconds: 3f));
        list.Add(new("story-start-oldtown", w => Define(w, 2, false), ShellMenu.GameScene, Seconds: 3f));
        list.Add(new("story-start-docks", w => Define(w, 3, false), ShellMenu.GameScene, Seconds: 3f));
        list.Add(new("story-dialog", w => Define(w, 1, true), ShellMenu.GameScene, Seconds: 3f));
    }

    private static void Define(World world, int level, bool stepIn)
    {
        ShellMenu.Define(world, shifter: false, level: level);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene && stepIn)
                scene.Add("StoryStage").Add(new StepIntoFirstRing());
        };
    }

    /// <summary>Sets the hero down in the first quest's ring, as if it had walked there.</summary>
    private sealed class StepIntoFirstRing : Component
    {
        protected override void OnFirstFrame() => CallLater(StepIn, StepInAt);

        private static void StepIn()
        {
            var hero = World.Current.FindObjectOfType<Player>();
            if (hero == null)
                return;
            var plan = CityPlan.Shipped;
            var first = StoryBook.Build(plan)[0];
            hero.Object.Teleport(first.Start, hero.Object.Rotation);
        }
    }
}
