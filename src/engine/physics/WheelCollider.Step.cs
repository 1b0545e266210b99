namespace Sarvo.Engine;

/// <summary>The wheel's work in each step: the ray, the spring, the tyre forces and the spin.</summary>
public sealed partial class WheelCollider
{
    /// <summary>The suspension never pushes harder than this many times the wheel's share of the body weight.</summary>
    private const float MaxLoadFactor = 5f;

    /// <summary>Speed below which the slip angle is read against this floor, m/s, so standing still stays calm.</summary>
    private const float SlipSpeedFloor = 1f;

    /// <summary>Spin damping in the air, 1/s.</summary>
    private const float AirSpinDamping = 0.5f;

    /// <summary>Share of the sliding the stopping forces remove per step; under 1 so that wheels pushing together do not overshoot.</summary>
    private const float StopRelaxation = 0.6f;

    internal int ShareCount = 1;

    // Pushes worked out from the state before any wheel acts, applied together (N·s at world points).
    private Vector3 springImpulse;
    private Vector3 springPoint;
    private Vector3 tyreImpulse;
    private Vector3 tyrePoint;
    private Vector3 groundImpulse;
    private bool hasPush;

    private Rigidbody? FindBody()
    {
        for (var p = Object; p is not null; p = p.Parent)
        {
            var rb = p.GetComponent<Rigidbody>();
            if (rb is not null && rb.JBody is not null)
                return rb;
        }
        return null;
    }

    /// <summary>Casts the ray and pushes the body: spring and damper along its up axis, tyre forces along the ground.</summary>
    internal void BeforeStep(float dt)
    {
        if (Body is null || Body.JBody is null)
            Body = FindBody();
        var body = Body;
        hasPush = false;
        if (body is null || body.IsKinematic || world is null)
        {
            IsGrounded = false;
            return;
        }
        // A parked car sleeps on its springs; the pedals or any push wake it.
        if (!body.JBody!.IsActive)
        {
            if (MotorTorque == 0f)
                return;
            body.WakeUp();
        }
        IsGrounded = false;
        var bodyRot = body.JBody.Orientation.N();
        var up = Vector3.Transform(Vec.Up, bodyRot);
        var mount = Object.TransformPoint(Center);
        var reach = SuspensionDistance + Radius;
        if (
            !world.RaycastIgnoring(mount, -up, out var hit, reach, LayerMask, QueryTriggers.Ignore, body)
            || Vector3.Dot(hit.Normal, up) < 0.2f
        )
        {
            compression = 0f;
            hadGround = false;
            spin -= spin * MathF.Min(AirSpinDamping * dt, 1f);
            var inertia = 0.5f * WheelMass * Radius * Radius;
            spin +=
                (MotorTorque - MathF.Sign(spin) * MathF.Min(BrakeTorque, MathF.Abs(spin) * inertia / dt))
                / inertia
                * dt;
            return;
        }
        IsGrounded = true;
        compression = MathF.Min(reach - hit.Distance, SuspensionDistance);
        if (!hadGround)
            lastCompression = compression;
        hadGround = true;
        var share = body.Mass / MathF.Max(ShareCount, 1);
        var gravity = world.Gravity;

        // Spring and damper along the body's up axis.
        var compressionSpeed = (compression - lastCompression) / dt;
        lastCompression = compression;
        var load = Spring * compression + Damper * compressionSpeed;
        var maxLoad = MaxLoadFactor * share * gravity.Length();
        load = Mathx.Clamp(load, 0f, maxLoad);
        var normalLoad = load * MathF.Max(Vector3.Dot(hit.Normal, up), 0f);

        // Ground frame: rolling direction and axle along the ground.
        var n = hit.Normal;
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Mathx.Deg2Rad);
        var heading = Vector3.Transform(Vec.Forward, bodyRot * steer);
        var forward = Vec.Normalized(heading - n * Vector3.Dot(heading, n));
        if (forward == Vector3.Zero)
            forward = Vector3.Transform(Vec.Forward, bodyRot);
        var side = Vector3.Cross(n, forward);
        var contact = hit.Point;
        var groundBody = hit.Rigidbody;
        var v = body.GetPointVelocity(contact) - (groundBody?.GetPointVelocity(contact) ?? Vector3.Zero);
        var vLong = Vector3.Dot(v, forward);
        var vLat = Vector3.Dot(v, side);

        var mu = MathF.Max(hit.Collider.Surface.Friction, 0f) / PhysicsMaterial.DefaultFriction;
        var gripLong = ForwardGrip * mu * normalLoad;
        var gripLat = SidewaysGrip * mu * normalLoad;

