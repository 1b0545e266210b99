using SarvoGame.GlobalComponent;

namespace SarvoGame.Enemy;

/// <summary>
/// On the shooting states of an NPC's animator: fires the fighting NPC's gun once on entry and again after each
/// pass through the last tenth of the looping state, at the pace of the gun ("ShootSpeed").
/// </summary>
public class NPCShootingAssistant : StateBehaviour
{
    public const string ShootSpeed = "ShootSpeed";

    /// <summary>Past this share of a pass the next update fires again.</summary>
    public const float RefireAt = 0.9f;

    public SmartHumanoidWeaponController? weaponController;
    public bool shooted;

    public override void OnStateMachineEnter(Animator animator, int machinePathHash)
    {
        weaponController ??= NPCWeaponAssistants.FindController(animator, forget ??= Forget);
        var weapon = weaponController?.CurrentWeapon;
        if (weapon != null && weapon.AttackDelay > 0f)
            animator.SetFloat(ShootSpeed, 1f / weapon.AttackDelay);
        shooted = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        weaponController ??= NPCWeaponAssistants.FindController(animator, forget ??= Forget);
        if (!shooted && weaponController != null)
        {
            weaponController.AttackWithWeapon();
            shooted = true;
        }
        var time = state.NormalizedTime;
        if (time - MathF.Floor(time) > RefireAt)
            shooted = false;
    }

    private PoolEventProcessor.PoolEvent? forget;

    private void Forget(SceneObject pooled) => weaponController = null;
}
