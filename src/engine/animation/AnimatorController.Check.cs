/*
 * Walks each layer's tree of machines and tests the names and destinations it finds, collecting
 * one line of text per problem instead of throwing. Check starts at a layer's top machine,
 * CheckMachine recurses through the sub-machines, and CheckTransitions and CheckParameter do the
 * testing. Parameters are looked up by name in the authored list, so the controller need not be
 * compiled first, and only the caller's list is changed.
 */
namespace Sarvo.Engine;

/// <summary>The content check of a controller: broken references found before anyone plays.</summary>
public sealed partial class AnimatorController
{
    /// <summary>
    /// Adds a line to <paramref name="problems"/> for each unknown parameter (in conditions, blend trees and speed
    /// parameters), trigger or bool tested the wrong way, layer without a state, transition leading into another
    /// layer, and transition from any state with no condition (it would seize the layer at every update). Returns true when there was nothing to report.
    /// </summary>
    public bool Check(List<string> problems)
    {
        // The list may already hold lines from elsewhere, so success is judged by whether it grew,
        // not by whether it is empty.
        var before = problems.Count;
        foreach (var layer in layers)
        {
            if (layer.Machine.Default is null)
                problems.Add(Name + ": layer " + layer.Name + " has no state");
            CheckMachine(layer.Machine, layer, problems);
        }
        return problems.Count == before;
    }

    /// <summary>
    /// The layer is handed down the recursion unchanged, because a destination may lie anywhere
    /// under the layer's top machine, not just in the machine at hand.
    /// </summary>
    private void CheckMachine(AnimatorStateMachine machine, AnimatorLayer layer, List<string> problems)
    {
        CheckTransitions(machine, machine.Transitions, layer, problems);
        CheckTransitions(machine, machine.AnyTransitions, layer, problems);
        foreach (var t in machine.AnyTransitions)
            if (t.Conditions.Count == 0)
                problems.Add(
                    Name
                        + ": "
                        + machine.Name
                        + " has a transition from any state "
                        + t
                        + " with no condition"
                );
        CheckTransitions(machine, machine.EntryTransitions, layer, problems);
        foreach (var state in machine.States)
        {
            CheckTransitions(state, state.Transitions, layer, problems);
            if (state.SpeedParameter is { } speed)
                CheckParameter(state, speed, AnimatorParameterKind.Float, problems);
            // Other motions, and a state with none, name no parameters here and pass. A null
            // ParameterY means there is no second name to look up.
            if (state.Motion is BlendTree tree)
            {
                CheckParameter(state, tree.ParameterX, AnimatorParameterKind.Float, problems);
                if (tree.ParameterY is { } y)
                    CheckParameter(state, y, AnimatorParameterKind.Float, problems);
            }
        }
        foreach (var sub in machine.Machines)
            CheckMachine(sub, layer, problems);
    }

    private void CheckTransitions(
        AnimatorNode from,
        IReadOnlyList<AnimatorTransition> transitions,
        AnimatorLayer layer,
        List<string> problems
    )
    {
        foreach (var t in transitions)
        {
            // IsInside starts at the node's parent, so the top machine does not count as inside
            // itself and needs its own comparison. A null destination is skipped.
            if (t.Destination is { } d && !d.IsInside(layer.Machine) && d != layer.Machine)
                problems.Add(Name + ": " + from.Name + " " + t + " leaves layer " + layer.Name);
            foreach (var c in t.Conditions)
            {
                var p = FindParameter(c.Parameter);
                if (p is null)
                {
                    problems.Add(
                        Name + ": " + from.Name + " " + t + " tests unknown parameter " + c.Parameter
                    );
                    // The test below reads the parameter's kind, so an unknown name ends here with
                    // one line.
                    continue;
                }
                var boolean = p.Kind is AnimatorParameterKind.Bool or AnimatorParameterKind.Trigger;
                var booleanTest = c.Mode is ConditionMode.If or ConditionMode.IfNot;
                // A Bool passes with If or IfNot, a Trigger with If alone. A Float tested with If
                // is reported because false differs from true; a Trigger with IfNot gets past that
                // comparison and is caught by the second half.
                if (
                    boolean != booleanTest
                    || (p.Kind == AnimatorParameterKind.Trigger && c.Mode != ConditionMode.If)
                )
                    problems.Add(Name + ": " + from.Name + " " + t + " tests " + p + " with " + c.Mode);
            }
        }
    }

    /// <summary>
    /// The kind must match exactly: an Int named by a blend tree is reported although its value is
    /// also held as a float.
    /// </summary>
    private void CheckParameter(
        AnimatorState state,
        string name,
        AnimatorParameterKind kind,
        List<string> problems
    )
    {
        var p = FindParameter(name);
        if (p is null)
            problems.Add(Name + ": state " + state.Name + " reads unknown parameter " + name);
        else if (p.Kind != kind)
            problems.Add(Name + ": state " + state.Name + " reads " + p + " as a " + kind);
    }
}
