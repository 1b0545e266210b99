namespace Sarvo.Engine;

/// <summary>
/// A way out of a state (or of a sub-machine, or from any state): taken when its conditions hold and, when it has
/// one, its exit time has passed; it then cross-fades for <see cref="Duration"/> seconds. Conditions read as a chain:
/// <code>idle.AddTransition(jump, 0.1f).If("Jump").IfNot("Crouch");</code>
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<TransitionCondition> conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorNode? destination, float duration)
    {
        this.controller = controller;
        Destination = destination;
        Duration = duration;
    }

    /// <summary>The state or sub-machine entered; null for a transition to the machine's exit.</summary>
    public AnimatorNode? Destination { get; }

    public bool IsExit => Destination is null;

    /// <summary>Cross-fade length in seconds.</summary>
    public float Duration { get; set; }

    /// <summary>Normalised time the destination starts at.</summary>
    public float Offset { get; set; }

    /// <summary>
    /// Normalised time of the source after which the transition may be taken, or null for none. Below 1 on a
    /// looping state it is tested once a lap. Not used by transitions from any state, entries or machine exits.
    /// </summary>
    public float? ExitTime { get; set; }

    /// <summary>For a transition from any state: whether it may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; }

    public IReadOnlyList<TransitionCondition> Conditions => conditions;

    /// <summary>A bool is true or a trigger is set (and is then consumed by this transition).</summary>
    public AnimatorTransition If(string parameter) => Add(parameter, ConditionMode.If, 0f);

    public AnimatorTransition IfNot(string parameter) => Add(parameter, ConditionMode.IfNot, 0f);

    public AnimatorTransition Greater(string parameter, float value) =>
        Add(parameter, ConditionMode.Greater, value);

    public AnimatorTransition Less(string parameter, float value) =>
        Add(parameter, ConditionMode.Less, value);

    /// <summary>An int equals <paramref name="value"/>.</summary>
    public AnimatorTransition Is(string parameter, int value) => Add(parameter, ConditionMode.Equals, value);

    public AnimatorTransition IsNot(string parameter, int value) =>
        Add(parameter, ConditionMode.NotEqual, value);

    /// <summary>Sets the exit time (normalised).</summary>
    public AnimatorTransition After(float exitTime)
    {
        ExitTime = exitTime;
        return this;
    }

    /// <summary>Starts the destination at normalised time <paramref name="offset"/>.</summary>
    public AnimatorTransition StartingAt(float offset)
    {
        Offset = offset;
        return this;
    }

    private AnimatorTransition Add(string parameter, ConditionMode mode, float threshold)
    {
        conditions.Add(new TransitionCondition(parameter, mode, threshold));
        controller.Changed();
        return this;
    }

    public override string ToString() => "to " + (Destination?.Name ?? "exit");
}
