/*
 * Turns the controller's movement, wall, water, flight and attack state into animator parameters.
 * UpdateAnimator writes the movement values first, then hands a non-null attack state to
 * UpdateMelee and UpdateRanged. Order matters, since some parameters get a default that a later
 * line overrides. The climbTrigger flag is used up here, and meleePerformed carries the end of a
 * melee attack over to a later call.
 */
using SarvoGame.Weapon;

namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>Smoothing time of the "Forward" and "Turn" parameters, seconds.</summary>
    public const float ParameterDampTime = 0.1f;

    /// <summary>"IsMoving" holds once the forward amount leaves this band round 0.</summary>
    private const float MovingForwardBand = 0.1f;

    /// <summary>Writes the step's state into the animator's parameters.</summary>
    protected void UpdateAnimator()
    {
        var a = MainAnimator;
        if (a == null || !a.IsInitialized)
            return;
        var dt = Clock.DeltaTime;
        a.SetBool(FlyingHash, ropeState is RopeShootState.FlyStarting or RopeShootState.Flying);
        a.ApplyRootMotion = AnimOnGround || IsSuperFlying || Swimming;
        a.SetBool(NearWallHash, _hasWall);
        a.SetBool(GlidingHash, _gliding);
        a.SetBool(UseSuperheroLandingsHash, useSuperheroLandings);
        a.SetBool(StrafeHash, Aiming);
        a.SetFloat(StrafeDirHash, strafeAmount);
        a.SetFloat(ForwardHash, forwardAmount, ParameterDampTime, dt);
        a.SetBool(IsOnWaterHash, Swimming);
        a.SetBool(SprintHash, input.sprint);
        a.SetBool(IsFlyingHash, IsSuperFlying);
        if (IsTransformerBody)
        {
            // Must follow the IsOnWater write above, because a drowning transformer body takes
            // back the flag that Swimming set.
            if (Drowning)
            {
                a.SetBool(IsOnWaterHash, false);
                a.SetFloat(GroundedSpeedMultiplierHash, advancedSettings.UnderWaterSpeedMult);
            }
            else
                a.SetFloat(GroundedSpeedMultiplierHash, advancedSettings.DefaultSpeedMult);
        }
        // Reads the undamped amounts: a forward amount of 0.05 counts as still and -0.2 as moving,
        // while any non-zero strafe counts.
        a.SetBool(
            IsMovingHash,
            strafeAmount != 0f || forwardAmount < -MovingForwardBand || forwardAmount > MovingForwardBand
        );
        if (!Aiming)
        {
            a.SetFloat(TurnHash, turnAmount * turnAnimMult, ParameterDampTime, dt);
            a.SetBool(CrouchHash, animState == AnimState.Crouch);
        }
        if (input.reset)
        {
            a.SetTrigger(ResetHash);
            a.ResetTrigger(DieHash);
        }
        // Comes after the reset block, so die wins when both inputs are set: its trigger stays and
        // the reset trigger is cleared.
        if (input.die)
        {
            a.SetTrigger(DieHash);
            a.ResetTrigger(ResetHash);
        }
        a.SetBool(OnGroundHash, AnimOnGround);
        if (!AnimOnGround && !Swimming)
            a.SetFloat(JumpHash, velocity.Y);
        // CheckForObstacles raises this flag along with the hash to fire; clearing it keeps one
        // vault from firing the trigger twice.
        if (climbTrigger)
        {
            climbTrigger = false;
            a.SetTrigger(climbTriggerHash);
        }
        if (AnimOnGround)
        {
            // Only the fraction of the looped clip time counts: 2.45 plus the default 0.2 offset
            // gives 2.65, so cycle is 0.65.
            var time = a.GetCurrentState(BaseLayer).NormalizedTime + advancedSettings.runCycleLegOffset;
            var cycle = Mathx.Clamp01(time - MathF.Floor(time));
            a.SetFloat(JumpLegHash, cycle < half ? forwardAmount : -forwardAmount);
        }
        if (animSpeedMultiplier >= 1f && input.camMove.LengthSquared() > 0f)
            a.Speed = AnimOnGround && !IsSuperFlying ? animSpeedMultiplier : 1f;
        // Both defaults must be set before UpdateMelee, whose smash branch overrides them.
        useIKLook = true;
        a.SetBool(DoSmashName, false);
        if (input.AttackState != null)
        {
            UpdateMelee(a, input.AttackState);
            UpdateRanged(a, input.AttackState);
        }
    }

    private void UpdateMelee(Animator a, AttackState attack)
    {
        var targets = TargetManager.Instance;
        if (attack.MeleeAttackState == MeleeAttackState.None)
        {
            // After a melee attack, the first call without one only clears DoMelee; the crosshair
            // returns on the next.
            if (meleePerformed)
            {
                meleePerformed = false;
                a.SetBool(DoMeleeHash, false);
            }
            else if (targets != null)
                targets.HideCrosshair = false;
            return;
        }
        // The smash replaces the melee clip only when a prefab is set and RobotInFront is false.
        if (SmashPrefab == null || RobotInFront())
        {
            meleePerformed = true;
            a.SetBool(DoMeleeHash, true);
            a.SetFloat(MeleeWeaponAttackSpeedHash, meleeWeaponAttackSpeedMultipler);
            a.SetInt(MeleeHash, (int)attack.MeleeAttackState);
            a.SetInt(MeleeWeaponTypeHash, (int)attack.MeleeWeaponType);
        }
        else
        {
            useIKLook = false;
            a.SetBool(DoMeleeHash, false);
            a.SetBool(DoSmashName, true);
        }
        if (targets != null)
            targets.HideCrosshair = true;
    }

    private void UpdateRanged(Animator a, AttackState attack)
    {
        a.SetBool(RangedWeaponShootHash, attack.RangedAttackState == RangedAttackState.Shoot);
        a.SetInt(RangedWeaponTypeHash, (int)attack.RangedWeaponType);
        a.SetBool(RangedWeaponRechargeHash, attack.RangedAttackState == RangedAttackState.Recharge);
    }
}
