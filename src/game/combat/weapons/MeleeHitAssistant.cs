namespace SarvoGame.Weapon;

/// <summary>
/// On a melee attack state: the first update after the state is entered asks the character's weapon controller
/// for the blow that the animator integer "Melee" named on entry. One blow per entry.
/// </summary>
public sealed class MeleeHitAssistant : StateBehaviour
{
    public const string MeleeParameter = "Melee";

    private static readonly int MeleeHash = Animator.StringToHash(MeleeParameter);

    public WeaponController? weaponController;

    /// <summary>0 until this entry's blow has been asked for, then 1.</summary>
    public int previousInteger;

    /// <summary>The attack state read on entry.</summary>
    public int meleeAttackState;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        previousInteger = 0;
        meleeAttackState = animator.GetInt(MeleeHash);
        FindController(animator);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (previousInteger != 0)
            return;
        previousInteger = 1;
        FindController(animator)?.MeleeWeaponAttack(meleeAttackState);
    }

    private WeaponController? FindController(Animator animator)
    {
        if (weaponController != null)
            return weaponController;
        weaponController = animator.Object.GetComponent<WeaponController>();
        if (weaponController == null)
            Log.Error("Can't find WeaponController");
        return weaponController;
    }
}
