namespace Sarvo.Engine;

/// <summary>One layer of a controller: its machine, and how its pose joins the layers below.</summary>
public sealed class AnimatorLayer
{
    private readonly AnimatorController controller;
    private BoneMask? mask;

    internal AnimatorLayer(AnimatorController controller, string name, int index)
    {
        this.controller = controller;
        Name = name;
        Index = index;
        Machine = new AnimatorStateMachine(controller, null, name);
    }

    public string Name { get; }

    public int Index { get; }

    public AnimatorStateMachine Machine { get; }

    /// <summary>Starting weight 0..1; animators may change theirs. The first layer always counts fully.</summary>
    public float Weight { get; set; } = 1f;

    public LayerBlending Blending { get; set; } = LayerBlending.Override;

    /// <summary>Bones this layer may move, or null for all.</summary>
    public BoneMask? Mask
    {
        get => mask;
        set
        {
            mask = value;
            controller.Changed();
        }
    }

    /// <summary>Whether the look-at pass (<see cref="IAnimatorIK"/>) runs for this layer.</summary>
    public bool IkPass { get; set; }
}
