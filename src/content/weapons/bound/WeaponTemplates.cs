using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// Every weapon of the arsenal as a template ("Weapon." + its list name), built from its <see cref="WeaponSheet"/>
/// over the weapon kit: the model, the weapon component with the row's values, the muzzle set explicitly, the
/// picture, the clips. Templates are the NPC and pick-up copies (loaded, with a reserve); the hero builds his own
/// copies with <see cref="Build"/> and empty cartridges. The root's origin is the grip and +z the muzzle's way.
/// </summary>
public static class WeaponTemplates
{
    /// <summary>Name of the pivot a minigun's barrels spin about (its up axis is the barrels' axis).</summary>
    public const string SpinAxisName = "SpinAxis";

    /// <summary>Name of the trigger a melee weapon strikes with.</summary>
    public const string EdgeName = "Edge";

    /// <summary>Radius of a melee weapon's striking trigger, metres.</summary>
    public const float EdgeRadius = 0.16f;

    /// <summary>
    /// Spin-up rate of the minigun: the barrels pass firing speed after half a second of fire held (10 steps of
    /// spin at 20 per second of queries).
    /// </summary>
    public const float MinigunCranking = 20f;

    private static readonly Template[] templates = Make();

    /// <summary>Every weapon template, in list order.</summary>
    public static IReadOnlyList<Template> All => templates;

    /// <summary>The template of a weapon of the list.</summary>
    public static Template For(WeaponNameList id) => templates[(int)id];

    private static Template[] Make()
    {
        var list = new Template[WeaponSheets.All.Length];
        for (var i = 0; i < list.Length; i++)
        {
            var sheet = WeaponSheets.All[i];
            list[i] = new Template(sheet.TemplateName, o => Build(o, sheet, forHero: false));
        }
        return list;
    }

    /// <summary>
    /// Builds the weapon of <paramref name="sheet"/> on <paramref name="root"/>. The hero's copy starts with an empty
    /// cartridge and reserve (its ammunition comes from the saved profile); any other is loaded.
    /// </summary>
    public static Weapon Build(SceneObject root, WeaponSheet sheet, bool forHero)
    {
        var model = sheet.Model is { } row ? WeaponBuilder.Build(row, root) : null;
        Weapon weapon =
            sheet.Kind == WeaponKind.Melee ? Melee(root, model, sheet) : Ranged(root, model, sheet, forHero);
        weapon.WeaponNameInList = sheet.Id;
        weapon.Name = sheet.Title;
        weapon.Damage = sheet.Damage;
        weapon.AttackDelay = sheet.Delay;
        weapon.AttackDistance = sheet.Range;
        weapon.WeaponDamageType = sheet.DamageType;
        weapon.DefenceIgnorence = sheet.DefenceIgnorence;
        weapon.AimOffset = sheet.AimOffset;
        weapon.image = WeaponPictures.Get(sheet);
        weapon.SoundAttack = WeaponClips.Attack(sheet);
        weapon.SoundHit = WeaponClips.Hit(sheet);
        if (model != null)
            weapon.WeaponObjects = [model];
        return weapon;
    }

    private static MeleeWeapon Melee(SceneObject root, SceneObject? model, WeaponSheet sheet)
    {
        var weapon = root.Add(
            new MeleeWeapon { MeleeType = sheet.MeleeType, Unique = sheet.Id == WeaponNameList.Fists }
        );
        // The blow lands with the striking end: a trigger round the head, or just ahead of the hand for fists.
        var tip = model?.Find(WeaponParts.Muzzle);
        var headLength = sheet.Model?.HeadLength ?? 0f;
        var edge = new SceneObject(EdgeName, root)
        {
            Layer = GameLayers.Character,
            LocalPosition =
                tip != null ? tip.LocalPosition - new Vector3(0f, 0f, headLength * 0.4f) : new(0f, 0f, 0.1f),
        };
        edge.Add(new SphereCollider { Radius = EdgeRadius + headLength * 0.25f, IsTrigger = true });
        var trigger = edge.Add(new MeleeDamageTrigger());
        var blows = new MeleeWeapon.MeleeAnim[sheet.Blows.Length];
        for (var i = 0; i < blows.Length; i++)
            blows[i] = new MeleeWeapon.MeleeAnim
            {
                AnimationState = sheet.Blows[i],
                DamageTrigger = trigger,
                AnimationLength = sheet.BlowSeconds,
            };
        weapon.MeleeAnimations = blows;
        return weapon;
    }

    private static RangedWeapon Ranged(SceneObject root, SceneObject? model, WeaponSheet sheet, bool forHero)
    {
        RangedWeapon weapon = sheet.Kind switch
        {
            WeaponKind.Energy => new EnergyAmmoRangedWeapon { EnergyPerShot = sheet.EnergyPerShot },
            WeaponKind.Minigun => Minigun(model),
            WeaponKind.Launcher => new RangeWeaponProjectile
            {
                Projectile = WeaponProjectiles.For(sheet.Id),
                ProjectileSpeedRate = sheet.ProjectileSpeed,
                CurveRate = sheet.Curve,
            },
            _ => new RangedWeapon(),
        };
        weapon.RangedWeaponType = sheet.Type;
        weapon.BigGun = sheet.BigGun;
        weapon.Muzzle = model?.Find(WeaponParts.Muzzle);
        weapon.AmmoCartridgeCapacity = sheet.Capacity;
        weapon.ammoInCartridgeCount = forHero ? 0 : sheet.Capacity;
        weapon.AmmoOutOfCartridgeCount = forHero ? 0 : sheet.NpcReserve;
        weapon.RechargeDelay = sheet.Reload;
        weapon.ScatterAngle = sheet.Scatter;
        weapon.ShotgunBulletsCount = sheet.Pellets;
        weapon.FireKickPower = sheet.Kick;
        weapon.ShootAlarmRange = sheet.Alarm;
        weapon.HasEnergyCost = sheet.HasEnergyCost;
        weapon.EnergyCost = sheet.HasEnergyCost ? sheet.EnergyPerShot : 0f;
        weapon.RechargeSound = WeaponClips.Reload(sheet);
        weapon.Tracer = WeaponProjectiles.Tracer(sheet);
        if (WeaponProjectiles.Beam(sheet.Id) is { } beam)
            root.Add(new LaserTracer { LaserPrefab = beam });
        return root.Add(weapon);
    }

    /// <summary>The minigun spins its barrel cluster about an axis pivot laid along the barrels.</summary>
    private static MinigunRangedWeapon Minigun(SceneObject? model)
    {
        var barrels = model?.Find(WeaponParts.Barrels);
        SceneObject? axis = null;
        if (barrels != null)
            axis = new SceneObject(SpinAxisName, barrels.Parent)
            {
                LocalPosition = barrels.LocalPosition,
                LocalRotation = Quat.FromToRotation(Vec.Up, Vec.Forward),
            };
        return new MinigunRangedWeapon
        {
            RotatedObject = barrels,
            RotationAxisY = axis,
            CrankingCounter = MinigunCranking,
        };
    }
}
