namespace Sarvo.Engine;

/// <summary>
/// States and sub-machines with their transitions. Entering a machine tests its entry transitions, then falls back
/// to <see cref="Default"/>; a state's transition to the exit leaves through the machine's own transitions.
/// </summary>
public sealed class AnimatorStateMachine : AnimatorNode
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorStateMachine> machines = [];
    private readonly List<AnimatorTransition> anyTransitions = [];
    private readonly List<AnimatorTransition> entryTransitions = [];
    private AnimatorNode? defaultNode;

    internal AnimatorStateMachine(AnimatorController controller, AnimatorStateMachine? parent, string name)
        : base(controller, parent, name) { }

    public IReadOnlyList<AnimatorState> States => states;

    public IReadOnlyList<AnimatorStateMachine> Machines => machines;

    /// <summary>Transitions tested from whatever state the layer is in (they may interrupt a cross-fade).</summary>
    public IReadOnlyList<AnimatorTransition> AnyTransitions => anyTransitions;

    /// <summary>Tested in order when the machine is entered; none passing leads to <see cref="Default"/>.</summary>
    public IReadOnlyList<AnimatorTransition> EntryTransitions => entryTransitions;

    /// <summary>Where entering the machine leads; the first state added unless set.</summary>
    public AnimatorNode? Default
    {
        get =>
            defaultNode
            ?? (
                states.Count > 0 ? states[0]
                : machines.Count > 0 ? machines[0]
                : null
            );
        set
        {
            defaultNode = value;
            Controller.Changed();
        }
    }

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        var state = new AnimatorState(Controller, this, name, motion);
        states.Add(state);
        Controller.Changed();
        return state;
    }

    public AnimatorStateMachine AddMachine(string name)
    {
        var machine = new AnimatorStateMachine(Controller, this, name);
        machines.Add(machine);
        Controller.Changed();
        return machine;
    }

    public AnimatorTransition AddAnyTransition(AnimatorNode destination, float duration = 0.1f)
    {
        var t = new AnimatorTransition(Controller, destination, duration);
        anyTransitions.Add(t);
        Controller.Changed();
        return t;
    }

    public AnimatorTransition AddEntryTransition(AnimatorNode destination)
    {
        var t = new AnimatorTransition(Controller, destination, 0f);
        entryTransitions.Add(t);
        Controller.Changed();
        return t;
    }

    /// <summary>A state of this machine or any below it, by short name or full path; depth first.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var s in states)
            if (s.Name == name || s.FullPath == name)
                return s;
        foreach (var m in machines)
        {
            var found = m.FindState(name);
            if (found is not null)
                return found;
        }
        return null;
    }
}
