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
        list.Add(new("streets-seated", w => Define(w, Stage.Seated), ShellMenu.GameScene, Seconds: 13f));
        list.Add(new("streets-walkers", w => Define(w, Stage.Walkers), ShellMenu.GameScene, Seconds: 40f));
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

        /// <summary>Seconds after which the hero joins the nearest walker: they come into being 100 m out.</summary>
        private const float WalkersAt = 32f;

        /// <summary>Metres from the crossing's middle to the corner the hero watches from.</summary>
        private const float CornerOffset = 11f;

        /// <summary>Metres from the held car's middle to the hero, who looks at its side.</summary>
        private const float SideViewDistance = 5f;

        /// <summary>Metres the hero stands aside, so that he does not hide the cab.</summary>
        private const float SideViewOffset = 2.4f;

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
                    CallLater(BehindWalker, WalkersAt);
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
            var downtown = CityPlan.Shipped.Landmarks.First(l => l.Id == Landmark.MetroDowntown);
            Place(downtown.Entry, downtown.FacingYaw);
            yield return Wait.Seconds(2f);
            var manager = TrafficManager.Instance;
            manager.MaxCountVehicles = 0;
            // The nearest plain road point on a street across the view, with room for a car.
            var view = CameraManager.Instance?.ViewCamera?.Object.Forward ?? hero.Forward;
            view = Vec.Normalized(view with { Y = 0f });
            var spawned = false;
            foreach (
                var p in manager
                    .RoadPoints.Where(p =>
                        p.LinkCount == 2
                        && Flat(p.Point - hero.Position) > 15f
                        && MathF.Abs(Vector3.Dot(Vec.Normalized(p.RoadLinks![0].Link!.Point - p.Point), view))
                            < 0.1f
                    )
                    .OrderBy(p => Flat(p.Point - hero.Position))
            )
                if (manager.SpawnVehicleAtPoint(p))
                {
                    spawned = true;
                    break;
                }
            if (!spawned)
                yield break;
            var driver = manager.Object.GetComponentsInChildren<TrafficDriver>()[^1];
            yield return Wait.Seconds(3f);
            var car = driver.Vehicle!;
            // The car stops where it is; the hero stands back from it, so that the view meets its side.
            driver.DisableControll();
            car.MainRigidbody!.Velocity = Vector3.Zero;
            yield return Wait.Seconds(1f);
            var aside = Vector3.Cross(Vector3.UnitY, view) * SideViewOffset;
            Place(car.Object.Position with { Y = 0f } - view * SideViewDistance + aside, Vec.Yaw(view));
        }

        /// <summary>The hero a few metres behind the nearest walking pedestrian, facing the way he walks.</summary>
        private void BehindWalker()
        {
            BaseNPC? best = null;
            foreach (var npc in TrafficManager.Instance.Object.GetComponentsInChildren<BaseNPC>())
                if (
                    npc.CurrentControllerType == BaseNPC.NPCControllerType.Pedestrian
                    && (
                        best == null
                        || Flat(npc.Object.Position - hero.Position)
                            < Flat(best.Object.Position - hero.Position)
                    )
                )
                    best = npc;
            if (best == null)
                return;
            var ahead = Vec.Normalized(best.Object.Forward with { Y = 0f });
            Place(
                best.Object.Position - ahead * 7f - Vector3.Cross(Vector3.UnitY, ahead) * 2.5f,
                Vec.Yaw(ahead)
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
