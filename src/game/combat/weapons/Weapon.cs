using SarvoGame.Shop;

namespace SarvoGame.Weapon;

/// <summary>
/// Every weapon, held by the hero, an NPC or a vehicle. Its owner draws it with <see cref="Init"/>, puts it away
/// with <see cref="DeInit"/> and assigns the two delegates.
/// </summary>
public abstract partial class Weapon : Component
{
    public delegate void AttackEvent(Weapon weapon);

    public delegate void DamageEvent(
        Weapon weapon,
        HitEntity owner,
        HitEntity victim,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    );

    /// <summary>Reach of a melee weapon authored without one, metres.</summary>
    private const float DefaultMeleeReach = 1f;

    /// <summary>Range of a ranged weapon authored without one when the scene has no main camera, metres.</summary>
    private const float DefaultRange = 1000f;

    public bool DebugLog;
    public WeaponType WeaponType;

    /// <summary>The weapon's shop and profile identity.</summary>
    public WeaponNameList WeaponNameInList;

    /// <summary>Display name.</summary>
    public new string Name = "";

    /// <summary>Range of a shot or reach of a blow, metres.</summary>
    public float AttackDistance;

    public float Damage;
    public DamageType WeaponDamageType = DamageType.Bullet;

    /// <summary>Defence reduction passed to every hit.</summary>
    public float DefenceIgnorence;

    /// <summary>Seconds between two attacks.</summary>
    public float AttackDelay;

    public AudioClip? SoundAttack;
    public AudioClip? SoundHit;

    /// <summary>HUD picture of the weapon.</summary>
    public Texture? image;

    /// <summary>Never lost on the player's death.</summary>
    public bool Unique;

    /// <summary>The visible models of the weapon.</summary>
    public SceneObject[]? WeaponObjects;

    /// <summary>Look-at shift while aiming: x times the look distance to the right, y times it upward.</summary>
    public Vector2 AimOffset;

    /// <summary>Game time of the last attack.</summary>
    public float lastAttackTime;

    public AttackEvent? PerformAttackEvent;
    public DamageEvent? InflictDamageEvent;

    private HitEntity? weaponOwner;

    public HitEntity? WeaponOwner
    {
        get => weaponOwner;
        set => weaponOwner = value;
    }

    /// <summary>True while the last attack is more recent than <see cref="AttackDelay"/>.</summary>
    public bool IsOnCooldown => Clock.Time - lastAttackTime < AttackDelay;

    public void SetWeaponOwner(HitEntity? newOwner) => weaponOwner = newOwner;

    /// <summary>Fills in the authored values left at 0: range (camera far clip or 1 m), damage 1, delay 1 s.</summary>
    protected override void OnFirstFrame()
    {
        if (AttackDistance <= 0f)
            AttackDistance =
                WeaponType == WeaponType.Melee ? DefaultMeleeReach : (Camera.Main?.FarClip ?? DefaultRange);
        if (Damage <= 0f)
            Damage = 1f;
        if (AttackDelay <= 0f)
            AttackDelay = 1f;
    }

    /// <summary>
    /// Drawn: the owner is the first entity on the weapon or above it; a body part hands over to the body it
    /// stands for.
    /// </summary>
    public virtual void Init()
    {
        var entity = Object.GetComponentInParent<HitEntity>(true);
        if (entity is BodyPartDamageReciever { RerouteEntity: { } body } && body != null)
            entity = body;
        weaponOwner = entity;
    }

    /// <summary>Put away.</summary>
    public virtual void DeInit() { }

    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity victim);

    public void PlaySound(AudioSource? audioSource, AudioClip? audioClip)
    {
        if (audioSource != null && audioClip != null)
            audioSource.PlayOneShot(audioClip);
    }

    public void PlayAttackSound(AudioSource? audioSource) => PlaySound(audioSource, SoundAttack);

    /// <summary>The hit sound as a positional 3D sound at the hit point.</summary>
    public void PlayHitSound(Vector3 hitPosition)
    {
        if (SoundHit != null)
            PointSoundManager.Instance?.Play3DSoundOnPoint(hitPosition, SoundHit);
    }
}
