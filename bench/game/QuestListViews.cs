using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The shipped quest list in the game: the hero a few steps before the first offered quest's start trigger, and the
/// same quest just started, its arrow pointing at its first target.
/// </summary>
public static class QuestListViews
{
    /// <summary>Game seconds before the views are arranged: the camera's first-second snap has ended.</summary>
    private const float Settle = 2f;

    /// <summary>How far before the start trigger the hero stands, metres.</summary>
    private const float Before = 9f;

    public static void AddTo(List<ShotView> list)
    {
        Add(list, "quest-list-start", started: false);
        Add(list, "quest-list-started", started: true);
    }

    private static void Add(List<ShotView> list, string name, bool started)
    {
        var scene = "Game." + name;
        list.Add(
            new(
                name,
                w =>
                {
                    ShellMenu.Define(w, shifter: false, level: 1);
                    // The tutorial would stop the world before the hero is placed.
                    BaseProfile.SkipTraining = true;
                    w.DefineScene(
                        scene,
                        s =>
                        {
                            GameSceneBuilder.Build(s);
                            s.Add("Arrange").Add(new Arranger { Started = started });
                        }
                    );
                },
                scene,
                Seconds: Settle + 3f
            )
        );
    }

    /// <summary>Puts the hero before the trigger on its first frame, while the camera still snaps behind it.</summary>
    private sealed class Arranger : Component
    {
        public bool Started { get; init; }

        private Qwest? qwest;

        protected override void OnFirstFrame()
        {
            var manager = QwestManager.Instance;
            if (manager.availableQwests.Count == 0)
                return;
            qwest = manager.availableQwests[0];
            var hero = World.Current.FindObjectOfType<Player>()!.Object;
            var toward = Vec.Normalized((qwest.StartPosition - hero.Position) with { Y = 0f });
            hero.SetPositionAndRotation(qwest.StartPosition - toward * Before, Quat.LookRotation(toward));
            hero.MarkTeleported();
            if (Started)
                CallLater(Start, Settle);
        }

        private void Start() => QwestManager.Instance.StartQwest(qwest!);
    }
}
