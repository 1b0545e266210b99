/*
 * Runs the two timed sequences that Transform chooses between by the current form. RobotToCar
 * plays the transformation and then calls PlaceCar, which puts the robot under a pooled car;
 * CarToRobot first takes the robot out and returns the car, and only then waits for the animation.
 * The car field carries the car from one sequence to the other. Both raise transformating at the
 * start and clear it when they finish, which keeps Transform from starting a second sequence
 * meanwhile.
 */
using SarvoGame.Character.CameraEffects;
using SarvoGame.Enemy;

public partial class Transformer
{
    private IEnumerator<object?> RobotToCar()
    {
        transformating = true;
        if (isPlayer)
        {
            if (mainController != null)
                mainController.useIKLook = false;
            CameraManager.Instance?.GetCameraMode()?.SetCameraConfigMode("Default");
            StopSprintShake();
        }
        yield return Wait.Seconds(timeToTPose);

        if (mainAnimator != null)
            mainAnimator.Enabled = false;
        // OnPhysicsStep measures the collider's growth from here, after the pose wait: with 3.54 s
        // to transform, it has half its size at 1.77 s.
        transformationStartTime = Clock.Time;
        if (transformationCollider != null)
        {
            transformationCollider.Size = Vector3.Zero;
            transformationCollider.Object.SetActive(true);
        }
        if (rb != null)
        {
            // The body stays kinematic while the robot is in the car; CarToRobot releases it at
            // its end.
            rb.IsKinematic = true;
            rb.Velocity = Vector3.Zero;
        }
        robotModel?.SetActive(false);
        transformationModel?.SetActive(true);
        // The sign is opposite to the one CarToRobot passes: an animationDirection of 1 sends -1
        // here and 1 there.
        SetTransformation(-animationDirection, true);
        yield return Wait.Seconds(timeToTransformation);

        SetTransformation(-animationDirection, false);
        transformationModel?.SetActive(false);
        // Changed only after the wait, because OnPhysicsStep grows the collider only in robot
        // form.
        currentForm = TransformerForm.Car;
        transformationCollider?.Object.SetActive(false);
        if (isPlayer)
            mainController?.ExitAnimEnd();
        PlaceCar();
    }

    /// <summary>The car from the pool beside the robot, sharing its health, with the robot inside.</summary>
    private void PlaceCar()
    {
        // Without a prefab or a pooled car the form is already Car; clearing the flag lets a later
        // Transform turn it back.
        if (carPrefab == null)
        {
            transformating = false;
            return;
        }
        var taken = PoolManager.Instance.GetFromPool(carPrefab);
        if (taken == null)
        {
            transformating = false;
            return;
        }
        car = taken;
        // Kept inactive while it is moved and given its stats, so it becomes active with both in
        // place.
        taken.SetActive(false);
        taken.Position =
            Object.Position
            + Object.Right * carOffset.X
            + Object.Up * carOffset.Y
            + Object.Forward * carOffset.Z;
        taken.Rotation = Object.Rotation;
        taken.MarkTeleported();
        var vehicle = taken.GetComponent<DrivableVehicle>();
        var status = vehicle?.GetVehicleStatus();
        if (status != null && owner != null)
        {
            // The stat object itself is shared, so damage to the car is damage to the robot.
            // Defence is copied instead.
            status.Health = owner.Health;
            status.Defence.Set(owner.Defence);
            status.Faction = owner.Faction;
        }
        taken.SetActive(true);
        var carBody = vehicle?.MainRigidbody;
        if (carBody != null)
            carBody.Velocity = rb != null ? rb.Velocity : Vector3.Zero;
        // EnoughSpaceForRobot reads this parent to find the standing point.
        Object.SetParent(taken);
        if (isPlayer && vehicle != null)
        {
            PlayerInteractionsManager.Instance?.InstantEnterVehicle(vehicle, true);
            transformating = false;
            mainController?.ExitAnimStart();
            return;
        }
        transformating = false;
        SetCurrentController(false);
    }

