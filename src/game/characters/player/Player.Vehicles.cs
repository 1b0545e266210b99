using SarvoGame.Vehicle;

namespace SarvoGame.Character.CharacterController;

/// <summary>
/// What the hero's own body does around vehicles: the walk to the door, switching between walking and seated, the
/// animated, instant and forced ways in and out, and the driver hit box that stands for the hero in the seat.
/// </summary>
public partial class Player
{
    /// <summary>Shorter than this a steering direction is no direction.</summary>
    private const float ShortSteer = 0.00001f;

    /// <summary>The hero's driver hit box while seated.</summary>
    public Template? DriverStatusPrefab;

    public DriverStatus? InitiatedDriverStatus;
    public SceneObject? initiatedDriverStatusGO;

    /// <summary>The animator on the hero's own object, looked up on first use.</summary>
    private Animator? OwnAnimator => ownAnimator ??= Object.GetComponent<Animator>();
    private Animator? ownAnimator;

    /// <summary>
    /// One physics step of the walk to <see cref="CarToMove"/>, run in place of the camera-relative move. A moving
    /// vehicle restarts the time-out; after it the hero is put in at once. Any move input ends the walk.
    /// </summary>
    public void WalkToCar()
    {
        var interactions = playerInteractionsManager ?? PlayerInteractionsManager.Instance;
        var vehicle = interactions?.LastDrivableVehicle;
        // Nothing chosen to walk to: the hero stands.
        if (interactions == null || vehicle == null || CarToMove == null)
            return;
        MoveToCarTimer += Clock.DeltaTime;
        if (vehicle.Speed() > BlocketMoveToCarSpeed)
            MoveToCarTimer = 0f;
        else if (MoveToCarTimer >= MoveToCarTimeout && interactions.IsAbleToInteractWithVehicle())
        {
            StopWalkToCar();
            interactions.InteractionWithVehicle();
            return;
        }
        if (Vector3.Distance(Object.Position, vehicle.Object.Position) > RangeToStop)
            StopWalkToCar();

        if (inputs.moveInput != Vector2.Zero)
        {
            StopWalkToCar();
            return;
        }
        if (agent == null)
            return;
        agent.Enabled = true;
        agent.SetDestination(CarToMove.Position);
        if (
            Vector3.DistanceSquared(Object.Position, CarToMove.Position) <= DistanceForDoor
            && interactions.IsAbleToInteractWithVehicle()
            && !vehicle.IsDoorBlockedOffset(BlockedLayerMask, Object, out _)
        )
        {
            StopWalkToCar();
            interactions.InteractionWithVehicle();
            return;
        }
        move = SmoothVelocityVector(Normalized(agent.SteeringTarget - Object.Position));
    }

    private void StopWalkToCar()
    {
        MoveToCar = false;
        if (agent != null)
            agent.Enabled = false;
    }

    /// <summary>The ground direction of <paramref name="v"/> averaged over the last steps, as a unit vector or zero.</summary>
    public Vector3 SmoothVelocityVector(Vector3 v)
    {
        velocityFilter.AddSample(new Vector2(v.X, v.Z));
        var f = velocityFilter.GetValue();
        return Normalized(new Vector3(f.X, 0f, f.Y));
    }

