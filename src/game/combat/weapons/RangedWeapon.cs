using SarvoGame.Character.CharacterController;
using SarvoGame.Shop;

namespace SarvoGame.Weapon;

/// <summary>
/// A hitscan firearm: a cartridge and a reserve, a reload of <see cref="RechargeDelay"/> seconds, a friendly-fire
/// check and the saving of the player's ammunition. Drawing loads it at once; putting it away discharges it.
/// </summary>
public partial class RangedWeapon : Weapon
{
    /// <summary>Seconds between periodic saves of the player's ammunition.</summary>
    public const float SaveAmmoTime = 5f;

    /// <summary>Seconds without state queries after which a big gun's models are hidden.</summary>
    public const float TimeToDisableBigGunModel = 1f;

    private const string CharacterLayerName = "Character";

    private static int characterLayer = -1;
    private static int characterLayerMask;

    static RangedWeapon() =>
        Statics.Resetting += () =>
        {
            characterLayer = -1;
            characterLayerMask = 0;
        };

    public RangedWeaponType RangedWeaponType = RangedWeaponType.Pistol;

    /// <summary>The models are shown only while the owner keeps asking for the attack state, and while reloading.</summary>
    public bool BigGun;

    public AudioClip? RechargeSound;
    public int ShotgunBulletsCount = 8;

    /// <summary>Seconds of a reload.</summary>
    public float RechargeDelay = 1f;

    /// <summary>Half-angle of the scatter cone, degrees.</summary>
    public float ScatterAngle;

    /// <summary>Strength of the camera kick of the player's shot.</summary>
    public float FireKickPower;

    /// <summary>False: reloads need no reserve and nothing is saved.</summary>
    public bool IsFiniteAmmo = true;

    /// <summary>Radius of the noise alarm of a shot, metres; 0 or less: none.</summary>
    public float ShootAlarmRange = 10f;

    /// <summary>Where shots start; the direct child "Muzzle" when unset.</summary>
    public SceneObject? Muzzle;

    public bool IsRecharging;
    public int AmmoCartridgeCapacity = 1;
    public int ammoInCartridgeCount = 1;
    public int AmmoOutOfCartridgeCount = 1;

    /// <summary>Shots of the player cost stamina instead of bullets.</summary>
    public bool HasEnergyCost;

    /// <summary>Stamina per shot.</summary>
    public float EnergyCost;

    public Vector3 LastHitDirectionVector;
    public Vector3 LastHitPosition;

    /// <summary>Game time of the last attack-state query.</summary>
    public float LastGetStateTime;

    /// <summary>The store profile among the parents; present only on the player.</summary>
    public PlayerStoreProfile? playerProfile;

    public float rechargeStartTime;
    public float saveAmmoTimer = SaveAmmoTime;
    public Player? player;
    public float maxScatterRadius;

    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;
    public AttackEvent? AfterAttackEvent;

    public RangedWeapon() => WeaponType = WeaponType.Ranged;

    /// <summary>The cartridge; for a transformer player, the shots its stamina pays for.</summary>
    public virtual int AmmoInCartridgeCount
    {
        get => GetAmmoInCartrige();
        set => ammoInCartridgeCount = value;
    }

    /// <summary>Reserve plus cartridge (the field, not the stamina-based count).</summary>
    public virtual int AmmoCount => AmmoOutOfCartridgeCount + ammoInCartridgeCount;

    /// <summary>Loaded, " / ", reserve.</summary>
    public virtual string AmmoCountText => ammoInCartridgeCount + " / " + AmmoOutOfCartridgeCount;

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    public int GetAmmoInCartrige()
    {
        if (player != null && player.IsTransformer && EnergyCost > 0f && player.stats != null)
            return (int)(player.stats.stamina.Current / EnergyCost);
        return ammoInCartridgeCount;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        maxScatterRadius = MathF.Tan(ScatterAngle * MathF.PI / 180f);
        if (DebugLog)
            Log.Info("maxScatterRadius " + maxScatterRadius);
        Muzzle ??= FindDirectChild("Muzzle");
        if (Muzzle == null)
            Log.Error("Can't find Muzzle");
        WeaponType = WeaponType.Ranged;
        playerProfile = Object.GetComponentInParent<PlayerStoreProfile>(true);
        if (WeaponObjects == null || WeaponObjects.Length == 0)
            WeaponObjects = [Object];
    }

    private SceneObject? FindDirectChild(string childName)
    {
        foreach (var child in Object.Children)
            if (child.Name == childName)
                return child;
        return null;
    }

    /// <summary>Drawn: loaded at once; the "Character" layer is looked up by the first weapon to be drawn.</summary>
    public override void Init()
    {
        base.Init();
        RechargeFinish();
        if (characterLayer < 0)
        {
            characterLayer = Layers.NameToLayer(CharacterLayerName);
            characterLayerMask = characterLayer >= 0 ? 1 << characterLayer : 0;
        }
        player = WeaponOwner as Player;
    }