    private IEnumerator<object?> CarToRobot(SceneObject? existingCar, HitEntity? target)
    {
        transformating = true;
        if (existingCar != null)
        {
            // Does nothing if already set up; otherwise it finds the body, animators and
            // controllers used below.
            Init(TransformerForm.Robot);
            car = existingCar;
        }
        if (rb != null)
            rb.IsKinematic = true;
        if (isPlayer && mainController != null)
            mainController.useIKLook = false;
        if (!isPlayer)
            SetCurrentController(false);
        robotModel?.SetActive(false);
        transformationModel?.SetActive(true);
        SetTransformation(animationDirection, true);

        if (isPlayer)
        {
            mainController?.ExitAnimStart();
            dontGoThroughThings?.SetPrevPostion(Object.Position);
            PlayerInteractionsManager.Instance?.InstantExitVehicle(true);
        }
        else
            Object.SetParent(null);

        if (car != null)
        {
            // Undoes the offset PlaceCar added: with an offset of (0, 0, 2) the robot stands 2 m
            // behind the car. It uses the robot's own axes, so it must come before the rotation is
            // changed.
            Object.Position = StandingPoint(car.Position);
            // Dropping the vertical part of the car's heading keeps the robot upright when the car
            // stands on a slope.
            var ahead = Vec.ProjectOnPlane(car.Forward, Vec.Up);
            Object.Rotation = Quat.LookRotation(ahead);
            Object.MarkTeleported();
            var status = car.GetComponent<DrivableVehicle>()?.GetVehicleStatus();
            if (status != null)
            {
                // Ends the sharing set up in PlaceCar: a pooled car still holding the robot's stat
                // would pass its later damage on to this robot. The maximum comes from the owner,
                // or from the car's old stat if there is no owner.
                var fresh = new CharacterStat
                {
                    Name = "Health",
                    Max = owner?.Health.Max ?? status.Health.Max,
                };
                fresh.Setup();
                status.Health = fresh;
            }
            // Comes after the car's pose and status have been used. Clearing the field makes a
            // later run skip this block unless a car is placed or passed in again.
            PoolManager.Instance.ReturnToPool(car);
            car = null;
        }
        if (DebugLog)
            Log.Info("Начал проигрывать трансформацию");
        yield return Wait.Seconds(timeToTransformation);

        if (DebugLog)
            Log.Info("Закончил проигрывать трансформацию");
        SetTransformation(animationDirection, false);
        robotModel?.SetActive(true);
        transformationModel?.SetActive(false);
        if (mainAnimator != null)
            mainAnimator.Enabled = true;
        currentForm = TransformerForm.Robot;
        // Released only after the animation, so physics does not move the robot while it unfolds.
        if (rb != null)
            rb.IsKinematic = false;
        if (isPlayer)
        {
            if (mainController != null)
                mainController.useIKLook = true;
            mainController?.ExitAnimEnd();
        }
        else
            AttackAfterStanding(target);
        transformating = false;
    }

    /// <summary>An NPC robot back on its feet takes up the fight with its target.</summary>
    private void AttackAfterStanding(HitEntity? target)
    {
        // The controller comes back on even without a target; only the switch to the smart one
        // needs a target.
        SetCurrentController(true);
        if (target == null || baseNpc == null)
            return;
        baseNpc.ChangeController(BaseNPC.NPCControllerType.Smart);
        // Checked after the change, since targets can be added only if the current controller
        // really is a smart one.
        if (baseNpc.CurrentController is SmartHumanoidController smart)
        {
            smart.AddTarget(target, false);
            smart.InitBackToDummyLogic();
        }
    }

    private static void StopSprintShake()
    {
        var effects = EffectManager.Instance;
        if (effects == null)
            return;
        // Stops each sprint shake that is playing and leaves other effects running.
        foreach (var effect in effects.Effects)
            if (effect is SprintShake shake && shake.Playing)
                shake.Stop();
    }
}
