using SarvoGame.Weapon;

namespace SarvoGame.Character;

/// <summary>
/// Makes a character's shooting animation fire: on the machine's entry the animation speed is set to play once per
/// weapon cooldown, and each loop of the state asks the weapon controller for one attack. The weapon's cooldown and
/// its own checks decide which of these asks really shoot.
/// </summary>
public sealed class ShootingAssistant : StateBehaviour
{
    public const string ShootSpeedParameter = "ShootSpeed";

    /// <summary>Normalised time past which the next update asks again.</summary>
    public const float RearmTime = 0.9f;

    private WeaponController? weaponController;
    private bool shooted;

    public override void OnStateMachineEnter(Animator animator, int machinePathHash)
    {
        if (!FindController(animator))
            return;
        var delay = weaponController!.CurrentWeapon?.AttackDelay ?? 0f;
        if (delay > 0f)
            animator.SetFloat(ShootSpeedParameter, 1f / delay);
        shooted = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (!FindController(animator))
            return;
        if (!shooted)
        {
            weaponController!.AttackWithWeapon();
            shooted = true;
        }
        if (state.NormalizedTime > RearmTime)
            shooted = false;
    }

    private bool FindController(Animator animator)
    {
        if (weaponController != null)
            return true;
        weaponController = animator.Object.GetComponent<WeaponController>();
        if (weaponController == null)
            Log.Error("Can't find WeaponController");
        return weaponController != null;
    }
}
