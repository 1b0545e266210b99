/*
 * Turns look input, hero movement and auto-aim into the camera's direction and place once per
 * frame. PostUpdate runs the steps in a fixed order: Look takes the yaw and pitch from the
 * camera's forward, FollowSwing and PitchReturn adjust them, an active snap overwrites them, and
 * AutoResetTurn bends the resulting direction. The camera's forward carries state between frames,
 * so turns made after the angles are computed return through the next Look. The follow point and
 * the collision distance are only read here.
 */
using SarvoGame.Character.Input;
using SarvoGame.Character.Utils;

namespace SarvoGame.Character.Modes;

public sealed partial class ThirdPersonCameraMode
{
    /// <summary>
    /// Metres of follow-point travel counted per frame, so a teleport cannot spin the camera.
    /// </summary>
    private const float MaxFollowStep = 5f;
    private const float MovingSpeed = 0.1f;
    private const float FollowScale = 0.2f;
    private const float ShortMove = 0.00001f;
    private const float RearmBelow = 0.1f;
    /// <summary>
    /// Radians, about 5.7 degrees, tested on yaw and pitch separately.
    /// </summary>
    private const float ResetCloseEnough = 0.1f;
    private const float ResetRate = 10f;

    /// <summary>The after-frame step: look input, follow swing, pitch return, placement, auto reset, auto-aim.</summary>
    public override void PostUpdate()
    {
        if (InputManager == null || ViewCamera == null || config == null)
            return;
        var cam = ViewCamera.Object;
        var dt = Clock.DeltaTime;
        if (InputManager.GetInput(InputType.Reset, false))
            activateTimeout = ResetSnapSeconds;
        ViewCamera.FieldOfView = config.GetFloat("FOV");
        Look(cam, dt);
        FollowSwing(dt);

        var basePoint = targetPos + Offset();
        var head = GetTargetHeadPos();
        // A collision value of 1 keeps the offset look point, 0 gives the head, and 0.25 lies
        // three quarters of the way to the head.
        cameraTarget = basePoint + (head - basePoint) * Mathx.Clamp(1f - currCollisionTargetDist, 0f, 1f);
        PitchReturn(dt);

        activateTimeout -= dt;
        if (activateTimeout > 0f)
        {
            // The configuration counts downward pitch in degrees, rotY upward in radians: 20
            // becomes about -0.35.
            rotY = -Radians(config.GetFloat("DefaultYRotation"));
            rotX = HeroYaw();
        }
        Utils.Math.ToCartesian(rotX, rotY, out var dir);
        if (AutoReset)
            dir = AutoResetTurn(dir, dt);
        cam.Forward = dir;
        cam.Position = cameraTarget - cam.Forward * targetDistance;
        // Stored only after FollowSwing has measured against the old value; earlier, the velocity
        // would read zero.
        lastTargetPos = targetPos;
        // Runs after placement, so the camera's position follows the aim turn only in the next
        // frame.
        AutoAimTurn(cam, dt);
    }

    private void Look(SceneObject cam, float dt)
    {
        var rotate = InputManager!.GetInput(InputType.Rotate);
        if (!rotate.Valid)
            return;
        var v = rotate.Value is Vector2 value ? value : Vector2.Zero;
        rotationInput = v.LengthSquared() > float.Epsilon;
        rotationInputTimeout += dt;
        if (rotationInput)
        {
            rotationInputTimeout = 0f;
            hasRotated = true;
        }
        Utils.Math.ToSpherical(cam.Forward, out rotX, out rotY);
        rotY += v.Y * config!.GetFloat("RotationSpeedY");
        rotX += v.X * config.GetFloat("RotationSpeedX");
        // The limits apply to downward degrees: with a minimum of -20, looking up by 30 gives p =
        // -30 and is held at 20 up.
        var p = -Degrees(rotY);
        var max = config.GetFloat("RotationYMax");
        var min = config.GetFloat("RotationYMin");
        if (p > max || p < min)
            rotY = -Radians(p < min ? min : max);
    }

    private void FollowSwing(float dt)
    {
        targetVelocity =
            dt <= float.Epsilon
                ? 0f
                : MathF.Min(HorizontalDistance(lastTargetPos, targetPos), MaxFollowStep) / dt;
        var move = InputManager!.GetInput(InputType.Move);
        if (!move.Valid)
            return;
        var m = move.Value is Vector2 value ? value : Vector2.Zero;
        m = m.Length() <= ShortMove ? Vector2.Zero : Vector2.Normalize(m);
        // Sideways share of the stick: 0 for straight ahead or no input, 1 for full right, about
        // 0.71 for a forward-right diagonal.
        var side = MathF.Sin(MathF.Atan2(m.X, m.Y));
        // Velocity times dt is the distance travelled, so the swing depends on the way covered,
        // not on frame length. Its weight grows from 0 to 1 over the first second after look
        // input.
        rotX +=
            Mathx.Clamp(rotationInputTimeout, 0f, 1f)
            * (targetVelocity * (config!.GetFloat("FollowCoef") * (side * dt)) * FollowScale);
    }

