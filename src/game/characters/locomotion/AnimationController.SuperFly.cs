/*
 * Switches the character in and out of super flight and steers the body while it lasts.
 * StartStopSuperFly compares the player's flight flag with IsSuperFlying and acts only when they
 * differ, so drag, invulnerabilities and buttons change once per transition. SuperFlyMovement then
 * turns the body and overwrites its velocity from the stick, the look point and the camera. The
 * collision callbacks feed it through collisionNormal, where a zero vector means no wall is
 * touched; leaving flight resets that state. Both flight methods need rbody to be set.
 */
namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Drag of the body in super flight.</summary>
    private const float FlyDrag = 1f;

    /// <summary>Stick deflection below which flight neither turns nor pushes.</summary>
    private const float FlyStickDeadZone = 0.1f;

    /// <summary>Capsule centre while cruising upright, and while sprinting lying along the flight.</summary>
    private static readonly Vector3 UprightCapsuleCenter = new(0f, 1f, 0f);
    private static readonly Vector3 SprintCapsuleCenter = new(0f, 0.55f, 0f);

    /// <summary>Follows the player's flight state: drag, invulnerabilities, fly controls and the upright body.</summary>
    public void StartStopSuperFly()
    {
        if (!UseSuperFly || player == null)
            return;
        var flying = player.IsFlying;
        if (flying && _gliding)
            SetGliding(false);
        if (flying && !IsSuperFlying)
        {
            rbody!.Drag = FlyDrag;
            if (RDCollInvulOnFly)
                player.RDCollInvul = true;
            if (RDExpInvulOnFly)
                player.RDExpInvul = true;
            // The returned time must be stored: it is the start of the cooldown that
            // AutoResetButtonsState later measures.
            FlyInputsCDstart = SwitchButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
            IsSuperFlying = true;
        }
        else if (!flying && IsSuperFlying)
        {
            rbody!.Drag = defaultDrag;
            if (RDCollInvulOnFly)
                player.RDCollInvul = false;
            if (RDExpInvulOnFly)
                player.RDExpInvul = false;
            FlyInputsCDstart = SwitchButtonsState(FlyInputs, FlyInputsCDstart, FlyInputsCD);
            IsSuperFlying = false;
            ForgetFlightWalls();
            // Keeps only the heading, so pitch left over from a sprint does not leave the body
            // tilted on foot.
            Object.Rotation = Quat.AngleAxis(Object.EulerAngles.Y, Vec.Up);
            // Only a flight that ends in a sprint leaves the capsule along another axis.
            if (capsule != null && capsule.Axis != CapsuleAxis.Y)
            {
                capsule.Axis = CapsuleAxis.Y;
                capsule.Center = UprightCapsuleCenter;
            }
        }
    }

    /// <summary>
    /// Walls touched in flight are forgotten when it ends, or "Turn" stays mirrored on foot and the next flight
    /// starts near walls.
    /// </summary>
    private void ForgetFlightWalls()
    {
        collisionNormal = Vector3.Zero;
        flyNearWalls = false;
        turnAnimMult = 1;
        if (player != null)
            player.nearWalls = false;
    }

    /// <summary>Inverts every button's shown state once the cooldown has passed; returns the new start time.</summary>
    public float SwitchButtonsState(SceneObject?[] buttons, float startTime, float cooldown)
    {
        // With a start of 10 and a cooldown of 1, a call at 10.4 flips nothing and returns 10,
        // while a call at 11 flips the buttons and returns 11.
        if (Clock.Time - startTime < cooldown)
            return startTime;
        foreach (var b in buttons)
            b?.SetActive(!b.ActiveSelf);
        return Clock.Time;
    }

    /// <summary>Shows hidden fly controls again once the cooldown has passed.</summary>
    public void AutoResetButtonsState(SceneObject?[] buttons, float startTime, float cooldown)
    {
        // The first button stands for the whole set: if it is missing or already shown, the others
        // are left alone.
        if (buttons.Length == 0 || buttons[0] == null || buttons[0]!.ActiveSelf)
            return;
        if (Clock.Time - startTime < cooldown)
            return;
        foreach (var b in buttons)
            b?.SetActive(true);
    }

    /// <summary>Flight on the animator's move pass: turn to the look point, level off, and push along the view.</summary>
    public void SuperFlyMovement(Vector3 localLook)
    {
        var body = rbody!;
        body.UseGravity = false;
        var dt = Clock.DeltaTime;
        var view = cameraTransform != null ? cameraTransform.Forward : Object.Forward;
        // A stored normal has length 1 and a cleared one 0, so the tiny threshold only tells the
        // two apart.
        flyNearWalls = collisionNormal.LengthSquared() >= 1e-10f;
        var pushing =
            MathF.Abs(input.inputMove.Y) >= FlyStickDeadZone
            || MathF.Abs(input.inputMove.X) >= FlyStickDeadZone;
        var yawDelta = 0f;
        var pitchDelta = 0f;
        // Angles come from the look point in body space: (1, 0, 1) gives a yaw of 45 degrees, and
        // when sprinting (0, 1, 1) gives a pitch of -45.
        if (input.sprint)
            pitchDelta = -MathF.Atan2(localLook.Y, localLook.Z) * Mathx.Rad2Deg;
        else if (pushing || Aiming)
            yawDelta = MathF.Atan2(localLook.X, localLook.Z) * Mathx.Rad2Deg;
        // Smoothing turns by a share of the remaining angle per pass instead of all of it at once.
        if (input.smoothAimRotation)
        {
            yawDelta *= dt * SmoothAimTurnRate;
            pitchDelta *= dt * SmoothAimTurnRate;
        }
        var candidate =
            Object.Rotation * Quat.AngleAxis(yawDelta, Vec.Up) * Quat.AngleAxis(pitchDelta, Vec.Right);
        var euler = candidate.ToEuler();
        var pitch = euler.X;
        var yaw = euler.Y;
        var sensor = SurfaceSensor;
        var nearSurface = AnimOnGround || (sensor != null && (sensor.AboveWater || sensor.InWater));
        if (nearSurface)
        {
            // Caps one side only: with a limit of 5, a pitch of 20 becomes 5 but -30 stays.
            pitch = MathF.Min(pitch, MaxAngleNearTheGround);
            // Flying forward while looking down would push the body into the surface. The view is
            // not renormalised, so (0, -0.6, 0.8) becomes (0, 0, 0.8) and the push weakens.
            if (view.Y < 0f && input.inputMove.Y > 0f)
                view.Y = 0f;
        }
        if (sensor != null && sensor.InWater)
        {
            var p = Object.Position;
            // Eases the height toward the water surface, closing 4% of the gap at a step of 0.02
            // s; the clamp stops a long frame from overshooting.
            p.Y += (sensor.CurrWaterSurfaceHeight - p.Y) * Mathx.Clamp01(2f * dt);
            Object.Position = p;
        }
        Quaternion target;
        if (flyNearWalls)
        {
            turnAnimMult = -1;
            // A negative dot product means the view points into the wall; dropping that part lets
            // the body slide along it.
            if (Vector3.Dot(view, collisionNormal) < 0f && input.inputMove.Y > 0f)
                view = Vec.ProjectOnPlane(view, collisionNormal).Normalized();
            target = Object.Rotation;
            if (DebugLog)
                Log.Info("NearWalls");
        }
        else
        {
            turnAnimMult = 1;
            target = Quat.Euler(pitch, yaw, 0f);
        }
        var speed = SuperFlySpeed;
        if (input.sprint)
        {
            speed = SuperFlySprintSpeed;
            if (capsule != null)
            {
                capsule.Axis = CapsuleAxis.Z;
                capsule.Center = SprintCapsuleCenter;
            }
            Object.Rotation = target;
        }
        else
        {
            if (input.inputMove.Y < 0f)
                speed = SuperFlyBackwardsSpeed;
            if (capsule != null)
            {
                capsule.Axis = CapsuleAxis.Y;
                capsule.Center = UprightCapsuleCenter;
            }
            // Cruising ignores the pitch found above and eases toward an upright pose with the
            // same yaw.
            var level = Quat.Euler(0f, yaw, 0f);
            // A component-wise blend of two rotations is not unit length, hence the normalising.
            Object.Rotation = Quaternion.Normalize(
                Quaternion.Lerp(Object.Rotation, level, dt * FlyRotationLerpMult)
            );
        }
        // Without stick input the velocity is left untouched and drag slows the body; the turning
        // above has already been applied.
        if (!pushing)
            return;
        if (input.sprint)
        {
            // Near a surface the view is used because its downward part was removed above, while
            // the body's own forward may still dip.
            var direction = nearSurface ? view : Object.Forward;
            body.Velocity = direction * forwardAmount * SuperFlySprintSpeed;
            return;
        }
        var right = cameraTransform != null ? cameraTransform.Right : Object.Right;
        // Replaces the velocity instead of adding to it. With both amounts at 1 and speeds of 10
        // and 5, perpendicular parts give about 11.2 m/s.
        body.Velocity = view * forwardAmount * speed + right * strafeAmount * SuperFlyStrafeSpeed;
    }

    protected override void OnCollisionStart(Collision collision)
    {
        // Runs before the flight check, so the rope learns of contacts outside flight too.
        RopeContact(collision);
        if (!IsSuperFlying || !OnStaticLayer(collision.Collider.Object.Layer))
            return;
        // The direction of the contact impulse serves as the wall normal, and a newer contact
        // replaces an older one.
        collisionNormal = collision.Impulse.Normalized();
    }

    protected override void OnCollisionEnd(Collision collision)
    {
        if (IsSuperFlying && OnStaticLayer(collision.Collider.Object.Layer))
            collisionNormal = Vector3.Zero;
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (animState == AnimState.WallClimb)
            FaceWall(collision);
    }

    private static bool OnStaticLayer(int layer)
    {
        var name = Layers.LayerToName(layer);
        return name is "ComplexStaticObject" or "SimpleStaticObject";
    }
}
