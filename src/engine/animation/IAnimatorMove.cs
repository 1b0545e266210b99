namespace Sarvo.Engine;

/// <summary>
/// A component on an animator's object that takes over applying root motion (it reads
/// <see cref="Animator.DeltaPosition"/> and <see cref="Animator.RootRotation"/>). Called after every update, even
/// while <see cref="Animator.ApplyRootMotion"/> is off; it may forward the pass to another object.
/// </summary>
public interface IAnimatorMove
{
    void OnAnimatorMove();
}
