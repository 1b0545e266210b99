using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>
/// The metro as the driver rides it at the downtown station: the entrance seen from the sidewalk with the metro
/// button offered, the way in a second after the button (the hero on the stair, the screen fading), and the
/// destination panel over the big map.
/// </summary>
public static class MetroViews
{
    private const string SceneName = "GameMetro";

    private static string OldTownName => CityPlan.Shipped.Landmark(Landmark.MetroOldTown).Name;

    /// <summary>Game seconds before the hero is put at the station: the camera's first-second snap has ended.</summary>
    private const float Settle = 1f;

    /// <summary>Game seconds at the station before the button is pressed.</summary>
    private const float Look = 1.5f;

    /// <summary>Where the entrance is watched from, in the hero's axes, m: behind him, aside and above, so the stair shows past him.</summary>
    private static readonly Vector3 Watcher = new(-2.5f, 3.5f, -4f);

    public static void AddTo(List<ShotView> list)
    {
        list.Add(new("metro-entrance", w => Define(w, ride: false), SceneName, Seconds: Settle + Look + 1f));
        // One picture: the walk down is caught a second in, before the pictures' own frames could end it.
        list.Add(
            new(
                "metro-enter",
                w => Define(w, ride: true),
                SceneName,
                Pictures: 1,
                Seconds: Settle + Look + 1.2f
            )
        );
        list.Add(new("metro-panel", w => Define(w, ride: true), SceneName, Seconds: Settle + Look + 6f));
        // Arrived at the Old Town station: the hero climbs out as the screen clears.
        list.Add(
            new(
                "metro-exit",
                w => Define(w, ride: true, arrive: true),
                SceneName,
                Pictures: 1,
                Seconds: Settle + Look + 4.5f
            )
        );
        // The hero walks down the stair by the keyboard, as a player does, a second before the landing.
        list.Add(
            new(
                "metro-stairs",
                w => Define(w, ride: false, walk: true),
                SceneName,
                Pictures: 1,
                Seconds: Settle + Look + 1.4f
            )
        );
    }

    private static void Define(World world, bool ride, bool walk = false, bool arrive = false)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.DefineScene(
            SceneName,
            s =>
            {
                s.Add("TutorialOff").AddComponent<TutorialOff>();
                GameSceneBuilder.Build(s);
                s.Add("MetroStage")
                    .Add(
                        new MetroStage
                        {
                            Ride = ride,
                            Walk = walk,
                            Arrive = arrive,
                        }
                    );
            }
        );
    }

    /// <summary>Before the tutorial reads the profile: a player who has switched the hints off.</summary>
    private sealed class TutorialOff : Component
    {
        protected override void OnCreate() => BaseProfile.SkipTraining = true;
    }

    /// <summary>A still camera behind the hero that keeps him in view, as a cutscene's camera does.</summary>
    private static void Watch(MetroPlaces places, SceneObject hero)
    {
        var cameras = CameraManager.Instance;
        var at = hero.TransformPoint(Watcher);
        var mode = PoolManager
            .Instance.GetFromPool(CameraRig.LookAtCamera, at, Quaternion.Identity)
            ?.GetComponent<SarvoGame.Character.Modes.CameraMode>();
        if (cameras == null || mode == null)
            return;
        cameras.SetMode(mode);
        cameras.SetCameraTarget(hero);
    }

    private sealed class MetroStage : Component
    {
        public bool Ride;

        /// <summary>Once the destinations show, rides to the Old Town station: the mark tapped twice.</summary>
        public bool Arrive;

        /// <summary>Holds W from the moment the hero looks down the stair.</summary>
        public bool Walk;

        private bool walking;

        /// <summary>
        /// Before the hero's own step reads the keys (this stage is created before the hero), W is down: the window's
        /// poll between pictures lets it go.
        /// </summary>
        protected override void OnPhysicsStep()
        {
            if (walking)
                DeviceInput.SetKey(Key.W, true);
        }

        protected override void OnFirstFrame() => CallLater(Place, Settle);

        /// <summary>In frames, which go on while the destinations stop the game.</summary>
        protected override void OnFrame()
        {
            if (!Arrive || MetroPanel.Instance is not { } panel || !panel.Object.ActiveInHierarchy)
                return;
            Arrive = false;
            var mark = MetroManager.Instance.Metros.Find(m => m.Object.Name == OldTownName)?.MetroMark;
            mark?.MarckOnClick();
            mark?.MarckOnClick();
        }

        /// <summary>The hero on the sidewalk before the stair, facing down it.</summary>
        private void Place()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            var stair = CityPlan.Shipped.Stairs.Find(s => s.Station == Landmark.MetroDowntown);
            var places = MetroPlaces.For(stair);
            var hero = player.Object;
            hero.SetPositionAndRotation(
                places.Exit,
                Quat.Euler(0f, Vec.Yaw(places.LandingEnd - places.Exit), 0f)
            );
            hero.MarkTeleported();
            // The camera snaps behind the hero, so the keys walk him down the stair.
            CameraManager.Instance?.currMode?.Reset();
            if (!Ride && !Walk)
                Watch(places, hero);
            if (Walk)
                CallLater(() => walking = true, Look);
            if (Ride)
                CallLater(() => MetroManager.Instance.GetInMetro(), Look);
        }
    }
}
