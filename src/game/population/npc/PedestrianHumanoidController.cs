using SarvoGame.GlobalComponent;

namespace SarvoGame.Enemy;

/// <summary>
/// The quiet controller of a pedestrian: walks the sidewalk graph leg by leg on a numbered line, takes the next leg
/// on arrival, and turns back along its leg after standing blocked for too long.
/// </summary>
public class PedestrianHumanoidController : SimpleHumanoidController, IPedestrianPath
{
    /// <summary>Seconds without moving before the pedestrian turns back.</summary>
    public const float StayTimeout = 4f;

    /// <summary>Seconds between route steps.</summary>
    public const float SlowUpdateTime = 0.5f;

    private SlowUpdateProc? slowUpdateProc;
    private RoadPoint? currentFromPoint;
    private RoadPoint? currentToPoint;
    private int currentLine;
    private float stayingTime;

    public RoadPoint? CurrentFromPoint => currentFromPoint;

    public RoadPoint? CurrentToPoint => currentToPoint;

    public int CurrentLine => currentLine;

    public float StayingTime => stayingTime;

    protected override void OnCreate() => slowUpdateProc = new SlowUpdateProc(SlowUpdate, SlowUpdateTime);

    /// <summary>Without a route yet, starts from the nearest sidewalk point of the NPC's sector, if any.</summary>
    public override void Init(BaseNPC controlledNPC)
    {
        base.Init(controlledNPC);
        if (currentFromPoint != null)
            return;
        var traffic = TrafficManager.InstanceOrNull;
        var closest = traffic?.FindClosestPedestrianPoint(controlledNPC.Object.Position);
        if (closest == null || closest.LinkCount == 0)
            return;
        currentFromPoint = closest;
        currentLine = Rng.Shared.Range(1, Math.Max(1, closest.LineCount) + 1);
        currentToPoint = TrafficManager.BestDestinationPoint(closest);
        RecalcMovePoint();
    }

    /// <summary>Replaces the route: walk from <paramref name="fromPoint"/> to <paramref name="toPoint"/> on that line.</summary>
    public void InitPedestrianPath(RoadPoint fromPoint, RoadPoint toPoint, int line)
    {
        currentFromPoint = fromPoint;
        currentToPoint = toPoint;
        currentLine = line;
        RecalcMovePoint();
    }

    public override void DeInit()
    {
        currentFromPoint = null;
        currentToPoint = null;
        base.DeInit();
    }

    protected override void OnPhysicsStep()
    {
        if (IsInited)
            slowUpdateProc?.ProceedOnFixedUpdate();
    }

    /// <summary>The end of the current leg on the current line becomes the move point.</summary>
    private void RecalcMovePoint()
    {
        stayingTime = 0f;
        var traffic = TrafficManager.InstanceOrNull;
        if (traffic == null || currentFromPoint == null || currentToPoint == null)
            return;
        traffic.CalcTargetSidewalkPoint(currentFromPoint, currentToPoint, currentLine, out _, out var end);
        MovePoint = end;
    }

    /// <summary>
    /// Arrived (stopped within the stopping distance, trigger clear): the next leg. Stood still too long: back the way
    /// it came.
    /// </summary>
    private void SlowUpdate()
    {
        if (currentFromPoint == null || currentToPoint == null || CurrentControlledNpc == null)
            return;
        if (HasArrived())
        {
            var from = currentFromPoint;
            var to = currentToPoint;
            var line = currentLine;
            TrafficManager.GetNextRoute(ref from, ref to, ref line);
            currentFromPoint = from;
            currentToPoint = to;
            currentLine = line;
            RecalcMovePoint();
        }
        if (stayingTime > StayTimeout)
        {
            (currentFromPoint, currentToPoint) = (currentToPoint, currentFromPoint);
            RecalcMovePoint();
        }
        if (IsMoving)
            stayingTime = 0f;
        else
            stayingTime += slowUpdateProc!.DeltaTime;
    }

    /// <summary>Stopped near the leg's end with the way clear; a stop for a block is not an arrival.</summary>
    private bool HasArrived() =>
        !IsMoving
        && SensorClear
        && Vector3.Distance(CurrentControlledNpc!.Object.Position, MovePoint) <= StoppingDistance;
}
