using SarvoGame.Shop;
using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// The hero's arsenal as objects under him: every weapon of the list after the fists, put away until the store
/// profile hands over the owned ones; the shared reserves; and, on the shifter, the eye laser. Hand guns sit in
/// the right fist pointing ahead; launchers and the minigun ride at the right shoulder pointing ahead, so their
/// muzzles stand clear of the body's capsule. Every copy starts with an empty cartridge and reserve: what the
/// hero has comes from the saved profile.
/// </summary>
public static class HeroWeapons
{
    public const string HoldName = "WeaponHold";
    public const string ShoulderHoldName = "ShoulderHold";
    public const string BladeHoldName = "BladeHold";

    /// <summary>Degrees a melee weapon is tipped down from ahead while carried.</summary>
    public const float BladeTilt = 55f;
    public const string AmmoName = "Ammo";
    public const string EyesName = "FireEyes";

    /// <summary>Where the palm closes round a grip, in the hand bone's axes, metres.</summary>
    public static readonly Vector3 GripInHand = new(0f, -0.07f, 0.01f);

    /// <summary>Degrees that turn a hand gun's barrel from the back of the hand down along the fingers.</summary>
    public const float GunAlongFingers = 90f;

    /// <summary>
    /// Hand guns are made to a person's hand; the robot's fist is far bigger and would swallow them whole, so they
    /// are drawn larger to read in his hand.
    /// </summary>
    public const float HandGunScale = 1.6f;

    /// <summary>The grip of a shoulder-fired weapon, from the chest bone, metres: right, up, ahead.</summary>
    public static readonly Vector3 GripAtShoulder = new(0.24f, 0.12f, 0.2f);

    /// <summary>The eyes, from the head bone, metres.</summary>
    public static readonly Vector3 LeftEye = new(-0.05f, 0.1f, 0.13f);
    public static readonly Vector3 RightEye = new(0.05f, 0.1f, 0.13f);

    /// <summary>The eye laser: stamina per shot, damage, seconds between shots and reach.</summary>
    public const float EyeLaserEnergy = 5f;
    public const float EyeLaserDamage = 35f;
    public const float EyeLaserDelay = 0.4f;
    public const float EyeLaserRange = 120f;

    /// <summary>Weapons owned on a first start, each with <see cref="StarterCartridges"/>: the pistol.</summary>
    public static readonly WeaponNameList[] Starters = [WeaponNameList.Glock];

    /// <summary>The shifter, who fights with energy weapons, also owns the blaster from the start.</summary>
    public static readonly WeaponNameList[] ShifterStarters = [WeaponNameList.Glock, WeaponNameList.Blaster];

    public const int StarterCartridges = 3;

    /// <summary>Arms the hero: the arsenal, its reserves, the profile's table and the controller's starting list.</summary>
    public static void Arm(SceneObject root, SceneObject model, MeleeWeapon fists, bool shifter)
    {
        // Held in the fist with the barrel along the fingers and out past the knuckles: the aim raises the arm
        // straight ahead, and the gun with it; at rest it points at the ground by the hero's side.
        var handBone = model.Find(Rig.HandR)!;
        var hand = new SceneObject(HoldName, handBone)
        {
            LocalPosition = GripInHand,
            LocalRotation = Quat.Euler(GunAlongFingers, 0f, 0f),
            LocalScale = new Vector3(HandGunScale),
        };
        // Blades and clubs hang from the fist, tipped forward, ready to swing.
        var blade = new SceneObject(BladeHoldName, handBone)
        {
            LocalPosition = GripInHand,
            LocalRotation = Quat.Euler(BladeTilt, 0f, 0f),
        };
        var shoulder = new SceneObject(ShoulderHoldName, model.Find(Rig.Chest)!)
        {
            LocalPosition = GripAtShoulder,
        };
        var reserves = Reserves(root);
        var profile = new List<WeaponProfile>();
        foreach (var sheet in WeaponSheets.All)
        {
            if (sheet.Id == WeaponNameList.Fists)
                continue;
            var holder = sheet.Kind switch
            {
                WeaponKind.Launcher or WeaponKind.Minigun => shoulder,
                WeaponKind.Melee => blade,
                _ => hand,
            };
            var o = new SceneObject(sheet.ObjectName, holder)
            {
                Layer = GameLayers.Character,
                Tag = Tags.Player,
            };
            var weapon = WeaponTemplates.Build(o, sheet, forHero: true);
            MarkAsHero(o);
            if (weapon is RangedWeapon ranged && reserves.TryGetValue(sheet.AmmoName, out var container))
                ranged.AmmoContainer = container;
            o.SetActive(false);
            profile.Add(new WeaponProfile { WeaponName = sheet.Id, PlayerWeaponLink = weapon });
        }
        var store = root.GetComponent<PlayerStoreProfile>()!;
        store.WeaponsManager = [.. profile];
        store.StarterWeapons = shifter ? ShifterStarters : Starters;
        store.StarterCartridges = StarterCartridges;
        var controller = root.GetComponent<WeaponController>()!;
        controller.Weapons = [fists];
        controller.StartWeapon = fists;
        if (shifter)
            controller.Weapons.Add(Eyes(model));
    }

