namespace SarvoGame.Vehicle;

public partial class Autopilot
{
    /// <summary>Seconds between two path requests.</summary>
    public const float PathRequestInterval = 1f;

    /// <summary>How far ahead the path is sampled before the officer gets out, m.</summary>
    public const float DropPathSampleDistance = 50f;

    /// <summary>A planned velocity below this squared length (m²/s²) counts as no plan.</summary>
    private const float PlannedSpeedEpsilon = 1e-4f;

    /// <summary>Behind the car, the cruise speed drops to this share.</summary>
    private const float BehindSpeedShare = 0.1f;

    /// <summary>Something in the front sensor caps the desired speed at this share of the current one.</summary>
    private const float FrontSensorSpeedShare = 0.95f;

    /// <summary>Steering added or taken by a side sensor.</summary>
    private const float SideSensorSteer = 0.5f;

    /// <summary>At top speed the wheels turn this share of the steer angle less, against 1.2 times top speed.</summary>
    private const float SteerSpeedReserve = 1.2f;

    protected override void OnPhysicsStep()
    {
        if (!isWorking || rootBody == null)
            return;
        var dt = Clock.DeltaTime;
        if (drivableVehicle != null && drivableVehicle.DeepInWater)
        {
            Drown();
            return;
        }
        slowUpdateProc?.ProceedOnFixedUpdate();
        speed = rootBody.Object.InverseTransformDirection(rootBody.Velocity).Z;
        if (MathF.Abs(speed) * KmhPerMs < StackVelocity && !isStacked)
        {
            stackTimer += dt;
            if (stackTimer > StackTimeToAction)
                isStacked = true;
        }
        if (tactic == Tactic.Chase)
            ChaseStep(dt);
        else
            WaypointStep(dt);
        // A drop during the tactic ends the car's part of the step: the autopilot may be gone already.
        if (isWorking && drivableVehicle != null)
            drivableVehicle.ApplyStabilization(dt * StabilizationForce);
        ClearSensors();
    }

    /// <summary>Deep water ends the drive: the car stops and holds.</summary>
    private void Drown()
    {
        isWorking = false;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        foreach (var wheel in wheels)
            wheel.BrakeTorque = BrakeTorque;
        if (navMeshAgent != null)
            navMeshAgent.IsStopped = true;
    }

    /// <summary>The player's car while the player drives, else the player's own body.</summary>
    private static Rigidbody? ChaseTarget()
    {
        var interactions = PlayerInteractionsManager.Instance;
        if (interactions == null)
            return null;
        if (interactions.IsDrivingAVehicle())
        {
            var vehicleBody = interactions.LastDrivableVehicle?.MainRigidbody;
            if (vehicleBody != null)
                return vehicleBody;
        }
        return interactions.Player?.GetComponent<Rigidbody>();
    }

    private void ChaseStep(float dt)
    {
        target = ChaseTarget();
        if (target == null || rootBody == null)
            return;
        var car = rootBody.Object;
        var targetPosition = target.Object.Position;
        var flat = targetPosition - car.Position;
        flat.Y = 0f;
        var d = flat.Length();
        float throttle;
        float steer;
        if (d < MaxDistanceToDrop && target.Velocity.Length() < MaxTargetVelocityToDrop / KmhPerMs)
        {
            steer = car.InverseTransformDirection(target.Object.Forward).X;
            throttle = ProceedSensors(ref steer, 0f);
            if (speed < MaxTargetVelocityToDrop && exitBlockTime <= 0f)
            {
                exitBlockTime = ExitBlockedCheckFreq;
                if (MayDrop())
                {
                    isWorking = false;
                    DropPassangers();
                    return;
                }
            }
        }
        else
        {
            var chasePoint = targetPosition + target.Object.Forward * TargetForwardShift;
            Vector3 direction;
            direction = chasePoint - car.Position;
            if (d > NavigatorToUseDistance && navMeshAgent != null)
            {
                RequestPath(chasePoint);
                // A planner with no way yet (off the mesh, still baking) leaves the straight line.
                var planned = navMeshAgent.DesiredVelocity;
                if (planned.LengthSquared() > PlannedSpeedEpsilon)
                    direction = planned;
            }
            var local = car.InverseTransformDirection(Vec.Normalized(direction));
            steer = local.X;
            var cruise = cruiseVel;
            if (local.Z < 0f)
            {
                steer = local.X >= 0f ? 1f : -1f;
                cruise *= BehindSpeedShare;
            }
            var ground = car.Position;
            ground.Y = 0f;
            var desired = Vector3.Distance(ground, chasePoint) < CheckChaseDistance ? 0f : cruise;
            throttle = ProceedSensors(ref steer, desired);
            ProceedStack(ref throttle, ref steer, dt);
        }
        ApplyThrottle(throttle, dt);
        ApplySteer(steer, dt);
        if (exitBlockTime > 0f)
            exitBlockTime -= dt;
    }

