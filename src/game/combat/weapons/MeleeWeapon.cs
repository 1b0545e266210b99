using SarvoGame.Character.CharacterController;
using SarvoGame.Character.Stats;

namespace SarvoGame.Weapon;

/// <summary>
/// Fists, knives, bats and axes. A blow opens the chosen attack's trigger for the last four fifths of its
/// animation; whatever hostile entity the open trigger touches is hit once. Shots never reach a melee weapon.
/// </summary>
public partial class MeleeWeapon : Weapon
{
    /// <summary>Radius of the noise alarm of a blow, metres.</summary>
    public const int AlarmRange = 5;

    /// <summary>The trigger opens after this fraction of the attack's length.</summary>
    private const float OpenFraction = 0.2f;

    public MeleeWeaponType MeleeType = MeleeWeaponType.Hand;
    public MeleeAnim[] MeleeAnimations = [];

    /// <summary>Index of the last attack drawn.</summary>
    public int animationRandom;

    /// <summary>The attack-speed stat value last applied.</summary>
    public float meleeWeaponPlayerAttackSpeed = 1f;

    private float baseDelay;
    private float[]? animationsLength;
    public Player? player;

    public MeleeWeapon() => WeaponType = WeaponType.Melee;

    protected override void OnFirstFrame()
    {
        WeaponType = WeaponType.Melee;
        base.OnFirstFrame();
        player = WeaponOwner as Player ?? Object.GetComponentInParent<Player>(true);
        InitUpgrades();
    }

    /// <summary>Keeps the authored timings, arms every trigger closed, and applies the player's attack speed.</summary>
    public void InitUpgrades()
    {
        animationsLength = new float[MeleeAnimations.Length];
        for (var i = 0; i < MeleeAnimations.Length; i++)
            animationsLength[i] = MeleeAnimations[i].AnimationLength;
        baseDelay = AttackDelay;
        foreach (var anim in MeleeAnimations)
        {
            if (anim.DamageTrigger == null)
                continue;
            anim.DamageTrigger.Init(this);
            anim.DamageTrigger.Damage = Damage;
            anim.DamageTrigger.SetAttackStatus(false);
        }
        if (player?.stats == null)
            return;
        meleeWeaponPlayerAttackSpeed = player.stats.GetStat(StatsList.MeleeWeaponAttackSpeed);
        UpdateDelay(meleeWeaponPlayerAttackSpeed);
    }

    /// <summary>Scales the authored delay and lengths; repeated updates do not compound.</summary>
    public void UpdateDelay(float attackSpeed)
    {
        if (animationsLength == null)
            return;
        AttackDelay = baseDelay / attackSpeed;
        for (var i = 0; i < MeleeAnimations.Length; i++)
            MeleeAnimations[i].AnimationLength = animationsLength[i] / attackSpeed;
    }

    /// <summary>Re-reads the attack-speed stat; only a greater value is applied.</summary>
    public void UpdateStats(Player owner)
    {
        if (owner.stats == null)
            return;
        var speed = owner.stats.GetStat(StatsList.MeleeWeaponAttackSpeed);
        if (speed <= meleeWeaponPlayerAttackSpeed)
            return;
        UpdateDelay(speed);
        meleeWeaponPlayerAttackSpeed = speed;
    }

    public override void Init()
    {
        base.Init();
        DamageTriggerActivator(true);
    }

    public override void DeInit() => DamageTriggerActivator(false);

    /// <summary>
    /// A carrier switched off mid-blow (a ragdoll, the pool) loses the routine that would close the trigger; it is
    /// closed here, so it cannot hurt by touch later.
    /// </summary>
    protected override void OnDisable() => CloseTriggers();

    /// <summary>Closes every attack's trigger and leaves its object as it is.</summary>
    public void CloseTriggers()
    {
        foreach (var anim in MeleeAnimations)
            if (anim.DamageTrigger != null)
                anim.DamageTrigger.SetAttackStatus(false);
    }

    /// <summary>
    /// What a trigger hit of the player's is multiplied by: the bought melee damage upgrade, as the player's weapon
    /// controller last read it. Other carriers strike with the plain damage.
    /// </summary>
    public float DamageMultiplier =>
        WeaponOwner is Player owner && owner.WeaponController != null
            ? owner.WeaponController.meleeWeaponDamageMultipler
            : 1f;

    /// <summary>Closes every trigger and shows or hides its object; shown triggers take the current damage.</summary>
    public void DamageTriggerActivator(bool activate)
    {
        foreach (var anim in MeleeAnimations)
        {
            var trigger = anim.DamageTrigger;
            if (trigger == null)
                continue;
            trigger.SetAttackStatus(false);
            trigger.Object.SetActive(activate);
            if (activate)
                trigger.Damage = Damage;
        }
    }

    public void SetDamage(float newDamage)
    {
        Damage = newDamage;
        foreach (var anim in MeleeAnimations)
            if (anim.DamageTrigger != null)
                anim.DamageTrigger.Damage = newDamage;
    }

    /// <summary>Idle while cooling down, None without attacks, else a random attack's state.</summary>
    public MeleeAttackState GetMeleeAttackState()
    {
        if (AttackDelay > Clock.Time - lastAttackTime)
            return MeleeAttackState.Idle;
        if (MeleeAnimations.Length == 0)
            return MeleeAttackState.None;
        animationRandom = Rng.Shared.Range(0, MeleeAnimations.Length);
        return MeleeAnimations[animationRandom].AnimationState;
    }

    /// <summary>The blow of the attack that the animator plays: its trigger opens, then closes.</summary>
    public void MeleeAttack(int attackState)
    {
        if (!IsActiveAndEnabled)
            return;
        foreach (var anim in MeleeAnimations)
        {
            if ((int)anim.AnimationState != attackState)
                continue;
            lastAttackTime = Clock.Time;
            if (anim.DamageTrigger != null)
            {
                StartRoutine(
                    TriggerController(anim.DamageTrigger, anim.AnimationLength * OpenFraction, true)
                );
                StartRoutine(TriggerController(anim.DamageTrigger, anim.AnimationLength, false));
            }
            PerformAttackEvent?.Invoke(this);
        }
        HitAlarm();
    }

    /// <summary>Waits <paramref name="timer"/> seconds of game time, then opens or closes the trigger.</summary>
    public static IEnumerator<object?> TriggerController(MeleeDamageTrigger trigger, float timer, bool status)
    {
        yield return Wait.Seconds(timer);
        trigger.SetAttackStatus(status);
    }

    /// <summary>The noise of the player's blow.</summary>
    public void HitAlarm()
    {
        if (player != null)
            EntityManager.Instance.OverallAlarm(player, null, Object.Position, AlarmRange);
    }

    public override void Attack(HitEntity owner) { }

    public override void Attack(HitEntity owner, Vector3 direction) { }

    public override void Attack(HitEntity owner, HitEntity victim) { }
}
