/*
 * Decides whether the body stands on the ground and shapes its velocity for either case.
 * GroundCheck reads the surface sensor through SenseGround, which may pull the body onto the
 * ground height, and then reports a landing. HandleGroundedVelocities stops or launches the body,
 * while HandleAirborneVelocities steers it, scales gravity and drives the player's glide. They
 * share velocity, AnimOnGround and animState, and lastAirTime links the ground check to the jump
 * delay.
 */
namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    private readonly RaycastHit[] stickHits = new RaycastHit[8];

    /// <summary>Ground contact from the surface sensor, the snap onto the ground, and the landing callback.</summary>
    private void GroundCheck()
    {
        // A vault moves the body itself, so ground state and gravity are left alone until ClimbEnd
        // leaves this state.
        if (animState == AnimState.Obstacle)
            return;
        if (Swimming && !ropeIsActive)
        {
            rbody!.UseGravity = false;
            animState = AnimState.Move;
        }
        var wasGrounded = AnimOnGround;
        // A jump sets velocity.Y to jumpPower; while it stays this high the ground is not sensed,
        // or the sensor could end the jump at take-off.
        var rising = velocity.Y >= jumpPower * half;
        if (!rising || IsSuperFlying)
        {
            AnimOnGround = false;
            // Set before SenseGround, which turns gravity off again when the body sticks.
            if (!rising)
                rbody!.UseGravity = !IsSuperFlying && !Swimming;
            SenseGround();
        }
        if (!AnimOnGround)
            lastAirTime = Clock.Time;
        if (AnimOnGround && !wasGrounded && !IsSuperFlying && OnFallImpactCallback != null)
        {
            // Passes the stored body-local sample, which is refreshed only further down, so it
            // dates from before this landing step.
            OnFallImpactCallback(prevFallVelocity);
            velocity.X = 0f;
            velocity.Z = 0f;
        }
        if (FUCounts >= FallSampleSteps)
        {
            prevFallVelocity = Object.InverseTransformDirection(velocity);
            FUCounts = 0f;
        }
    }

    private void SenseGround()
    {
        AnimOnGround = SurfaceSensor != null && SurfaceSensor.AboveGround;
        if (!AnimOnGround)
            return;
        if (ShouldStickToTheGround() && !IsSuperFlying)
        {
            if (velocity.Y <= 0f && !AheadIsGround())
                SnapToGround();
            SetGliding(false);
            rbody!.UseGravity = false;
        }
        // Back on the ground a jump is over, whether or not this step sticks to it.
        if (animState == AnimState.Jump)
            animState = defAnimState;
    }

    /// <summary>True when the short ray ahead of the body meets the ground layers (a step or slope up).</summary>
    private bool AheadIsGround() =>
        Physics.RaycastNonAlloc(
            Object.Position,
            Object.Forward,
            stickHits,
            StickRayLength,
            advancedSettings.GroundLayerMask,
            QueryTriggers.Ignore
        ) > 0;

    /// <summary>Pulls the body down onto the sensed ground height and stands it upright.</summary>
    private void SnapToGround()
    {
        var body = rbody!.Object;
        var groundHeight = SurfaceSensor!.CurrGroundSurfaceHeight;
        var speed = MathF.Max(Vector3.Dot(velocity, body.Forward), MinStickSpeed);
        if (MathF.Abs(groundHeight - body.Position.Y) > StickHeightTolerance)
            speed = MathF.Max(speed, advancedSettings.groundStickyEffect);
        var target = new Vector3(body.Position.X, groundHeight, body.Position.Z);
        // The sticky effect counts twice, as a least speed when far from the ground and as a gain
        // here: speed 4 over 0.02 s at gain 1 moves 0.08 m.
        var step = speed * Clock.DeltaTime * advancedSettings.groundStickyEffect;
        body.Position = Vec.MoveTowards(body.Position, target, step);
        var upright = Quat.AngleAxis(body.EulerAngles.Y, Vec.Up);
        body.Rotation = upright;
        if (isPlayer)
            Object.Rotation = upright;
    }

    private void HandleGroundedVelocities()
    {
        velocity.Y = 0f;
        if (input.camMove.X == 0f && input.camMove.Z == 0f)
        {
            velocity.X = 0f;
            velocity.Z = 0f;
        }
        if (input.jump && IsJumpAllowed())
        {
            // Listeners run before the launch, so they still see the animState from before the
            // jump.
            for (var i = 0; i < JumpEvent.Count; i++)
                JumpEvent[i]();
            AnimOnGround = false;
            animState = AnimState.Jump;
            velocity = new Vector3(input.camMove.X * airSpeed, jumpPower, input.camMove.Z * airSpeed);
        }
        if (CharacterModel != null)
            CharacterModel.LocalRotation = Quaternion.Identity;
    }

    /// <summary>A jump may start from the "Grounded" animator state, a little after the last airborne step.</summary>
    protected bool IsJumpAllowed()
    {
        if (MainAnimator == null || !MainAnimator.GetCurrentState(BaseLayer).IsName(GroundedStateName))
            return false;
        // GroundCheck renews lastAirTime while airborne, so with the default delay a body last
        // airborne at 10 s may jump only after 10.25 s.
        if (Clock.Time <= lastAirTime + advancedSettings.jumpRepeatDelayTime)
            return false;
        return animState
            is AnimState.Move
                or AnimState.Jump
                or AnimState.WallClimb
                or AnimState.GetInOutVehicle;
    }

    private void HandleAirborneVelocities()
    {
        rbody!.UseGravity = !ropeIsActive && animState != AnimState.WallClimb;
        // With the multipliers on, the stick does not steer here; otherwise horizontal velocity
        // eases towards it and gravityMultiplier keeps its value.
        if (useGravityMults)
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        else
        {
            var t = Mathx.Clamp01(Clock.DeltaTime * airControl);
            velocity.X = Mathx.LerpUnclamped(velocity.X, input.camMove.X * airSpeed, t);
            velocity.Z = Mathx.LerpUnclamped(velocity.Z, input.camMove.Z * airSpeed, t);
        }
        if (rbody.UseGravity)
        {
            var mass = player?.MainRigidbody()?.Mass ?? rbody.Mass;
            var g = Physics.Gravity;
            // The engine already applies gravity once, so only the difference is added: a
            // multiplier of 2 adds one more g, and 1 adds nothing.
            rbody.AddForce((g * gravityMultiplier - g) * mass);
        }
        if (!isPlayer)
            return;
        velocity += Object.Forward * AirForwardNudge;
        var fallSpeed = -rbody.Velocity.Y;
        if (animState == AnimState.Jump && fallSpeed > jumpToFallSpeed)
            animState = AnimState.Move;
        // Called with false too, since that ends a glide. With true it rewrites the horizontal
        // velocity, replacing the nudge above.
        SetGliding(fallSpeed > fallToGlideSpeed && EnoughHeightForGlide());
        if (velocity.Y < -MaxFallSpeed)
            velocity.Y = -MaxFallSpeed;
    }
}
