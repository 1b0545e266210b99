using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// The rigid-body world of the running <see cref="World"/>: one solver step per engine physics step, then the
/// poses go back to the objects and the contacts and triggers are reported. Transform writes reach the solver
/// before the next step or query. The step allocates nothing once the scene has settled.
/// </summary>
public sealed partial class PhysicsWorld : EngineSystem, IDisposable
{
    /// <summary>Earth's pull, m/s².</summary>
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    /// <summary>A wheeled body slower than this (m/s, rad/s) with no drive counts as parked.</summary>
    private const float ParkedSpeed = 0.02f;

    /// <summary>Seconds parked before a wheeled body is put to sleep.</summary>
    private const float ParkedSeconds = 1f;

    internal readonly Jitter2.World J = new();

    private readonly List<Rigidbody> bodies = [];
    private readonly List<Rigidbody> massDirty = [];
    private readonly List<PhysicsLink> poseQueue = [];
    private readonly List<Collider> triggers = [];
    private readonly List<WheelCollider> wheels = [];
    private readonly List<Joint> joints = [];
    private readonly List<Collider> scratchColliders = [];
    private readonly List<ArbiterKey> partedPairs = [];
    private readonly Dictionary<ulong, Collider> shapeOwners = [];
    private int nextColliderId;
    private int stepCount;

    public PhysicsWorld()
    {
        J.Gravity = DefaultGravity.J();
        J.BroadPhaseFilter = new PairFilter(this);
        InitQueries();
    }

    /// <summary>The physics world of the running world, made on first use.</summary>
    public static PhysicsWorld Current => global::Sarvo.Engine.World.Current.System<PhysicsWorld>();

    /// <summary>Runs after other systems' step work (animation may move kinematic bones first).</summary>
    public override int Order => 100;

    public Vector3 Gravity
    {
        get => J.Gravity.N();
        set => J.Gravity = value.J();
    }

    /// <summary>Steps taken so far.</summary>
    public int StepCount => stepCount;

    /// <summary>Bodies the solver moves this step: awake and not static.</summary>
    public int AwakeBodyCount
    {
        get
        {
            var count = 0;
            foreach (var body in J.RigidBodies.Active)
                if (body.MotionType == MotionType.Dynamic)
                    count++;
            return count;
        }
    }

    /// <summary>True while solved poses are written back, so those writes are not read as moves.</summary>
    internal bool WritingBack { get; private set; }

    private static readonly DepthOrder ByDepth = new();

    private sealed class DepthOrder : IComparer<Rigidbody>
    {
        public int Compare(Rigidbody? x, Rigidbody? y) => x!.Depth.CompareTo(y!.Depth);
    }

    public int BodyCount => bodies.Count;

