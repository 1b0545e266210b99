using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// The weapon sets of the city's fighters, one pooled template per kind of fighter: a placeholder for each hand,
/// which moves into that hand while a fighter carries the set, fists on both, and a gun or a blade in the right hand
/// by the side. A gun has a short cartridge and a modest reserve, so a long fight ends with the fists.
/// </summary>
public static class NpcWeapons
{
    public const string RightHand = "RightHandWeapons";
    public const string LeftHand = "LeftHandWeapons";
    public const string FistsName = "Fists";

    /// <summary>Damage and seconds between blows of the bare hands.</summary>
    public const float FistsDamage = 10f;
    public const float FistsDelay = 1f;
    public const float PunchSeconds = 0.5f;

    /// <summary>Radius of the damage trigger on each fist and at a blade's tip, m.</summary>
    public const float KnuckleRadius = 0.2f;

    /// <summary>Metres from the grip to the tip of a bat or a knife.</summary>
    private const float BatReach = 0.75f;
    private const float KnifeReach = 0.3f;

    /// <summary>The kinds of sets.</summary>
    public enum Kit
    {
        Fists,
        Pistol,
        Revolver,
        Rifle,
        Shotgun,
        BatAndPistol,
        KnifeAndPistol,
    }

    /// <summary>One gun of a set: the model's row and how it fires for a fighter.</summary>
    private sealed record Gun(
        WeaponRow Row,
        WeaponNameList Name,
        RangedWeaponType Type,
        float Damage,
        float Delay,
        int Cartridge,
        int Reserve
    );

    private static readonly Gun PistolGun = new(
        WeaponFamily.Pistol,
        WeaponNameList.Glock,
        RangedWeaponType.Pistol,
        10f,
        0.6f,
        12,
        36
    );
    private static readonly Gun RevolverGun = new(
        WeaponFamily.Revolver,
        WeaponNameList.Magnum,
        RangedWeaponType.Revolver,
        18f,
        0.9f,
        6,
        18
    );
    private static readonly Gun RifleGun = new(
        WeaponFamily.AssaultRifle,
        WeaponNameList.Ak74,
        RangedWeaponType.AssaultRifle,
        8f,
        0.25f,
        30,
        60
    );
    private static readonly Gun ShotgunGun = new(
        WeaponFamily.Shotgun,
        WeaponNameList.Shotgun,
        RangedWeaponType.Shotgun,
        25f,
        1.2f,
        6,
        18
    );

    private static readonly Dictionary<Kit, Template> made = [];

    /// <summary>The set template of <paramref name="kit"/>, made on first use.</summary>
    public static Template For(Kit kit)
    {
        if (!made.TryGetValue(kit, out var template))
            made[kit] = template = new Template("NpcWeapons." + kit, root => Build(root, kit));
        return template;
    }

    private static void Build(SceneObject root, Kit kit)
    {
        var right = new SceneObject(RightHand, root);
        var left = new SceneObject(LeftHand, root);
        root.Add(
            new WeaponForSmartHumanoidNPC
            {
                RightHandWeaponPlaceholder = right,
                LeftHandWeaponPlaceholder = left,
            }
        );
        // A set holds one melee weapon: a blade takes the fists' place.
        if (kit is Kit.BatAndPistol or Kit.KnifeAndPistol)
            Blade(right, kit == Kit.BatAndPistol);
        else
            Fists(right, left);
        var gun = kit switch
        {
            Kit.Revolver => RevolverGun,
            Kit.Rifle => RifleGun,
            Kit.Shotgun => ShotgunGun,
            Kit.Fists => null,
            _ => PistolGun,
        };
        if (gun != null)
            AddGun(right, gun);
    }

    /// <summary>The bare hands: a left and a right punch, each opening the trigger on its own fist.</summary>
    private static void Fists(SceneObject right, SceneObject left)
    {
        var fists = new SceneObject(FistsName, right);
        fists.Add(
            new MeleeWeapon
            {
                Name = FistsName,
                WeaponNameInList = WeaponNameList.Fists,
                MeleeType = MeleeWeapon.MeleeWeaponType.Hand,
                WeaponDamageType = DamageType.MeleeHit,
                Damage = FistsDamage,
                AttackDelay = FistsDelay,
                MeleeAnimations =
                [
                    Strike(left, MeleeAttackState.PunchLeft1, Vector3.Zero),
                    Strike(right, MeleeAttackState.PunchRight1, Vector3.Zero),
                ],
            }
        );
    }

    /// <summary>A bat or a knife in the right hand, swung with the right arm; it takes the fists' place.</summary>
    private static void Blade(SceneObject right, bool bat)
    {
        var row = bat ? WeaponFamily.Bat : WeaponFamily.Knife;
        var model = WeaponBuilder.Build(row, right);
        var tip = new Vector3(0f, 0f, bat ? BatReach : KnifeReach);
        model.Add(
            new MeleeWeapon
            {
                Name = row.Name,
                WeaponNameInList = bat ? WeaponNameList.Bat : WeaponNameList.Knife,
                MeleeType = bat ? MeleeWeapon.MeleeWeaponType.DoubleHand : MeleeWeapon.MeleeWeaponType.Knife,
                WeaponDamageType = DamageType.MeleeHit,
                Damage = bat ? 20f : 25f,
                AttackDelay = bat ? 1.2f : 0.9f,
                MeleeAnimations = [Strike(model, MeleeAttackState.PunchRight1, tip)],
            }
        );
    }

    /// <summary>One strike: a closed trigger at <paramref name="at"/> on <paramref name="on"/>.</summary>
    private static MeleeWeapon.MeleeAnim Strike(SceneObject on, MeleeAttackState state, Vector3 at)
    {
        var knuckles = new SceneObject("Strike" + (int)state, on)
        {
            Layer = NpcLayers.Character,
            LocalPosition = at,
        };
        var shape = knuckles.Add(new SphereCollider { Radius = KnuckleRadius, IsTrigger = true });
        var trigger = knuckles.Add(new MeleeDamageTrigger { DamageTrigger = shape });
        return new MeleeWeapon.MeleeAnim
        {
            AnimationState = state,
            DamageTrigger = trigger,
            AnimationLength = PunchSeconds,
        };
    }

    private static void AddGun(SceneObject hand, Gun gun)
    {
        var model = WeaponBuilder.Build(gun.Row, hand);
        model.Add(
            new RangedWeapon
            {
                Name = gun.Row.Name,
                WeaponNameInList = gun.Name,
                RangedWeaponType = gun.Type,
                Muzzle = model.Find(WeaponParts.Muzzle),
                Damage = gun.Damage,
                AttackDelay = gun.Delay,
                AmmoCartridgeCapacity = gun.Cartridge,
                ammoInCartridgeCount = 0,
                AmmoOutOfCartridgeCount = gun.Reserve,
            }
        );
    }
}