    /// <summary>The door clear, the car out of deep water, and the path ahead neither cut short nor into water.</summary>
    private bool MayDrop()
    {
        if (drivableVehicle == null || drivableVehicle.DeepInWater)
            return false;
        if (drivableVehicle.IsDoorBlockedOffset(DropPassengersBlockingLayer, null, out _))
            return false;
        if (navMeshAgent == null)
            return true;
        navMeshAgent.SamplePathPosition(NavAreas.AllAreas, DropPathSampleDistance, out var hit);
        return hit.Distance >= DropPathSampleDistance && (hit.Mask & waterMask) == 0;
    }

    private void RequestPath(Vector3 point)
    {
        if (navMeshAgent == null || Clock.Time - lastTimeSetDestination < PathRequestInterval)
            return;
        lastTimeSetDestination = Clock.Time;
        navMeshAgent.SetDestination(point);
    }

    private void WaypointStep(float dt)
    {
        if (waypoints.Length == 0 || rootBody == null)
            return;
        var car = rootBody.Object;
        if (Vector3.Distance(car.Position, waypoints[waypointIndex].Position) < CheckDistance)
        {
            waypointIndex = (waypointIndex + 1) % waypoints.Length;
            RequestPath(waypoints[waypointIndex].Position);
        }
        var velocity = navMeshAgent != null ? navMeshAgent.DesiredVelocity : Vector3.Zero;
        var local = car.InverseTransformDirection(Vec.Normalized(velocity));
        var steer = local.Z < 0f ? (local.X >= 0f ? 1f : -1f) : local.X;
        var throttle = ProceedSensors(ref steer, cruiseVel);
        ProceedStack(ref throttle, ref steer, dt);
        ApplyThrottle(throttle, dt);
        ApplySteer(steer, dt);
    }

    /// <summary>
    /// Throttle toward the desired speed (km/h), full at 5 km/h of error; the front sensor slows to 95 % of the
    /// present speed, the blocking sensors forbid steering toward their side and the side sensors push away.
    /// Nothing while stuck.
    /// </summary>
    protected float ProceedSensors(ref float steer, float desiredSpeed)
    {
        if (isStacked)
            return 0f;
        if (frontS)
            desiredSpeed = speed * KmhPerMs * FrontSensorSpeedShare;
        if (rightBlockS)
            steer = Mathx.Clamp(steer, -1f, 0f);
        if (leftBlockS)
            steer = Mathx.Clamp(steer, 0f, 1f);
        if (leftS && !rightBlockS)
            steer += SideSensorSteer;
        else if (rightS && !leftBlockS)
            steer -= SideSensorSteer;
        steer = Mathx.Clamp(steer, -1f, 1f);
        return Mathx.Clamp((desiredSpeed - speed * KmhPerMs) / SpeedAccuracy, -1f, 1f);
    }

    /// <summary>
    /// The stuck manoeuvre: back up with the opposite lock, then for the last second forward with the wanted one;
    /// at its end the slow time counts from just below zero again.
    /// </summary>
    protected void ProceedStack(ref float throttle, ref float steer, float dt)
    {
        if (!isStacked)
            return;
        if (stackTimer > 0f)
            stackTimer -= dt;
        else
        {
            isStacked = false;
            stackSteerSign = 0;
        }
        if (isStacked && stackSteerSign == 0)
            stackSteerSign = steer >= 0f ? -1 : 1;
        throttle = -1f;
        steer = stackSteerSign;
        if (stackTimer - MathF.Truncate(stackTimer / 2f) <= OneWayTime)
        {
            throttle = 1f;
            steer = -stackSteerSign;
        }
    }

    /// <summary>A push along the car, three times as strong against the motion, and the motor torque.</summary>
    protected void ApplyThrottle(float t, float dt)
    {
        if (rootBody == null)
            return;
        var force = t * PullForce * dt;
        if (t >= 0f != speed >= 0f)
            force *= OnBrakeForceMultiplier;
        rootBody.AddRelativeForce(new Vector3(0f, 0f, force));
        if (wheels.Length == 0)
            return;
        var torque = dt * t * EngineTorque / wheels.Length;
        foreach (var wheel in wheels)
            wheel.MotorTorque = torque;
    }

    /// <summary>A turn about the car's up axis, and wheels that turn less the faster the car goes.</summary>
    protected void ApplySteer(float h, float dt)
    {
        if (rootBody == null)
            return;
        var sign = speed >= 0f ? 1f : -1f;
        rootBody.AddRelativeTorque(new Vector3(0f, sign * h * RotateForce * dt, 0f));
        if (steeringWheels == null || drivableVehicle == null)
            return;
        var top = SteerSpeedReserve * drivableVehicle.MaxSpeed / KmhPerMs;
        var angle = h * SteerMaxAngle * (1f - MathF.Abs(speed) / top);
        foreach (var wheel in steeringWheels.Wheels)
            wheel.SteerAngle = angle;
    }
}
