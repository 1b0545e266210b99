/*
 * Scales a weapon's damage from a base captured on the first frame, so stacks add linearly and
 * clearing them restores that base.
 */
using SarvoGame.Weapon;

/// <summary>Raises the linked weapon's damage by a percentage of its own per stack.</summary>
public class DamageBurstCombo : ComboManager.BaseComboEffect
{
    public float DamagePercentPerStack = 10f;

    private SarvoGame.Weapon.Weapon? weapon;
    private float originalDamage;

    public float OriginalDamage => originalDamage;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var controller = Object.GetComponent<SpecialWeaponComboController>();
        weapon = controller?.LinkedWeapon;
        // The controller's link may still be empty if its own first frame has not run.
        if (weapon == null)
            weapon = Object.GetComponent<SarvoGame.Weapon.Weapon>();
        if (weapon != null)
            originalDamage = weapon.Damage;
    }

    /// <summary>
    /// The new stack is already counted: base 50, 10 percent and 3 stacks give 50 + 10 * 50 * 3 /
    /// 100 = 65.
    /// </summary>
    protected override void AddStackEffect() =>
        SetDamage(originalDamage + DamagePercentPerStack * originalDamage * currStacks / 100f);

    protected override void ClearStacksEffects() => SetDamage(originalDamage);

    private void SetDamage(float damage)
    {
        // Without a weapon, stacks still count but change no damage.
        if (weapon == null)
            return;
        if (weapon is MeleeWeapon melee)
            melee.SetDamage(damage);
        else
            weapon.Damage = damage;
    }
}
