using Sarvo.Content;
using Sarvo.Desktop;
using SarvoGame.Weapon;

namespace Sarvo.Bench;

/// <summary>
/// Aiming and shots in the game scene: the hero aiming a pistol at a person (red crosshair, narrow view), the same
/// person shot at (flash, muzzle particles, tracer, kick), a rocket and a missile in flight with their trails, and
/// the on-screen aim area held.
/// </summary>
public static class CombatViews
{
    private const string SceneName = "GameShots";

    /// <summary>Game seconds before the stage is set: the camera's first-second snap has ended.</summary>
    public const float Settle = 2f;

    public static void AddTo(List<ShotView> list)
    {
        Add(list, "combat-aim", ShotStage.Act.Aim, 1.2f);
        Add(list, "combat-shot", ShotStage.Act.Shoot, 1.35f);
        Add(list, "combat-rocket", ShotStage.Act.Rocket, 0.45f);
        Add(list, "combat-missile", ShotStage.Act.Missile, 0.55f);
        Add(list, "combat-aimarea", ShotStage.Act.AimArea, 0.8f);
        Add(list, "combat-carshot", ShotStage.Act.CarShot, 1.1f);
    }

    private static void Add(List<ShotView> list, string name, ShotStage.Act act, float after) =>
        list.Add(
            new(
                name,
                w =>
                {
                    ShellMenu.Define(w, shifter: false, level: 1);
                    w.DefineScene(
                        SceneName,
                        s =>
                        {
                            GameSceneBuilder.Build(s);
                            s.Add("ShotStage").Add(new ShotStage { What = act });
                        }
                    );
                },
                SceneName,
                Pictures: 4,
                Seconds: Settle + after
            )
        );

    /// <summary>Sets the scene once the camera has settled and keeps the act going until the picture.</summary>
    private sealed class ShotStage : Component
    {
        public enum Act
        {
            Aim,
            Shoot,
            AimArea,
            Rocket,
            Missile,
            CarShot,
        }

        /// <summary>Seconds between the staged pistol shots.</summary>
        private const float ShotEvery = 0.04f;

        /// <summary>Metres from the hero to the middle of the car shot at.</summary>
        private const float CarAhead = 7.5f;

        public Act What;

        private bool set;
        private float nextShot;
        private RangedWeapon? gun;
        private BaseNPC? person;

        protected override void OnPhysicsStep()
        {
            if (Clock.TimeSinceSceneLoad < Settle)
                return;
            var player = World.Current.FindObjectOfType<Player>();
            var targets = TargetManager.Instance;
            if (player == null || targets == null)
                return;
            // The gun drawn in this step is current from the next: pressed now, "Aim" would pick the fists' view.
            if (!set)
            {
                SetStage(player, targets);
                return;
            }
            switch (What)
            {
                case Act.Aim:
                    VirtualInput.SetButtonDown("Aim");
                    break;
                case Act.Shoot:
                    VirtualInput.SetButtonDown("Aim");
                    VirtualInput.SetButtonDown("Fire");
                    Shoot(player, targets);
                    break;
                case Act.CarShot:
                    VirtualInput.SetButtonDown("Aim");
                    VirtualInput.SetButtonDown("Fire");
                    Shoot(player, targets);
                    break;
                case Act.AimArea:
                    VirtualInput.SetButtonDown("Aim");
                    VirtualInput.SetButtonDown("Fire");
                    ShowAimStick();
                    break;
            }
        }

        private void SetStage(Player player, TargetManager targets)
        {
            set = true;
            TrafficManager.Instance.MaxCountPedestrians = 0;
            TrafficManager.Instance.MaxCountVehicles = 0;
            gun = StageGun(player);
            var hero = player.Object;
            var ray = targets.GetCameraScreenPointToRay();
            var spot = ray.GetPoint(8f) + hero.Right * 0.15f;
            if (
                Physics.Raycast(
                    spot + Vec.Up * 3f,
                    -Vec.Up,
                    out var ground,
                    10f,
                    ShotsSetup.ShootingMask & ~(1 << GameLayers.Character)
                )
            )
                spot = ground.Point;
            var yaw = MathF.Atan2(hero.Forward.X, hero.Forward.Z) * Mathx.Rad2Deg + 180f;
            if (What == Act.CarShot)
                spot = ParkAcross(hero, ray, spot);
            person = PoolManager
                .Instance.GetFromPool(NpcTemplates.Civilians[0], spot, Quat.Euler(0f, yaw, 0f))
                ?.GetComponent<BaseNPC>();
            if (What == Act.Rocket)
                Launch(ProjectileTemplates.Rocket, hero, new Vector3(0.4f, 1.6f, 1f), ray.GetPoint(25f));
            if (What == Act.Missile)
                Launch(
                    ProjectileTemplates.HomingMissile,
                    hero,
                    new Vector3(0.4f, 1.6f, 1f),
                    ray.GetPoint(25f)
                );
        }

