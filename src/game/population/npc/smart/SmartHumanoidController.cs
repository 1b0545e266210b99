using SarvoGame.Character;
using SarvoGame.Character.Input;

namespace SarvoGame.Enemy;

/// <summary>
/// The combat brain of an NPC, on the root of the pooled smart controller template. Each frame it picks the nearest
/// visible enemy from its three target lists, fights or flees by the NPC's temperament, chooses its weapon by
/// distance, attacks, and when no enemy is left runs to the last known place, searches and finally hands the NPC
/// back to its quiet controller.
/// </summary>
public partial class SmartHumanoidController : BaseControllerNPC
{
    /// <summary>Height above the NPC's root at which it looks, m.</summary>
    public const float TargetHeightOffset = 1.4f;

    /// <summary>Share of the speed gap closed per second, times the frame time.</summary>
    public const float LerpMult = 2f;

    /// <summary>Speed factor of a fleeing NPC while it sprints.</summary>
    public const float RunOutSpeedCounter = 2.5f;

    /// <summary>The steering target within this of the destination (m) means the path's last corner.</summary>
    public const float TargetCornersError = 1f;

    /// <summary>Seconds the aiming pose is held after the aim stops.</summary>
    public const float AimDelay = 2f;

    /// <summary>Seconds of a side-step when a friend stands in the line of fire.</summary>
    public const float StrafeTime = 1f;

    /// <summary>Seconds without a target before the search for one starts.</summary>
    public const float BackToTargetSearchingTime = 50f;

    /// <summary>Seconds of searching before the NPC turns quiet again.</summary>
    public const float BackToDummyTime = 30f;

    /// <summary>Seconds a dodge direction is held.</summary>
    public const float EvadeTime = 1f;

    /// <summary>Seconds a dodge direction is held while fleeing.</summary>
    public const int RunOutEvadeTime = 5;

    /// <summary>A target this far above the NPC's range multiplies the ranged attack distance.</summary>
    public const int AirAttackDistanceCounter = 3;

    /// <summary>A target more than this above the NPC (m) is airborne.</summary>
    public const float AirborneHeight = 5f;

    /// <summary>Half the side of the square a searching NPC picks its next point in, m.</summary>
    public const float SearchRadius = 5f;

    /// <summary>A neutral NPC fights only above this share of its maximum health.</summary>
    public const float NeutralFightHealthShare = 0.3f;

    /// <summary>The last known place counts as reached within this, m.</summary>
    public const float LostTargetReach = 1f;

    /// <summary>Samples and weight of the steering smoothing.</summary>
    public const int VelocityFilterSamples = 10;
    public const float VelocityFilterWeight = 1f;

    public const string BigDynamicLayerName = "BigDynamic";

    public bool DebugLog;
    public float WalkSpeed = 0.5f;
    public float RunSpeed = 1f;

    /// <summary>Seconds a fleeing NPC sprints; overwritten from the model at each start.</summary>
    public float SprintDurationTime = 2f;

    /// <summary>Metres within which a ranged weapon fires.</summary>
    public float RangeAttackDistance = 15f;

    /// <summary>Below this distance (m) the NPC takes its melee weapon.</summary>
    public float MeleeWeaponDistance = 2f;

    /// <summary>Metres within which a melee weapon strikes.</summary>
    public float MeleeAttackDistance = 3.4f;

    /// <summary>Attacks every entity it sees that is not friendly, not only hostile ones.</summary>
    public bool IsFCKingManiac;

    /// <summary>Vehicles count as targets, and the sight test looks through "BigDynamic".</summary>
    public bool VehiclesAsTargets;

    public SmartHumanoidAnimationController? AnimationController;
    public SmartHumanoidWeaponController? WeaponController;

    /// <summary>What the player's auto-aim finds; on only while the controller runs.</summary>
    public Collider? AutoAimTrigger;

    /// <summary>Plans paths and gives steering points; it never moves the NPC.</summary>
    public NavAgent? NavMeshAgent;

    public ActionType NPCActionType;

    /// <summary>Seconds left before the search for a lost target starts.</summary>
    public float BackToTargetSearching;

    /// <summary>Game time the search began; 0 while not searching.</summary>
    public float SearchingStartTime;

    public ActionState currentActionState;
    public bool attackEnemy;
    public bool moveToDestination;
    public HitEntity? enemyTarget;

    /// <summary>The enemy's last position, at the NPC's own height.</summary>
    public Vector3 enemyTargetPosition;
    public float attackDistance;
    public float moveSpeed = 1f;
    public float startRunTime;
    public bool previousAim;
    public bool smoothAim;
    public float lastAimTime;
    public AttackState? currentAttackState;
    public float strafeTimer;

    private BaseStatusNPC? currentStatus;
    private SceneObject? rootTransform;
    private int bigDynamicLM;
    private bool changeOnDummy;

    /// <summary>The maniac setting as the template authors it; a reused controller starts from it again.</summary>
    private bool authoredManiac;

    private readonly NavPath navPath = new();
    private readonly InputFilter velocityFilter = new(VelocityFilterSamples, VelocityFilterWeight);

