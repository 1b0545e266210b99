/*
 * Counts down to each save while a player owns the weapon, and shows or hides WeaponObjects by the
 * age of the last GetRangedAttackState call.
 */
namespace SarvoGame.Weapon;

// What a ranged weapon does each frame: the player's periodic save, and a big gun's visibility.
public partial class RangedWeapon
{
    protected override void OnFrame()
    {
        if (PlayerOwner != null)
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
        // During a reload the models stay as RechargeStart left them; otherwise a query 0.5 s old
        // shows them and one 1.2 s old hides them.
        if (BigGun && !IsRecharging)
            ShowModels(Clock.Time - LastGetStateTime <= TimeToDisableBigGunModel);
    }

    private void ShowModels(bool shown)
    {
        if (WeaponObjects == null)
            return;
        foreach (var model in WeaponObjects)
            if (model != null && model.ActiveSelf != shown)
                model.SetActive(shown);
    }
}