        /// <summary>A car broadside across the line of fire; the person then stands just beyond it.</summary>
        private static Vector3 ParkAcross(SceneObject hero, Ray ray, Vector3 spot)
        {
            var flat = Vec.Normalized(ray.Direction with { Y = 0f });
            var middle = hero.Position + flat * CarAhead;
            PoolManager.Instance.GetFromPool(
                CarTemplates.Body(VehicleList.Pregunta),
                middle with
                {
                    Y = hero.Position.Y,
                },
                Quat.LookRotation(Vector3.Cross(Vec.Up, flat))
            );
            return spot with { X = middle.X + flat.X * 2.2f, Z = middle.Z + flat.Z * 2.2f };
        }

        /// <summary>The hero's first firearm, or a pistol of the weapon kit put in his right hand.</summary>
        private static RangedWeapon StageGun(Player player)
        {
            var weapons = player.WeaponController!;
            var index = weapons.Weapons.FindIndex(w => w is RangedWeapon);
            if (index < 0)
            {
                var hand = player.Object.FindDeep("hand.R") ?? player.Object;
                var model = WeaponBuilder.Build(WeaponFamily.Pistol, null);
                model.SetParent(hand, keepWorldPose: false);
                var o = model;
                var pistol = o.Add(
                    new RangedWeapon
                    {
                        AttackDistance = 100f,
                        Damage = 25f,
                        AttackDelay = 0.3f,
                        AmmoCartridgeCapacity = 10,
                        ammoInCartridgeCount = 0,
                        AmmoOutOfCartridgeCount = 40,
                    }
                );
                pistol.Muzzle = o.Find(WeaponParts.Muzzle);
                weapons.AddWeaponInList(pistol);
                index = weapons.Weapons.Count - 1;
            }
            weapons.InitWeapon(index);
            return (RangedWeapon)weapons.CurrentWeapon!;
        }

        /// <summary>
        /// Over the pistol's own shots: the flash and muzzle particles without a break, and a tracer that lives long
        /// enough for the picture to catch it.
        /// </summary>
        private void Shoot(Player player, TargetManager targets)
        {
            if (Clock.Time < nextShot || gun?.Muzzle == null)
                return;
            nextShot = Clock.Time + ShotEvery;
            var result = targets.ShootFromCamera(player, Vector3.Zero, out var direction, 100f, gun);
            WeaponManager.Instance?.StartShootSFX(gun.Muzzle, null);
            WeaponManager.Instance?.StartTraceSfx(
                gun.Muzzle,
                ShotTemplates.Tracer,
                direction,
                result.RayLength,
                0.2f
            );
        }

        private static void ShowAimStick()
        {
            var area = World.Current.FindObjectOfType<LookControlsSwitcher>();
            var pad = area?.JoyPad;
            if (pad?.Base == null)
                return;
            var group = pad.Base.GetComponent<UiGroup>();
            if (group != null)
                group.Alpha = 1f;
        }

        private static void Launch(Template template, SceneObject hero, Vector3 local, Vector3 toward)
        {
            var from = hero.TransformPoint(local);
            var copy = PoolManager.Instance.GetFromPool(template, from, Quat.LookRotation(toward - from));
            if (copy == null)
                return;
            var player = hero.GetComponent<Player>();
            if (copy.GetComponent<BallisticProjectile>() is { } rocket)
            {
                copy.GetComponent<Rigidbody>()!.Velocity = Vector3.Normalize(toward - from) * 30f;
                rocket.Init(player, Projectile.KeepValue, 50f, DamageType.Explosion, 0f);
            }
            else if (copy.GetComponent<HomingProjectile>() is { } missile)
            {
                missile.Init(toward, player, Projectile.KeepValue, 50f, DamageType.Explosion, 0f);
            }
        }
    }
}
