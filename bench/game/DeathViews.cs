using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The hero's death and the police in the game scene: the black screen typing its message, the dead camera over the
/// body, the view under the sea, and a police car with its officer seated and its lights going.
/// </summary>
public static class DeathViews
{
    /// <summary>Game second of the death.</summary>
    public const float DieAt = 1f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("death-black", w => Define(w, Stage.Black), ShellMenu.GameScene, Seconds: DieAt + 2.2f));
        list.Add(new("death-camera", w => Define(w, Stage.Camera), ShellMenu.GameScene, Seconds: DieAt + 3f));
        list.Add(new("death-underwater", w => Define(w, Stage.Underwater), ShellMenu.GameScene, Seconds: 3f));
        list.Add(new("police-siren", w => Define(w, Stage.Siren), ShellMenu.GameScene, Seconds: 2.5f));
    }

    private enum Stage
    {
        Black,
        Camera,
        Underwater,
        Siren,
    }

    private static void Define(World world, Stage stage)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("DeathStage").Add(new DeathStage { Kind = stage });
        };
    }

    private sealed class DeathStage : Component
    {
        /// <summary>The camera held this far under the surface, m.</summary>
        private const float UnderSurface = 0.8f;

        /// <summary>The police car this far ahead of the hero, m.</summary>
        private const float CarAhead = 7f;

        public Stage Kind;

        private Player? hero;

        protected override void OnFirstFrame()
        {
            hero = World.Current.FindObjectOfType<Player>();
            if (hero == null)
                return;
            switch (Kind)
            {
                case Stage.Black:
                    // Slow typing keeps the black screen up for the picture.
                    if (PlayerDieManager.Instance != null)
                        PlayerDieManager.Instance.TextTypingDelay = 1f;
                    CallLater(Kill, DieAt);
                    break;
                case Stage.Camera:
                    // A slow fade keeps the body in view.
                    if (PlayerDieManager.Instance != null)
                        PlayerDieManager.Instance.FadeSpeed = 0.002f;
                    CallLater(Kill, DieAt);
                    break;
                case Stage.Underwater:
                    // Once the hero stands at his start, which his own set-up chooses.
                    CallLater(Dive, DieAt);
                    break;
                case Stage.Siren:
                    PoliceCar();
                    break;
            }
        }

        private void Kill() =>
            hero?.OnHit(
                DamageType.Bullet,
                null,
                10f * hero.Health.Max,
                hero.Object.Position,
                Vector3.Zero,
                0f
            );

        private void Dive()
        {
            var (spawn, _) = HeroSpawn.Point(CityPlan.Shipped);
            var sea = CityPlan
                .Shipped.SeaBed.Where(c => c.BedY <= CityPlan.SeaLevel - 4f)
                .OrderBy(c => c.Area.DistanceTo(spawn.X, spawn.Z))
                .First();
            hero!.Object.Position = sea.Area.Center(CityPlan.SeaLevel - 1.6f);
            hero.Object.MarkTeleported();
            StartRoutine(HoldCameraUnder());
        }

        /// <summary>At each frame's end, after the camera is placed: held under the surface, where the look finds it.</summary>
        private IEnumerator<object?> HoldCameraUnder()
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                var view = CameraManager.Instance?.ViewCamera?.Object;
                if (view != null)
                    view.Position = new Vector3(
                        view.Position.X,
                        CityPlan.SeaLevel - UnderSurface,
                        view.Position.Z
                    );
            }
        }

        private void PoliceCar()
        {
            var o = hero!.Object;
            var car = PoolManager.Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Police),
                o.Position + o.Forward * CarAhead + o.Right * 1.5f,
                o.Rotation * Quat.Euler(0f, 150f, 0f)
            );
            var vehicle = car?.GetComponent<DrivableVehicle>();
            var officer = PoolManager.Instance.GetFromPool(ChaseTemplates.Officers[0]);
            var dummy = officer?.GetComponent<DummyDriver>();
            if (vehicle == null || officer == null || dummy == null)
                return;
            officer.SetParent(car, keepWorldPose: false);
            dummy.InitDriver(vehicle);
        }
    }
}