    private static Vector3 Normalized(Vector3 v) =>
        v.Length() < ShortSteer ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>
    /// Switches the body between walking and seated and starts the way in or out: animated, or at once after a
    /// timed-out walk, through a blocked door or after a crash.
    /// </summary>
    public void GetInOutVehicle(bool isInOut, bool force, DrivableVehicle vehicle, bool crash)
    {
        SetSeated(isInOut);
        if (isInOut)
        {
            Enabled = false;
            WeaponController?.GetWeapon(SarvoGame.Weapon.WeaponController.FistsName);
        }
        else if (OwnAnimator != null)
        {
            OwnAnimator.Enabled = true;
        }
        var offset = Vector3.Zero;
        if (!isInOut)
        {
            var blocked = vehicle.IsDoorBlockedOffset(BlockedLayerMask, Object, out offset);
            if (blocked || crash || !vehicle.HasExitAnimation() || !CanAnimateGetInOut)
            {
                ForcedOutOfTheVehicle(offset, vehicle);
                vehicle.ResetDriver();
                PlayerGetInOutVehicleEvent?.Invoke(false);
                return;
            }
        }
        else if (MoveToCarTimer >= MoveToCarTimeout || !vehicle.HasEnterAnimation() || !CanAnimateGetInOut)
        {
            EnterToVehicleInstantly(vehicle);
            MoveToCarTimer = 0f;
            PlayerGetInOutVehicleEvent?.Invoke(true);
            return;
        }
        vehicle.AnimateGetInOut = true;
        ApplyOffset(offset);
        animationController?.GetInOutVehicle(
            vehicle.GetVehicleType(),
            isInOut,
            force,
            vehicle.PointOnTheLeft(Object.Position + offset),
            false,
            false
        );
        if (!isInOut)
            vehicle.ResetDriver();
        PlayerGetInOutVehicleEvent?.Invoke(isInOut);
    }

    /// <summary>Only a body with its locomotion plays the ways in and out; without it, the hero gets in and out at once.</summary>
    private bool CanAnimateGetInOut => animationController != null;

    /// <summary>Locomotion, collider, tunnelling guard and sensor off in the seat; the body kinematic unless a transformer.</summary>
    private void SetSeated(bool seated)
    {
        if (animationController != null)
            animationController.Enabled = !seated;
        if (collider != null)
            collider.Enabled = !seated;
        if (dontGoThroughThings != null)
            dontGoThroughThings.Enabled = !seated;
        CharacterSensor?.Object.SetActive(!seated);
        if (!IsTransformer && rigidbody != null)
            rigidbody.IsKinematic = seated;
    }

    /// <summary>Into the seat without the get-in animation: at the first enter point, skeleton blended fully into the seat pose.</summary>
    public void EnterToVehicleInstantly(DrivableVehicle vehicle)
    {
        vehicle.AnimateGetInOut = false;
        if (OwnAnimator != null)
            OwnAnimator.Enabled = false;
        var points = vehicle.VehiclePoints.EnterFromPositions;
        if (points.Length > 0)
            Object.SetPositionAndRotation(points[0].Position, Quaternion.Identity);
        if (vehicle.IsControlsPlayerAnimations())
            return;
        animationController?.SetGetInTrigger(vehicle);
        if (animationController?.MainAnimator != null)
            animationController.MainAnimator.Enabled = false;
        var interactions = playerInteractionsManager ?? PlayerInteractionsManager.Instance;
        if (interactions?.CharacterHips == null || interactions.DriverHips == null)
            return;
        interactions.MoveCharacterToSitPosition(interactions.CharacterHips, interactions.DriverHips, 1f);
        interactions.TweakingSkeleton(interactions.CharacterHips, interactions.DriverHips, 1f);
    }

    /// <summary>Out at once, beside the vehicle by <paramref name="offset"/>, walking again.</summary>
    public void ForcedOutOfTheVehicle(Vector3 offset, DrivableVehicle vehicle)
    {
        Object.SetParent(null);
        OwnAnimator?.Rebind();
        vehicle.AnimateGetInOut = false;
        Enabled = true;
        Object.Position = vehicle.Object.Position + offset;
    }

    /// <summary>Moves the hero by <paramref name="offset"/> once the current frame has ended.</summary>
    public void ApplyOffset(Vector3 offset)
    {
        if (Object.ActiveInHierarchy)
            StartRoutine(OffsetAtEndOfFrame(offset));
    }

    private IEnumerator<object?> OffsetAtEndOfFrame(Vector3 offset)
    {
        yield return Wait.EndOfFrame;
        Object.Position += offset;
    }

    /// <summary>Keeps only the heading: Euler angles (0, yaw, 0).</summary>
    public void ResetRotation() => Object.Rotation = Quat.Euler(0f, Object.EulerAngles.Y, 0f);
}
