namespace SarvoGame.Enemy;

/// <summary>
/// The behaviour of an NPC, on the root of a pooled controller template. Only the NPC starts and ends it; it keeps its
/// NPC only between the two.
/// </summary>
public class BaseControllerNPC : Component
{
    /// <summary>When set, its animator controller replaces the NPC's while this controller runs.</summary>
    public Animator? AnimatorWithController;

    public BaseNPC? CurrentControlledNpc;

    public bool IsInited { get; private set; }

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        IsInited = true;
        if (AnimatorWithController != null && controlledNPC.NPCAnimator != null)
            controlledNPC.NPCAnimator.Controller = AnimatorWithController.Controller;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null;
        IsInited = false;
    }
}
