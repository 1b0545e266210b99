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
        if (Queued || world.WritingBack)
            return;
        Queued = true;
        world.QueuePoseSync(this);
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
