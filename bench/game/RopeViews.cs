using RopeNamespace;
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The rope as a player uses it in the street: shot at a building face, with the hero flying along it; and shot at
/// a pedestrian ten metres ahead, taut from the hand just before the pull.
/// </summary>
public static class RopeViews
{
    /// <summary>Game seconds before the press: the camera has come round behind the turned hero and looked up.</summary>
    private const float PressAt = 4f;

    /// <summary>Seconds after the press at which each picture is taken.</summary>
    private const float FlightAfter = 1.4f;
    private const float DragAfter = 0.46f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(
            new("rope-flight", w => Define(w, false), ShellMenu.GameScene, 1, Seconds: PressAt + FlightAfter)
        );
        list.Add(
            new("rope-drag", w => Define(w, true), ShellMenu.GameScene, 1, Seconds: PressAt + DragAfter)
        );
    }

    private static void Define(World world, bool drag)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("RopeStage").Add(new RopeStage { Drag = drag });
        };
    }

    /// <summary>
    /// Turns the hero to a building face (or keeps him looking down the street for the pull, with a walker ahead),
    /// lifts the view a little above the horizon with the look axis, and presses the rope button.
    /// </summary>
    private sealed class RopeStage : Component
    {
        private const float Nearest = 20f;
        private const float Farthest = 50f;
        private const float YawStep = 15f;
        private const float ChestHeight = 1.4f;
        private const float WalkerAhead = 10f;
        private const float LiftRate = 0.02f;

        /// <summary>Vertical part of the view direction wanted before the shot.</summary>
        private const float LookUp = 0.03f;

        public bool Drag;
        private SceneObject? hero;
        private BaseStatusNPC? walker;
        private bool pressed;

        protected override void OnFirstFrame()
        {
            hero = World.Current.FindObjectOfType<Player>()?.Object;
            if (hero == null)
                return;
            TrafficManager.Instance.MaxCountVehicles = 0;
            if (Drag)
                walker = PoolManager
                    .Instance.GetFromPool(
                        NpcTemplates.Civilians[0],
                        hero.Position + hero.Forward * WalkerAhead,
                        Quat.Euler(0f, hero.EulerAngles.Y + 180f, 0f)
                    )
                    ?.GetComponent<BaseNPC>()
                    ?.StatusNpc;
            else
                FaceBuilding(hero);
        }

        /// <summary>Turns the hero to the nearest climbable building face between 20 and 50 m, nearest his heading first.</summary>
        private static void FaceBuilding(SceneObject hero)
        {
            var from = hero.Position + Vec.Up * ChestHeight;
            for (var turn = 0f; turn <= 180f; turn += YawStep)
                foreach (var side in new[] { 1f, -1f })
                {
                    var yaw = hero.EulerAngles.Y + turn * side;
                    var direction = Vector3.Transform(Vec.Forward, Quat.Euler(0f, yaw, 0f));
                    if (
                        Physics.Raycast(from, direction, out var hit, Farthest, HeroRope.WallsMask)
                        && hit.Distance > Nearest
                        && MathF.Abs(hit.Normal.Y) < 0.5f
                    )
                    {
                        hero.Rotation = Quat.Euler(0f, yaw, 0f);
                        return;
                    }
                }
        }

        /// <summary>The point of the crosshair's line <paramref name="metres"/> ahead of the hero, at his feet' height.</summary>
        private static Vector3 OnTheCrosshair(SceneObject hero, float metres)
        {
            var ray = TargetManager.Instance!.GetCameraScreenPointToRay();
            var along = Vector3.Dot(hero.Position + hero.Forward * metres - ray.Origin, ray.Direction);
            return (ray.Origin + ray.Direction * along) with { Y = hero.Position.Y };
        }

        protected override void OnFrame()
        {
            if (hero == null || pressed)
                return;
            if (walker != null && walker.Object.ActiveInHierarchy)
                walker.Object.Position = OnTheCrosshair(hero, WalkerAhead);
            var view = CameraManager.Instance?.ViewCamera?.Object;
            var look = VirtualInput.FindAxis("Vertical_R");
            if (!Drag && Clock.TimeSinceSceneLoad > PressAt - 1.5f && view != null && look != null)
                look.Update(view.Forward.Y < LookUp ? LiftRate : 0f);
            if (Clock.TimeSinceSceneLoad < PressAt)
                return;
            look?.Update(0f);
            pressed = true;
            VirtualInput.SetButtonDown("ShootRope");
            CallLater(() => VirtualInput.SetButtonUp("ShootRope"), 0.1f);
        }
    }
}
