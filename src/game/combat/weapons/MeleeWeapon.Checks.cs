/*
 * Adds a message to the caller's list for each template setting that would spoil a blow, and
 * carries on through the remaining attacks.
 */
namespace SarvoGame.Weapon;

// What a melee weapon's template must set for its blows to land.
public partial class MeleeWeapon : IChecked
{
    public void Check(List<string> problems)
    {
        if (MeleeAnimations.Length == 0)
            problems.Add("melee weapon has no attacks, so it is never swung");
        foreach (var anim in MeleeAnimations)
        {
            var trigger = anim.DamageTrigger;
            // Looks on the trigger's object too, since an unset collider field is filled only once
            // the trigger is armed or switched.
            var collider =
                trigger == null ? null : trigger.DamageTrigger ?? trigger.Object.GetComponent<Collider>();
            if (collider == null || !collider.IsTrigger)
                problems.Add(
                    "melee attack " + anim.AnimationState + " has no trigger collider to strike with"
                );
            if (anim.AnimationLength <= 0f)
                problems.Add(
                    "melee attack " + anim.AnimationState + " has no length, so its trigger never opens"
                );
        }
    }
}