        // Along the tyre: drive, and a brake that stops the contact but never pushes it backwards.
        var drive = MotorTorque / Radius;
        var predictedLong = vLong + (Vector3.Dot(gravity, forward) + drive / share) * dt;
        var brakeMax = BrakeTorque / Radius;
        var brake = -Mathx.Clamp(
            (predictedLong - vLong * (1f - StopRelaxation)) * share / dt,
            -brakeMax,
            brakeMax
        );
        var fLong = drive + brake;

        // Across the tyre: the slip curve, never more than what stops the sideways slide this step.
        var predictedLat = vLat + Vector3.Dot(gravity, side) * dt;
        var slipAngle = MathF.Atan2(vLat, MathF.Max(MathF.Abs(vLong), SlipSpeedFloor));
        var fCurve = -MathF.Sign(slipAngle) * gripLat * SlipCurve(MathF.Abs(slipAngle));
        var fStop = -(predictedLat - vLat * (1f - StopRelaxation)) * share / dt;
        var fLat = MathF.Abs(fCurve) < MathF.Abs(fStop) ? fCurve : fStop;

        // One friction circle for both.
        var fLongLimited = Mathx.Clamp(fLong, -gripLong, gripLong);
        var fLatLimited = Mathx.Clamp(fLat, -gripLat, gripLat);
        var ex = gripLong > 0f ? fLongLimited / gripLong : 0f;
        var ey = gripLat > 0f ? fLatLimited / gripLat : 0f;
        var used = MathF.Sqrt(ex * ex + ey * ey);
        if (used > 1f)
        {
            fLongLimited /= used;
            fLatLimited /= used;
        }

        var com = body.JBody.Position.N();
        var lift = Vector3.Dot(com - contact, up) * Mathx.Clamp(ForceHeight, 0f, 1f);
        var pushPoint = contact + up * lift;
        springImpulse = up * load * dt;
        springPoint = contact;
        tyreImpulse = (forward * fLongLimited + side * fLatLimited) * dt;
        tyrePoint = pushPoint;
        groundImpulse =
            groundBody is not null && !groundBody.IsKinematic ? -(springImpulse + tyreImpulse) : default;
        hasPush = true;

        // Spin: rolls with the ground, or slips when the drive beats the grip, or locks under a hard brake.
        var rolling = vLong / Radius;
        var excess = MathF.Abs(fLong) > gripLong ? (fLong - fLongLimited) * dt / (WheelMass * Radius) : 0f;
        spin = rolling + excess;
        if (BrakeTorque > 0f && MathF.Abs(vLong) < 0.05f && MotorTorque == 0f)
            spin = 0f;
        groundHit = new WheelHit
        {
            Point = contact,
            Normal = n,
            Collider = hit.Collider,
            ForwardDir = forward,
            SidewaysDir = side,
            Force = load,
            ForwardSlip = spin * Radius - vLong,
            SidewaysSlip = slipAngle,
        };
    }

    /// <summary>Applies this step's pushes, once every wheel has worked its own out.</summary>
    internal void ApplyPush()
    {
        if (!hasPush || Body?.JBody is null)
            return;
        Body.ApplyImpulseNow(springImpulse, springPoint);
        Body.ApplyImpulseNow(tyreImpulse, tyrePoint);
        var ground = groundHit.Collider?.AttachedRigidbody;
        if (groundImpulse != Vector3.Zero && ground?.JBody is not null)
            ground.ApplyImpulseNow(groundImpulse, springPoint);
    }

    /// <summary>
    /// After the solve, once the solved poses are written back: turn the wheel by its spin, and read the
    /// compression again for the new pose against the plane of this step's contact, so that scripts in the next
    /// step and the drawn wheel see where the body is now and not where it was before the solve.
    /// </summary>
    internal void AfterStep(float dt)
    {
        spinAngle += spin * dt;
        if (spinAngle > MathF.Tau || spinAngle < -MathF.Tau)
            spinAngle %= MathF.Tau;
        if (!hasPush || Body is null)
            return;
        var up = Body.Object.Up;
        var n = groundHit.Normal;
        var facing = Vector3.Dot(n, up);
        if (facing < 0.2f)
            return;
        var mount = Object.TransformPoint(Center);
        var distance = Vector3.Dot(mount - groundHit.Point, n) / facing;
        compression = Mathx.Clamp(SuspensionDistance + Radius - distance, 0f, SuspensionDistance);
    }

    /// <summary>Side grip for a slip angle, 0..1: rises straight to the peak, then falls to the sliding grip.</summary>
    private float SlipCurve(float slip)
    {
        var peak = MathF.Max(PeakSlipAngle, 0.5f) * Mathx.Deg2Rad;
        if (slip <= peak)
            return slip / peak;
        var t = Mathx.Clamp((slip - peak) / (4f * peak), 0f, 1f);
        return Mathx.Lerp(1f, SlideGrip, t);
    }
}
