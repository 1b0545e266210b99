using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The driver hero and a parked car beside him in the game scene: the get-in button offered, the hero seated with
/// the vehicle camera, and the hero out again beside the car.
/// </summary>
public static class EnterViews
{
    /// <summary>Game seconds of each stage: the press, the exit.</summary>
    public const float PressAt = 1f;
    public const float LeaveAt = 16f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("enter-offer", w => Define(w, false, false), ShellMenu.GameScene, Seconds: 2f));
        list.Add(new("enter-seated", w => Define(w, true, false), ShellMenu.GameScene, Seconds: 14f));
        list.Add(new("enter-out", w => Define(w, true, true), ShellMenu.GameScene, Seconds: LeaveAt + 2f));
    }

    private static void Define(World world, bool press, bool leave)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("EnterStage").Add(new EnterStage { Press = press, Leave = leave });
        };
    }

    /// <summary>Parks a car at the hero's left hand, then presses the buttons as a player would.</summary>
    private sealed class EnterStage : Component
    {
        private const float Beside = 2.2f;
        public bool Press;
        public bool Leave;

        protected override void OnFirstFrame()
        {
            var hero = World.Current.FindObjectOfType<Player>();
            if (hero == null)
                return;
            var o = hero.Object;
            PoolManager.Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                o.Position + o.Right * Beside,
                o.Rotation
            );
            if (Press)
                CallLater(() => PlayerInteractionsManager.Instance?.GetInVehicleButton?.Click(), PressAt);
            if (Leave)
                CallLater(() => PlayerInteractionsManager.Instance?.GetOutVehicleButton?.Click(), LeaveAt);
        }
    }
}
