namespace SarvoGame.Traffic;

/// <summary>The frame step of driving: follow the lane, hold the speed, steer, honk, and the slow checks.</summary>
public partial class TrafficDriver
{
    protected override void OnFrame()
    {
        if (!IsControlled || drivableVehicle == null)
            return;
        if (!drivableVehicle.OnGround)
        {
            // An overturned car lying still must still leave, or it holds a traffic slot for good; one in the air
            // waits until it lands.
            if (RootBody != null && RootBody.Velocity.Length() < RestSpeed)
                slowUpdateProc!.ProceedOnFixedUpdate();
            return;
        }
        Klaxon();
        if (stayTimeout <= 0f)
        {
            stayTimeout = 0f;
            roadBlocked = false;
        }
        else
        {
            stayTimeout -= Clock.DeltaTime;
        }
        if (RootBody != null)
            Drive(RootBody, Clock.DeltaTime);
        slowUpdateProc!.ProceedOnFixedUpdate();
    }

    private void Drive(Rigidbody body, float dt)
    {
        var body3 = body.Object;
        var position = body3.Position;
        if (Vector3.Distance(position, target) < TargetReachDistance)
        {
            TrafficManager.GetNextRoute(ref fromPoint!, ref toPoint!, ref line);
            TrafficManager.Instance.CalcTargetPoint(fromPoint, toPoint, line, out startLine, out target);
        }
        var forward = body3.Forward;
        var lane = target - startLine;
        var d = Unit(lane);
        var t = Unit(target - position);
        var m = Vector3.Dot(t, forward);
        // Off the line on the ground plane: bodies differ in how high their origin rides above the lifted lane.
        var flatLane = new Vector3(lane.X, 0f, lane.Z);
        var toTarget = target - position;
        toTarget.Y = 0f;
        var laneLength = flatLane.Length();
        var off = laneLength > 0f ? Vector3.Cross(flatLane, toTarget).Length() / laneLength : 0f;
        offLine = off;
        if (off > TrafficManager.Instance.RoadLineSize * LineFollowAccuracy)
        {
            var n = new Vector3(-d.Z, 0f, d.X);
            t = Unit(t + n * ReturnToLineSpeed * Vector3.Dot(n, t));
            m *= 0.5f;
        }
        speed = Vector3.Dot(body.Velocity, forward);
        var cruise = CalcCurrentCruiseVel();
        var desired = MathF.Max(MathF.Abs(m), MinSpeedValue) * cruise;
        var throttle =
            MathF.Abs(desired - speed) <= SpeedAccuracy ? 0f
            : desired >= speed ? 1f
            : -1f;
        var braking = Sign(speed) * Sign(throttle) < 0f;
        if (cruise != 0f)
            accelerationImitation +=
                (1f - accelerationImitation) * Math.Clamp(dt * AccelerationImitationRate, 0f, 1f);
        else
            accelerationImitation = 0f;
        if (braking)
            onBrakeForceMultiplier +=
                (OnBrakeForceMultiplier - onBrakeForceMultiplier) * Math.Clamp(dt * OnBrakeForceRate, 0f, 1f);
        else
            onBrakeForceMultiplier = 0f;
        ProceedEnginePitchSound();

        var push = throttle * pullForce * dt * (braking ? onBrakeForceMultiplier : accelerationImitation);
        body.AddRelativeForce(new Vector3(0f, 0f, push));
        if (wheels.Length > 0)
        {
            var torque = accelerationImitation * dt * throttle * engineTorque / wheels.Length;
            // The push alone stops a car at town speed too late for a light that turns red ahead of it, and leaves
            // it rolling inside the speed dead band: a blocked car also brakes, and holds, on its wheels.
            var brake = roadBlocked && !Yielding ? BlockedBrakeTorque : 0f;
            foreach (var w in wheels)
            {
                w.MotorTorque = torque;
                w.BrakeTorque = brake;
            }
        }
        steer = Unit(body3.InverseTransformDirection(t)).X;
        body.AddRelativeTorque(new Vector3(0f, Sign(speed) * steer * rotateForce * dt, 0f));
        if (steeringWheels != null)
        {
            var k = 1f - MathF.Abs(speed) / (1.2f * drivableVehicle!.MaxSpeed * KmhToMs);
            drivableVehicle.SteerStabilization(steer * steerMaxAngle * k);
            foreach (var w in steeringWheels.Wheels)
                w.SteerAngle = k * steer * steerMaxAngle;
        }
        drivableVehicle!.ApplyStabilization(dt * StabilizationForce);
    }

    /// <summary>Honks 3 s after being blocked, then every 3 to 15 s while it stays blocked.</summary>
    public void Klaxon()
    {
        if (!roadBlocked)
        {
            klaxonTimeout = KlaxonTimeoutMin;
            return;
        }
        klaxonTimeout -= Clock.DeltaTime;
        if (klaxonTimeout >= 0f)
            return;
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, TypeOfSound.Klaxon);
        HonkCount++;
        klaxonTimeout = Rng.Shared.Range(KlaxonTimeoutMin, KlaxonTimeoutMax);
    }

    /// <summary>The engine pitch follows the throttle ramp.</summary>
    public void ProceedEnginePitchSound()
    {
        if (EngineAudioSource == null)
            return;
        var goal = Math.Clamp(accelerationImitation + MinPitch, MinPitch, MaxPitch);
        EngineAudioSource.Pitch += Math.Clamp(Clock.DeltaTime, 0f, 1f) * (goal - EngineAudioSource.Pitch);
    }

    /// <summary>Every 0.5 s: the trigger grows with speed, and a car away from the player and out of view leaves.</summary>
    public void SlowUpdate()
    {
        if (trigger != null)
        {
            var size = trigger.Size;
            size.Z = MathF.Max(MathF.Abs(speed) * CollideTriggerSpeedCoef, MinTriggerSize);
            trigger.Size = size;
            var centre = trigger.Center;
            centre.Z = size.Z / 2f;
            trigger.Center = centre;
        }
        if (RootBody == null || drivableVehicle == null)
            return;
        var grid = SectorManager.Instance;
        var position = RootBody.Object.Position;
        if (grid.IsInActiveSector(position))
            return;
        if (Clock.TimeSinceSceneLoad - initTime < SpawnGraceTime && grid.IsInActiveSector(initPoint))
            return;
        if (InView(position))
            return;
        TrafficManager.Instance.TrafficVehicleOutOfRange(drivableVehicle, this);
    }

    /// <summary>Whether the camera sees the point; without a camera manager, the main camera decides.</summary>
    private static bool InView(Vector3 position)
    {
        var manager = CameraManager.Instance;
        if (manager != null)
            return manager.IsInCameraFrustrum(position);
        var camera = Camera.Main;
        return camera != null
            && camera.CalculateFrustum().Intersects(new Bounds(position, CameraManager.PointBounds));
    }

    /// <summary>The sign with 0 counted as +1.</summary>
    private static float Sign(float v) => v >= 0f ? 1f : -1f;

    private static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length > 0.00001f ? v / length : Vector3.Zero;
    }
}
