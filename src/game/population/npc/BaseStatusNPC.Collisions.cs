using SarvoGame.Character;
using SarvoGame.Vehicle;

namespace SarvoGame.Enemy;

public partial class BaseStatusNPC
{
    protected override void OnCollisionStart(Collision collision) => OnCollisionHandler(collision);

    /// <summary>
    /// A collision that starts on the NPC: a hard one hurts, credited to the driver of the car that hit, and one
    /// the NPC survives knocks it down.
    /// </summary>
    public virtual void OnCollisionHandler(Collision collision)
    {
        if (collision.ContactCount == 0)
            return;
        var contact = collision.GetContact(0);
        var other = collision.Collider.Object;
        var damage = CollisionDamage(collision.RelativeVelocity, contact.Normal, other.Layer, Object.Forward);
        if (MathF.Abs(damage) < OnCollisionKnockingTreshold)
            return;
        // A car's colliders sit on its body; its status may sit on a child of its own.
        var vehicle = other.GetComponent<VehicleStatus>();
        if (vehicle == null)
        {
            var body = other.GetComponentInParent<DrivableVehicle>();
            vehicle = body != null ? body.GetVehicleStatus() : null;
        }
        var owner = vehicle != null ? vehicle.GetVehicleDriver() : null;
        OnHit(DamageType.Collision, owner, damage, contact.Point, contact.Normal.Normalized(), 0f);
        if (!Dead)
            OnCollisionSpecific(collision);
    }

    /// <summary>
    /// Damage of an impact: the approach speed along the contact normal, three times from a big body, twice on the
    /// back (the other came along the NPC's <paramref name="forward"/>).
    /// </summary>
    public static float CollisionDamage(
        Vector3 relativeVelocity,
        Vector3 normal,
        int otherLayer,
        Vector3 forward
    )
    {
        var damage = Vector3.Dot(relativeVelocity, normal);
        if (bigDynamicLayerNumber >= 0 && otherLayer == bigDynamicLayerNumber)
            damage *= OnBigDynamicCollisionForceCounter;
        if (Vector3.Dot(forward, relativeVelocity.Normalized()) > BackDot)
            damage *= OnBackCollisionRelativeForceCouter;
        return damage;
    }
}
