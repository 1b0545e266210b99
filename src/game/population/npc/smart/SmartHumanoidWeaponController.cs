using SarvoGame.Character;
using SarvoGame.Weapon;

namespace SarvoGame.Enemy;

/// <summary>
/// The weapons of a fighting NPC while its smart controller runs: takes the model's weapon set from the pool and
/// hangs it into the hands, holds one weapon by type, reports each frame whether and how the NPC can attack, and
/// fires or strikes when the animator's state behaviours say so.
/// </summary>
public partial class SmartHumanoidWeaponController : Component
{
    /// <summary>Logs the name of the weapon in hand every frame.</summary>
    public bool DebugLog;

    /// <summary>Plays the attack and reload sounds.</summary>
    public AudioSource? WeaponAudio;

    /// <summary>The usable weapons of the current NPC.</summary>
    public readonly List<SarvoGame.Weapon.Weapon> Weapons = [];

    private HitEntity? controllerOwner;
    private Template? usingWeapons;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;
    private SarvoGame.Weapon.Weapon? currentWeapon;
    private readonly AttackTargetParameters attackTargetParameters = new();

    /// <summary>One record for the controller's life, filled afresh each frame.</summary>
    private readonly AttackState attackState = new();
    private Action? invokedAttack;

    public SarvoGame.Weapon.Weapon? CurrentWeapon => currentWeapon;

    /// <summary>The type of the weapon in hand; melee with nothing in hand, as fists are.</summary>
    public WeaponType CurrentWeaponType =>
        currentWeapon != null ? currentWeapon.WeaponType : WeaponType.Melee;

    public HitEntity? ControllerOwner => controllerOwner;

    public AttackTargetParameters AttackTargetParameters => attackTargetParameters;

    public WeaponForSmartHumanoidNPC? CurrentInitedWeapons => currentInitedWeapons;

    /// <summary>Takes the NPC model's weapon set, hangs it into the hands and draws the weapon that suits.</summary>
    public void Init(BaseNPC controlledNPC)
    {
        controllerOwner =
            controlledNPC.StatusNpc != null
                ? controlledNPC.StatusNpc
                : controlledNPC.GetComponent<BaseStatusNPC>();
        usingWeapons = controlledNPC.SpecificNpcLinks?.UsingWeapons;
        if (usingWeapons != null)
        {
            var set = PoolManager.Instance.GetFromPool(usingWeapons);
            if (set != null)
            {
                set.SetParent(Object, false);
                set.LocalPosition = Vector3.Zero;
                set.LocalRotation = Quaternion.Identity;
                currentInitedWeapons = set.GetComponent<WeaponForSmartHumanoidNPC>();
                currentInitedWeapons?.Init(controlledNPC, this);
            }
        }
        if (Weapons.Count == 1)
            ChangeWeapon(Weapons[0]);
        else if (!ActivateWeaponByType(WeaponType.Ranged))
            ActivateWeaponByType(WeaponType.Melee);
    }

    /// <summary>Puts the weapon away and hands the set back to the pool.</summary>
    public void DeInit()
    {
        controllerOwner = null;
        DeInitWeapon();
        if (currentInitedWeapons != null)
        {
            currentInitedWeapons.DeInit();
            PoolManager.Instance.ReturnToPool(currentInitedWeapons.Object);
        }
        currentInitedWeapons = null;
        Weapons.Clear();
        attackTargetParameters.Victim = null;
        attackTargetParameters.AttackMethod = AttackMethod.None;
    }

    /// <summary>
    /// Holds a weapon of <paramref name="newWeaponType"/>: true when it already does, or when it could take one
    /// (a gun only with ammunition). A single weapon is never changed.
    /// </summary>
    public bool ActivateWeaponByType(WeaponType newWeaponType)
    {
        if (currentWeapon != null && currentWeapon.WeaponType == newWeaponType)
            return true;
        if (Weapons.Count < 2)
            return false;
        foreach (var weapon in Weapons)
        {
            if (weapon.WeaponType != newWeaponType)
                continue;
            if (weapon is RangedWeapon gun && gun.AmmoCount <= 0)
                continue;
            ChangeWeapon(weapon);
            return true;
        }
        return false;
    }

