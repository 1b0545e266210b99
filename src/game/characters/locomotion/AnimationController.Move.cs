/*
 * Runs the character's control step, turning one Input record into an animation state, a body
 * velocity and animator parameters. Move stores the record and calls the helpers in a fixed order;
 * they pass results on through shared fields such as animState, forwardAmount, turnAmount and
 * velocity. UpdateAnimState has to come before the turning, capsule and friction steps that read
 * its choice. OnAnimatorMove later uses the same state and look point to apply root motion.
 */
namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>One control step: state, turning, capsule, ground, velocities, animator parameters, then the body's velocity.</summary>
    public void Move(Input controllerInput)
    {
        if (MainAnimator == null || rbody == null)
            return;
        // Input is a struct, so ConvertMoveInput can scale the stored moves without touching the
        // caller's record.
        input = controllerInput;
        if (isPlayer)
            StartStopSuperFly();
        UpdateAnimState();
        if (!IsSuperFlying)
            CheckForObstacles();
        lookPos = input.lookPos;
        // Working copy for the steps below, written back at the end. A direct change to
        // rbody.Velocity in between is overwritten, so code that must stop the body, such as
        // RopeFlyFinish, sets both.
        velocity = rbody.Velocity;
        ConvertMoveInput();
        TurnTowardsLookPoint();
        ScaleCapsuleForCrouching();
        ApplyExtraTurnRotation();
        GroundCheck();
        SetFriction();
        if (!(isPlayer && IsSuperFlying))
        {
            // A swimmer gets neither handler: this test excludes swimming, and so does
            // ShouldStickToTheGround.
            if (!AnimOnGround && !Swimming)
                HandleAirborneVelocities();
            else if (ShouldStickToTheGround())
                HandleGroundedVelocities();
        }
        if (isPlayer)
        {
            if (EnableClimbWalls && !IsSuperFlying)
                WallClimbCheck();
            var ropeAllowed = useRope || (IsSuperFlying && UseRopeWhileFlying);
            // Sprinting in the Fly state shuts the rope out, even one already in progress.
            if (ropeAllowed && !(animState == AnimState.Fly && input.sprint))
                HandleRopeStage();
        }
        UpdateAnimator();
        rbody.Velocity = velocity;
    }

    /// <summary>Leaves the death state and clears the wishes: one step with an empty record.</summary>
    public void Reset()
    {
        MainAnimator?.StopPlayback();
        // AttackState is a reference, so this also lowers Aim for whoever else holds the snapshot.
        if (input.AttackState != null)
            input.AttackState.Aim = false;
        input.crouch = false;
        input.jump = false;
        input.die = false;
        input.shootRope = false;
        AnimOnGround = true;
        forwardAmount = 0f;
        strafeAmount = 0f;
        turnAmount = 0f;
        // Uses the stored record, whose look point, stick and sprint stay as last given;
        // UpdateAnimState leaves Death only on its reset flag.
        Move(input);
    }

    private void UpdateAnimState()
    {
        // The default is settled first because NextFreeState and the Death case below may return
        // it in this same step.
        if (defAnimState == AnimState.Fly && !IsSuperFlying)
            defAnimState = AnimState.Move;
        else if (defAnimState == AnimState.Move && IsSuperFlying)
            defAnimState = AnimState.Fly;
        switch (animState)
        {
            // Only these states are chosen afresh each step. WallClimb and Obstacle have no case,
            // so other code must end them.
            case AnimState.Move or AnimState.MoveAim or AnimState.Crouch or AnimState.Fly or AnimState.FlyAim:
                animState = NextFreeState();
                break;
            case AnimState.Death:
                if (input.reset)
                    animState = defAnimState;
                break;
            case AnimState.Jump:
                if (IsSuperFlying)
                    animState = AnimState.Fly;
                break;
        }
    }

    /// <summary>
    /// The order is the priority: dying beats crouching, which beats aiming. Crouch is ignored in
    /// flight.
    /// </summary>
    private AnimState NextFreeState()
    {
        var inFlight = animState is AnimState.Fly or AnimState.FlyAim;
        if (input.die)
            return AnimState.Death;
        if (input.crouch && !inFlight)
            return AnimState.Crouch;
        if (Aiming)
            return inFlight ? AnimState.FlyAim : AnimState.MoveAim;
        return defAnimState;
    }

    private void ConvertMoveInput()
    {
        if (!input.sprint)
        {
            input.camMove *= moveToSprintMultiplier;
            input.inputMove *= moveToSprintMultiplier;
        }
        if (Aiming || (IsSuperFlying && !input.sprint))
        {
            // The stick is used raw, and no turn is derived from it: in MoveAim, OnAnimatorMove
            // turns the body to the look point.
            forwardAmount = input.inputMove.Y;
            strafeAmount = input.inputMove.X;
            turnAmount = 0f;
            return;
        }
        var local = Object.InverseTransformDirection(input.camMove);
        forwardAmount = local.Z;
        strafeAmount = local.X;
        // Radians from straight ahead: a local move of (1, 0, 0) gives forward 0, strafe 1 and
        // turn of about 1.57; no move gives 0.
        turnAmount = MathF.Atan2(local.X, local.Z);
    }

    /// <summary>A character standing still turns by itself toward a look point far behind it.</summary>
    private void TurnTowardsLookPoint()
    {
        if (MathF.Abs(forwardAmount) >= 0.01f)
            return;
        var local = Object.InverseTransformPoint(lookPos);
        var angle = MathF.Atan2(local.X, local.Z) * Mathx.Rad2Deg;
        // The angle is in degrees, hence the small factor: 120 degrees adds 0.12 times
        // autoTurnSpeed.
        if (MathF.Abs(angle) > advancedSettings.autoTurnThresholdAngle)
            turnAmount += angle * advancedSettings.autoTurnSpeed * 0.001f;
    }

    /// <summary>Turning on top of the clips': faster the more the character runs.</summary>
    private void ApplyExtraTurnRotation()
    {
        if (animState is not (AnimState.Move or AnimState.Crouch or AnimState.Fly))
            return;
        var s = advancedSettings;
        // Blends the two speeds by forward motion: 0.5 gives their midpoint, and backing up clamps
        // to the stationary speed.
        var rate =
            s.stationaryTurnSpeed
            + (s.movingTurnSpeed - s.stationaryTurnSpeed) * Mathx.Clamp01(forwardAmount);
        Object.Rotation *= Quat.AngleAxis(Clock.DeltaTime * turnAmount * rate, Vec.Up);
    }

    private void ScaleCapsuleForCrouching()
    {
        if (capsule == null)
            return;
        var crouching = AnimOnGround && animState == AnimState.Crouch;
        var height = crouching ? originalHeight * advancedSettings.crouchHeightFactor : originalHeight;
        // Raising the centre with the height keeps the capsule's bottom at the object's origin.
        var center = Vec.Up * height * half;
        if (capsule.Height == height && Vector3.DistanceSquared(capsule.Center, center) < 1e-10f)
            return;
        var dt = Clock.DeltaTime;
        // MoveTowards ends exactly on its goal, so the exact comparisons do settle.
        if (capsule.Height != height)
            capsule.Height = Mathx.MoveTowards(capsule.Height, height, CapsuleHeightSpeed * dt);
        if (capsule.Center != center)
            capsule.Center = Vec.MoveTowards(capsule.Center, center, CapsuleCenterSpeed * dt);
    }

    private void SetFriction()
    {
        if (coll == null)
            return;
        // Epsilon is the smallest positive float, so only a zero move counts as standing; the
        // slightest stick drift selects zero friction.
        if (AnimOnGround && !IsSuperFlying && input.camMove.Length() < float.Epsilon)
        {
            coll.Material = advancedSettings.highFrictionMaterial;
            return;
        }
        coll.Material = advancedSettings.zeroFrictionMaterial;
        // Adds the tilt locks and keeps those already set; the standing branch returns before
        // this.
        if (rbody != null)
            rbody.Locks |= BodyLocks.RotationX | BodyLocks.RotationZ;
    }

    /// <summary>Sticking to the ground is wanted unless jumping, climbing, flying, on the rope or swimming.</summary>
    protected bool ShouldStickToTheGround() =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim)
        && !ropeIsActive
        && !Swimming;
}
