namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The 3D arrow over the hero that points at the marked quest's target, bobbing along its own heading. It rides
/// over the vehicle the hero drives, and eases after the hips of the hero's ragdoll. With no target it switches
/// itself off; the quest manager switches it on again.
/// </summary>
public sealed partial class DirectionArrow : Component
{
    /// <summary>Bob amplitude, metres.</summary>
    public const float AmpValue = 0.3f;

    /// <summary>Offset above the followed object, metres.</summary>
    public Vector3 Shift;

    /// <summary>Bob phase step per physics step, radians.</summary>
    public float AnimSpeed = 0.4f;

    /// <summary>Bob phase, radians, in [-π, π].</summary>
    public float animValue;

    protected override void OnFirstFrame()
    {
        var player = PlayerInteractionsManager.Instance?.Player;
        if (player != null)
            Shift.Y += player.NPCShootVectorOffset.Y;
    }

    protected override void OnPhysicsStep()
    {
        var target = QwestManagerLookup.Find()?.MarkedQwest?.GetCurrentTask()?.TaskTarget();
        if (target == null)
        {
            Object.SetActive(false);
            return;
        }
        Follow();
        Object.LookAt(target.Position);
        animValue += AnimSpeed;
        if (animValue > MathF.PI)
            animValue = -MathF.PI;
    }

    private void Follow()
    {
        var interactions = PlayerInteractionsManager.Instance;
        var player = interactions?.Player;
        if (interactions == null || player == null)
            return;
        var bob = Object.Forward * MathF.Cos(animValue) * AmpValue;

        var vehicle = interactions.LastDrivableVehicle;
        if (vehicle != null && interactions.IsDrivingAVehicle())
        {
            var offset =
                vehicle.VehicleSpecificPrefab != null
                    ? vehicle.VehicleSpecificPrefab.ArrowPosOffset
                    : Vector3.Zero;
            Object.Position =
                vehicle.Object.Position + Shift + bob + vehicle.Object.TransformDirection(offset);
            return;
        }
        var hips = player.GetRagdollHips();
        if (hips != null)
        {
            var to = hips.Position + Shift + bob;
            Object.Position = Vector3.Lerp(Object.Position, to, Mathx.Clamp(Clock.DeltaTime, 0f, 1f));
            return;
        }
        Object.Position = player.Object.Position + Shift + bob;
    }
}
