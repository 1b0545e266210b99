namespace Sarvo.Engine;

/// <summary>
/// Code attached to a state or a sub-machine. Each animator makes its own instances, so fields are per character.
/// A behaviour on a machine also hears the state calls of every state inside it. Entry calls come in the update
/// that takes the transition; exit calls when the cross-fade out has ended.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>Each later update while the state plays (also while it fades in or out).</summary>
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>The layer entered the machine this behaviour sits on, from outside it.</summary>
    public virtual void OnStateMachineEnter(Animator animator, int machinePathHash) { }

    public virtual void OnStateMachineExit(Animator animator, int machinePathHash) { }
}
