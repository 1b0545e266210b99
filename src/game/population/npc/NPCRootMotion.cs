namespace SarvoGame.Enemy;

/// <summary>
/// On the model of an NPC, whose animator sits below the NPC root: hands the animation's root motion to the root.
/// A moving body gets the motion as its horizontal velocity, so walls and people still stop it and gravity keeps
/// its feet on the street; without a body the root is moved directly. While a controller takes the passes over
/// (a fighting NPC's locomotion), both go to it instead.
/// </summary>
public class NPCRootMotion : Component, IAnimatorMove, IAnimatorIK
{
    /// <summary>Takes the move pass over while set.</summary>
    public IAnimatorMove? MovePass;

    /// <summary>Takes the look-at pass while set.</summary>
    public IAnimatorIK? IKPass;

    public Animator? Animator;
    public Rigidbody? Body;

    /// <summary>The object the motion moves; the model's parent when not set.</summary>
    public SceneObject? Root;

    protected override void OnCreate()
    {
        if (Animator == null)
            Animator = GetComponent<Animator>();
        if (Root == null)
            Root = Object.Parent;
    }

    public void OnAnimatorIK(int layer) => IKPass?.OnAnimatorIK(layer);

    public void OnAnimatorMove()
    {
        if (MovePass != null)
        {
            MovePass.OnAnimatorMove();
            return;
        }
        var animator = Animator;
        var root = Root;
        if (animator == null || root == null)
            return;
        var dt = animator.LastDeltaTime;
        var delta = animator.DeltaPosition;
        if (Body != null && !Body.IsKinematic && dt > 0f)
        {
            var v = Body.Velocity;
            Body.Velocity = new Vector3(delta.X / dt, v.Y, delta.Z / dt);
        }
        else
            root.Position += delta;
        if (animator.DeltaYaw != 0f)
            root.Rotation = animator.DeltaRotation * root.Rotation;
    }
}