    /// <summary>Puts the weapon in hand away and draws <paramref name="weapon"/>.</summary>
    public void ChangeWeapon(SarvoGame.Weapon.Weapon weapon)
    {
        if (weapon == currentWeapon)
            return;
        DeInitWeapon();
        InitWeapon(weapon);
    }

    private void DeInitWeapon()
    {
        var weapon = currentWeapon;
        if (weapon == null)
        {
            currentWeapon = null;
            return;
        }
        weapon.PerformAttackEvent = null;
        weapon.InflictDamageEvent = null;
        weapon.DeInit();
        if (weapon is RangedWeapon gun)
            gun.RechargeStartedEvent = null;
        weapon.Object.SetActive(false);
        currentWeapon = null;
    }

    private void InitWeapon(SarvoGame.Weapon.Weapon weapon)
    {
        currentWeapon = weapon;
        weapon.Object.SetActive(true);
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        if (weapon is RangedWeapon gun)
            gun.RechargeStartedEvent = RechargeStartedEvent;
    }

    /// <summary>False only when the weapon in hand is a gun with no bullets left at all.</summary>
    public bool CheckCurrentWeaponAmmoExist() => currentWeapon is not RangedWeapon gun || gun.AmmoCount > 0;

    /// <summary>
    /// This frame's attack: nothing without <paramref name="attack"/>; with a gun, aiming and its state; with a
    /// melee weapon, a strike unless it cools down.
    /// </summary>
    public AttackState UpdateAttackState(bool attack)
    {
        var s = attackState;
        s.RangedWeaponType = RangedWeaponType.None;
        s.MeleeWeaponType = MeleeWeapon.MeleeWeaponType.Hand;
        s.Aim = false;
        s.CanAttack = false;
        s.MeleeAttackState = MeleeAttackState.None;
        s.RangedAttackState = RangedAttackState.None;
        var gun = currentWeapon as RangedWeapon;
        if (gun != null)
            s.RangedWeaponType = gun.RangedWeaponType;
        if (!attack)
            return s;
        if (gun != null)
        {
            s.Aim = true;
            s.RangedAttackState = gun.GetRangedAttackState();
            s.CanAttack = s.RangedAttackState == RangedAttackState.Shoot;
        }
        else if (currentWeapon is MeleeWeapon melee)
        {
            s.MeleeWeaponType = melee.MeleeType;
            if (melee.IsOnCooldown)
                s.MeleeAttackState = MeleeAttackState.Idle;
            else
            {
                s.MeleeAttackState = melee.GetMeleeAttackState();
                s.CanAttack =
                    s.MeleeAttackState != MeleeAttackState.None
                    && s.MeleeAttackState != MeleeAttackState.Idle;
            }
        }
        return s;
    }

    /// <summary>Names the victim for the animator's next shot or blow; nothing is fired here.</summary>
    public void Attack(HitEntity entity)
    {
        attackTargetParameters.Victim = entity;
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
    }

    /// <summary>The strike the animator plays, with the melee weapon in hand.</summary>
    public void MeleeWeaponAttack(int attackState)
    {
        if (currentWeapon is MeleeWeapon melee)
            melee.MeleeAttack(attackState);
    }

    /// <summary>The shot the animator asks for, fired later in this frame.</summary>
    public void AttackWithWeapon() => CallLater(invokedAttack ??= InvokedAttack, 0f);

    /// <summary>Fires the weapon in hand at the named victim.</summary>
    public void InvokedAttack()
    {
        var weapon = currentWeapon;
        var owner = controllerOwner;
        var victim = attackTargetParameters.Victim;
        if (weapon == null || owner == null || victim == null)
            return;
        weapon.Attack(owner, victim);
    }

    /// <summary>Shows or hides the weapon in hand (a driver climbing out of a vehicle hides it).</summary>
    public void HideWeapon() => currentWeapon?.Object.SetActive(false);

    public void ShowWeapon() => currentWeapon?.Object.SetActive(true);

    protected override void OnEnable() => CheckReloadOnWakeUp();

    /// <summary>Waking with an empty cartridge reloads at once.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (currentWeapon is RangedWeapon gun && gun.ammoInCartridgeCount == 0)
            gun.RechargeFinish();
    }

    protected override void OnFrame()
    {
        if (DebugLog && currentWeapon != null)
            Log.Info(currentWeapon.WeaponNameInList.ToString());
    }
}