    private void PitchReturn(float dt)
    {
        if (rotationInput || targetVelocity <= MovingSpeed)
            return;
        var p = -Degrees(rotY);
        var k = Mathx.Clamp(
            Mathx.Clamp(rotationInputTimeout, 0f, 1f)
                * Mathx.Clamp(targetVelocity * config!.GetFloat("AutoYRotation") * dt, 0f, 1f),
            0f,
            1f
        );
        // Closes a share of the gap: from 40 toward a default of 20 with k = 0.1, the pitch
        // becomes 38.
        p += (config!.GetFloat("DefaultYRotation") - p) * k;
        rotY = -Radians(p);
    }

    /// <summary>After a quiet spell the turned camera swings back behind the hero at the default pitch.</summary>
    private Vector3 AutoResetTurn(Vector3 dir, float dt)
    {
        resetTimeout -= dt;
        // Recent look input refills the countdown, so with a timeout of 1 the swing begins about
        // 1.1 seconds after the last input.
        if (rotationInputTimeout < RearmBelow)
            resetTimeout = AutoResetTimeout;
        if (resetTimeout >= 0f || !hasRotated)
            return dir;
        var yaw = HeroYaw();
        var pitch = -Radians(config!.GetFloat("DefaultYRotation"));
        // Close enough ends the swing after this frame's step; only new look input arms it again.
        if (MathF.Abs(yaw - rotX) < ResetCloseEnough && MathF.Abs(pitch - rotY) < ResetCloseEnough)
            hasRotated = false;
        Utils.Math.ToCartesian(yaw, pitch, out var behind);
        var q = Quat.FromToRotation(dir, behind);
        // Takes a share of the remaining arc, so the turn slows as it nears the hero's back: 0.02
        // s at speed 1 covers a fifth.
        var step = Quaternion.Slerp(
            Quaternion.Identity,
            q,
            Mathx.Clamp(dt * AutoResetSpeed * ResetRate, 0f, 1f)
        );
        return step.Rotate(dir);
    }

    private void AutoAimTurn(SceneObject cam, float dt)
    {
        var source = AutoAim.Source;
        if (source == null || !source.UseAutoAim)
            return;
        var t = source.AutoAimTarget;
        if (t != null && !t.ActiveInHierarchy)
            return;
        var aiming = InputManager!.GetInput(InputType.Aim, false);
        // Once the turning time is used up, the performed flag blocks further turning until aim is
        // released or the target is gone.
        if (currentAutoAimPerformed)
        {
            if (aiming && t != null)
                return;
            currentAutoAimPerformed = false;
            currentAutoAimDuration = 0f;
            return;
        }
        if (!aiming || t == null)
            return;
        var k = Mathx.Clamp(AutoAimSensitivity * dt, 0f, 1f);
        var f = cam.Forward;
        cam.Forward = f + (t.Position - cam.Position - f) * k;
        currentAutoAimDuration += dt;
        if (currentAutoAimDuration >= AutoAimDuration)
            currentAutoAimPerformed = true;
    }

    private float HeroYaw()
    {
        var forward = Target != null ? Target.Forward : Vec.Forward;
        return MathF.Atan2(forward.X, forward.Z);
    }

    private void ShowRing(float a, float b)
    {
        if (debugRing == null)
            debugRing = RingPrimitive.Create(a, b, 0.1f, 50, new Color(0f, 1f, 0f, 1f));
        else
            RingPrimitive.Generate(debugRing, a, b, 0.1f, 50);
        debugRing.Position = targetPos + Vec.Up * 2f;
        var flat = ViewCamera != null ? Utils.Math.VectorXZ(ViewCamera.Object.Forward) : Vector3.Zero;
        debugRing.Rotation =
            Quat.LookRotation(flat == Vector3.Zero ? Vec.Forward : flat) * Quat.Euler(180f, 0f, 0f);
    }

    /// <summary>
    /// Height is left out, so jumping or falling on the spot does not count as movement.
    /// </summary>
    private static float HorizontalDistance(Vector3 a, Vector3 b) =>
        new Vector2(b.X - a.X, b.Z - a.Z).Length();

    private static float Radians(float degrees) => degrees * (MathF.PI / 180f);

    private static float Degrees(float radians) => radians * (180f / MathF.PI);
}
