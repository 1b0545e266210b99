/*
 * Holds the stats of the whole arsenal as one table, built once when the class is initialised.
 * Each entry starts in one of two helpers, Melee or Gun, which fill in what their group has in
 * common; a with expression after the call then sets or replaces single values, and anything still
 * unset keeps the default from WeaponSheet. Lookup goes by position, so the order of the table is
 * tied to the numeric values of WeaponNameList. The finished sheets are what WeaponClips,
 * WeaponPictures and WeaponProjectiles read to choose sounds, pictures and tracers.
 */
using SarvoGame.Weapon;
using static Sarvo.Content.WeaponSoundNames;

namespace Sarvo.Content;

/// <summary>The arsenal: every weapon of the shop list, Fists to PlasmaBlades, in list order.</summary>
public static class WeaponSheets
{
    /// <summary>Reserve names shared by guns that take the same rounds.</summary>
    public const string RifleRounds = "RifleRounds";

    /// <summary>
    /// Shared by Shotgun, ShortShotgun and SPAS. The text itself is the link between them: a gun
    /// joins the reserve by carrying the same AmmoName, while one that leaves it empty, such as the
    /// PKM, keeps a reserve of its own.
    /// </summary>
    public const string Shells = "Shells";

    /// <summary>The stamina reserve of the energy firearm.</summary>
    public const string Energy = "Energy";

    /// <summary>
    /// Offsets scale with the look distance: at a distance of 10 this one moves the look 0.5 to the
    /// right and 0.2 up. The ShortShotgun and the Blaster use it as well as the handguns. Like the
    /// blow arrays below, it has to stand above All, whose initialiser copies the value; placed
    /// after it, the sheets would receive a zero offset.
    /// </summary>
    private static readonly Vector2 PistolAim = new(0.05f, 0.02f);
    /// <summary>
    /// Used by the rifles on shared rounds, the two longer shotguns, the grenade launcher, the
    /// Lasergun and FLASH. At a look distance of 10 it gives 0.8 right and 0.3 up.
    /// </summary>
    private static readonly Vector2 LongAim = new(0.08f, 0.03f);
    /// <summary>
    /// The widest of the three, for the PKM, Railgun, RPG and Minigun: 1.2 right and 0.5 up at a
    /// look distance of 10.
    /// </summary>
    private static readonly Vector2 HeavyAim = new(0.12f, 0.05f);

    /// <summary>
    /// Starts a melee sheet. The delay is used twice, as the pause between attacks and as the
    /// length of a blow, so the two agree unless an entry replaces one of them: Fists keep a Delay
    /// of 0.35 but set BlowSeconds to 0.5. Changing Delay in a with expression does not carry over
    /// to BlowSeconds, since the copy happens here first. Alarm is set to 0 because the sheet
    /// default is 10. The model may be null, in which case WeaponPictures falls back to the icon.
    /// ReloadSound stays empty, which makes WeaponClips.Reload return the interface click.
    /// </summary>
    private static WeaponSheet Melee(
        WeaponNameList id,
        WeaponRow? model,
        Icon icon,
        MeleeWeapon.MeleeWeaponType type,
        float damage,
        float delay,
        float reach,
        MeleeAttackState[] blows,
        string swing,
        string hit
    ) =>
        new(id, WeaponKind.Melee, model, icon)
        {
            MeleeType = type,
            DamageType = DamageType.MeleeHit,
            Damage = damage,
            Delay = delay,
            Range = reach,
            Blows = blows,
            BlowSeconds = delay,
            AttackSound = swing,
            HitSound = hit,
            Alarm = 0f,
        };

    /// <summary>
    /// Blows for the bare fists, left hand first. The order matters because the animator picks by
    /// it. Sheets hold a reference to the array rather than a copy, so these blow arrays must not
    /// be changed at run time.
    /// </summary>
    private static readonly MeleeAttackState[] Punches =
    [
        MeleeAttackState.PunchLeft1,
        MeleeAttackState.PunchRight1,
    ];
    /// <summary>
    /// One array serves SmallKnife, Knife and PlasmaBlades, so an added or reordered stab changes
    /// all three weapons at once.
    /// </summary>
    private static readonly MeleeAttackState[] Stabs =
    [
        MeleeAttackState.StabRight1,
        MeleeAttackState.StabRight2,
        MeleeAttackState.StabRight3,
    ];
    /// <summary>
    /// Shared by Baton, Bat, Crowbar and GolfClub. These differ in damage, delay and reach, but go
    /// through the same three blows in the same order.
    /// </summary>
    private static readonly MeleeAttackState[] Swings =
    [
        MeleeAttackState.DoubleArmHit1,
        MeleeAttackState.DoubleArmHit2,
        MeleeAttackState.DoubleArmHit3,
    ];
    /// <summary>
    /// Only the Axe uses these, together with the BattleAxe melee type. With two entries here
    /// against three in Stabs and Swings, code that picks a blow has to go by the array's length.
    /// </summary>
    private static readonly MeleeAttackState[] Chops =
    [
        MeleeAttackState.BattleAxeHit1,
        MeleeAttackState.BattleAxeHit2,
    ];

