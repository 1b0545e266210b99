using System.Runtime.InteropServices;

namespace RopeNamespace;

/// <summary>
/// Draws the hero's rope: a shot leaves the hook on the hand as a tight conical spiral revealed from the hook outward,
/// which then straightens into a line. A rope that hit something stays attached as a straight line that follows its
/// target until it is retracted or hidden; a missed one vanishes once straight. It has no physics and no game logic:
/// the hero's locomotion shoots, retracts and hides it. The line renderer on the same object draws the points in the
/// rope object's own space, whose +z looks at the target; its material's "_Progress" float reveals the line.
/// </summary>
public partial class Rope : Component
{
    /// <summary>Name of the object the rope leaves from, on the hero's hand.</summary>
    public const string HookPlaceholderName = "HookPlaceholder";

    /// <summary>Material float that cuts the drawn line at that share of its length.</summary>
    public const string ProgressProperty = "_Progress";

    /// <summary>Spiral: a tenth of a turn per point, 0.1 units radius at the hook of a 20-unit spiral, points 0.1 apart.</summary>
    public const float SpiralPhiSpeed = 0.62831855f;
    public const float SpiralMaxR = 0.1f;
    public const float SpiralMaxL = 20f;
    public const float SpiralDz = 0.1f;

    /// <summary>A shot at a point no farther than this from the hook shows nothing, units.</summary>
    public const float MinShotDistance = 1f;

    public State state = State.disabled;

    /// <summary>Seconds of the reveal, of the straightening and of the retraction.</summary>
    public float increasingTime = 0.5f;
    public float straighteningTime = 0.5f;
    public float dragDecreasingTime = 0.1f;

    /// <summary>Game time at which the current shot, or retraction, began.</summary>
    public float startTime;

    public bool failShoot;
    public Vector3 staticTarget;
    public SceneObject? HookPlaceholder;
    public SceneObject? movingTarget;

    /// <summary>Added to the moving target's position, world axes.</summary>
    public Vector3 offset;

    public Material? mat;
    public LineRenderer? lr;
    public RopePointsMaker? maker;

    /// <summary>Progress of the current stage, 0 to 1.</summary>
    public float t;

    /// <summary>Whether the line is drawn.</summary>
    public bool RopeEnabled => lr != null && lr.Enabled;

    /// <summary>The rope's end: the moving target's position plus the offset while it exists, else the fixed target.</summary>
    public Vector3 target => movingTarget != null ? movingTarget.Position + offset : staticTarget;

    protected override void OnFirstFrame() => Bind();

    /// <summary>Takes the line, its material and the hook, and hides the line; runs before the first frame.</summary>
    public void Bind()
    {
        state = State.disabled;
        lr = GetComponent<LineRenderer>();
        maker = new RopePointsMaker(SpiralPhiSpeed, SpiralMaxR, SpiralMaxL, SpiralDz);
        // An authored hook wins; otherwise the one active object of that name in the scenes.
        if (HookPlaceholder == null)
            HookPlaceholder = SceneObject.FindByName(HookPlaceholderName);
        mat = lr?.Material;
        if (lr != null)
            lr.Enabled = false;
    }

    /// <summary>A shot at a fixed point; one within 1 unit of the hook shows nothing.</summary>
    public void ShootTarget(Vector3 point, float incTime, float strTime, bool useDelay)
    {
        FollowHook(point);
        movingTarget = null;
        var d = Vector3.Distance(Object.Position, point);
        if (d <= MinShotDistance)
            return;
        staticTarget = point;
        failShoot = false;
        increasingTime = incTime;
        straighteningTime = strTime;
        Launch(d);
    }

    /// <summary>A shot at an object: the rope's end follows its position plus <paramref name="offset"/>.</summary>
    public void ShootMovingTarget(
        SceneObject target,
        Vector3 offset,
        float incTime,
        float strTime,
        bool useDelay
    )
    {
        FollowHook(target.Position);
        movingTarget = target;
        this.offset = offset;
        failShoot = false;
        increasingTime = incTime;
        straighteningTime = strTime;
        Launch(Vector3.Distance(Object.Position, target.Position + offset));
    }

    /// <summary>A miss along <paramref name="direction"/>: the end stays <paramref name="maxDistance"/> ahead of the hook.</summary>
    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime, bool useDelay)
    {
        failShoot = true;
        MoveToHook();
        Object.Rotation = Quat.LookRotation(direction, Vec.Up);
        movingTarget = Object;
        offset = direction * maxDistance;
        increasingTime = incTime;
        straighteningTime = strTime;
        Launch(direction.Length() * maxDistance);
    }

    /// <summary>Starts the retraction from the line as it stands.</summary>
    public void Decrease()
    {
        startTime = Clock.Time;
        state = State.dragDecreasing;
    }

    /// <summary>Hides the rope at once.</summary>
    public void Disable()
    {
        state = State.disabled;
        if (lr != null)
            lr.Enabled = false;
    }

    public void SetRopeExpandProgress(float n) => mat?.SetFloat(ProgressProperty, n);

    protected override void OnFrame()
    {
        if (state == State.disabled)
            return;
        FollowHook(target);
        var now = Clock.Time;
        switch (state)
        {
            case State.increasing:
                t = Mathx.Clamp01((now - startTime) / increasingTime);
                SetRopeExpandProgress(t);
                if (t >= 1f)
                    state = State.straightening;
                break;
            case State.straightening:
                t = Mathx.Clamp01((now - startTime - increasingTime) / straighteningTime);
                SetPoints(maker!.straighteningPoints(t));
                if (t >= 1f)
                {
                    state = failShoot ? State.dragDecreasing : State.decreasing;
                    lr?.SetPositionCount(2);
                    lr?.SetPosition(0, Vector3.Zero);
                }
                break;
            case State.decreasing:
                lr?.SetPosition(1, Object.InverseTransformPoint(target));
                break;
            case State.dragDecreasing:
                t = Mathx.Clamp01((now - startTime) / dragDecreasingTime);
                SetRopeExpandProgress(1f - t);
                if (t >= 1f)
                    Disable();
                break;
        }
    }

    /// <summary>Builds the spiral to a target <paramref name="distance"/> ahead and starts the reveal.</summary>
    private void Launch(float distance)
    {
        maker ??= new RopePointsMaker(SpiralPhiSpeed, SpiralMaxR, SpiralMaxL, SpiralDz);
        SetPoints(maker.CreateCurve(distance));
        startTime = Clock.Time;
        state = State.increasing;
        if (lr != null)
            lr.Enabled = true;
    }

    private void SetPoints(List<Vector3> points) => lr?.SetPositions(CollectionsMarshal.AsSpan(points));

    private void MoveToHook()
    {
        if (HookPlaceholder != null)
            Object.Position = HookPlaceholder.Position;
    }

    /// <summary>Moves to the hook and turns to look at <paramref name="point"/> (no turn when it lies on the hook).</summary>
    private void FollowHook(Vector3 point)
    {
        MoveToHook();
        var look = point - Object.Position;
        if (look.LengthSquared() > 1e-10f)
            Object.Rotation = Quat.LookRotation(look, Vec.Up);
    }
}