    /// <summary>Whether the return to the quiet controller is armed.</summary>
    public bool ChangeOnDummy => changeOnDummy;

    /// <summary>How near the NPC walks up to its enemy before it stands and fights, m.</summary>
    public float FollowDistance => attackDistance - 2f;

    public BaseStatusNPC? CurrentStatus => currentStatus;

    protected override void OnCreate() => authoredManiac = IsFCKingManiac;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        var links = controlledNPC.SpecificNpcLinks;
        if (links != null)
        {
            NPCActionType = links.SmartActionType;
            SprintDurationTime = links.SmartSprintTime;
        }
        currentStatus =
            controlledNPC.StatusNpc != null
                ? controlledNPC.StatusNpc
                : controlledNPC.GetComponent<BaseStatusNPC>();
        if (currentStatus != null)
        {
            currentStatus.OnHitEvent += AggroOnHitEvent;
            currentStatus.DiedEvent += DropGunOnDeath;
        }
        rootTransform = controlledNPC.Object;
        AnimationController?.Init(controlledNPC);
        WeaponController?.Init(controlledNPC);
        SwitchOnComfortWeapon(RangeAttackDistance);
        // A melee-only NPC would never get a distance from a weapon change: start it at its weapon's reach.
        attackDistance = CurrentWeaponIsRanged ? RangeAttackDistance : MeleeAttackDistance;
        if (AutoAimTrigger != null)
            AutoAimTrigger.Enabled = true;
        var layer = Layers.NameToLayer(BigDynamicLayerName);
        bigDynamicLM = layer >= 0 ? 1 << layer : 0;
    }

    /// <summary>Arms the return to the quiet controller (only while running); a second call resets the timer.</summary>
    public void InitBackToDummyLogic()
    {
        if (!IsInited)
            return;
        if (!changeOnDummy && currentStatus != null)
            currentStatus.OnHitEvent += ResetSearchTimer;
        changeOnDummy = true;
        BackToTargetSearching = BackToTargetSearchingTime;
    }

    /// <summary>
    /// Ends this use: nothing of this NPC stays for the next one, neither its enemies nor its search nor a maniac
    /// setting a respawn point gave.
    /// </summary>
    public override void DeInit()
    {
        if (changeOnDummy && currentStatus != null)
            currentStatus.OnHitEvent -= ResetSearchTimer;
        BackToTargetSearching = 0f;
        changeOnDummy = false;
        if (currentStatus != null)
        {
            currentStatus.OnHitEvent -= AggroOnHitEvent;
            currentStatus.DiedEvent -= DropGunOnDeath;
        }
        currentStatus = null;
        rootTransform = null;
        previousAim = false;
        stashedMoveVector = Vector3.Zero;
        evadeTimer = 0f;
        personalTargets.Clear();
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
        SearchingStartTime = 0f;
        IsFCKingManiac = authoredManiac;
        enemyTarget = null;
        currentActionState = ActionState.None;
        AnimationController?.DeInit();
        WeaponController?.DeInit();
        if (AutoAimTrigger != null)
            AutoAimTrigger.Enabled = false;
        base.DeInit();
    }

    /// <summary>Every hit restarts the wait before the search.</summary>
    public void ResetSearchTimer(HitEntity? disturber) => BackToTargetSearching = BackToTargetSearchingTime;

    /// <summary>Whoever hurts the NPC becomes its personal target.</summary>
    public void AggroOnHitEvent(HitEntity? disturber) => AddPersonalTarget(disturber);

    protected override void OnFrame() => FrameStep();

    /// <summary>One frame of decisions, then the attack and the move.</summary>
    public void FrameStep()
    {
        if (!IsInited || rootTransform == null)
            return;
        Object.LocalPosition = Vector3.Zero;
        Object.LocalRotation = Quaternion.Identity;
        attackEnemy = false;
        moveToDestination = false;

        enemyTarget = FindNearesEnemyTarget(out var sqrDistance);
        if (enemyTarget != null)
        {
            BackToTargetSearching = BackToTargetSearchingTime;
            if (FightsNow())
                UpdateEnemyState(sqrDistance);
            else
                RunAwayFromTarget(enemyTarget);
        }
        else
        {
            if (changeOnDummy && BackToTargetSearching <= 0f)
            {
                // Giving up hands the NPC to its quiet controller: this one has nothing left to run.
                if (SearchForTarget())
                    return;
            }
            else if (BackToTargetSearching > 0f)
                BackToTargetSearching -= Clock.DeltaTime;
            if (currentActionState == ActionState.Enemy)
                UpdateEnemyLostState();
            else
                currentActionState = ActionState.None;
        }

        if (WeaponController != null)
        {
            currentAttackState = WeaponController.UpdateAttackState(attackEnemy);
            UpdateAttack(currentAttackState);
        }
        ProceedMove();
    }

    /// <summary>The temperament's answer to a found enemy: fight (true) or flee.</summary>
    private bool FightsNow()
    {
        switch (NPCActionType)
        {
            case ActionType.Agressive:
                return true;
            case ActionType.Neutral:
                return currentStatus != null
                    && currentStatus.Health.Current > NeutralFightHealthShare * currentStatus.Health.Max;
            default:
                return false;
        }
    }
}
