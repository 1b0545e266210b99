using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The driver hero on the city's longest street: a parked car offered from 5 m, a street lamp knocked over by the
/// car he drives, and a traffic car held up by him standing in its lane.
/// </summary>
public static class StreetViews
{
    /// <summary>Metres from the street's start where the hero stands.</summary>
    private const float StartIn = 60f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("streets-offer", w => Define(w, Stage.Offer), ShellMenu.GameScene, Seconds: 4f));
        list.Add(new("streets-lamp", w => Define(w, Stage.Lamp), ShellMenu.GameScene, Seconds: 14f));
        list.Add(new("streets-blocked", w => Define(w, Stage.Blocked), ShellMenu.GameScene, Seconds: 14f));
    }

    private enum Stage
    {
        Offer,
        Lamp,
        Blocked,
    }

    private static void Define(World world, Stage stage)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("StreetStage").Add(new StreetStage { Kind = stage });
        };
    }

    private sealed class StreetStage : Component
    {
        /// <summary>Seconds of the stages: the press of get-in, the launch at the lamp, the step into the lane.</summary>
        private const float PressAt = 1f;
        private const float LaunchAt = 11f;
        private const float LaunchSpeed = 12f;
        private const float LaneAt = 4f;
        private const float StartDelay = 0.5f;

        public Stage Kind;
        private CityStreet street = null!;
        private SceneObject hero = null!;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player.Object;
            street = CityPlan.Shipped.Streets.MaxBy(s => s.To - s.From)!;
            CallLater(Begin, StartDelay);
        }

        /// <summary>The hero on the street once the game has placed him; then the stage.</summary>
        private void Begin()
        {
            var yaw = street.AlongX ? 90f : 0f;
            Place(street.PointAt(street.From + StartIn), yaw);
            switch (Kind)
            {
                case Stage.Offer:
                    // Ahead and to the side, so that the camera behind the hero sees car and button.
                    Park(hero.Position with { Y = 0f } + hero.Forward * 4f + hero.Right * 3f, hero.Rotation);
                    break;
                case Stage.Lamp:
                    CallLater(AimAtLamp, 2f);
                    break;
                case Stage.Blocked:
                    CallLater(SpawnTraffic, 2f);
                    break;
            }
        }

        private void Place(Vector3 at, float yaw)
        {
            hero.SetPositionAndRotation(at + Vec.Up * 0.1f, Quat.Euler(0f, yaw, 0f));
            hero.MarkTeleported();
        }

        private static DrivableVehicle Park(Vector3 at, Quaternion rotation) =>
            PoolManager
                .Instance.GetFromPool(CarTemplates.Body(VehicleList.Pregunta), at, rotation)!
                .GetComponent<DrivableVehicle>()!;

        /// <summary>A car 14 m short of the nearest lamp, the hero at its door; he gets in, and it is sent off.</summary>
        private void AimAtLamp()
        {
            PseudoDynamicObject? lamp = null;
            foreach (var root in World.Current.ActiveScene.Roots)
            foreach (var prop in root.GetComponentsInChildren<PseudoDynamicObject>())
                if (
                    prop.Object.Name.StartsWith(PropFamily.StreetLamp.Name, StringComparison.Ordinal)
                    && (
                        lamp == null
                        || Flat(prop.Object.Position - hero.Position)
                            < Flat(lamp.Object.Position - hero.Position)
                    )
                    && Flat(prop.Object.Position - hero.Position) > 10f
                )
                    lamp = prop;
            if (lamp == null)
                return;
            var to = Vec.Normalized((lamp.Object.Position - hero.Position) with { Y = 0f });
            var start = lamp.Object.Position with { Y = 0f } - to * 14f;
            var car = Park(start, Quat.LookRotation(to));
            Place(start - Vector3.Cross(Vector3.UnitY, to) * 2.2f, Vec.Yaw(to));
            CallLater(() => PlayerInteractionsManager.Instance?.GetInVehicleButton?.Click(), PressAt);
            CallLater(
                () =>
                {
                    if (car.MainRigidbody != null)
                        car.MainRigidbody.Velocity = to * LaunchSpeed;
                },
                LaunchAt
            );
        }

        /// <summary>A traffic car on the nearest road point; once it runs on a long lane the hero steps in front.</summary>
        private void SpawnTraffic()
        {
            var manager = TrafficManager.Instance;
            manager.MaxCountVehicles = 0;
            RoadPoint? best = null;
            foreach (var p in manager.RoadPoints)
                if (
                    p.LinkCount == 2
                    && Flat(p.Point - hero.Position) > 15f
                    && (best == null || Flat(p.Point - hero.Position) < Flat(best.Point - hero.Position))
                )
                    best = p;
            if (best == null || !manager.SpawnVehicleAtPoint(best))
                return;
            var driver = manager.Object.GetComponentsInChildren<TrafficDriver>()[^1];
            StartRoutine(StepIn(driver));
        }

        private IEnumerator<object?> StepIn(TrafficDriver driver)
        {
            yield return Wait.Seconds(LaneAt);
            var car = driver.Vehicle!.Object;
            Vector3 lane;
            do
            {
                yield return null;
                lane = Vec.Normalized((driver.Target - driver.StartLine) with { Y = 0f });
            } while (Flat(car.Position - driver.Target) < 40f || Vector3.Dot(car.Forward, lane) < 0.99f);
            var start = driver.StartLine with { Y = 0f };
            var along = Vector3.Dot((car.Position with { Y = 0f }) - start, lane) + 18f;
            Place(start + lane * along, Vec.Yaw(-lane));
        }

        private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
    }
}
