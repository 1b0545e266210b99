/*
 * Carries the fighting NPC's locomotion results and attack order into its animator. The parameter
 * names are hashed once on creation, and every later write goes through those hashes. Move calls
 * UpdateAnimator after the turn, ground and velocity steps, so it reads amounts and a ground state
 * already settled for this frame. DeInit calls ClearFightingParameters while the animator is still
 * bound. StartInCar stands outside that frame cycle and only needs a bound animator.
 */
using SarvoGame.Character;
using SarvoGame.Vehicle;

namespace SarvoGame.Enemy;

public partial class SmartHumanoidAnimationController
{
    public const string ForwardName = "Forward";
    public const string TurnName = "Turn";
    public const string OnGroundName = "OnGround";
    public const string StrafeName = "Strafe";
    public const string StrafeDirName = "StrafeDir";
    public const string DoMeleeName = "DoMelee";
    public const string MeleeName = "Melee";
    public const string DoSmashName = "DoSmash";
    public const string RangedWeaponTypeName = "RangedWeaponType";
    public const string RangedWeaponShootName = "RangedWeaponShoot";
    public const string RangedWeaponRechargeName = "RangedWeaponRecharge";
    public const string ForceGetName = "ForceGet";
    public const string MeleeWeaponTypeName = "MeleeWeaponType";
    public const string IsMovingName = "IsMoving";
    public const string StartInCarName = "StartInCar";
    public const string DeadInCarName = "DeadInCar";
    public const string VehicleTypeName = "VehicleType";

    /// <summary>
    /// The hashes stay 0 until HashParameters runs from OnCreate, so nothing may write to the
    /// animator before that.
    /// </summary>
    private int hashForward;
    private int hashTurn;
    private int hashOnGround;
    private int hashStrafe;
    private int hashStrafeDir;
    private int hashDoMelee;
    private int hashMelee;

    /// <summary>0 unless the object was tagged "Robot" when it was created.</summary>
    private int hashDoSmash;
    private int hashRangedWeaponType;
    private int hashRangedWeaponShoot;
    private int hashRangedWeaponRecharge;
    private int hashForceGet;
    private int hashMeleeWeaponType;
    private int hashIsMoving;
    private int hashStartInCar;
    private int hashDeadInCar;
    private int hashVehicleType;

    private void HashParameters()
    {
        hashForward = Animator.StringToHash(ForwardName);
        hashTurn = Animator.StringToHash(TurnName);
        hashOnGround = Animator.StringToHash(OnGroundName);
        hashStrafe = Animator.StringToHash(StrafeName);
        hashStrafeDir = Animator.StringToHash(StrafeDirName);
        hashDoMelee = Animator.StringToHash(DoMeleeName);
        hashMelee = Animator.StringToHash(MeleeName);
        // IsRobot tests this hash against 0, so the tag counts only at this moment; retagging the
        // object later changes nothing.
        if (Object.Tag == RobotTag)
            hashDoSmash = Animator.StringToHash(DoSmashName);
        hashRangedWeaponType = Animator.StringToHash(RangedWeaponTypeName);
        hashRangedWeaponShoot = Animator.StringToHash(RangedWeaponShootName);
        hashRangedWeaponRecharge = Animator.StringToHash(RangedWeaponRechargeName);
        hashForceGet = Animator.StringToHash(ForceGetName);
        hashMeleeWeaponType = Animator.StringToHash(MeleeWeaponTypeName);
        hashIsMoving = Animator.StringToHash(IsMovingName);
        hashStartInCar = Animator.StringToHash(StartInCarName);
        hashDeadInCar = Animator.StringToHash(DeadInCarName);
        hashVehicleType = Animator.StringToHash(VehicleTypeName);
    }

