using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// Every weapon of the arsenal as a template ("Weapon." + its list name), built from its <see cref="WeaponSpec"/>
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
        var list = new Template[WeaponSpecs.All.Length];
        for (var i = 0; i < list.Length; i++)
        {
            var spec = WeaponSpecs.All[i];
            list[i] = new Template(spec.TemplateName, o => Build(o, spec, forHero: false));
        }
        return list;
    }

    /// <summary>
    /// Builds the weapon of <paramref name="spec"/> on <paramref name="root"/>. The hero's copy starts with an empty
    /// cartridge and reserve (its ammunition comes from the saved profile); any other is loaded.
    /// </summary>
    public static Weapon Build(SceneObject root, WeaponSpec spec, bool forHero)
    {
        var model = spec.Model is { } row ? WeaponBuilder.Build(row, root) : null;
        Weapon weapon =
            spec.Kind == WeaponKind.Melee ? Melee(root, model, spec) : Ranged(root, model, spec, forHero);
        weapon.WeaponNameInList = spec.Id;
        weapon.Name = spec.Title;
        weapon.Damage = spec.Damage;
        weapon.AttackDelay = spec.Delay;
        weapon.AttackDistance = spec.Range;
        weapon.WeaponDamageType = spec.DamageType;
        weapon.DefenceIgnorence = spec.DefenceIgnorence;
        weapon.AimOffset = spec.AimOffset;
        weapon.image = WeaponPictures.Get(spec);
        weapon.SoundAttack = WeaponClips.Attack(spec);
        weapon.SoundHit = WeaponClips.Hit(spec);
        if (model != null)
            weapon.WeaponObjects = [model];
        return weapon;
    }

    private static MeleeWeapon Melee(SceneObject root, SceneObject? model, WeaponSpec spec)
    {
        var weapon = root.Add(
            new MeleeWeapon { MeleeType = spec.MeleeType, Unique = spec.Id == WeaponNameList.Fists }
        );
        // The blow lands with the striking end: a trigger round the head, or just ahead of the hand for fists.
        var tip = model?.Find(WeaponParts.Muzzle);
        var headLength = spec.Model?.HeadLength ?? 0f;
        var edge = new SceneObject(EdgeName, root)
        {
            Layer = GameLayers.Character,
            LocalPosition =
                tip != null ? tip.LocalPosition - new Vector3(0f, 0f, headLength * 0.4f) : new(0f, 0f, 0.1f),
        };
        edge.Add(new SphereCollider { Radius = EdgeRadius + headLength * 0.25f, IsTrigger = true });
        var trigger = edge.Add(new MeleeDamageTrigger());
        var blows = new MeleeWeapon.MeleeAnim[spec.Blows.Length];
        for (var i = 0; i < blows.Length; i++)
            blows[i] = new MeleeWeapon.MeleeAnim
            {
                AnimationState = spec.Blows[i],
                DamageTrigger = trigger,
                AnimationLength = spec.BlowSeconds,
            };
        weapon.MeleeAnimations = blows;
        return weapon;
    }

    private static RangedWeapon Ranged(SceneObject root, SceneObject? model, WeaponSpec spec, bool forHero)
    {
        RangedWeapon weapon = spec.Kind switch
        {
            WeaponKind.Energy => new EnergyAmmoRangedWeapon { EnergyPerShot = spec.EnergyPerShot },
            WeaponKind.Minigun => Minigun(model),
            WeaponKind.Launcher => new RangeWeaponProjectile
            {
                Projectile = WeaponProjectiles.For(spec.Id),
                ProjectileSpeedRate = spec.ProjectileSpeed,
                CurveRate = spec.Curve,
            },
            _ => new RangedWeapon(),
        };
        weapon.RangedWeaponType = spec.Type;
        weapon.BigGun = spec.BigGun;
        weapon.Muzzle = model?.Find(WeaponParts.Muzzle);
        weapon.AmmoCartridgeCapacity = spec.Capacity;
        weapon.ammoInCartridgeCount = forHero ? 0 : spec.Capacity;
        weapon.AmmoOutOfCartridgeCount = forHero ? 0 : spec.NpcReserve;
        weapon.RechargeDelay = spec.Reload;
        weapon.ScatterAngle = spec.Scatter;
        weapon.ShotgunBulletsCount = spec.Pellets;
        weapon.FireKickPower = spec.Kick;
        weapon.ShootAlarmRange = spec.Alarm;
        weapon.HasEnergyCost = spec.HasEnergyCost;
        weapon.EnergyCost = spec.HasEnergyCost ? spec.EnergyPerShot : 0f;
        weapon.RechargeSound = WeaponClips.Reload(spec);
        weapon.Tracer = WeaponProjectiles.Tracer(spec);
        if (WeaponProjectiles.Beam(spec.Id) is { } beam)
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
