using SarvoGame.Weapon;

namespace SarvoGame.Character;

/// <summary>
/// On the shooting states of a character's animator: entering the shooting machine sets "ShootSpeed" so that one
/// lap of the shot plays per cooldown; the first update of a lap asks the weapon controller to fire, and a lap past
/// nine tenths asks again on the next update.
/// </summary>
public partial class ShootingAssistant : StateBehaviour
{
    public const string ShootSpeedParameter = "ShootSpeed";

    /// <summary>Share of a lap after which the next update fires again.</summary>
    public const float RefireAt = 0.9f;

    private static readonly int ShootSpeedHash = Animator.StringToHash(ShootSpeedParameter);

    public WeaponController? weaponController;

    /// <summary>This lap's shot has been asked for.</summary>
    public bool shooted;

    public override void OnStateMachineEnter(Animator animator, int machinePathHash)
    {
        var controller = FindController(animator);
        if (controller?.CurrentWeapon is { } weapon && weapon.AttackDelay > 0f)
            animator.SetFloat(ShootSpeedHash, 1f / weapon.AttackDelay);
        shooted = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        var controller = FindController(animator);
        if (!shooted)
        {
            controller?.AttackWithWeapon();
            shooted = true;
        }
        if (state.NormalizedTime > RefireAt)
            shooted = false;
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
