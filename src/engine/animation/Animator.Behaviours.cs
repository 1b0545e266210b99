/*
 * Gives each animator its own behaviour objects and calls them as states and state machines are
 * entered, updated and left. MakeBehaviours builds two tables from the playing controller, one
 * indexed by state and one by machine, and the other methods read them, so it has to run before
 * any state is entered or updated. Enter, update and exit calls go to the state's own behaviours
 * first and then to those of the machines around it, while separate machine calls mark the
 * crossing of a machine's border. Behaviour callbacks run through a guard that logs exceptions.
 */
namespace Sarvo.Engine;

/// <summary>State behaviours: this animator's own instances, and the calls made as states come and go.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Shared by all nodes without behaviours, so they cost no allocation; being empty, it has no
    /// element to overwrite.
    /// </summary>
    private static readonly StateBehaviour[] none = [];
    /// <summary>
    /// The outer index is a position in AllStates; lookups by state.Index rely on the two being
    /// equal. The same holds below for AllMachines and m.Index.
    /// </summary>
    private StateBehaviour[][] stateBehaviours = [];
    private StateBehaviour[][] machineBehaviours = [];

    /// <summary>This animator's first behaviour of type T, on any state or machine.</summary>
    public T? GetBehaviour<T>()
        where T : StateBehaviour
    {
        // States are searched before machines, each in controller order, so a match on a state
        // wins over one on a machine. Until MakeBehaviours has run both tables are empty and the
        // result is null.
        foreach (var list in stateBehaviours)
        foreach (var b in list)
            if (b is T t)
                return t;
        foreach (var list in machineBehaviours)
        foreach (var b in list)
            if (b is T t)
                return t;
        return null;
    }

    /// <summary>Adds this animator's behaviours of type T to <paramref name="results"/>.</summary>
    public void GetBehaviours<T>(List<T> results)
        where T : StateBehaviour
    {
        // Matches are appended and the list is not cleared, so a caller reusing a list must empty
        // it first.
        foreach (var list in stateBehaviours)
        foreach (var b in list)
            if (b is T t)
                results.Add(t);
        foreach (var list in machineBehaviours)
        foreach (var b in list)
            if (b is T t)
                results.Add(t);
    }

    /// <summary>
    /// Replaces both tables with newly made instances, so references obtained earlier through
    /// GetBehaviour no longer receive calls.
    /// </summary>
    private void MakeBehaviours()
    {
        var c = Playing;
        stateBehaviours = new StateBehaviour[c.AllStates.Count][];
        for (var i = 0; i < stateBehaviours.Length; i++)
            stateBehaviours[i] = Make(c.AllStates[i]);
        machineBehaviours = new StateBehaviour[c.AllMachines.Count][];
        for (var i = 0; i < machineBehaviours.Length; i++)
            machineBehaviours[i] = Make(c.AllMachines[i]);
    }

    private static StateBehaviour[] Make(AnimatorNode node)
    {
        var makers = node.Behaviours;
        if (makers.Count == 0)
            return none;
        // Each maker runs once per animator, which keeps fields in a behaviour from being shared
        // between animators.
        var made = new StateBehaviour[makers.Count];
        for (var i = 0; i < made.Length; i++)
            made[i] = makers[i]();
        return made;
    }

    private void CallEnter(int layer, int stateIndex, float time, float[] weights)
    {
        if (stateIndex < 0)
            return;
        var state = Playing.AllStates[stateIndex];
        // Checked before Info so that states nobody listens to skip that work.
        if (!HasListeners(state))
            return;
        var info = Info(stateIndex, time, weights);
        foreach (var b in stateBehaviours[stateIndex])
            Guard(b, info, layer, BehaviourCall.Enter);
        foreach (var m in state.Machines)
        foreach (var b in machineBehaviours[m.Index])
            Guard(b, info, layer, BehaviourCall.Enter);
    }

    /// <summary>
    /// Unlike CallEnter, this accepts no negative index: the caller must pass a state that is
    /// playing.
    /// </summary>
    private void CallUpdate(int layer, int stateIndex, float time, float[] weights)
    {
        var state = Playing.AllStates[stateIndex];
        if (!HasListeners(state))
            return;
        var info = Info(stateIndex, time, weights);
        foreach (var b in stateBehaviours[stateIndex])
            Guard(b, info, layer, BehaviourCall.Update);
        foreach (var m in state.Machines)
        foreach (var b in machineBehaviours[m.Index])
            Guard(b, info, layer, BehaviourCall.Update);
    }

    /// <summary>Exit calls for a state left for <paramref name="toState"/>, then for machines left on the way.</summary>
    private void LeaveState(int layer, int stateIndex, float time, float[] weights, int toState)
    {
        if (stateIndex < 0)
            return;
        var state = Playing.AllStates[stateIndex];
        if (HasListeners(state))
        {
            var info = Info(stateIndex, time, weights);
            foreach (var b in stateBehaviours[stateIndex])
                Guard(b, info, layer, BehaviourCall.Exit);
            foreach (var m in state.Machines)
            foreach (var b in machineBehaviours[m.Index])
                Guard(b, info, layer, BehaviourCall.Exit);
        }
        // A negative toState means no destination, so every machine around the old state is left.
        var to = toState >= 0 ? Playing.AllStates[toState] : null;
        // Walks backwards, the reverse of the entry order, so inner machines exit before the outer
        // ones that hold them.
        for (var i = state.Machines.Length - 1; i >= 0; i--)
        {
            var m = state.Machines[i];
            // A machine that also holds the destination is not left. Going from a state in A/B to
            // one in A/C exits B only, and EnterMachines then enters C only.
            if (to is not null && (to.Parent == m || to.IsInside(m)))
                continue;
            foreach (var b in machineBehaviours[m.Index])
                GuardMachine(b, m.FullPathHash, enter: false);
        }
    }

    /// <summary>Machine entry calls, top down, for machines holding <paramref name="toState"/> but not <paramref name="fromState"/>.</summary>
    private void EnterMachines(int layer, int fromState, int toState)
    {
        if (toState < 0)
            return;
        var to = Playing.AllStates[toState];
        // With no previous state, all machines around the new state count as entered.
        var from = fromState >= 0 ? Playing.AllStates[fromState] : null;
        foreach (var m in to.Machines)
        {
            if (from is not null && (from.Parent == m || from.IsInside(m)))
                continue;
            foreach (var b in machineBehaviours[m.Index])
                GuardMachine(b, m.FullPathHash, enter: true);
        }
    }

    private bool HasListeners(AnimatorState state)
    {
        if (stateBehaviours[state.Index].Length > 0)
            return true;
        foreach (var m in state.Machines)
            if (machineBehaviours[m.Index].Length > 0)
                return true;
        return false;
    }

    private enum BehaviourCall
    {
        Enter,
        Update,
        Exit,
    }

    /// <summary>
    /// Catches per behaviour, so one that throws does not keep the rest from being called or break
    /// off the state change.
    /// </summary>
    private void Guard(StateBehaviour b, AnimatorStateInfo info, int layer, BehaviourCall call)
    {
        try
        {
            switch (call)
            {
                case BehaviourCall.Enter:
                    b.OnStateEnter(this, info, layer);
                    break;
                case BehaviourCall.Update:
                    b.OnStateUpdate(this, info, layer);
                    break;
                default:
                    b.OnStateExit(this, info, layer);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, Object);
        }
    }

    private void GuardMachine(StateBehaviour b, int machineHash, bool enter)
    {
        try
        {
            if (enter)
                b.OnStateMachineEnter(this, machineHash);
            else
                b.OnStateMachineExit(this, machineHash);
        }
        catch (Exception e)
        {
            Log.Exception(e, Object);
        }
    }
}
