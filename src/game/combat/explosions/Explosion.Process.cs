/*
 * Runs one blast: gathers the colliders in the sphere, drops ignored ones, and works out point,
 * direction, force and damage for each of the rest. These go into the current fields, which the
 * Explode methods read, so they must be set before Dispatch. Classify picks the kind, and Dispatch
 * hands the object to the matching method. explodedEntities spans the loop and keeps an entity
 * with several colliders from being hurt twice.
 */
using SarvoGame.Enemy;
using SarvoGame.GlobalComponent;

namespace SarvoGame.Effects;

/// <summary>Finding what the blast reaches and sorting it by kind.</summary>
public partial class Explosion
{
    /// <summary>Offsets shorter than this give no direction, metres.</summary>
    private const float MinDirectionDistance = 0.00001f;

    private void ExplosionProcess(SceneObject[]? ignored)
    {
        // Clear keeps the capacity, so a pooled copy grows the list here only once.
        if (explodedEntities.Capacity < ExplodedCapacity)
            explodedEntities.Capacity = ExplodedCapacity;
        var center = Object.Position;
        var colliders = Physics.OverlapSphere(center, ExplosionRange, AffectedLayerMask);
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (collider == null || IsIgnored(collider.Object, ignored))
                continue;
            currentTargetPos = collider.ClosestPointOnBounds(center);
            var offset = currentTargetPos - center;
            currentDistance = offset.Length();
            // With the centre inside the bounds the offset is zero: full force and damage, but no
            // direction.
            currentDirection =
                currentDistance > MinDirectionDistance ? offset / currentDistance : Vector3.Zero;
            // At range 10 and distance 4 the share is 0.6, so a MaxForce of 1000 gives 600.
            var share = 1f - currentDistance / ExplosionRange;
            currentForce = MaxForce * share;
            currentDamage = currentMaxDamage * share;
            Dispatch(collider.Object);
        }
        explodedEntities.Clear();
    }

    /// <summary>The kind of a collider's object: the first of prop, body part, entity and ragdoll mark found on it.</summary>
    public static ExplodableTypes Classify(SceneObject target)
    {
        // Order decides when an object carries several of these: an entity that is also marked as
        // ragdoll is hurt, not just pushed.
        if (target.GetComponent<PseudoDynamicObject>() != null)
            return ExplodableTypes.PDO;
        if (target.GetComponent<BodyPartDamageReciever>() != null)
            return ExplodableTypes.BodyPartDMGReceiver;
        if (target.GetComponent<HitEntity>() != null)
            return ExplodableTypes.HitEntity;
        if (target.GetComponent<RagdollMark>() != null)
            return ExplodableTypes.Ragdoll;
        return ExplodableTypes.None;
    }

    private void Dispatch(SceneObject target)
    {
        switch (Classify(target))
        {
            case ExplodableTypes.HitEntity:
                ExplodeHitEntity(target.GetComponent<HitEntity>());
                break;
            case ExplodableTypes.BodyPartDMGReceiver:
                // Parts of one body lead to the same entity, so the first unblocked part sets its
                // damage.
                ExplodeHitEntity(target.GetComponent<BodyPartDamageReciever>()!.RerouteEntity);
                break;
            case ExplodableTypes.PDO:
                ExplodePDO(target.GetComponent<PseudoDynamicObject>()!);
                break;
            case ExplodableTypes.Ragdoll:
                ExplodeRagdoll(target);
                break;
        }
    }

    /// <summary>On a listed object, or anywhere below one.</summary>
    private static bool IsIgnored(SceneObject target, SceneObject[]? ignored)
    {
        if (ignored == null)
            return false;
        for (var i = 0; i < ignored.Length; i++)
        {
            var o = ignored[i];
            if (o != null && (target == o || target.IsChildOf(o)))
                return true;
        }
        return false;
    }

    /// <summary>Whether static scenery stands between the centre and the target point.</summary>
    private bool TargetIsBlocked(Vector3 targetPos) =>
        Physics.Linecast(Object.Position, targetPos, out _, ExplosionBlockerLayerMask);
}
