using SarvoGame.Character.CharacterController;

namespace SarvoGame.Weapon;

/// <summary>A ranged weapon that fires from the player's stamina; for others its cartridge never runs dry.</summary>
public class EnergyAmmoRangedWeapon : RangedWeapon
{
    /// <summary>Stamina per shot.</summary>
    public float EnergyPerShot = 1f;

    private Player? PlayerOwner => WeaponOwner as Player;

    /// <summary>For the player, the shots its stamina pays for; otherwise the cartridge.</summary>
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

    /// <summary>There is no reserve.</summary>
    public override int AmmoCount => AmmoInCartridgeCount;

    public override string AmmoCountText => AmmoInCartridgeCount.ToString();

    /// <summary>No reload cycle: Idle while the stamina pays for less than one shot.</summary>
    public override RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Clock.Time;
        if (IsOnCooldown)
            return RangedAttackState.Idle;
        if (IsRecharging)
            return RangedAttackState.Recharge;
        return AmmoInCartridgeCount > 0 ? RangedAttackState.Shoot : RangedAttackState.Idle;
    }

    public override void ChangeAmmo(int amount)
    {
        if (amount < 0 && WeaponOwner != null)
        {
            var owner = PlayerOwner;
            if (owner?.stats != null)
                owner.stats.stamina.Change(-EnergyPerShot);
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
