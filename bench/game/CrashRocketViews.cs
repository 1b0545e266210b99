/*
 * Stages two short acts in the game scene and takes two pictures of each at different moments.
 * Define builds the game and, when its scene loads, adds a component told which act to play. On
 * its first frame that component stops traffic from filling the street and schedules the act's
 * steps by game time. The crash act seats the hero, raises a wall and lets the physics step drive
 * the car until it is damaged; the rocket act draws the launcher, sets up a wall and a person,
 * then presses fire.
 */
using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Bench;

/// <summary>
/// The hero's car driven into a wall, burning with him inside and then blown up; and the bought rocket launcher
/// fired at a wall down the street, the rocket in flight with its trail and then its blast by a person.
/// </summary>
public static class CrashRocketViews
{
    /// <summary>Game seconds: the get-in press, the crash (the hero long seated by then).</summary>
    private const float PressAt = 1f;
    private const float CrashAt = 6f;

    /// <summary>Game seconds: the launcher drawn, "Fire" held.</summary>
    private const float DrawAt = 1f;
    private const float FireAt = 2.5f;

    public static void AddTo(List<ShotView> list)
    {
        // Both crash views play the same act and differ only in when the picture is taken, 6.4 s
        // and 7.05 s; the rocket pair works alike at 2.8 s and 3.4 s.
        list.Add(new("crash-burning", w => Define(w, Stage.Crash), ShellMenu.GameScene, 1, CrashAt + 0.4f));
        list.Add(new("crash-blown", w => Define(w, Stage.Crash), ShellMenu.GameScene, 1, CrashAt + 1.05f));
        list.Add(new("rocket-flight", w => Define(w, Stage.Rocket), ShellMenu.GameScene, 1, FireAt + 0.3f));
        list.Add(new("rocket-hit", w => Define(w, Stage.Rocket), ShellMenu.GameScene, 1, FireAt + 0.9f));
    }

    private enum Stage
    {
        Crash,
        Rocket,
    }

    private static void Define(World world, Stage stage)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            // The event fires for whichever scene loads, so the name check keeps the stage out of
            // the others.
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("CrashRocketStage").Add(new CrashRocketStage { Kind = stage });
        };
    }

    private sealed class CrashRocketStage : Component
    {
        /// <summary>The car's centre beside the hero, and the wall ahead of it, metres.</summary>
        private const float Beside = 2.2f;
        private const float WallAhead = 5f;

        /// <summary>Speed into the wall, m/s; the car's health, so the crash makes it critical.</summary>
        private const float CrashSpeed = 8.1f;
        private const float CarHealth = 100f;

        /// <summary>Metres to the wall the rocket is fired at.</summary>
        private const float RocketWall = 18f;

        public Stage Kind;
        /// <summary>
        /// Set on the first frame before any step is scheduled, so the delayed calls can use it;
        /// without a player nothing is scheduled.
        /// </summary>
        private Player hero = null!;
        private DrivableVehicle? car;
        /// <summary>
        /// True from the moment the wall is up until the car first loses health.
        /// </summary>
        private bool driving;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player;
            TrafficManager.Instance.MaxCountPedestrians = 0;
            TrafficManager.Instance.MaxCountVehicles = 0;
            if (Kind == Stage.Crash)
            {
                var o = hero.Object;
                car = PoolManager
                    .Instance.GetFromPool(
                        CarTemplates.Body(VehicleList.Pregunta),
                        o.Position + o.Right * Beside,
                        o.Rotation
                    )
                    ?.GetComponent<DrivableVehicle>();
                CallLater(() => PlayerInteractionsManager.Instance?.GetInVehicleButton?.Click(), PressAt);
                // Starts 0.4 s early for the run-up: at 8.1 m/s the car covers about 3.2 m of the
                // 5 m between its centre and the wall by CrashAt.
                CallLater(Crash, CrashAt - 0.4f);
                return;
            }
            CallLater(DrawLauncher, DrawAt);
            CallLater(() => VirtualInput.SetButtonDown("Fire"), FireAt);
        }

        private void Crash()
        {
            if (car == null || car.GetVehicleStatus() is not { } status)
                return;
            // Health is filled to exactly CarHealth before driving starts, because the physics
            // step takes anything below that value as the impact.
            status.Health.Setup(CarHealth, CarHealth);
            var forward = Vec.Normalized(car.Object.Forward with { Y = 0f });
            // The wall is 1 m thick, so the extra half metre puts its near face exactly WallAhead
            // from the car's centre.
            Wall(car.Object.Position + forward * (WallAhead + 0.5f), forward, new Vector3(8f, 4f, 1f));
            driving = true;
        }

        protected override void OnPhysicsStep()
        {
            if (!driving || car == null || car.MainRigidbody is not { } body)
                return;
            // Once damaged, the car is left to the physics; otherwise the next line would keep
            // ramming it into the wall.
            if (car.GetVehicleStatus() is { } status && status.Health.Current < CarHealth)
            {
                driving = false;
                return;
            }
            // Rewritten each step so that nothing slows the run-up; the flattened heading also
            // drops any vertical speed.
            body.Velocity = Vec.Normalized(car.Object.Forward with { Y = 0f }) * CrashSpeed;
        }

        private void DrawLauncher()
        {
            if (TargetManager.Instance is not { } aim)
                return;
            var name = nameof(WeaponNameList.RPG);
            // The launcher is marked as bought before it is drawn by the same name.
            hero.GetComponent<PlayerStoreProfile>()?.ChangeWeaponStatus(name, buy: true);
            hero.WeaponController?.InitWeapon(name);
            var ray = aim.GetCameraScreenPointToRay();
            // The wall is set square to the camera's aim, not the hero's facing, with the slope
            // removed so it stands upright.
            var ahead = Vec.Normalized(ray.Direction with { Y = 0f });
            var side = Vector3.Cross(Vec.Up, ahead);
            var face = hero.Object.Position + ahead * RocketWall;
            // Half the 0.4 m thickness is added so the near face lies RocketWall away; 8 m tall
            // and centred 3 m up, it reaches from 1 m below the hero's position to 7 m above.
            Wall(face + ahead * 0.2f + Vec.Up * 3f, ahead, new Vector3(14f, 8f, 0.4f));
            // One metre in front of the wall and 4.9 m aside, the person is clear of the line of
            // fire, about 5 m from the point aimed at, and still within the wall's 7 m half width.
            var at = face - ahead * 1f + side * 4.9f;
            var template = NpcTemplates.Civilians[0];
            PoolManager.Instance.GetFromPool(template, at, Quat.LookRotation(hero.Object.Position - at));
        }

        /// <summary>
        /// The size's last component is the thickness along the facing; collider and mesh share the
        /// size, so what is seen is what is hit.
        /// </summary>
        private static void Wall(Vector3 centre, Vector3 facing, Vector3 size)
        {
            var wall = SceneObject.Create("Wall");
            wall.Layer = GameLayers.SimpleStaticObject;
            wall.SetPositionAndRotation(centre, Quat.LookRotation(facing));
            wall.Add(new BoxCollider { Size = size });
            var look = wall.AddComponent<MeshRenderer>();
            look.Mesh = Mesh.Box(size, 0.05f);
            look.Material = new Material("Wall") { Color = Palette.Concrete };
        }
    }
}