    public override void DeInit() => Discharge();

    /// <summary>The state for this moment: friendly in the line of fire, cooling down, reloading, ready or empty.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (FriendInLineOfFire())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        if (AmmoInCartridgeCount > 0)
            return RangedAttackState.Shoot;
        CheckRecharge();
        return IsRecharging && !HasEnergyCost ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    /// <summary>
    /// A ray from the muzzle along the owner's forward axis, on the "Character" layer alone. The player's own check
    /// follows the crosshair, which the targeting service casts; without one it is not made.
    /// </summary>
    private bool FriendInLineOfFire()
    {
        var owner = WeaponOwner;
        if (owner == null || owner is Player || characterLayerMask == 0)
            return false;
        var origin = Muzzle != null ? Muzzle.Position : Object.Position;
        if (!Physics.Raycast(origin, owner.Object.Forward, out var hit, AttackDistance, characterLayerMask))
            return false;
        var entity = hit.Collider.Object.GetComponent<HitEntity>();
        return entity != null
            && FactionsManager.Instance.GetRelations(entity.Faction, owner.Faction) == Relations.Friendly;
    }

    /// <summary>Starts a reload when one is possible.</summary>
    public void CheckRecharge()
    {
        var reserve = AmmoOutOfCartridgeCount;
        if (!IsRecharging && (reserve > 0 || !IsFiniteAmmo) && ammoInCartridgeCount < AmmoCartridgeCapacity)
            RechargeCall();
    }

    /// <summary>Starts the reload routine unconditionally.</summary>
    public void RechargeCall() => StartRoutine(Recharge());

    private IEnumerator<object?> Recharge()
    {
        RechargeStart();
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    public void RechargeStart()
    {
        IsRecharging = true;
        rechargeStartTime = Clock.Time;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun && WeaponObjects != null)
            foreach (var model in WeaponObjects)
                model.SetActive(true);
    }

    /// <summary>Ends a reload, or reloads at once: the cartridge takes what the reserve can give.</summary>
    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            var moved = Math.Min(AmmoCartridgeCapacity - ammoInCartridgeCount, AmmoOutOfCartridgeCount);
            if (moved < 0 || AmmoOutOfCartridgeCount < 0)
                moved = 0;
            AmmoOutOfCartridgeCount -= moved;
            ammoInCartridgeCount += moved;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }
        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
    }

    /// <summary>Empties the cartridge back into the reserve.</summary>
    public void Discharge()
    {
        if (!IsFiniteAmmo)
        {
            ammoInCartridgeCount = 0;
            return;
        }
        AmmoOutOfCartridgeCount += ammoInCartridgeCount;
        ammoInCartridgeCount = 0;
        playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
    }

    /// <summary>Reload progress; not clamped.</summary>
    public float GetRechargeStatus() => (Clock.Time - rechargeStartTime) / RechargeDelay;

    /// <summary>Spends (0 or less) or adds ammunition; a player's energy weapon pays its cost in stamina.</summary>
    public virtual void ChangeAmmo(int amount)
    {
        if (amount <= 0)
        {
            if (HasEnergyCost && player != null && player.stats != null)
                player.stats.stamina.SetAmount(-EnergyCost);
            else
                ammoInCartridgeCount += amount;
        }
        else
        {
            AmmoOutOfCartridgeCount += amount;
        }
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Consumes one shot when the weapon may fire now.</summary>
    public bool PrepareAttack()
    {
        if (GetRangedAttackState() != RangedAttackState.Shoot)
            return false;
        lastAttackTime = Clock.Time;
        ChangeAmmo(-1);
        PerformAttackEvent?.Invoke(this);
        return true;
    }

    // The rays of a shot are cast by the targeting service; a scene without one spends the shot and casts nothing.
    public override void Attack(HitEntity owner) => PrepareAttack();

    public override void Attack(HitEntity owner, Vector3 direction) => PrepareAttack();

    public override void Attack(HitEntity owner, HitEntity victim)
    {
        if (victim == null)
            return;
        var direction =
            Muzzle != null
                ? Vec.Normalized(victim.Object.Position + victim.NPCShootVectorOffset - Muzzle.Position)
                : victim.Object.Position - owner.Object.Position;
        Attack(owner, direction);
    }

    public void PlayRechargeSound(AudioSource? audioSource) => PlaySound(audioSource, RechargeSound);

    protected override void OnFrame()
    {
        if (WeaponOwner is Player)
        {
            if (saveAmmoTimer > 0f)
            {
                saveAmmoTimer -= Clock.DeltaTime;
            }
            else
            {
                playerProfile?.SaveWeaponsAmmo(this, AmmoCount);
                saveAmmoTimer = SaveAmmoTime;
            }
        }
        if (!BigGun || IsRecharging || WeaponObjects == null)
            return;
        var shown = Clock.Time - LastGetStateTime <= TimeToDisableBigGunModel;
        foreach (var model in WeaponObjects)
            model.SetActive(shown);
    }
}
