namespace Sarvo.Engine;

/// <summary>
/// A component on an animator's object called once per update for each layer with its IK pass on; inside it,
/// <see cref="Animator.SetLookAtWeight"/> and <see cref="Animator.SetLookAtPosition"/> aim the head.
/// </summary>
public interface IAnimatorIK
{
    void OnAnimatorIK(int layer);
}
