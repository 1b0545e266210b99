namespace Sarvo.Engine;

/// <summary>A state of a machine: the motion it plays, at what pace, with which tag and behaviours.</summary>
public sealed class AnimatorState : AnimatorNode
{
    private string tag = "";

    internal AnimatorState(
        AnimatorController controller,
        AnimatorStateMachine parent,
        string name,
        Motion? motion
    )
        : base(controller, parent, name) => this.motion = motion;

    /// <summary>A clip or blend tree; a state without one holds the pose it is given (the rest pose).</summary>
    public Motion? Motion
    {
        get => motion;
        set
        {
            motion = value;
            Controller.Changed();
        }
    }

    private Motion? motion;

    /// <summary>Playback pace; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter multiplying <see cref="Speed"/> (negative too), or null.</summary>
    public string? SpeedParameter
    {
        get => speedParameter;
        set
        {
            speedParameter = value;
            Controller.Changed();
        }
    }

    private string? speedParameter;

    public string Tag
    {
        get => tag;
        set
        {
            tag = value;
            TagHash = Animator.StringToHash(value);
        }
    }

    public int TagHash { get; private set; } = Animator.StringToHash("");

    /// <summary>A transition to the exit of this state's machine.</summary>
    public AnimatorTransition AddExitTransition(float duration = 0.1f)
    {
        var t = new AnimatorTransition(Controller, null, duration);
        transitions.Add(t);
        Controller.Changed();
        return t;
    }

    // Compiled: the controller's indices of the clips this state plays, and of its parameters.
    internal int[] ClipIndices { get; set; } = [];
    internal int ParamX { get; set; } = -1;
    internal int ParamY { get; set; } = -1;
    internal int SpeedParamIndex { get; set; } = -1;

    /// <summary>Machines this state is inside, top first (the layer's machine included).</summary>
    internal AnimatorStateMachine[] Machines { get; set; } = [];
}
