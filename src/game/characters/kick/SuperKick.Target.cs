namespace SarvoGame.Character;

/// <summary>Target choice from the zone's trigger contacts.</summary>
public partial class SuperKick
{
    /// <summary>The first collider staying in the zone holds the kick until it leaves or goes out of reach.</summary>
    protected override void OnTriggerStay(Collider other) => TargetStays(other);

    protected override void OnTriggerExit(Collider other) => TargetLeaves(other);

    public void TargetStays(Collider other)
    {
        if (isAbleToKick || !IsKickable(other))
            return;
        lastTarget = other.Object;
        isAbleToKick = true;
        hitPosition = lastTarget.Position;
    }

    /// <summary>The target leaving the zone ends the chance to kick; it stays the target until replaced.</summary>
    public void TargetLeaves(Collider other)
    {
        if (other.Object != lastTarget)
            return;
        isAbleToKick = false;
        isInKickState = false;
    }

    /// <summary>
    /// Sensors, the hero's own colliders and fixed scenery (the ground, walls) are never kicked: only what the blow
    /// acts on holds the zone.
    /// </summary>
    public bool IsKickable(Collider other)
    {
        if (other.IsTrigger)
            return false;
        var o0 = other.Object;
        if (
            other.AttachedRigidbody == null
            && o0.GetComponentInParent<Rigidbody>() == null
            && o0.GetComponent<HitEntity>() == null
            && o0.GetComponent<PseudoDynamicObject>() == null
        )
            return false;
        var root = player != null ? player.Object : Object.Parent;
        for (var o = other.Object; o != null; o = o.Parent)
            if (o == root)
                return false;
        return true;
    }
}
