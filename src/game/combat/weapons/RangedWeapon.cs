using SarvoGame.Character.CharacterController;
using SarvoGame.Shop;

namespace SarvoGame.Weapon;

/// <summary>
/// A hitscan firearm: a cartridge and a reserve (its own or a shared container), a reload of
/// <see cref="RechargeDelay"/> seconds, a friendly-fire check, a scatter cone, shotgun pellets, a noise alarm, a
/// tracer and the saving of the player's ammunition. Drawing loads it at once; putting it away discharges it.
/// </summary>
public partial class RangedWeapon : Weapon
{
    /// <summary>Seconds between periodic saves of the player's ammunition.</summary>
    public const float SaveAmmoTime = 5f;

    /// <summary>Seconds without state queries after which a big gun's models are hidden.</summary>
    public const float TimeToDisableBigGunModel = 1f;

    /// <summary>Speed of a bullet, metres per second: a tracer lives as long as its flight.</summary>
    public const float DefaultBulletSpeed = 600f;

    public const string MuzzleName = "Muzzle";
    public const string NoMuzzleMessage = "Can't find Muzzle";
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

    /// <summary>Muzzle particle set; none: the shot-effects manager's own.</summary>
    public GunSFX? GunSfx;

    /// <summary>Bullet-trace template; none: no tracer.</summary>
    public Template? Tracer;

    public AudioClip? RechargeSound;

    /// <summary>Pellets of one shotgun shot.</summary>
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

    /// <summary>Where shots start, +z out of the barrel; the direct child "Muzzle" when unset.</summary>
    public SceneObject? Muzzle;

    /// <summary>The camera-aimed shot keeps the muzzle's direction even when the aim point lies behind it.</summary>
    public bool IgnoreMuzzleDirection;

    public bool IsRecharging;

    /// <summary>Shared reserve; when set it replaces <see cref="AmmoOutOfCartridgeCount"/>.</summary>
    public JointAmmoContainer? AmmoContainer;

    public int AmmoCartridgeCapacity = 1;
    public int ammoInCartridgeCount = 1;
    public int AmmoOutOfCartridgeCount = 1;

    /// <summary>Shots of the player cost stamina instead of bullets.</summary>
    public bool HasEnergyCost;

    /// <summary>Stamina per shot.</summary>
    public float EnergyCost;

    /// <summary>Direction and end point of the last shot (the laser tracer draws them).</summary>
    public Vector3 LastHitDirectionVector;
    public Vector3 LastHitPosition;

    /// <summary>Game time of the last attack-state query.</summary>
    public float LastGetStateTime;

    /// <summary>The store profile among the parents; present only on the player.</summary>
    public PlayerStoreProfile? playerProfile;

    public float rechargeStartTime;
    public float saveAmmoTimer = SaveAmmoTime;
    public bool scatterCalculateFromMuzzle;

    /// <summary>The owner when it was the player at the last draw.</summary>
    public Player? player;

    /// <summary>tan(<see cref="ScatterAngle"/>), set at start.</summary>
    public float maxScatterRadius;

    /// <summary>Seconds the next tracer lives.</summary>
    public float tracerLiveTime = 1f;

    /// <summary>Metres per second, for the tracer time.</summary>
    public float bulletSpeed = DefaultBulletSpeed;

    public AttackEvent? AmmoChangedEvent;
    public AttackEvent? RechargeStartedEvent;
    public AttackEvent? RechargeSuccessfullEvent;
    public AttackEvent? AfterAttackEvent;

    public RangedWeapon() => WeaponType = WeaponType.Ranged;

    /// <summary>The number of the "Character" layer, -1 until the first draw looks it up.</summary>
    public static int CharacterLayer => characterLayer;

    /// <summary>The player carrying the weapon now (vehicle guns get their owner after the draw).</summary>
    protected Player? PlayerOwner => WeaponOwner as Player;

    /// <summary>The cartridge; for a transformer player, the shots its stamina pays for.</summary>
    public virtual int AmmoInCartridgeCount
    {
        get => GetAmmoInCartrige();
        set => ammoInCartridgeCount = value;
    }

    /// <summary>The reserve: the shared container's count, else the weapon's own.</summary>
    public int ReserveCount => AmmoContainer != null ? AmmoContainer.AmmoCount : AmmoOutOfCartridgeCount;

    /// <summary>Reserve plus cartridge (the field, not the stamina-based count).</summary>
    public virtual int AmmoCount => ReserveCount + ammoInCartridgeCount;

    /// <summary>Loaded, " / ", reserve: 7 loaded and 21 in reserve read "7 / 21".</summary>
    public virtual string AmmoCountText => ammoInCartridgeCount + " / " + ReserveCount;

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    /// <summary>
    /// The cartridge field; for a transformer player, the whole shots its stamina pays at <see cref="EnergyCost"/>
    /// each. A weapon without a cost keeps its cartridge there, or the transformer could never fire it.
    /// </summary>
    public int GetAmmoInCartrige()
    {
        var owner = PlayerOwner;
        if (owner != null && owner.IsTransformer && EnergyCost > 0f && owner.stats != null)
            return (int)(owner.stats.stamina.Current / EnergyCost);
        return ammoInCartridgeCount;
    }

    /// <summary>Scatter offsets are drawn in the muzzle's plane (vehicle guns ask for it on set-up).</summary>
    public void SetScatterCalculateFromMuzzle() => scatterCalculateFromMuzzle = true;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        maxScatterRadius = MathF.Tan(ScatterAngle * MathF.PI / 180f);
        if (DebugLog)
            Log.Info("maxScatterRadius " + maxScatterRadius);
        Muzzle ??= FindDirectChild(MuzzleName);
        if (Muzzle == null)
            Log.Error(NoMuzzleMessage);
        WeaponType = WeaponType.Ranged;
        playerProfile = Object.GetComponentInParent<PlayerStoreProfile>(true);
        if (WeaponObjects == null || WeaponObjects.Length == 0)
            WeaponObjects = [Object];
    }

    protected SceneObject? FindDirectChild(string childName)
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

    /// <summary>Put away: the cartridge goes back to the reserve.</summary>
    public override void DeInit() => Discharge();

    public void PlayRechargeSound(AudioSource? audioSource) => PlaySound(audioSource, RechargeSound);
}
