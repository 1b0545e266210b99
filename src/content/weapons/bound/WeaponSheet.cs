using SarvoGame.Weapon;

namespace Sarvo.Content;

/// <summary>
/// One weapon of the arsenal: its identity, model, feel and sounds. Distances in metres, times in seconds, damage
/// per hit (per pellet for shotguns). Sound fields are clip names; a name without a clip yet plays the stand-in.
/// </summary>
public sealed record WeaponSheet(WeaponNameList Id, WeaponKind Kind, WeaponRow? Model, Icon Icon)
{
    /// <summary>Display name.</summary>
    public string Title { get; init; } = Id.ToString();

    public RangedWeaponType Type { get; init; } = RangedWeaponType.None;
    public MeleeWeapon.MeleeWeaponType MeleeType { get; init; } = MeleeWeapon.MeleeWeaponType.Hand;
    public DamageType DamageType { get; init; } = DamageType.Bullet;
    public float Damage { get; init; } = 10f;
    public float Delay { get; init; } = 0.5f;

    /// <summary>Range of a shot or reach of a blow.</summary>
    public float Range { get; init; } = 100f;

    public float DefenceIgnorence { get; init; }

    /// <summary>Cartridge size; NPC copies start full with <see cref="NpcReserve"/> more.</summary>
    public int Capacity { get; init; } = 1;

    public int NpcReserve { get; init; } = 60;
    public float Reload { get; init; } = 1f;

    /// <summary>Half-angle of the scatter cone, degrees.</summary>
    public float Scatter { get; init; }

    public int Pellets { get; init; } = 8;
    public float Kick { get; init; }
    public float Alarm { get; init; } = 10f;
    public bool BigGun { get; init; }

    /// <summary>Stamina per shot of an energy gun, or of a firearm that costs stamina.</summary>
    public float EnergyPerShot { get; init; }

    /// <summary>A firearm whose shots cost the player stamina and whose reserve is the player's stamina.</summary>
    public bool HasEnergyCost { get; init; }

    /// <summary>Name of the reserve shared with other weapons of that name; empty: its own.</summary>
    public string AmmoName { get; init; } = "";

    /// <summary>Launch speed and upward bias of a launcher's projectile.</summary>
    public float ProjectileSpeed { get; init; } = 50f;

    public float Curve { get; init; }

    /// <summary>Look offset while aiming: right and up, times the look distance.</summary>
    public Vector2 AimOffset { get; init; }

    /// <summary>The blows of a melee weapon, in the order the animator picks them, and the length of each.</summary>
    public MeleeAttackState[] Blows { get; init; } = [];

    public float BlowSeconds { get; init; } = 0.6f;

    public string AttackSound { get; init; } = "";
    public string HitSound { get; init; } = "";
    public string ReloadSound { get; init; } = "";

    /// <summary>The name of this weapon's template.</summary>
    public string TemplateName => "Weapon." + Id;

    /// <summary>The name of the hero's copy, as its object is called under the hero.</summary>
    public string ObjectName => Id.ToString();
}
