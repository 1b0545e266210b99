using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The living streets seen by the driver hero: a civilian at the wheel of a traffic car waiting beside him, people
/// walking a downtown sidewalk at full density, and a crossing's traffic after a while of it.
/// </summary>
public static class StreetLifeViews
{
    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("streets-seated", w => Define(w, Stage.Seated), ShellMenu.GameScene, Seconds: 9f));
        list.Add(new("streets-walkers", w => Define(w, Stage.Walkers), ShellMenu.GameScene, Seconds: 24f));
        list.Add(new("streets-watch", w => Define(w, Stage.Watch), ShellMenu.GameScene, Seconds: 40f));
    }

    private enum Stage
    {
        Seated,
        Walkers,
        Watch,
    }

    private static void Define(World world, Stage stage)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("StreetLifeStage").Add(new StreetLifeStage { Kind = stage });
        };
    }

    private sealed class StreetLifeStage : Component
    {
        private const float StartDelay = 0.5f;

        /// <summary>Metres from the crossing's middle to the corner the hero watches from.</summary>
        private const float CornerOffset = 11f;

        public Stage Kind;
        private SceneObject hero = null!;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player.Object;
            CallLater(Begin, StartDelay);
        }

        private void Begin()
        {
            QualityManager.SetCountVehicles(QualityManager.MaxTrafficCount);
            QualityManager.SetCountPedestrians(QualityManager.MaxTrafficCount);
            var plan = CityPlan.Shipped;
            var downtown = plan.Landmarks.First(l => l.Id == Landmark.MetroDowntown);
            switch (Kind)
            {
                case Stage.Seated:
                    StartRoutine(Seated());
                    break;
                case Stage.Walkers:
                    Place(downtown.Entry, downtown.FacingYaw + 90f);
                    break;
                case Stage.Watch:
                    var crossing = Nearest(plan, downtown.Position);
                    var corner = crossing + new Vector3(CornerOffset, 0f, CornerOffset);
                    Place(corner, Vec.Yaw(crossing - corner));
                    break;
            }
        }

        /// <summary>A traffic car near the hero; once it runs on a long lane, it is held and the hero looks in.</summary>
        private IEnumerator<object?> Seated()
        {
            var street = CityPlan.Shipped.Streets.MaxBy(s => s.To - s.From)!;
            Place(street.PointAt(street.From + 60f), street.AlongX ? 90f : 0f);
            yield return Wait.Seconds(2f);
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
                yield break;
            var driver = manager.Object.GetComponentsInChildren<TrafficDriver>()[^1];
            yield return Wait.Seconds(3f);
            var car = driver.Vehicle!;
            // The car stops where it is; the hero stands off its left door, looking at the driver.
            driver.DisableControll();
            car.MainRigidbody!.Velocity = Vector3.Zero;
            yield return Wait.Seconds(1f);
            var side = -car.Object.Right;
            Place(
                car.Object.Position with { Y = 0f } + side * 4.5f - car.Object.Forward * 1.5f,
                Vec.Yaw(-side)
            );
        }

        private void Place(Vector3 at, float yaw)
        {
            hero.SetPositionAndRotation(at with { Y = 0.1f }, Quat.Euler(0f, yaw, 0f));
            hero.MarkTeleported();
        }

        private static Vector3 Nearest(CityPlan plan, Vector3 to)
        {
            var best = Vector3.Zero;
            var bestD = float.MaxValue;
            foreach (var j in plan.Junctions)
            {
                if (j.LegCount < 4)
                    continue;
                var d = Flat(j.Position - to);
                if (d < bestD)
                {
                    bestD = d;
                    best = j.Position;
                }
            }
            return best;
        }

        private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
    }
}
