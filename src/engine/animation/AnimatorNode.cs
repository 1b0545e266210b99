namespace Sarvo.Engine;

/// <summary>A place in a state machine a transition can lead to: a state or a sub-machine.</summary>
public abstract class AnimatorNode
{
    private protected readonly List<AnimatorTransition> transitions = [];
    private protected readonly List<Func<StateBehaviour>> behaviours = [];

    private protected AnimatorNode(AnimatorController controller, AnimatorStateMachine? parent, string name)
    {
        Controller = controller;
        Parent = parent;
        Name = name;
        Hash = Animator.StringToHash(name);
    }

    public AnimatorController Controller { get; }

    /// <summary>The machine holding this node; null for a layer's top machine.</summary>
    public AnimatorStateMachine? Parent { get; }

    public string Name { get; }

    /// <summary><see cref="Animator.StringToHash"/> of <see cref="Name"/>.</summary>
    public int Hash { get; }

    /// <summary>"Layer.Machine.Name", set when the controller is compiled.</summary>
    public string FullPath { get; internal set; } = "";

    public int FullPathHash { get; internal set; }

    /// <summary>
    /// For a state: its ways out. For a sub-machine: where its exit leads, tested in its parent when one of its
    /// states takes a transition to the exit.
    /// </summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    /// <summary>Makers of this node's behaviours; each animator makes its own instances.</summary>
    public IReadOnlyList<Func<StateBehaviour>> Behaviours => behaviours;

    /// <summary>Index among the controller's states or machines, set when compiled.</summary>
    internal int Index { get; set; } = -1;

    internal int LayerIndex { get; set; }

    public AnimatorTransition AddTransition(AnimatorNode destination, float duration = 0.1f)
    {
        var t = new AnimatorTransition(Controller, destination, duration);
        transitions.Add(t);
        Controller.Changed();
        return t;
    }

    /// <summary>Adds a behaviour of type T, one new instance per animator.</summary>
    public void AddBehaviour<T>()
        where T : StateBehaviour, new() => AddBehaviour(static () => new T());

    /// <summary>Adds a behaviour made by <paramref name="make"/>, called once per animator.</summary>
    public void AddBehaviour(Func<StateBehaviour> make)
    {
        behaviours.Add(make);
        Controller.Changed();
    }

    /// <summary>True when <paramref name="machine"/> is this node's parent or lies above it.</summary>
    public bool IsInside(AnimatorStateMachine machine)
    {
        for (var p = Parent; p is not null; p = p.Parent)
            if (p == machine)
                return true;
        return false;
    }

    public override string ToString() => FullPath.Length > 0 ? FullPath : Name;
}
