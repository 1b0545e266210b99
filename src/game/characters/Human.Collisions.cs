using SarvoGame.Character.CharacterController;
using SarvoGame.Vehicle;

namespace SarvoGame.Character;

/// <summary>Collision damage, knock-downs and the check for being flung.</summary>
public partial class Human
{
    /// <summary>Frame of the last speed check, so that a teleport between two checks is seen.</summary>
    private int lastVelocityCheckFrame = -1;

    public override void OnHit(
        DamageType damageType,
        HitEntity? owner,
        float damage,
        Vector3 hitPos,
        Vector3 hitVector,
        float defenceReduction
    )
    {
        base.OnHit(damageType, owner, damage, hitPos, hitVector, defenceReduction);
        if (owner != null)
            EntityManager.Instance.OverallAlarm(owner, this, Object.Position, AlarmShoutRange);
    }

    protected override void OnCollisionStart(Collision collision)
    {
        if (RagdollWakeUper == null || IsInWater || collision.ContactCount == 0)
            return;
        var contact = collision.GetContact(0);
        var damage = CollisionDamage(
            collision.RelativeVelocity,
            contact.Normal,
            collision.Collider.Object.Layer
        );
        if (damage < OnCollisionKnockingTreshold)
            return;
        OnHit(
            DamageType.Collision,
            FindCollisionDriver(collision),
            damage,
            contact.Point,
            contact.Normal.Normalized(),
            0f
        );
        OnCollisionSpecific(collision);
    }

    /// <summary>
    /// The damage of a contact: its speed along the normal, tripled for a big dynamic object (not for the hero) and
    /// doubled from behind. It counts by magnitude, so no contact can heal.
    /// </summary>
    public float CollisionDamage(Vector3 relativeVelocity, Vector3 normal, int otherLayer)
    {
        var d = Vector3.Dot(relativeVelocity, normal);
        if (otherLayer == bigDynamicLayer && bigDynamicLayer >= 0 && this is not Player)
            d *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(Object.Forward, relativeVelocity.Normalized()) > BackCollisionDot)
            d *= OnBackCollisionRelativeForceCouter;
        return MathF.Abs(d);
    }

    /// <summary>A hard contact knocks a living, unprotected body down.</summary>
    public virtual void OnCollisionSpecific(Collision collision)
    {
        if (!Dead && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
    }

    /// <summary>The driver of the vehicle whose status sits on the colliding object, or none.</summary>
    protected static HitEntity? FindCollisionDriver(Collision collision)
    {
        var status = collision.Collider.Object.GetComponent<VehicleStatus>();
        return status != null ? status.GetVehicleDriver() : null;
    }

    /// <summary>
    /// Every second: a body that moved faster than <see cref="MinVelocityToFall"/> sideways since the last check is
    /// knocked down, after the grace time that follows enabling and unless it is protected. A body teleported since
    /// the last check (set down at a place, not thrown there) is not.
    /// </summary>
    public virtual void VelocityCheck()
    {
        lastPosition.Y = 0f;
        var position = Object.Position;
        var d = Vector3.Distance(lastPosition, new Vector3(position.X, 0f, position.Z));
        var t = slowUpdateProc != null ? slowUpdateProc.DeltaTime : SlowUpdateTime;
        lastPosition = position;
        var teleported = Object.TeleportFrame > lastVelocityCheckFrame;
        lastVelocityCheckFrame = World.Current.FrameCount;
        if (checkSpeedTimer > 0f)
        {
            checkSpeedTimer -= t;
            return;
        }
        if (teleported)
            return;
        if (t > 0f && d / t > MinVelocityToFall && !RDCollInvul)
            ReplaceOnRagdoll(true, false);
    }
}