    /// <summary>Every part is the hero's: the camera looks through it and the hero's rays pass it.</summary>
    private static void MarkAsHero(SceneObject o)
    {
        o.Tag = Tags.Player;
        foreach (var child in o.Children)
            MarkAsHero(child);
    }

    /// <summary>The shared reserves, one object each under the hero: rifle rounds, shells and the stamina reserve.</summary>
    private static Dictionary<string, JointAmmoContainer> Reserves(SceneObject root)
    {
        var o = new SceneObject(AmmoName, root);
        return new Dictionary<string, JointAmmoContainer>
        {
            [WeaponSheets.RifleRounds] = o.Add(
                new JointAmmoContainer
                {
                    AmmoName = WeaponSheets.RifleRounds,
                    AmmoType = RangedWeaponType.AssaultRifle,
                }
            ),
            [WeaponSheets.Shells] = o.Add(
                new JointAmmoContainer { AmmoName = WeaponSheets.Shells, AmmoType = RangedWeaponType.Shotgun }
            ),
            [WeaponSheets.Energy] = o.Add(
                new EnergyAmmoContainer
                {
                    AmmoName = WeaponSheets.Energy,
                    AmmoType = RangedWeaponType.Lasergun,
                    IsPlayer = true,
                }
            ),
        };
    }

    /// <summary>
    /// The shifter's eye laser: an energy weapon with a muzzle at each eye, always carried (it is never lost or
    /// sold, so it has no shop name of its own).
    /// </summary>
    private static FireEyes Eyes(SceneObject model)
    {
        var head = model.Find(Rig.Head)!;
        var o = new SceneObject(EyesName, head) { Layer = GameLayers.Character, Tag = Tags.Player };
        var left = new SceneObject(RangedWeapon.MuzzleName, o) { LocalPosition = LeftEye };
        var right = new SceneObject("SecondMuzzle", o) { LocalPosition = RightEye };
        // One beam from each eye after every shot.
        o.Add(new FireEyesTracer { LaserPrefab = ShotTemplates.EyeBeam });
        return o.Add(
            new FireEyes
            {
                Name = "Eye laser",
                WeaponNameInList = WeaponNameList.Ability,
                Unique = true,
                RangedWeaponType = RangedWeaponType.Lasergun,
                WeaponDamageType = DamageType.Energy,
                Damage = EyeLaserDamage,
                AttackDelay = EyeLaserDelay,
                AttackDistance = EyeLaserRange,
                EnergyPerShot = EyeLaserEnergy,
                AmmoCartridgeCapacity = 1,
                ammoInCartridgeCount = 0,
                AmmoOutOfCartridgeCount = 0,
                Muzzle = left,
                SecondMuzzle = right,
                AimOffset = new Vector2(0f, 0.02f),
                image = Icons.Get(Icon.Blaster),
                SoundAttack = WeaponClips.Attack(
                    WeaponSheets.Of(WeaponNameList.Lasergun) with
                    {
                        AttackSound = WeaponSoundNames.EyeLaser,
                    }
                ),
                SoundHit = WeaponClips.Hit(WeaponSheets.Of(WeaponNameList.Lasergun)),
            }
        );
    }
}
