using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The driver's super kick: a pedestrian in front of him thrown through the air, and a parked car in front of him
/// shoved down the street, each a moment after the blow with the burst still in the air.
/// </summary>
public static class KickViews
{
    /// <summary>Game seconds before the kick button is pressed, and how long after the blow the picture is.</summary>
    private const float PressAt = 1.5f;
    private const float AfterBlow = 0.1f;

    private static float Shot => PressAt + 0.5f + AfterBlow;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("kick-person", w => Define(w, car: false), ShellMenu.GameScene, 1, Seconds: Shot));
        list.Add(new("kick-car", w => Define(w, car: true), ShellMenu.GameScene, 1, Seconds: Shot + 0.3f));
    }

    private static void Define(World world, bool car)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("KickStage").Add(new KickStage { Car = car });
        };
    }

    /// <summary>Stands the target in the hero's reach and presses "SuperKick" with stamina to spare.</summary>
    private sealed class KickStage : Component
    {
        private const float PersonAhead = 1.4f;
        private const float CarAhead = 2.6f;
        public bool Car;
        private Player? player;
        private bool pressed;

        protected override void OnFirstFrame()
        {
            var hero = World.Current.FindObjectOfType<Player>();
            if (hero == null)
                return;
            var o = hero.Object;
            if (Car)
                PoolManager.Instance.GetFromPool(
                    CarTemplates.Body(VehicleList.Pregunta),
                    o.Position + o.Forward * CarAhead,
                    o.Rotation * Quat.Euler(0f, 90f, 0f)
                );
            else
                PoolManager.Instance.GetFromPool(
                    NpcTemplates.Civilians[0],
                    o.Position + o.Forward * PersonAhead,
                    Quat.Euler(0f, o.EulerAngles.Y + 180f, 0f)
                );
            player = hero;
        }

        /// <summary>Pressed in a physics step, so this frame's kick sees the press go down.</summary>
        protected override void OnPhysicsStep()
        {
            if (player == null || pressed || Clock.TimeSinceSceneLoad < PressAt)
                return;
            pressed = true;
            player.stats?.stamina.Setup(player.stats.stamina.Max, player.stats.stamina.Max);
            VirtualInput.SetButtonDown(SuperKick.SuperKickAxisName);
            CallLater(() => VirtualInput.SetButtonUp(SuperKick.SuperKickAxisName), 0.1f);
        }
    }
}
