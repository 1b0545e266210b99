namespace Sarvo.Engine;

/// <summary>A named input of a controller, with the value every animator starts from.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterKind kind, float defaultValue)
    {
        Name = name;
        Hash = Animator.StringToHash(name);
        Kind = kind;
        DefaultValue = defaultValue;
    }

    public string Name { get; }

    /// <summary><see cref="Animator.StringToHash"/> of the name.</summary>
    public int Hash { get; }

    public AnimatorParameterKind Kind { get; }

    /// <summary>The starting value; ints and bools are held as floats (true is 1).</summary>
    public float DefaultValue { get; }

    public override string ToString() => Name + " (" + Kind + ")";
}
