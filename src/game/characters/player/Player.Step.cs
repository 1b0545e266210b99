/*
 * Runs the hero's physics step and turns the player's input into one call to the locomotion.
 * Height damage, weapon switching and water come first, also for a Remote hero; the rest reads the
 * inputs, lets stamina trim them, builds the move vector, settles attack and movement state, and
 * ends in Move. The order matters, as later stages read what earlier ones wrote: inputs, move,
 * mode and state. ReadInputs refills the inputs each time, so what ProceedStamina clears stays
 * cleared for that step only.
 */
using Game.UI;
using SarvoGame.Character.Input;
using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class Player
{
    private const string SwitchWeaponAxis = "SwitchWeapon";

    /// <summary>The danger panel's warning while the hero flies above the height limit (its "C" is U+0421).</summary>
    public const string TooHighMessage = "You are too hight. \u0421ome down!";

    /// <summary>Forward shorter than this is no direction.</summary>
    private const float MinDirectionLength = 0.00001f;

    /// <summary>Distance of the look point ahead of the hero, metres.</summary>
    private const float LookDistance = 100f;

    /// <summary>Move factor while walking.</summary>
    private const float WalkFactor = 0.5f;

    private bool warnedTooHigh;

    /// <summary>The hero's step: input, stamina, move, attack, movement state, camera, locomotion.</summary>
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        var locomotion = animationController;
        if (ToHighToFly && locomotion != null)
        {
            // Scaled by the step's length, the damage is a rate per second: a value of 10 with a
            // step of 0.02 s deals 0.2 per step.
            OnHit(
                DamageType.Instant,
                null,
                locomotion.OverHighDamagePerTic * Clock.DeltaTime,
                Vector3.Zero,
                Vector3.Zero,
                0f
            );
            DangerIndicator.Instance?.Activate(TooHighMessage);
            warnedTooHigh = true;
        }
        else if (warnedTooHigh)
        {
            // Only the hero raises the panel, so the scene is not searched for one each step below the limit.
            DangerIndicator.Instance?.Deactivate();
            warnedTooHigh = false;
        }
        SwitchWeaponOnRelease();
        IsSwiming = CheckSwiming();
        IsDrowning = CheckDrowning();
        UpdateWaterEffect();
        if (Remote)
            return;

        mode = CameraManager.Instance?.GetCameraMode();
        ReadInputs();
        // Must come between ReadInputs and ComputeMove: it may clear sprint and jump, and it
        // forces the stick forward while sprinting.
        ProceedStamina();
        Health.DoFixedUpdate();
        ComputeMove();
        Footsteps();
        // Only shortens: a full diagonal of length 1.41 becomes 1, while a half-tilted stick keeps
        // its 0.5.
        if (move.LengthSquared() > 1f)
            move = Vector3.Normalize(move);
        var walk = ReadButton(InputType.Walk);
        // The walk button inverts the default: with WalkByDefault the factor is 0.5 and holding it
        // gives 1, without it the other way round.
        move *= WalkByDefault ? (walk ? 1f : WalkFactor) : (walk ? WalkFactor : 1f);

        var cameras = CameraManager.Instance;
        if (Dead && cameras?.CameraModeOnDead != null)
            cameras.SetMode(cameras.CameraModeOnDead);
        if (inputs.reset)
        {
            if (cameras?.ActivateModeOnStart != null)
                cameras.SetMode(cameras.ActivateModeOnStart);
            // Done before the attack and state choice below, which then see Dead as false and the
            // base state as Default.
            Resurrect();
        }

        var onGroundOrFlying =
            defMoveState == MoveState.Fly || (locomotion != null && locomotion.AnimOnGround);
        var attack =
            ReadButton(InputType.Fire) && !Dead && locomotion != null && locomotion.CanShootInCurrentState;
        var aimHeld =
            ReadButton(InputType.Aim)
            && !Dead
            && !inputs.shootRope
            && onGroundOrFlying
            && WeaponController?.CurrentWeapon is RangedWeapon;
        var targets = TargetManager.Instance;
        if (targets != null && targets.UseAutoAim)
        {
            targets.MoveCrosshair = !attack && targets.AutoAimTarget != null;
            targets.ColorCrosshair = targets.MoveCrosshair;
        }
        var attackState = UpdateAttackState(attack);
        if (attackState.CanAttack)
            WeaponController?.Attack();

        // Kept so that controls and camera react to changes only. Going from Fly to FlySprint, for
        // instance, leaves the flight controls up.
        var oldState = state;
        ChooseMoveState(attackState, aimHeld);
        if (state != oldState && state == MoveState.Fly)
            Controls.SetControlsSubPanel(ControlsType.Character, 1);
        else if (state != oldState && state == MoveState.Default)
            Controls.SetControlsSubPanel(ControlsType.Character, 0);
        UpdateNearWallsCamera();
        if (state != oldState)
            ApplyStateCamera(oldState, attackState);

        // The chosen state overrules the request: an aim that lost to sprint or to a pending
        // flight toggle is dropped here.
        attackState.Aim = state is MoveState.Aim or MoveState.FlyAim;
        Aim(attackState.Aim);
        var forward = LookInCameraDirection && cam != null ? cam.Forward : Object.Forward;
        lookPos = Object.Position + LookDistance * forward;
        if (
            MoveToCar
            || (playerInteractionsManager != null && playerInteractionsManager.inVehicle)
            || IsSwiming
        )
        {
            // Clears what Move receives; the weapon's Attack and the Aim call have already run in
            // this step.
            attackState.Aim = false;
            attackState.CanAttack = false;
            attackState.MeleeAttackState = MeleeAttackState.None;
            attackState.RangedAttackState = RangedAttackState.None;
        }
        // Flight is taken from defMoveState, not state, so it also holds during FlySprint and
        // FlyAim, and starts in the very step of the toggle.
        locomotion?.Move(
            new AnimationController.Input
            {
                camMove = move,
                inputMove = new Vector3(inputs.moveInput.X, inputs.moveInput.Y, 0f),
                lookPos = lookPos,
                crouch = state == MoveState.Crouch,
                jump = inputs.jump && !MoveToCar,
                die = Dead,
                reset = inputs.reset,
                smoothAimRotation = false,
                aimTurn = false,
                sprint = inputs.sprint && !MoveToCar,
                shootRope = inputs.shootRope,
                fly = defMoveState == MoveState.Fly,
                AttackState = attackState,
            }
        );
    }

    /// <summary>
    /// Switches weapon when the axis returns to rest, in the direction it was pushed; only in flight or on the
    /// ground. In flight it goes on past named melee weapons, at most once round the list.
    /// </summary>
    private void SwitchWeaponOnRelease()
    {
        var a = Controls.GetAxis(SwitchWeaponAxis);
        var controller = WeaponController;
        var grounded = animationController != null && animationController.AnimOnGround;
        // Axis values of 0, 1, 1, 0 over four steps switch once, to the right, on the last.
        if (
            a == 0f
            && prevSwitchWeapon != 0f
            && controller != null
            && (defMoveState == MoveState.Fly || grounded)
        )
        {
            var right = prevSwitchWeapon > 0f;
            controller.SwitchWeapon(right);
            // Counting starts at 1 for the switch just made: with 4 weapons at most 3 more follow,
            // which ends back at the first one.
            for (
                var skipped = 1;
                skipped < controller.Weapons.Count && SkipInFlight(controller.CurrentWeapon);
                skipped++
            )
                controller.SwitchWeapon(right);
        }
        // Stored even when no switch was allowed, so a release in mid-jump is lost rather than
        // carried out on landing.
        prevSwitchWeapon = a;
    }

    private bool SkipInFlight(SarvoGame.Weapon.Weapon? weapon) =>
        defMoveState == MoveState.Fly
        && weapon is MeleeWeapon
        && weapon.WeaponNameInList != SarvoGame.Shop.WeaponNameList.None;

    private void UpdateWaterEffect()
    {
        if (WaterEffect == null)
            return;
        var sensor = SurfaceSensor;
        var aboveWaterInFlight = sensor != null && sensor.AboveWater && defMoveState == MoveState.Fly;
        if (sensor != null && (IsInWater || aboveWaterInFlight))
        {
            // Started only when not yet playing; the position is still updated each step,
            // following the hero at the height of the water surface.
            if (!WaterEffect.IsPlaying)
                WaterEffect.Play(true);
            var p = Object.Position;
            WaterEffect.Object.Position = new Vector3(p.X, sensor.CurrWaterSurfaceHeight, p.Z);
        }
        else if (WaterEffect.IsPlaying)
        {
            WaterEffect.Stop(true);
        }
    }

    private void ReadInputs()
    {
        inputs.crouch = ReadButton(InputType.Crouch);
        inputs.moveInput = inputManager?.GetInput(InputType.Move, Vector2.Zero) ?? Vector2.Zero;
        inputs.sprint = ReadButton(InputType.Sprint);
        inputs.reset = ReadButton(InputType.Reset);
        inputs.jump = ReadButton(InputType.Jump);
        inputs.shootRope = ReadButton(InputType.ShootRope);
        inputs.fly = ReadButton(InputType.Fly);
    }

    /// <summary>
    /// Without an input manager every button reads as released.
    /// </summary>
    private bool ReadButton(InputType type) => inputManager != null && inputManager.GetInput(type, false);

    /// <summary>The camera-relative move, unless the walk to a car's door steers this step.</summary>
    private void ComputeMove()
    {
        if (MoveToCar)
        {
            // WalkToCar takes over here, so the timer reset and the agent's switch-off at the end
            // are skipped.
            WalkToCar();
            return;
        }
        // The camera rig may come up after the hero.
        cam ??= CameraManager.Instance?.ViewCamera?.Object;
        if (cam != null)
        {
            camForward = cam.Forward;
            // On foot the camera's pitch must not slow the hero: looking 60 degrees down leaves a
            // flat length of 0.5, stretched back to 1. Looking straight down leaves almost nothing
            // to normalise, so forward becomes zero. In flight the pitch stays, and pushing
            // forward climbs or dives.
            if (defMoveState != MoveState.Fly)
            {
                camForward.Y = 0f;
                camForward =
                    camForward.Length() < MinDirectionLength ? Vector3.Zero : Vector3.Normalize(camForward);
            }
            move = inputs.moveInput.Y * camForward + inputs.moveInput.X * cam.Right;
        }
        else
        {
            // With no camera the stick follows the world axes, forward being Z.
            move = new Vector3(inputs.moveInput.X, 0f, inputs.moveInput.Y);
        }
        MoveToCarTimer = 0f;
        if (agent != null)
            agent.Enabled = false;
    }
}
