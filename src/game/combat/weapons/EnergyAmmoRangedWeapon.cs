using SarvoGame.Character.CharacterController;

namespace SarvoGame.Weapon;

/// <summary>
/// A ranged weapon that fires from the player's stamina, <see cref="EnergyPerShot"/> a shot; in anyone else's
/// hands its cartridge never runs dry. No reserve, no reload, nothing saved.
/// </summary>
public class EnergyAmmoRangedWeapon : RangedWeapon
{
    /// <summary>Stamina per shot.</summary>
    public float EnergyPerShot = 1f;

    /// <summary>
    /// For the player, the whole shots its stamina pays for; otherwise the cartridge. A weapon without a cost per
    /// shot keeps its cartridge, so a cost of 0 never divides.
    /// </summary>
    public override int AmmoInCartridgeCount
    {
        get
        {
            var owner = PlayerOwner;
            if (owner?.stats != null && EnergyPerShot > 0f)
                return (int)(owner.stats.stamina.Current / EnergyPerShot);
            return ammoInCartridgeCount;
        }
        set => ammoInCartridgeCount = value;
    }

    /// <summary>There is no reserve: the count is the cartridge count.</summary>
    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => AmmoInCartridgeCount.ToString();

    /// <summary>Friend check (humanoids only), then Idle while cooling down or short of stamina; never reloads.</summary>
    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (FriendInLineOfFire())
            return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        return AmmoInCartridgeCount > 0 ? RangedAttackState.Shoot : RangedAttackState.Idle;
    }

    /// <summary>Only a humanoid body blocks an energy shot as a friend.</summary>
    protected override HitEntity? BlockingCharacter(SceneObject hitObject) => hitObject.GetComponent<Human>();

    /// <summary>
    /// A shot costs the player <see cref="EnergyPerShot"/> stamina (the cartridge when there is no cost, since the
    /// count is the cartridge then) and any other owner nothing; additions, and spending without an owner, change
    /// the cartridge.
    /// </summary>
    public override void ChangeAmmo(int amount)
    {
        if (amount < 0 && WeaponOwner != null)
        {
            var owner = PlayerOwner;
            if (owner?.stats != null && EnergyPerShot > 0f)
                owner.stats.stamina.Change(-EnergyPerShot);
            else if (owner != null)
                ammoInCartridgeCount += amount;
        }
        else
        {
            AmmoInCartridgeCount += amount;
        }
        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>Nothing to discharge or save.</summary>
    public override void DeInit() { }
}
