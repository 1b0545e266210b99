/*
 * Holds the integer ids through which the controller addresses its animator's parameters, so that
 * per-step code passes a number instead of a string. The ids are instance fields that stay 0 until
 * GenerateAnimatorHashes runs; ComponentInitialize calls it, which puts it on the path of both
 * Initialization and InicializeWithoutDestroyChildAnimator. Afterwards the rope code, for one,
 * hands them to SetTrigger and ResetTrigger. A new parameter needs a field and a matching
 * assignment.
 */
namespace SarvoGame.Character.CharacterController;

public partial class AnimationController
{
    /// <summary>
    /// Stays text, with no id computed in GenerateAnimatorHashes, so a caller uses the name itself
    /// or hashes it on its own.
    /// </summary>
    public const string DoSmashName = "DoSmash";

    protected int ForwardHash;
    protected int TurnHash;
    protected int CrouchHash;
    protected int OnGroundHash;
    protected int JumpHash;
    protected int JumpLegHash;
    protected int StrafeHash;
    protected int StrafeDirHash;
    protected int SprintHash;
    protected int ResetHash;
    protected int DieHash;
    protected int ClimbLowHash;
    protected int ClimbMediumHash;
    protected int ClimbHighHash;
    protected int DoMeleeHash;
    protected int MeleeHash;
    protected int MeleeWeaponTypeHash;
    protected int MeleeWeaponAttackSpeedHash;
    protected int RangedWeaponTypeHash;
    protected int RangedWeaponShootHash;
    protected int RangedWeaponRechargeHash;
    protected int IsMovingHash;
    protected int GetInVehicleHash;
    protected int GetOutVehicleHash;
    protected int JumpOutVehicleHash;
    protected int ForceGetVehicleHash;
    protected int DeadInCarHash;
    protected int CharacterLeftFromVehicleHash;
    protected int StartInCarHash;
    protected int VehicleTypeHash;
    protected int NearWallHash;
    protected int IsOnWaterHash;
    protected int ShootRopeFlyHash;
    protected int ShootRopeDragHash;
    protected int RopeFailHash;
    protected int FlyingHash;
    protected int UseSuperheroLandingsHash;
    protected int GlidingHash;
    protected int IsFlyingHash;
    protected int GroundedSpeedMultiplierHash;
    protected int ReShootRopeHash;
    protected int CloakForwardHash;
    protected int CloakStrafeHash;

    /// <summary>The animator parameter ids, each computed once from its name.</summary>
    protected void GenerateAnimatorHashes()
    {
        // The hash depends on the exact text, case included. A misspelt name still compiles and
        // yields a number, but one that matches no parameter, so a rename in the animator
        // controller has to be repeated here. Running the method again changes nothing, since
        // equal text gives equal ids.
        ForwardHash = Animator.StringToHash("Forward");
        TurnHash = Animator.StringToHash("Turn");
        CrouchHash = Animator.StringToHash("Crouch");
        OnGroundHash = Animator.StringToHash("OnGround");
        JumpHash = Animator.StringToHash("Jump");
        JumpLegHash = Animator.StringToHash("JumpLeg");
        StrafeHash = Animator.StringToHash("Strafe");
        StrafeDirHash = Animator.StringToHash("StrafeDir");
        SprintHash = Animator.StringToHash("Sprint");
        ResetHash = Animator.StringToHash("Reset");
        DieHash = Animator.StringToHash("Die");
        ClimbLowHash = Animator.StringToHash("ClimbLow");
        ClimbMediumHash = Animator.StringToHash("ClimbMedium");
        ClimbHighHash = Animator.StringToHash("ClimbHigh");
        DoMeleeHash = Animator.StringToHash("DoMelee");
        MeleeHash = Animator.StringToHash("Melee");
        MeleeWeaponTypeHash = Animator.StringToHash("MeleeWeaponType");
        MeleeWeaponAttackSpeedHash = Animator.StringToHash("MeleeWeaponAttackSpeed");
        RangedWeaponTypeHash = Animator.StringToHash("RangedWeaponType");
        RangedWeaponShootHash = Animator.StringToHash("RangedWeaponShoot");
        RangedWeaponRechargeHash = Animator.StringToHash("RangedWeaponRecharge");
        IsMovingHash = Animator.StringToHash("IsMoving");
        // This and the next three parameters have shorter names than their fields. The string is
        // what the animator knows, so don't align it with the field name.
        GetInVehicleHash = Animator.StringToHash("GetIn");
        GetOutVehicleHash = Animator.StringToHash("GetOut");
        JumpOutVehicleHash = Animator.StringToHash("JumpOut");
        ForceGetVehicleHash = Animator.StringToHash("ForceGet");
        DeadInCarHash = Animator.StringToHash("DeadInCar");
        CharacterLeftFromVehicleHash = Animator.StringToHash("CharacterLeftFromVehicle");
        StartInCarHash = Animator.StringToHash("StartInCar");
        VehicleTypeHash = Animator.StringToHash("VehicleType");
        NearWallHash = Animator.StringToHash("NearWall");
        IsOnWaterHash = Animator.StringToHash("IsOnWater");
        // Trigger set by BeginRopeFlyStage; RopeFlyStart resets it when a wall is already there,
        // so it does not stay pending into the climb.
        ShootRopeFlyHash = Animator.StringToHash("ShootRopeFly");
        ShootRopeDragHash = Animator.StringToHash("ShootRopeDrag");
        // Names the trigger only: RopeAnimationsFinished tests for a state called Fail, a separate
        // string.
        RopeFailHash = Animator.StringToHash("RopeFail");
        FlyingHash = Animator.StringToHash("Flying");
        UseSuperheroLandingsHash = Animator.StringToHash("UseSuperheroLandings");
        GlidingHash = Animator.StringToHash("Gliding");
        IsFlyingHash = Animator.StringToHash("IsFlying");
        GroundedSpeedMultiplierHash = Animator.StringToHash("GroundedSpeedMultiplier");
    }
}
