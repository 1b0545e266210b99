namespace Sarvo.Engine;

/// <summary>One test of a parameter that a transition needs to pass.</summary>
public sealed class TransitionCondition
{
    internal TransitionCondition(string parameter, ConditionMode mode, float threshold)
    {
        Parameter = parameter;
        Mode = mode;
        Threshold = threshold;
    }

    public string Parameter { get; }

    public ConditionMode Mode { get; }

    public float Threshold { get; }

    /// <summary>Index into the controller's parameters, set when the controller is compiled; -1 when unknown.</summary>
    internal int Index { get; set; } = -1;

    internal bool Holds(float value) =>
        Mode switch
        {
            ConditionMode.If => value != 0f,
            ConditionMode.IfNot => value == 0f,
            ConditionMode.Greater => value > Threshold,
            ConditionMode.Less => value < Threshold,
            ConditionMode.Equals => value == Threshold,
            _ => value != Threshold,
        };

    public override string ToString() => Parameter + " " + Mode + " " + Threshold;
}
