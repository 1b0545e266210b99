namespace SarvoGame.Enemy;

/// <summary>
/// On the get-out state machine of an NPC's animator: near the end of a forced exit from a vehicle it clears the
/// forced-exit flag, once per entry into the machine.
/// </summary>
public class ForceGetOutReset : StateBehaviour
{
    /// <summary>The animator bool that forces the exit.</summary>
    public const string ForceGet = "ForceGet";

    /// <summary>Normalised time of the state after which the flag is cleared.</summary>
    public const float ResetAt = 0.9f;

    public bool reseted;

    public override void OnStateMachineEnter(Animator animator, int machinePathHash) => reseted = false;

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (reseted || state.NormalizedTime <= ResetAt)
            return;
        animator.SetBool(ForceGet, false);
        reseted = true;
    }
}
