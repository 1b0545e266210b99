using SarvoGame.GlobalComponent;

/// <summary>Plays a sound of its kind at the animator's position when the state it sits on is entered.</summary>
public sealed class PlaySoundTypeOnAnimation : StateBehaviour
{
    public TypeOfSound soundType = TypeOfSound.None;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) =>
        PointSoundManager.Instance?.PlaySoundAtPoint(animator.Object.Position, soundType);
}
