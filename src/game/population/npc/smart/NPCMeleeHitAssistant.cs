using SarvoGame.GlobalComponent;

namespace SarvoGame.Enemy;

/// <summary>
/// On the melee machine of an NPC's animator: one strike per entry, the one the locomotion chose in "Melee".
/// </summary>
public class NPCMeleeHitAssistant : StateBehaviour
{
    public const string Melee = "Melee";

    public SmartHumanoidWeaponController? weaponController;
    public int meleeAttackState;
    public bool hitted;

    public override void OnStateMachineEnter(Animator animator, int machinePathHash)
    {
        weaponController ??= NPCWeaponAssistants.FindController(animator, forget ??= Forget);
        meleeAttackState = animator.GetInt(Melee);
        hitted = false;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (hitted)
            return;
        weaponController?.MeleeWeaponAttack(meleeAttackState);
        hitted = true;
    }

    private PoolEventProcessor.PoolEvent? forget;

    private void Forget(SceneObject pooled) => weaponController = null;
}