    /// <summary>
    /// Starts a sheet for anything that shoots. Only the Energy kind gets energy damage and the
    /// energy hit sound; every other kind, launchers included, begins with bullet values. An entry
    /// that needs something else must say so: both launchers replace DamageType with Explosion, and
    /// FLASH, a Firearm by kind, sets both DamageType and HitSound to energy. That DamageType is
    /// also what makes WeaponProjectiles.Tracer give FLASH the energy streak. Reload on the
    /// right-hand side is the imported sound name, not the sheet's reload time. Damage, Delay,
    /// Capacity and Range are left at the sheet defaults for the entry to set.
    /// </summary>
    private static WeaponSheet Gun(
        WeaponNameList id,
        WeaponKind kind,
        WeaponRow model,
        Icon icon,
        RangedWeaponType type
    ) =>
        new(id, kind, model, icon)
        {
            Type = type,
            HitSound = kind == WeaponKind.Energy ? EnergyHit : BulletHit,
            ReloadSound = Reload,
            DamageType = kind == WeaponKind.Energy ? DamageType.Energy : DamageType.Bullet,
        };

    /// <summary>
    /// Of uses the id's number as an index, so each entry must stand at the position equal to its
    /// enum value: Fists at 0, Glock at 8, PlasmaBlades at 25. Inserting or moving an entry without
    /// the same change in the enum makes Of return the wrong weapon, and an id past the end throws.
    /// Shotgun damage counts per pellet, so a full hit from the Shotgun is 12 × 8 = 96 and from the
    /// ShortShotgun 14 × 10 = 140. Delay sets the rate of fire: 0.05 s on the Minigun means 20
    /// shots a second, emptying 150 rounds in about 7.5 s.
    /// </summary>
    public static readonly WeaponSheet[] All =
    [
        Melee(
            WeaponNameList.Fists,
            null,
            Icon.Fist,
            MeleeWeapon.MeleeWeaponType.Hand,
            20f,
            0.35f,
            1.4f,
            Punches,
            Punch,
            ClubHit
        ) with
        {
            BlowSeconds = 0.5f,
        },
        Melee(
            WeaponNameList.Baton,
            WeaponModels.Baton,
            Icon.Bat,
            MeleeWeapon.MeleeWeaponType.DoubleHand,
            28f,
            0.6f,
            1.6f,
            Swings,
            ClubSwing,
            ClubHit
        ),
        Melee(
            WeaponNameList.Bat,
            WeaponFamily.Bat,
            Icon.Bat,
            MeleeWeapon.MeleeWeaponType.DoubleHand,
            35f,
            0.75f,
            1.8f,
            Swings,
            ClubSwing,
            ClubHit
        ),
        Melee(
            WeaponNameList.SmallKnife,
            WeaponModels.SmallKnife,
            Icon.Knife,
            MeleeWeapon.MeleeWeaponType.Knife,
            24f,
            0.4f,
            1.3f,
            Stabs,
            BladeSwing,
            BladeHit
        ),
        Melee(
            WeaponNameList.Crowbar,
            WeaponModels.Crowbar,
            Icon.Bat,
            MeleeWeapon.MeleeWeaponType.DoubleHand,
            32f,
            0.7f,
            1.6f,
            Swings,
            ClubSwing,
            ClubHit
        ),
        Melee(
            WeaponNameList.GolfClub,
            WeaponModels.GolfClub,
            Icon.Bat,
            MeleeWeapon.MeleeWeaponType.DoubleHand,
            30f,
            0.8f,
            2f,
            Swings,
            ClubSwing,
            ClubHit
        ),
        Melee(
            WeaponNameList.Knife,
            WeaponFamily.Knife,
            Icon.Knife,
            MeleeWeapon.MeleeWeaponType.Knife,
            32f,
            0.45f,
            1.4f,
            Stabs,
            BladeSwing,
            BladeHit
        ),
        Melee(
            WeaponNameList.Axe,
            WeaponFamily.BattleAxe,
            Icon.Axe,
            MeleeWeapon.MeleeWeaponType.BattleAxe,
            55f,
            1.1f,
            2f,
            Chops,
            ClubSwing,
            BladeHit
        ),
        Gun(
            WeaponNameList.Glock,
            WeaponKind.Firearm,
            WeaponModels.Glock,
            Icon.Pistol,
            RangedWeaponType.Pistol
        ) with
        {
            Damage = 25f,
            Delay = 0.3f,
            Capacity = 10,
            Range = 80f,
            Scatter = 1.5f,
            Reload = 1f,
            Kick = 1f,
            AimOffset = PistolAim,
            AttackSound = Pistol,
        },
        Gun(
            WeaponNameList.Magnum,
            WeaponKind.Firearm,
            WeaponFamily.Revolver,
            Icon.Pistol,
            RangedWeaponType.Revolver
        ) with
        {
            Damage = 50f,
            Delay = 0.65f,
            Capacity = 6,
            Range = 90f,
            Scatter = 1f,
            Reload = 1.8f,
            Kick = 2.5f,
            AimOffset = PistolAim,
            AttackSound = Revolver,
        },
        Gun(
            WeaponNameList.DesertEagle,
            WeaponKind.Firearm,
            WeaponModels.DesertEagle,
            Icon.Pistol,
            RangedWeaponType.Pistol
        ) with
        {
            Damage = 42f,
            Delay = 0.45f,
            Capacity = 7,
            Range = 90f,
            Scatter = 1.5f,
            Reload = 1.3f,
            Kick = 2f,
            AimOffset = PistolAim,
            AttackSound = Revolver,
        },
        Gun(
            WeaponNameList.Ak74,
            WeaponKind.Firearm,
            WeaponFamily.AssaultRifle,
            Icon.Rifle,
            RangedWeaponType.AssaultRifle
        ) with
        {
            Damage = 22f,
            Delay = 0.11f,
            Capacity = 30,
            Range = 120f,
            Scatter = 3f,
            Reload = 1.8f,
            Kick = 1.2f,
            AmmoName = RifleRounds,
            AimOffset = LongAim,
            AttackSound = Rifle,
        },
        Gun(
            WeaponNameList.M4A1,
            WeaponKind.Firearm,
            WeaponModels.M4A1,
            Icon.Rifle,
            RangedWeaponType.AssaultRifle
        ) with
        {
            Damage = 20f,
            Delay = 0.09f,
            Capacity = 30,
            Range = 130f,
            Scatter = 2.2f,
            Reload = 1.6f,
            Kick = 1f,
            AmmoName = RifleRounds,
            AimOffset = LongAim,
            AttackSound = Rifle,
        },
        Gun(
            WeaponNameList.PKM,
            WeaponKind.Firearm,
            WeaponModels.PKM,
            Icon.Rifle,
            RangedWeaponType.SemiRiffle
        ) with
        {
            Damage = 26f,
            Delay = 0.085f,
            Capacity = 100,
            Range = 150f,
            Scatter = 4f,
            Reload = 3f,
            Kick = 1.5f,
            AimOffset = HeavyAim,
            AttackSound = MachineGun,
            ReloadSound = HeavyReload,
            NpcReserve = 200,
        },
        Gun(
            WeaponNameList.Shotgun,
            WeaponKind.Firearm,
            WeaponFamily.Shotgun,
            Icon.Shotgun,
            RangedWeaponType.Shotgun
        ) with
        {
            Damage = 12f,
            Delay = 0.9f,
            Capacity = 6,
            Range = 40f,
            Scatter = 6f,
            Pellets = 8,
            Reload = 2.2f,
            Kick = 4f,
            AmmoName = Shells,
            AimOffset = LongAim,
            AttackSound = Shotgun,
            Alarm = 20f,
        },
        Gun(
            WeaponNameList.ShortShotgun,
            WeaponKind.Firearm,
            WeaponModels.ShortShotgun,
            Icon.Shotgun,
            RangedWeaponType.Shotgun
        ) with
        {
            Damage = 14f,
            Delay = 0.7f,
            Capacity = 2,
            Range = 25f,
            Scatter = 9f,
            Pellets = 10,
            Reload = 1.5f,
            Kick = 5f,
            AmmoName = Shells,
            AimOffset = PistolAim,
            AttackSound = Shotgun,
            Alarm = 20f,
        },
        Gun(
            WeaponNameList.SPAS,
            WeaponKind.Firearm,
            WeaponModels.Spas,
            Icon.Shotgun,
            RangedWeaponType.Shotgun
        ) with
        {
            Damage = 11f,
            Delay = 0.45f,
            Capacity = 8,
            Range = 45f,
            Scatter = 5f,
            Pellets = 8,
            Reload = 2.4f,
            Kick = 3.5f,
            AmmoName = Shells,
            AimOffset = LongAim,
            AttackSound = Shotgun,
            Alarm = 20f,
        },
        Gun(WeaponNameList.Uzi, WeaponKind.Firearm, WeaponModels.Uzi, Icon.Smg, RangedWeaponType.Pistol) with
        {
            Damage = 14f,
            Delay = 0.07f,
            Capacity = 25,
            Range = 60f,
            Scatter = 5f,
            Reload = 1.4f,
            Kick = 0.6f,
            AimOffset = PistolAim,
            AttackSound = Smg,
        },
        Gun(
            WeaponNameList.Launcher,
            WeaponKind.Launcher,
            WeaponFamily.Launcher,
            Icon.Grenade,
            RangedWeaponType.Launcher
        ) with
        {
            Damage = 40f,
            Delay = 1.1f,
            Capacity = 6,
            Range = 120f,
            Reload = 2.5f,
            Kick = 3f,
            ProjectileSpeed = 24f,
            Curve = 0.25f,
            DamageType = DamageType.Explosion,
            AimOffset = LongAim,
            AttackSound = GrenadeLauncher,
            ReloadSound = HeavyReload,
            NpcReserve = 12,
        },
        Gun(
            WeaponNameList.Blaster,
            WeaponKind.Energy,
            WeaponModels.Blaster,
            Icon.Blaster,
            RangedWeaponType.Lasergun
        ) with
        {
            Damage = 28f,
            Delay = 0.3f,
            Capacity = 1,
            Range = 100f,
            EnergyPerShot = 3f,
            Kick = 0.8f,
            AimOffset = PistolAim,
            AttackSound = WeaponSoundNames.Blaster,
            ReloadSound = EnergyReload,
        },
        Gun(
            WeaponNameList.Lasergun,
            WeaponKind.Energy,
            WeaponFamily.LaserGun,
            Icon.Blaster,
            RangedWeaponType.Lasergun
        ) with
        {
            Damage = 45f,
            Delay = 0.5f,
            Capacity = 1,
            Range = 160f,
            EnergyPerShot = 6f,
            Kick = 1.2f,
            AimOffset = LongAim,
            AttackSound = Laser,
            ReloadSound = EnergyReload,
        },
        Gun(
            WeaponNameList.Railgun,
            WeaponKind.Energy,
            WeaponModels.Railgun,
            Icon.Blaster,
            RangedWeaponType.Lasergun
        ) with
        {
            Damage = 130f,
            Delay = 1.6f,
            Capacity = 1,
            Range = 300f,
            EnergyPerShot = 18f,
            DefenceIgnorence = 0.5f,
            Kick = 4f,
            AimOffset = HeavyAim,
            AttackSound = Rail,
            ReloadSound = EnergyReload,
        },
        Gun(
            WeaponNameList.FLASH,
            WeaponKind.Firearm,
            WeaponModels.Flash,
            Icon.Blaster,
            RangedWeaponType.Lasergun
        ) with
        {
            Damage = 16f,
            Delay = 0.12f,
            Capacity = 20,
            Range = 90f,
            Scatter = 2f,
            Reload = 1.2f,
            Kick = 0.5f,
            HasEnergyCost = true,
            EnergyPerShot = 1.5f,
            AmmoName = Energy,
            DamageType = DamageType.Energy,
            HitSound = EnergyHit,
            AimOffset = LongAim,
            AttackSound = Flash,
            ReloadSound = EnergyReload,
        },
        Gun(
            WeaponNameList.RPG,
            WeaponKind.Launcher,
            WeaponFamily.RocketLauncher,
            Icon.Launcher,
            RangedWeaponType.RocketLauncher
        ) with
        {
            Damage = 100f,
            Delay = 1.5f,
            Capacity = 1,
            Range = 200f,
            Reload = 2.5f,
            Kick = 5f,
            ProjectileSpeed = 45f,
            BigGun = true,
            DamageType = DamageType.Explosion,
            AimOffset = HeavyAim,
            AttackSound = Rocket,
            ReloadSound = HeavyReload,
            NpcReserve = 6,
            Alarm = 30f,
        },
        Gun(
            WeaponNameList.Minigun,
            WeaponKind.Minigun,
            WeaponFamily.Minigun,
            Icon.Minigun,
            RangedWeaponType.Minigun
        ) with
        {
            Damage = 15f,
            Delay = 0.05f,
            Capacity = 150,
            Range = 110f,
            Scatter = 4.5f,
            Reload = 3.5f,
            Kick = 0.7f,
            BigGun = true,
            AimOffset = HeavyAim,
            AttackSound = WeaponSoundNames.Minigun,
            ReloadSound = HeavyReload,
            NpcReserve = 300,
            Alarm = 25f,
        },
        Melee(
            WeaponNameList.PlasmaBlades,
            WeaponFamily.PlasmaBlade,
            Icon.Knife,
            MeleeWeapon.MeleeWeaponType.Knife,
            60f,
            0.5f,
            1.8f,
            Stabs,
            PlasmaSwing,
            BladeHit
        ) with
        {
            DamageType = DamageType.Energy,
            DefenceIgnorence = 0.3f,
        },
    ];

    /// <summary>The row of a weapon of the list.</summary>
    public static WeaponSheet Of(WeaponNameList id) => All[(int)id];
}
