using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The driver hero takes an occupied traffic car held up by a parked van: he walks to the driver's door, the driver
/// is pulled out, and the hero drives off with the police thinking worse of him.
/// </summary>
public static class CarjackViews
{
    /// <summary>Game seconds: the traffic car spawned beside the hero, the get-in press.</summary>
    private const float SpawnAt = 1f;
    private const float PressAt = 2.5f;

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("carjack-pull", w => Define(w), ShellMenu.GameScene, 1, PressAt + 2.5f));
        list.Add(new("carjack-taken", w => Define(w), ShellMenu.GameScene, 1, PressAt + 6f));
    }

    private static void Define(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("CarjackStage").Add(new CarjackStage());
        };
    }

    private sealed class CarjackStage : Component
    {
        /// <summary>Metres: the van ahead of the traffic car, the hero beside its left door.</summary>
        private const float BlockerAhead = 9f;
        private const float HeroAside = 4f;

        /// <summary>Road points nearer than this to the hero are passed over, m.</summary>
        private const float MinSpawnDistance = 15f;

        private Player hero = null!;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player;
            TrafficManager.Instance.MaxCountPedestrians = 0;
            TrafficManager.Instance.MaxCountVehicles = 0;
            CallLater(Spawn, SpawnAt);
            CallLater(() => PlayerInteractionsManager.Instance?.GetInVehicleButton?.Click(), PressAt);
        }

        private void Spawn()
        {
            var manager = TrafficManager.Instance;
            var grid = SectorManager.Instance;
            RoadPoint? best = null;
            var bestDistance = float.MaxValue;
            var h = hero.Object.Position with { Y = 0f };
            foreach (var point in manager.RoadPoints)
            {
                var d = Vector3.Distance(point.Point with { Y = 0f }, h);
                if (
                    point.LinkCount == 2
                    && d > MinSpawnDistance
                    && d < bestDistance
                    && grid.IsInActiveSector(point.Point)
                )
                {
                    best = point;
                    bestDistance = d;
                }
            }
            if (best == null || !manager.SpawnVehicleAtPoint(best))
                return;
            var drivers = manager.Object.GetComponentsInChildren<TrafficDriver>();
            var car = drivers[^1].Vehicle;
            if (car == null)
                return;
            var o = car.Object;
            var van = PoolManager.Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Van),
                o.Position with { Y = 0f } + o.Forward * BlockerAhead,
                o.Rotation
            );
            van?.MarkTeleported();
            var at = o.Position with { Y = 0.1f } - o.Right * HeroAside;
            hero.Object.SetPositionAndRotation(at, Quat.LookRotation(o.Right));
            hero.Object.MarkTeleported();
        }
    }
}
