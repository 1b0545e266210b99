namespace SarvoGame.GlobalComponent;

/// <summary>Plays its clip at the animator's position when the state it sits on is entered.</summary>
public sealed class PlaySoundOnAnimation : StateBehaviour
{
    public AudioClip? sound;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        var manager = PointSoundManager.Instance;
        if (manager != null)
            manager.PlaySound(sound, animator.Object.Position, manager.currentVolume, manager.pointSound);
    }
}
