using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// Knock-downs on the downtown sidewalk of the game scene: the driver hero lying and half way up, and a wounded
/// passer-by with the health bar over its head.
/// </summary>
public static class StreetKnockDownViews
{
    /// <summary>Game seconds before the push: the camera's first-second snap has ended.</summary>
    private const float PushAt = 1.5f;

    /// <summary>
    /// Pictures before the capture: each runs the game on by its real length, so a moment is caught only with few.
    /// </summary>
    private const int Few = 2;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new(
                "street-knockdown-lying",
                w => Define(w, false),
                ShellMenu.GameScene,
                Few,
                Seconds: PushAt + 0.8f
            )
        );
        list.Add(
            new(
                "street-knockdown-getup",
                w => Define(w, false),
                ShellMenu.GameScene,
                Few,
                Seconds: PushAt + 2.6f
            )
        );
        list.Add(new("street-wounded", w => Define(w, true), ShellMenu.GameScene, Few, Seconds: PushAt + 1f));
    }

    private static void Define(World world, bool wounded)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("KnockDownStage").Add(new Stage { Wounded = wounded });
        };
    }

    /// <summary>Pushes the hero over onto his back, or hurts a person standing in front of him.</summary>
    private sealed class Stage : Component
    {
        /// <summary>Where the passer-by stands: ahead of the hero and a little to the street side, m.</summary>
        private static readonly Vector3 Ahead = new(1.2f, 0f, 4f);

        /// <summary>Health the passer-by loses: the bar then shows a little over half.</summary>
        private const float Wound = 45f;

        public bool Wounded;

        protected override void OnFirstFrame()
        {
            var hero = World.Current.FindObjectOfType<Human>();
            if (hero == null)
                return;
            if (!Wounded)
            {
                CallLater(() => RagdollTemplates.KnockDown(hero, ontoBack: true), PushAt);
                return;
            }
            if (TrafficManager.Instance != null)
                TrafficManager.Instance.MaxCountPedestrians = 0;
            var o = hero.Object;
            var person = PoolManager.Instance.GetFromPool(
                NpcTemplates.Civilians[1],
                o.Position + o.Rotation.Rotate(Ahead),
                o.Rotation * Quat.Euler(0f, 200f, 0f)
            );
            var status = person?.GetComponent<BaseStatusNPC>();
            CallLater(
                () => status?.OnHit(DamageType.MeleeHit, hero, Wound, person!.Position, o.Forward, 0f),
                PushAt
            );
        }
    }
}
