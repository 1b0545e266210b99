using SarvoGame.GlobalComponent;

namespace SarvoGame.Enemy;

/// <summary>What the NPC animator's firing behaviours share: finding the weapons of the fighting controller.</summary>
public static class NPCWeaponAssistants
{
    /// <summary>
    /// The weapon controller of the smart controller that the NPC of <paramref name="animator"/> runs, if any;
    /// <paramref name="forget"/> is told when that controller goes back to the pool.
    /// </summary>
    public static SmartHumanoidWeaponController? FindController(
        Animator animator,
        PoolEventProcessor.PoolEvent forget
    )
    {
        var npc = animator.Object.GetComponentInParent<BaseNPC>();
        if (npc == null || npc.CurrentController is not SmartHumanoidController smart || !smart.IsInited)
            return null;
        if (smart.WeaponController == null)
            return null;
        PoolManager.Instance.AddBeforeReturnEvent(smart.Object, forget);
        return smart.WeaponController;
    }
}
