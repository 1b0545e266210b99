using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// A collision shape on an object. It belongs to the nearest <see cref="Rigidbody"/> at or above its object
/// (one body never meets itself); without one it is static. Size, centre, trigger switch and material change live.
/// </summary>
public abstract partial class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;
    private PhysicsMaterial? material;
    private Vector3 fittedScale = new(float.NaN);

    internal readonly List<RigidBodyShape> Shapes = [];
    internal PhysicsWorld? World;
    internal Rigidbody? Owner;
    internal RigidBody? StaticBody;
    internal int Id;

    /// <summary>The trigger pass that searches this collider's pairs again (see <see cref="PhysicsWorld.MarkMoved"/>).</summary>
    internal int MovedPass;

    /// <summary>The last trigger search that listed this collider, so a many-shaped one is tested once.</summary>
    internal int SearchMark;

    /// <summary>A trigger reports overlaps and never pushes.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            if (World is not null)
                World.Readd(this);
        }
    }

    /// <summary>Offset of the shape in the object's own frame, before scale, metres.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    /// <summary>Surface; null reads as <see cref="PhysicsMaterial.Default"/>. Can be swapped while touching.</summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set
        {
            material = value;
            if (StaticBody is not null)
                ApplyMaterial(StaticBody);
            Owner?.MaterialChanged();
        }
    }

    internal PhysicsMaterial Surface => material ?? PhysicsMaterial.Default;

    /// <summary>The body this collider is part of, or null when static or not in the world.</summary>
    public Rigidbody? AttachedRigidbody => Owner;

    /// <summary>True while the collider takes part in the simulation.</summary>
    internal bool IsLive => World is not null;

    /// <summary>The world box around the collider (empty at its position when not in the world).</summary>
    public Bounds Bounds
    {
        get
        {
            if (World is null || Shapes.Count == 0)
                return new Bounds(Object.Position, Vector3.Zero);
            World.SyncPending();
            var box = Shapes[0].WorldBoundingBox;
            var min = box.Min.N();
            var max = box.Max.N();
            for (var i = 1; i < Shapes.Count; i++)
            {
                box = Shapes[i].WorldBoundingBox;
                min = Vector3.Min(min, box.Min.N());
                max = Vector3.Max(max, box.Max.N());
            }
            return Bounds.FromMinMax(min, max);
        }
    }

    /// <summary>The point of the collider's world box nearest to <paramref name="point"/>.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point) => Bounds.ClosestPoint(point);

    protected override void OnEnable() => PhysicsWorld.Current.AddCollider(this);

    protected override void OnDisable() => World?.RemoveCollider(this);

    /// <summary>Makes the solver shapes; called once per attachment.</summary>
    internal abstract void MakeShapes();

    /// <summary>Fits the shapes to the object's world scale.</summary>
    internal abstract void FitShapes(Vector3 scale);

    /// <summary>Extra turn of the primitive inside the object frame (a capsule's axis).</summary>
    internal virtual Quaternion PrimitiveTurn => Quaternion.Identity;

    /// <summary>Mesh colliders stay static even under a body.</summary>
    internal virtual bool AlwaysStatic => false;

    /// <summary>Size, centre or axis changed: refit and re-place at once, so queries see it.</summary>
    protected void ShapeChanged()
    {
        if (World is null)
            return;
        fittedScale = new Vector3(float.NaN);
        PullPose();
        Owner?.MassChanged();
    }

    internal void ApplyMaterial(RigidBody body)
    {
        body.Friction = Surface.Friction;
        body.Restitution = Mathx.Clamp(Surface.Bounciness, 0f, 1f);
    }

    /// <summary>The body this collider should belong to now.</summary>
    internal Rigidbody? FindOwner()
    {
        if (AlwaysStatic)
            return null;
        for (var p = Object; p is not null; p = p.Parent)
        {
            var rb = p.GetComponent<Rigidbody>();
            if (rb is not null && rb.JBody is not null)
                return rb;
        }
        return null;
    }

    /// <summary>Reads the object's pose (and owner) and moves the shapes to match.</summary>
    internal void PullPose()
    {
        if (World is null)
            return;
        if (FindOwner() != Owner)
        {
            World.Readd(this);
            return;
        }
        var scale = Object.LossyScale;
        if (scale != fittedScale)
        {
            fittedScale = scale;
            FitShapes(Vector3.Abs(scale));
        }
        var turn = PrimitiveTurn;
        Vector3 offset;
        Quaternion rotation;
        if (Owner is not null)
        {
            var bodyObject = Owner.Object;
            var inverse = Quaternion.Inverse(bodyObject.Rotation);
            var relRot = inverse * Object.Rotation;
            var relPos = Vector3.Transform(Object.Position - bodyObject.Position, inverse);
            offset = relPos + Vector3.Transform(center * scale, relRot) - Owner.LocalCom;
            rotation = relRot * turn;
        }
        else
        {
            var pos = Object.Position;
            var rot = Object.Rotation;
            if (StaticBody!.Position.N() != pos)
                StaticBody.Position = pos.J();
            if (StaticBody.Orientation.N() != rot)
                StaticBody.Orientation = rot.J();
            offset = center * scale;
            rotation = turn;
        }
        PlaceShapes(offset, rotation);
        for (var i = 0; i < Shapes.Count; i++)
        {
            Shapes[i].UpdateWorldBoundingBox();
            World.J.DynamicTree.Update(Shapes[i]);
        }
        World.MarkMoved(this);
    }

    /// <summary>Sets the primitive's place in its body frame.</summary>
    internal virtual void PlaceShapes(Vector3 offset, Quaternion rotation)
    {
        var shape = (ColliderShape)Shapes[0];
        shape.Translation = offset.J();
        shape.Transformation = JMatrix.CreateFromQuaternion(rotation.J());
    }

    internal void ResetFit() => fittedScale = new Vector3(float.NaN);
}
