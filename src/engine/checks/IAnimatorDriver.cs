namespace Sarvo.Engine;

/// <summary>
/// A component that writes parameters of an animator by name. The content check makes sure the animator exists and
/// its controller has every name, so a typo shows before anyone plays rather than as a pose that never changes.
/// </summary>
public interface IAnimatorDriver
{
    /// <summary>The animator written to; null when it could not be found.</summary>
    Animator? DrivenAnimator { get; }

    /// <summary>Adds the name of every parameter this component writes.</summary>
    void ParametersWritten(List<string> names);
}
