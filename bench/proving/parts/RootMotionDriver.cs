namespace Sarvo.Bench.Proving;

/// <summary>
/// Takes an animator's move pass and hands the root motion on as a velocity (metres per second, horizontal only)
/// and the root rotation, for a body to follow: put it on the animated object and bind <see cref="Drive"/> to a
/// rigid body, so gravity and the ground keep the height while the clip sets the pace. Unbound, it moves the
/// object itself.
/// </summary>
public sealed class RootMotionDriver : Component, IAnimatorMove
{
    public Action<Vector3, Quaternion>? Drive { get; set; }

    public void OnAnimatorMove()
    {
        var animator = GetComponent<Animator>()!;
        var dt = animator.LastDeltaTime;
        if (dt <= 0f)
            return;
        var delta = animator.DeltaPosition;
        var velocity = new Vector3(delta.X, 0f, delta.Z) / dt;
        if (Drive is { } drive)
        {
            drive(velocity, animator.RootRotation);
            return;
        }
        Object.Rotation = animator.RootRotation;
        Object.Position += velocity * dt;
    }
}
