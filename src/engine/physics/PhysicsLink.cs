namespace Sarvo.Engine;

/// <summary>
/// The physics side of one scene object: its body and colliders. Hears the object's transform writes and queues
/// them, so the solver sees them before the next step or query without polling every object.
/// </summary>
internal sealed class PhysicsLink(PhysicsWorld world, SceneObject obj) : IPoseListener
{
    public readonly SceneObject Object = obj;
    public Rigidbody? Body;
    public readonly List<Collider> Colliders = [];
    public bool Queued;

    public bool IsEmpty => Body is null && Colliders.Count == 0;

    public void PoseMoved(SceneObject moved)
    {
        if (Queued || (world.WritingBack && !FollowsWriteBack()))
            return;
        Queued = true;
        world.QueuePoseSync(this);
    }

    /// <summary>
    /// A body's solved pose, written back, moved this object as its child. Awake bodies write their own pose and
    /// colliders on a written body ride with it; anything else here (a kinematic or sleeping body, a static
    /// collider) must be brought to the object's new pose.
    /// </summary>
    private bool FollowsWriteBack()
    {
        if (Body is not null)
            return !Body.PushesPose;
        for (var i = 0; i < Colliders.Count; i++)
            if (Colliders[i].Owner is not { PushesPose: true })
                return true;
        return false;
    }

    /// <summary>Pushes the object's current pose into its body and colliders.</summary>
    public void Sync()
    {
        Queued = false;
        Body?.PullPose();
        for (var i = 0; i < Colliders.Count; i++)
            Colliders[i].PullPose();
    }
}