    protected internal override void Simulate(float step)
    {
        SyncPending();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].BeforeStep(step);
        CountWheelShares();
        SleepParkedCars(step);
        for (var i = 0; i < wheels.Count; i++)
            wheels[i].BeforeStep(step);
        for (var i = 0; i < wheels.Count; i++)
            wheels[i].ApplyPush();
        for (var i = 0; i < bodies.Count; i++)
            RecordPreStep(bodies[i]);
        RefreshContactMaterials();
        // A body that falls asleep inside the step still moved in it.
        MarkAwakeColliders();
        J.Step(step, multiThread: false);
        stepCount++;
        OrderBodiesByDepth();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].AfterStep();
        WritingBack = true;
        try
        {
            // Parents first, so a child body's own pose is written last.
            for (var i = 0; i < bodies.Count; i++)
                if (bodies[i].PushesPose)
                    bodies[i].PushPose();
            for (var i = 0; i < wheels.Count; i++)
                wheels[i].AfterStep(step);
        }
        finally
        {
            WritingBack = false;
        }
    }

    protected internal override void AfterSimulate()
    {
        ReportCollisions();
        ReportTriggers();
    }

    protected internal override void Shutdown() => Dispose();

    public void Dispose()
    {
        if (!J.IsDisposed)
            J.Dispose();
    }

    /// <summary>Brings every queued transform write and mass change into the solver.</summary>
    internal void SyncPending()
    {
        // A sync can queue more (a collider that changed owner), so walk by index.
        for (var i = 0; i < poseQueue.Count; i++)
            poseQueue[i].Sync();
        poseQueue.Clear();
        for (var i = 0; i < massDirty.Count; i++)
            if (massDirty[i].MassDirty)
                massDirty[i].RecomputeMass();
        massDirty.Clear();
        for (var i = 0; i < joints.Count; i++)
            joints[i].Refresh(this);
    }

    internal void QueuePoseSync(PhysicsLink link) => poseQueue.Add(link);

    /// <summary>Re-reads each body's depth (re-parenting changes it) and keeps the list parents first.</summary>
    private void OrderBodiesByDepth()
    {
        var changed = false;
        for (var i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var depth = Rigidbody.DepthOf(rb.Object);
            if (depth != rb.Depth)
            {
                rb.Depth = depth;
                changed = true;
            }
        }
        if (changed)
            SortSmall.Sort(bodies, ByDepth);
    }

    internal void MarkMassDirty(Rigidbody rb) => massDirty.Add(rb);

    private static void RecordPreStep(Rigidbody rb)
    {
        var jb = rb.JBody!;
        rb.PreVelocity = jb.Velocity.N();
        rb.PreAngularVelocity = jb.AngularVelocity.N();
        rb.PreCom = jb.Position.N();
    }

    private PhysicsLink LinkFor(SceneObject obj)
    {
        if (obj.PoseListener is PhysicsLink link)
            return link;
        link = new PhysicsLink(this, obj);
        obj.PoseListener = link;
        return link;
    }

    private static void ReleaseLink(SceneObject obj)
    {
        if (obj.PoseListener is PhysicsLink { IsEmpty: true })
            obj.PoseListener = null;
    }

    internal void AddBody(Rigidbody rb)
    {
        if (rb.JBody is not null)
            return;
        rb.Create(this);
        var at = bodies.Count;
        while (at > 0 && bodies[at - 1].Depth > rb.Depth)
            at--;
        bodies.Insert(at, rb);
        LinkFor(rb.Object).Body = rb;
        // Colliders at and below the object that now belong to this body move onto it.
        scratchColliders.Clear();
        rb.Object.GetComponentsInChildren(scratchColliders);
        for (var i = 0; i < scratchColliders.Count; i++)
        {
            var c = scratchColliders[i];
            if (c.IsLive && c.Owner != rb && c.FindOwner() == rb)
                Readd(c);
        }
        scratchColliders.Clear();
        rb.MassChanged();
    }

    internal void RemoveBody(Rigidbody rb)
    {
        if (rb.JBody is null)
            return;
        scratchColliders.Clear();
        scratchColliders.AddRange(rb.Colliders);
        for (var i = 0; i < scratchColliders.Count; i++)
            DetachCollider(scratchColliders[i]);
        RemoveJointsOf(rb);
        DropWheelsOf(rb);
        rb.Destroyed(this);
        bodies.Remove(rb);
        if (rb.Object.PoseListener is PhysicsLink link)
            link.Body = null;
        ReleaseLink(rb.Object);
        // Colliders still switched on fall back to a body above, or become static.
        for (var i = 0; i < scratchColliders.Count; i++)
        {
            var c = scratchColliders[i];
            if (c.Enabled && c.Object.ActiveInHierarchy && !c.IsDestroyed)
                AttachCollider(c);
        }
        scratchColliders.Clear();
    }

    internal void AddCollider(Collider c)
    {
        if (c.IsLive)
            return;
        if (c.Id == 0)
            c.Id = ++nextColliderId;
        LinkFor(c.Object).Colliders.Add(c);
        AttachCollider(c);
    }

    internal void RemoveCollider(Collider c)
    {
        if (!c.IsLive)
            return;
        DetachCollider(c);
        if (c.Object.PoseListener is PhysicsLink link)
            link.Colliders.Remove(c);
        ReleaseLink(c.Object);
    }

    /// <summary>Takes the collider out and puts it back: new owner, trigger switch or triangles.</summary>
    internal void Readd(Collider c)
    {
        if (!c.IsLive)
            return;
        DetachCollider(c);
        AttachCollider(c);
    }

    private void AttachCollider(Collider c)
    {
        c.World = this;
        if (c.Shapes.Count == 0)
            c.MakeShapes();
        var owner = c.FindOwner();
        c.Owner = owner;
        RigidBody body;
        if (owner is not null)
        {
            body = owner.JBody!;
            owner.Colliders.Add(c);
            if (owner.Colliders.Count == 1)
                c.ApplyMaterial(body);
        }
        else
        {
            body = J.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.Tag = c;
            c.StaticBody = body;
            c.ApplyMaterial(body);
        }
        for (var i = 0; i < c.Shapes.Count; i++)
        {
            body.AddShape(c.Shapes[i], MassInertiaUpdateMode.Preserve);
            RememberShape(c.Shapes[i], c);
        }
        c.ResetFit();
        c.PullPose();
        if (c.IsTrigger)
            triggers.Add(c);
        owner?.MassChanged();
    }

    private void DetachCollider(Collider c)
    {
        for (var i = 0; i < c.Shapes.Count; i++)
            ForgetShape(c.Shapes[i]);
        if (c.StaticBody is not null)
        {
            J.Remove(c.StaticBody);
            c.StaticBody = null;
        }
        else if (c.Owner is not null)
        {
            var jb = c.Owner.JBody;
            if (jb is not null)
                for (var i = 0; i < c.Shapes.Count; i++)
                    jb.RemoveShape(c.Shapes[i], MassInertiaUpdateMode.Preserve);
            c.Owner.Colliders.Remove(c);
            c.Owner.MassChanged();
            c.Owner.MaterialChanged();
        }
        triggers.Remove(c);
        c.Owner = null;
        c.World = null;
        if (c is MeshCollider)
            c.Shapes.Clear();
    }

    internal void RememberShape(RigidBodyShape shape, Collider c) => shapeOwners[shape.ShapeId] = c;

    internal void ForgetShape(RigidBodyShape shape) => shapeOwners.Remove(shape.ShapeId);

    internal Collider? OwnerOf(ulong shapeId) => shapeOwners.TryGetValue(shapeId, out var c) ? c : null;

    internal void AddWheel(WheelCollider w)
    {
        if (!wheels.Contains(w))
            wheels.Add(w);
    }

    internal void RemoveWheel(WheelCollider w) => wheels.Remove(w);

    /// <summary>How many wheels share each body's weight, for the wheels' stopping limits.</summary>
    private void CountWheelShares()
    {
        for (var i = 0; i < wheels.Count; i++)
        {
            var w = wheels[i];
            var count = 0;
            if (w.Body is not null)
                for (var k = 0; k < wheels.Count; k++)
                    if (wheels[k].Body == w.Body)
                        count++;
            w.ShareCount = Math.Max(count, 1);
        }
    }

    /// <summary>A car at rest with no drive for a while is put to sleep: its wheels' pushes would keep it awake.</summary>
    private void SleepParkedCars(float step)
    {
        for (var i = 0; i < wheels.Count; i++)
            if (wheels[i].Body is { } rb)
                rb.WheelsDriving = false;
        for (var i = 0; i < wheels.Count; i++)
            if (wheels[i].Body is { } rb && wheels[i].MotorTorque != 0f)
                rb.WheelsDriving = true;
        for (var i = 0; i < wheels.Count; i++)
        {
            var rb = wheels[i].Body;
            if (rb?.JBody is not { IsActive: true } jb || wheels[i].ShareCount == 0)
                continue;
            var still =
                jb.Velocity.LengthSquared() < ParkedSpeed * ParkedSpeed
                && jb.AngularVelocity.LengthSquared() < ParkedSpeed * ParkedSpeed;
            if (rb.WheelsDriving || !still)
            {
                rb.ParkedTime = 0f;
                continue;
            }
            // Each wheel adds its share, so a body gains one step of time per step.
            rb.ParkedTime += step / wheels[i].ShareCount;
            if (rb.ParkedTime >= ParkedSeconds)
            {
                rb.ParkedTime = 0f;
                J.ForceSleepIsland(jb.Island);
            }
        }
    }

    private void DropWheelsOf(Rigidbody rb)
    {
        for (var i = 0; i < wheels.Count; i++)
            if (wheels[i].Body == rb)
                wheels[i].Body = null;
    }

    internal void AddJoint(Joint j)
    {
        if (!joints.Contains(j))
            joints.Add(j);
        j.Attach(this);
    }

    internal void RemoveJoint(Joint j)
    {
        joints.Remove(j);
        j.Drop(this);
    }

    /// <summary>A body's centre of mass moved: its joints are remade from the current poses.</summary>
    internal void RemakeJointsOf(Rigidbody rb)
    {
        for (var i = 0; i < joints.Count; i++)
            if (joints[i].Uses(rb))
                joints[i].Drop(this);
    }

    private void RemoveJointsOf(Rigidbody rb)
    {
        for (var i = 0; i < joints.Count; i++)
            if (joints[i].Uses(rb))
                joints[i].Drop(this);
    }

    /// <summary>
    /// Sets each touching pair's friction and bounciness from its two colliders' current materials, and parts pairs
    /// that may no longer meet (a layer pair switched off, an object moved to another layer, a joint made between
    /// them): the solver's filter only sees new pairs, so a resting pair would otherwise keep pushing.
    /// </summary>
    private void RefreshContactMaterials()
    {
        partedPairs.Clear();
        var contacts = J.RawData.ActiveContacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var cd = ref contacts[i];
            if (
                !shapeOwners.TryGetValue(cd.Key.Key1, out var a)
                || !shapeOwners.TryGetValue(cd.Key.Key2, out var b)
            )
                continue;
            if (!Meet(a, b))
            {
                partedPairs.Add(cd.Key);
                continue;
            }
            var ma = a.Surface;
            var mb = b.Surface;
            cd.Friction = 0.5f * (ma.Friction + mb.Friction);
            cd.Restitution = Mathx.Clamp(0.5f * (ma.Bounciness + mb.Bounciness), 0f, 1f);
        }
        for (var i = 0; i < partedPairs.Count; i++)
            if (J.GetArbiter(partedPairs[i].Key1, partedPairs[i].Key2, out var arbiter))
                J.Remove(arbiter);
        partedPairs.Clear();
    }

    /// <summary>Whether two colliders push each other: no trigger, layers that meet, bodies not joined apart.</summary>
    private bool Meet(Collider a, Collider b) =>
        !a.IsTrigger
        && !b.IsTrigger
        && LayersCollide(a.Object.Layer, b.Object.Layer)
        && !BodiesIgnored(a.Owner, b.Owner);

    /// <summary>Solver-side pair filter: only pairs that <see cref="Meet"/> are tested for contact.</summary>
    private sealed class PairFilter(PhysicsWorld world) : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            proxyA is not IColliderShape a || proxyB is not IColliderShape b || world.Meet(a.Owner, b.Owner);
    }
}
