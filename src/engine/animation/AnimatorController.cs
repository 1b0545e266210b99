namespace Sarvo.Engine;

/// <summary>
/// A shared, code-authored description of how a figure animates: parameters with defaults, and layers of state
/// machines. Each <see cref="Animator"/> keeps its own parameter values, states and behaviours.
/// <code>
/// var c = new AnimatorController("Walker").AddFloat("Forward").AddTrigger("Jump");
/// var grounded = c.AddLayer("Base").Machine.AddState("Grounded", BlendTree.Simple1D("Forward", (0, idle), (1, walk)));
/// </code>
/// </summary>
public sealed partial class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorLayer> layers = [];

    public AnimatorController(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Grows on every change of structure; animators rebind when it moved on.</summary>
    public int Version { get; private set; }

    public AnimatorController AddFloat(string name, float value = 0f) =>
        AddParameter(name, AnimatorParameterKind.Float, value);

    public AnimatorController AddInt(string name, int value = 0) =>
        AddParameter(name, AnimatorParameterKind.Int, value);

    public AnimatorController AddBool(string name, bool value = false) =>
        AddParameter(name, AnimatorParameterKind.Bool, value ? 1f : 0f);

    public AnimatorController AddTrigger(string name) =>
        AddParameter(name, AnimatorParameterKind.Trigger, 0f);

    public AnimatorLayer AddLayer(
        string name,
        float weight = 1f,
        LayerBlending blending = LayerBlending.Override,
        BoneMask? mask = null,
        bool ikPass = false
    )
    {
        var layer = new AnimatorLayer(this, name, layers.Count)
        {
            Weight = weight,
            Blending = blending,
            Mask = mask,
            IkPass = ikPass,
        };
        layers.Add(layer);
        Changed();
        return layer;
    }

    public AnimatorParameter? FindParameter(string name)
    {
        foreach (var p in parameters)
            if (p.Name == name)
                return p;
        return null;
    }

    public bool HasParameter(string name) => FindParameter(name) is not null;

    private AnimatorController AddParameter(string name, AnimatorParameterKind kind, float value)
    {
        if (HasParameter(name))
            throw new InvalidOperationException("Controller " + Name + " already has a parameter " + name);
        parameters.Add(new AnimatorParameter(name, kind, value));
        Changed();
        return this;
    }

    internal void Changed()
    {
        Version++;
        compiled = false;
    }

    public override string ToString() => Name;
}
