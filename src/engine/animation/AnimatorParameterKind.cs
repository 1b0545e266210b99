namespace Sarvo.Engine;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that stays set until a transition that tests it is taken, or until reset.</summary>
    Trigger,
}
