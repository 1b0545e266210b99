using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>
/// The quiet controller: turns the NPC toward its move point and lets the walk animation carry it there, stops while
/// its front trigger is touched, and hands the NPC to the smart controller as soon as it is hurt.
/// </summary>
public class SimpleHumanoidController : BaseControllerNPC
{
    /// <summary>The animator bool of the walk, whose root motion moves the body.</summary>
    public const string WalkParameter = "Walk";

    public bool DebugLog_SimpleHumanoidController;

    /// <summary>Metres from the move point at which the NPC counts as there.</summary>
    public float StoppingDistance = 1f;

    /// <summary>How fast the NPC turns toward the point; the turn grows as it comes round.</summary>
    public float RotateSpeed = 1f;
    public DummyNPCSensor? ObstacleSensor;

    /// <summary>World position to walk to.</summary>
    public Vector3 MovePoint;
    private bool isMoving;
    private BaseStatusNPC? status;

    /// <summary>Whether the last frame walked.</summary>
    public bool IsMoving => isMoving;

    /// <summary>The front trigger is clear.</summary>
    protected bool SensorClear => ObstacleSensor == null || ObstacleSensor.CanMove;

    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        MovePoint = controlledNPC.Object.Position;
        isMoving = false;
        status =
            controlledNPC.StatusNpc != null
                ? controlledNPC.StatusNpc
                : controlledNPC.GetComponent<BaseStatusNPC>();
        if (status != null)
            status.OnHitEvent += BecomeSmartOnHit;
    }

    /// <summary>Leaves the NPC standing: the walk it switched on is its own to switch off.</summary>
    public override void DeInit()
    {
        if (CurrentControlledNpc != null)
            StayOnPosition(CurrentControlledNpc);
        if (status != null)
            status.OnHitEvent -= BecomeSmartOnHit;
        status = null;
        isMoving = false;
        base.DeInit();
    }

    public void SetMovePoint(Vector3 newPoint) => MovePoint = newPoint;

    protected override void OnFrame()
    {
        var npc = CurrentControlledNpc;
        if (!IsInited || npc == null)
            return;
        var o = npc.Object;
        isMoving = Vector3.Distance(o.Position, MovePoint) > StoppingDistance && SensorClear;
        LerpLookToPoint(o, MovePoint, RotateSpeed * Clock.DeltaTime);
        if (isMoving)
            MoveToPoint(npc);
        else
            StayOnPosition(npc);
    }

    /// <summary>
    /// Turns <paramref name="o"/> toward <paramref name="point"/> on the ground plane: by the fraction
    /// <paramref name="step"/> over the misalignment (0 facing it, 1 facing away), so the turn speeds up as it comes
    /// round and ends facing the point.
    /// </summary>
    public static void LerpLookToPoint(SceneObject o, Vector3 point, float step)
    {
        var to = point - o.Position;
        var direction = new Vector3(to.X, 0f, to.Z).Normalized();
        if (direction == Vector3.Zero)
            return;
        var forward = o.Forward;
        var misalignment = 0.5f - 0.5f * Vector3.Dot(direction, forward);
        if (misalignment <= float.Epsilon)
            return;
        var fraction = MathF.Min(step / misalignment, 1f);
        // The spherical blend of two ground directions: the same share of the yaw between them.
        var from = forward.Yaw();
        var yaw = from + Mathx.DeltaAngle(from, direction.Yaw()) * fraction;
        o.Rotation = Quat.Euler(0f, yaw, 0f);
    }

    private static void MoveToPoint(BaseNPC npc) => npc.NPCAnimator?.SetBool(WalkParameter, true);

    private static void StayOnPosition(BaseNPC npc) => npc.NPCAnimator?.SetBool(WalkParameter, false);

    /// <summary>Hurt while quiet: the NPC turns smart and goes after the attacker, if there is one.</summary>
    private void BecomeSmartOnHit(HitEntity? disturber)
    {
        var npc = CurrentControlledNpc;
        if (npc == null)
            return;
        var debug = DebugLog_SimpleHumanoidController;
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        if (controller is not SmartHumanoidController smart)
            return;
        smart.InitBackToDummyLogic();
        if (debug)
            Log.Info(
                npc.Object.Name + " attacked by " + (disturber != null ? disturber.Object.Name : "nobody")
            );
        smart.AddPersonalTarget(disturber);
    }
}
