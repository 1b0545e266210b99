using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// The weapon sets of the city's fighters, one pooled template per kind of fighter: a placeholder for each hand,
/// which moves into that hand while a fighter carries the set, fists on both or a blade in the right hand, and a gun
/// by the side, each the arsenal's own weapon with its fighter's reserve.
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
        // Each hand holds like the hero's: the grip in the palm, the barrel along the fingers.
        var right = new SceneObject(RightHand, root)
        {
            LocalPosition = HeroWeapons.GripInHand,
            LocalRotation = HandHold,
        };
        var left = new SceneObject(LeftHand, root)
        {
            LocalPosition = HeroWeapons.GripInHand with { X = -HeroWeapons.GripInHand.X },
            LocalRotation = HandHold,
        };
        root.Add(
            new WeaponForSmartHumanoidNPC
            {
                RightHandWeaponPlaceholder = right,
                LeftHandWeaponPlaceholder = left,
            }
        );
        // A set holds one melee weapon: a blade takes the fists' place.
        var blade = kit switch
        {
            Kit.BatAndPistol => WeaponNameList.Bat,
            Kit.KnifeAndPistol => WeaponNameList.Knife,
            _ => WeaponNameList.None,
        };
        if (blade == WeaponNameList.None)
            Fists(right, left);
        else
            Arm(right, blade);
        var gun = kit switch
        {
            Kit.Revolver => WeaponNameList.Magnum,
            Kit.Rifle => WeaponNameList.Ak74,
            Kit.Shotgun => WeaponNameList.Shotgun,
            Kit.Fists => WeaponNameList.None,
            _ => WeaponNameList.Glock,
        };
        if (gun != WeaponNameList.None)
            Arm(right, gun);
    }

    /// <summary>The hold of a weapon in the hand bone's axes.</summary>
    private static readonly Quaternion HandHold = Quat.LookRotation(-Vec.Up, Vec.Forward);

    /// <summary>The arsenal's own copy of a weapon (loaded, with its reserve) in <paramref name="hand"/>.</summary>
    private static void Arm(SceneObject hand, WeaponNameList id)
    {
        var sheet = WeaponSheets.Of(id);
        var o = new SceneObject(sheet.ObjectName, hand) { Layer = NpcLayers.Character };
        WeaponTemplates.Build(o, sheet, forHero: false);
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
}
