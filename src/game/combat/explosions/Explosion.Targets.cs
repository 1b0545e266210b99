using SarvoGame.Enemy;
using SarvoGame.GlobalComponent;
using SarvoGame.Vehicle;

namespace SarvoGame.Effects;

/// <summary>What the blast does to each kind of target.</summary>
public partial class Explosion
{
    /// <summary>Torques with a squared length below this are not applied.</summary>
    private const float ZeroTorqueSquared = 1e-10f;

    /// <summary>Bounds of the random lift share a vehicle gets.</summary>
    private const float MinVehicleLift = 0.3f;
    private const float MaxVehicleLift = 1f;

    /// <summary>Hurts an entity once per blast; then, when set to, knocks it over or pushes it.</summary>
    private void ExplodeHitEntity(HitEntity? entity)
    {
        if (
            entity == null
            || !entity.Enabled
            || explodedEntities.Contains(entity)
            || TargetIsBlocked(currentTargetPos)
        )
            return;
        entity.OnHit(DamageType, explosionInitiator, currentDamage, currentTargetPos, currentDirection, 0f);
        explodedEntities.Add(entity);
        if (!ChangeHumanOnRagdoll)
            return;
        var knock = currentDirection * currentForce * ForceMultipliers.human + Vec.Up;
        switch (entity)
        {
            case Human human:
                if (!human.Dead && !human.RDExpInvul)
                    human.ReplaceOnRagdoll(true, knock, false);
                break;
            case HumanoidStatusNPC npc:
                if (!npc.Dead && npc.Ragdollable)
                    npc.ReplaceOnRagdoll(true, knock);
                break;
            case RagdollStatus ragdoll:
                ExplodeRigidbody(
                    ragdoll.Object.GetComponent<Rigidbody>(),
                    currentDirection * currentForce * ForceMultipliers.ragdoll,
                    Vector3.Zero
                );
                break;
            case VehicleStatus vehicle:
                PushVehicle(vehicle.RootDrivableVehicle);
                break;
        }
    }

    /// <summary>A vehicle is lifted by a random share and turned over away from the blast.</summary>
    private void PushVehicle(DrivableVehicle? vehicle)
    {
        if (vehicle == null)
            return;
        var body = vehicle.MainRigidbody;
        if (body == null)
            return;
        var m =
            vehicle.GetVehicleType() == VehicleType.Tank
                ? ForceMultipliers.hevyVehicle
                : ForceMultipliers.car;
        var r = Rng.Shared.Range(MinVehicleLift, MaxVehicleLift);
        var force = m * currentForce * (currentDirection + Vec.Up * r);
        var s = currentDirection.Y < 0f ? 1f : -1f;
        var torque = m * currentForce * body.Mass * s * Vector3.Cross(currentDirection, Vec.Up);
        ExplodeRigidbody(body, force, torque);
    }

    /// <summary>A prop becomes a body and is thrown, however light.</summary>
    private void ExplodePDO(PseudoDynamicObject prop)
    {
        if (TargetIsBlocked(currentTargetPos))
            return;
        prop.ReplaceOnDynamic(currentDirection * currentForce * ForceMultipliers.PDO, Vector3.Zero);
    }

    /// <summary>A marked ragdoll bone is pushed away.</summary>
    private void ExplodeRagdoll(SceneObject bone) =>
        ExplodeRigidbody(
            bone.GetComponent<Rigidbody>(),
            currentDirection * currentForce * ForceMultipliers.ragdoll,
            Vector3.Zero
        );

    /// <summary>Force and torque as impulses, for a body that is not shielded and weighs enough.</summary>
    private void ExplodeRigidbody(Rigidbody? body, Vector3 force, Vector3 torque)
    {
        if (body == null || body.Mass < MinMassToBeExploded || TargetIsBlocked(currentTargetPos))
            return;
        body.AddForce(force, ForceMode.Impulse);
        if (torque.LengthSquared() >= ZeroTorqueSquared)
            body.AddTorque(torque, ForceMode.Impulse);
    }
}