    /// <summary>Root motion on the ground; the move, the aim, and a ranged or a melee frame of the attack.</summary>
    private void UpdateAnimator()
    {
        var a = controlledAnimator!;
        var dt = Clock.DeltaTime;
        var aim = Aiming;
        a.ApplyRootMotion = onGround;
        a.SetBool(hashStrafe, aim);
        a.SetFloat(hashStrafeDir, strafeAmount);
        a.SetFloat(hashForward, forwardAmount, ParameterDamping, dt);
        // Sideways the limit itself counts, forward it does not: a strafe of 0.1 sets the flag, a
        // forward of 0.1 leaves it off.
        a.SetBool(
            hashIsMoving,
            MathF.Abs(strafeAmount) >= MovingAmount
                || forwardAmount > MovingAmount
                || forwardAmount < -MovingAmount
        );
        // While aiming, "Turn" is not written and keeps its last value.
        if (!aim)
            a.SetFloat(hashTurn, turnAmount, ParameterDamping, dt);
        a.SetBool(hashOnGround, onGround);
        a.Speed = AnimSpeedMultiplier;
        // Lowered on each call and raised again below only for a melee order, so a strike does not
        // outlast its order.
        a.SetBool(hashDoMelee, false);
        if (IsRobot)
            a.SetBool(hashDoSmash, false);

        var attack = input.AttackState;
        // Without an attack state the ranged and melee choices keep the values last written.
        if (attack == null)
            return;
        // One state is compared with two values, so shooting and recharging are never both true.
        if (attack.MeleeAttackState == MeleeAttackState.None)
        {
            a.SetInt(hashRangedWeaponType, (int)attack.RangedWeaponType);
            a.SetBool(hashRangedWeaponShoot, attack.RangedAttackState == RangedAttackState.Shoot);
            a.SetBool(hashRangedWeaponRecharge, attack.RangedAttackState == RangedAttackState.Recharge);
            return;
        }
        a.SetBool(hashDoMelee, true);
        // The probe comes last, so its ray is cast only for a robot that has a smash to use.
        if (IsRobot && SmashPrefab != null && !HasRobotInFront())
        {
            a.SetBool(hashDoSmash, true);
            if (DebugLog)
                Log.Info("Smash");
            return;
        }
        if (DebugLog)
            Log.Info("Melee " + attack.MeleeAttackState);
        // NPCMeleeHitAssistant reads this number when the melee machine is entered, to pick the
        // strike.
        a.SetInt(hashMelee, (int)attack.MeleeAttackState);
        a.SetInt(hashMeleeWeaponType, (int)attack.MeleeWeaponType);
    }

    /// <summary>
    /// The quiet controllers drive only the walk: nothing of the fight may keep the body running, aiming or
    /// striking after it.
    /// </summary>
    private void ClearFightingParameters(Animator a)
    {
        // Written without damping, because no later frame of this controller would finish easing
        // the value to 0.
        a.SetFloat(hashForward, 0f);
        a.SetFloat(hashTurn, 0f);
        a.SetFloat(hashStrafeDir, 0f);
        a.SetBool(hashIsMoving, false);
        a.SetBool(hashStrafe, false);
        a.SetBool(hashDoMelee, false);
        a.SetBool(hashRangedWeaponShoot, false);
        a.SetBool(hashRangedWeaponRecharge, false);
        // SimpleHumanoidController makes no ground check, so an NPC released in mid-air would
        // otherwise keep a false value.
        a.SetBool(hashOnGround, true);
        if (IsRobot)
            a.SetBool(hashDoSmash, false);
    }

    /// <summary>A driver starts to get out of a vehicle of <paramref name="vehicleType"/>.</summary>
    public void StartInCar(VehicleType vehicleType, bool force, bool driverDead)
    {
        var a = controlledAnimator;
        // The animator is bound only between Init and DeInit; outside that the call does nothing.
        if (a == null)
            return;
        a.SetInt(hashVehicleType, (int)vehicleType);
        a.SetBool(hashForceGet, force);
        a.SetBool(hashDeadInCar, driverDead);
        // Fired last, so the vehicle type and both flags already describe this exit when the
        // trigger is raised.
        a.SetTrigger(hashStartInCar);
    }
}
