public partial class EffectArea
{
    /// <summary>Colliders of <see cref="AffectedLayers"/> inside the shape of <paramref name="sensorCollider"/>, placed at the area.</summary>
    public virtual Collider[] CheckTrigger(Collider? sensorCollider)
    {
        var at = Object.Position;
        switch (sensorCollider)
        {
            case SphereCollider sphere:
                return Physics.OverlapSphere(at + sphere.Center, sphere.Radius, AffectedLayers);
            case BoxCollider box:
                return Physics.OverlapBox(
                    at + box.Center,
                    box.Bounds.Extents,
                    Object.Rotation,
                    AffectedLayers
                );
            case CapsuleCollider capsule:
                return CheckCapsule(capsule, at);
            default:
                return Physics.OverlapSphere(at, FallbackQueryRadius, AffectedLayers);
        }
    }

    /// <summary>The capsule stands along the world axis named by its direction.</summary>
    private Collider[] CheckCapsule(CapsuleCollider capsule, Vector3 at)
    {
        var axis = capsule.Axis switch
        {
            CapsuleAxis.X => Vector3.UnitX,
            CapsuleAxis.Z => Vector3.UnitZ,
            _ => Vector3.UnitY,
        };
        var reach = axis * (capsule.Height * 0.5f - capsule.Radius);
        var a = at + capsule.Center + reach;
        var b = at + capsule.Center - reach;
        // There is no debug drawing in play: the segment goes to the log instead.
        if (DebugLog)
            Log.Info("EffectArea " + Object.Name + " capsule " + a + " - " + b);
        return Physics.OverlapCapsule(a, b, capsule.Radius, AffectedLayers);
    }
}
