/*
 * Stages short action scenes in the game for the picture bench. Each view defines the game's
 * scenes and hooks the scene load, which adds a stage component to the game scene. On its first
 * frame the component finds the hero, sets the traffic limits to zero and schedules its act. The
 * view's seconds count past that act, so they choose the moment of the effect that the picture
 * catches.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.Effects;

namespace Sarvo.Bench;

/// <summary>
/// Blasts, hits and pick-ups in the game scene, seen from behind the driver hero: a rocket going off by a person
/// (its fireball, then its smoke), a shot person bleeding, a kill while lying with its drop, and a row of pick-ups
/// lying ahead.
/// </summary>
public static class BlastViews
{
    /// <summary>Game seconds before the stage acts: the game has placed the hero and the camera has settled.</summary>
    private const float ActAt = 2f;

    public static void AddTo(List<ShotView> list)
    {
        // One picture after 2.12 seconds of game time, about 0.12 seconds into the blast; the
        // smoke view runs the same stage to 3.2 seconds.
        list.Add(new("blast-rocket", w => Define(w, Stage.Rocket), ShellMenu.GameScene, 1, ActAt + 0.12f));
        list.Add(
            new("blast-rocket-smoke", w => Define(w, Stage.Rocket), ShellMenu.GameScene, 1, ActAt + 1.2f)
        );
        list.Add(new("hits-blood", w => Define(w, Stage.Blood), ShellMenu.GameScene, 1, ActAt + 0.08f));
        list.Add(
            new("hits-lying-kill", w => Define(w, Stage.LyingKill), ShellMenu.GameScene, Seconds: ActAt + 3f)
        );
        list.Add(
            new("pickups-street", w => Define(w, Stage.Pickups), ShellMenu.GameScene, Seconds: ActAt + 1f)
        );
    }

    private enum Stage
    {
        Rocket,
        Blood,
        LyingKill,
        Pickups,
    }

    /// <summary>
    /// Runs before the bench window loads the scene, so the handler is in place when the load is
    /// announced. The name check keeps the stage out of other scenes.
    /// </summary>
    private static void Define(World world, Stage stage)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("BlastStage").Add(new BlastStage { Kind = stage });
        };
    }

    private sealed class BlastStage : Component
    {
        public Stage Kind;
        private Player hero = null!;

        protected override void OnFirstFrame()
        {
            // Without a player nothing is scheduled, and the view shows the plain scene. Act can
            // therefore rely on the hero being set.
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player;
            // Zero limits for people and vehicles, so that random traffic does not add to the
            // staged picture.
            TrafficManager.Instance.MaxCountPedestrians = 0;
            TrafficManager.Instance.MaxCountVehicles = 0;
            CallLater(Act, ActAt);
        }

        /// <summary>
        /// A point relative to where the hero stands and faces at the time of the call: Ahead(10f,
        /// -2.5f) is ten metres in front and 2.5 m to his left.
        /// </summary>
        private Vector3 Ahead(float metres, float aside = 0f) =>
            hero.Object.Position + hero.Object.Forward * metres + hero.Object.Right * aside;

        private static HumanoidStatusNPC Person(Vector3 at, int which, float yaw)
        {
            // The index wraps round the list, so a short list of civilians still gives a template;
            // an empty one would divide by zero.
            var template = NpcTemplates.Civilians[which % NpcTemplates.Civilians.Count];
            var o = PoolManager.Instance.GetFromPool(template, at, Quat.Euler(0f, yaw, 0f))!;
            return (HumanoidStatusNPC)o.GetComponent<BaseNPC>()!.StatusNpc!;
        }

        private void Act()
        {
            // Half a turn from the hero's heading, so the people placed here face back towards
            // him.
            var yaw = hero.Object.EulerAngles.Y + 180f;
            switch (Kind)
            {
                case Stage.Rocket:
                    Person(Ahead(11f, 3.5f), 0, yaw);
                    // Across the ground this is about 2.2 m from the person and 9.3 m from the
                    // hero, so a reach of 5 takes in the first and not the second.
                    var blast = PoolManager.Instance.GetFromPool(
                        BlastTemplates.Rocket,
                        Ahead(9f, 2.5f) + Vec.Up * 0.3f,
                        Quaternion.Identity
                    );
                    // A short reach, so the hero watching from 9 m stays on his feet.
                    blast?.GetComponent<Explosion>()?.Init(hero, 100f, 5f, null);
                    break;
                case Stage.Blood:
                    var target = Person(Ahead(4f, 2.2f), 1, yaw);
                    // Three light hits up the body, at 0.9, 1.02 and 1.14 m above the person's
                    // position.
                    for (var i = 0; i < 3; i++)
                        target.OnHit(
                            DamageType.Bullet,
                            hero,
                            5f,
                            target.Object.Position + Vec.Up * (0.9f + i * 0.12f),
                            hero.Object.Forward,
                            0f
                        );
                    break;
                case Stage.LyingKill:
                    var victim = Person(Ahead(6f, 2.5f), 2, yaw);
                    victim.ReplaceOnRagdoll(true, hero.Object.Forward * 80f + Vec.Up * 60f);
                    // The kill waits a second so that it strikes a body already thrown down. It
                    // falls at about 3 seconds, and the view runs to 5 before its pictures.
                    CallLater(() => Kill(victim), 1f);
                    break;
                case Stage.Pickups:
                    Lay(PickUpTemplates.Money, Ahead(6.5f, -2.5f));
                    Lay(PickUpTemplates.HealthLarge, Ahead(8f, 2.5f));
                    Lay(PickUpTemplates.Energy, Ahead(10f, -2.5f));
                    Lay(
                        PickUpTemplates.Weapons[SarvoGame.PickUps.WeaponPickup.WeaponNameList.Ak74],
                        Ahead(12f, 2.8f)
                    );
                    break;
            }
        }

        private void Kill(HumanoidStatusNPC victim)
        {
            // Looked up at the time of the kill, because the hit must go to the ragdoll that
            // stands in for the person. If there is none by then, nothing is hit.
            var lying = victim.CurrentWakeUper?.GetComponent<RagdollStatus>();
            lying?.OnHit(DamageType.Bullet, hero, 1000f, lying.Object.Position, hero.Object.Forward, 0f);
        }

        private static void Lay(Template template, Vector3 at) =>
            PoolManager.Instance.GetFromPool(template, at, Quaternion.Identity);
    }
}
