namespace Sarvo.Bench.Proving;

/// <summary>
/// Runs the figure's lap and keeps its numbers: height climbed, how far the planted foot slid, how far the head
/// turned to the marker, and how still the ragdoll lay. The ragdoll is built once and parked as kinematic bodies
/// out of sight; the walker is parked the same way while the ragdoll is down, so a lap allocates nothing.
/// </summary>
public sealed class FigureRun : Component
{
    /// <summary>Seconds the ragdoll lies before the lap starts again.</summary>
    public const float RagdollSeconds = 8f;

    /// <summary>Forward push (m/s) that tips the ragdoll off the platform's edge.</summary>
    public const float Stumble = 1.2f;

    /// <summary>Below this speed (m/s) every ragdoll part counts as at rest.</summary>
    public const float RestSpeed = 0.1f;

    /// <summary>The figure controller's walk blend: 0 stands, 1 walks. An animator drops parameters set before it is live.</summary>
    public static readonly int ForwardHash = Animator.StringToHash("Forward");

    public required TestFigure Figure { get; init; }
    public required Rigidbody Body { get; init; }
    public required SceneObject Ragdoll { get; init; }

    public FigurePhase Phase { get; private set; } = FigurePhase.Walking;

    /// <summary>Laps begun, the first included.</summary>
    public int Laps { get; private set; } = 1;

    /// <summary>Highest the walker stood (m) in the last walk.</summary>
    public float HighestStand { get; private set; }

    /// <summary>Seconds at the start of a walk in which the feet step from the stand into the stride: not counted as slip.</summary>
    public const float SettleIn = 0.5f;

    /// <summary>Horizontal metres walked, and metres the lower (planted) foot slid over the ground, in the last walk.</summary>
    public float Walked { get; private set; }
    public float FootSlip { get; private set; }

    /// <summary>Largest turn (degrees) of the head towards the marker beyond where the body faces, in the last walk.</summary>
    public float LookBend { get; private set; }

    /// <summary>Fastest ragdoll part (m/s) now, and the seconds the ragdoll took to come to rest in its last fall (-1 not yet).</summary>
    public float RagdollSpeed { get; private set; }
    public float RestedAfter { get; private set; } = -1f;

    /// <summary>The fastest ragdoll part (m/s) at the end of its last fall, just before the lap restarted.</summary>
    public float LastFallEndSpeed { get; private set; } = -1f;

    private readonly List<Rigidbody> parts = [];
    private readonly List<Vector3> partPositions = [];
    private readonly List<Quaternion> partRotations = [];
    private readonly List<MeshRenderer> ragdollLooks = [];
    private readonly List<MeshRenderer> walkerLooks = [];
    private float phaseTime;
    private Vector3 lastLeft,
        lastRight,
        lastRoot;

    /// <summary>Most the body may lag its root motion (m) before the lag is forgotten, as when it walks into a wall.</summary>
    public const float MaxLag = 0.25f;

    /// <summary>
    /// The root motion's velocity for the walker's body (m/s, horizontal), written as a velocity. The body keeps its
    /// own vertical speed, so gravity and the ramp give the height; what ground friction took off the last step is
    /// added back, so the body covers the clip's stride and the planted foot stays put.
    /// </summary>
    public void Follow(Vector3 velocity)
    {
        if (Body.IsKinematic || Clock.DeltaTime <= 0f)
            return;
        var at = Body.Object.Position;
        planned += velocity * Clock.DeltaTime;
        var lag = new Vector3(planned.X - at.X, 0f, planned.Z - at.Z);
        if (lag.Length() > MaxLag)
        {
            lag = Vec.Normalized(lag) * MaxLag;
            planned = new Vector3(at.X, 0f, at.Z) + lag;
        }
        Body.Velocity = new Vector3(lag.X / Clock.DeltaTime, Body.Velocity.Y, lag.Z / Clock.DeltaTime);
    }

    private Vector3 planned;

    protected override void OnCreate()
    {
        Ragdoll.GetComponentsInChildren(parts, includeInactive: true);
        var origin = Ragdoll.Position;
        foreach (var part in parts)
        {
            partPositions.Add(part.Object.Position - origin);
            partRotations.Add(part.Object.Rotation);
        }
        Ragdoll.GetComponentsInChildren(ragdollLooks, includeInactive: true);
        Body.Object.GetComponentsInChildren(walkerLooks, includeInactive: true);
        ParkRagdoll();
        StartWalk();
    }

    protected override void OnFrame()
    {
        phaseTime += Clock.DeltaTime;
        if (Clock.DeltaTime <= 0f)
            return;
        if (Phase == FigurePhase.Walking)
            Walk();
        else
            Lie();
    }

    private void Walk()
    {
        Figure.Animator.SetFloat(ForwardHash, 1f);
        var root = Body.Object.Position;
        HighestStand = MathF.Max(HighestStand, root.Y);
        var step = root - lastRoot;
        Walked += new Vector2(step.X, step.Z).Length();
        lastRoot = root;
        var left = Figure.LeftFoot.Position;
        var right = Figure.RightFoot.Position;
        // The foot that was lower carried the body through the frame: it should hardly move over the ground.
        var planted = lastLeft.Y < lastRight.Y ? left - lastLeft : right - lastRight;
        if (phaseTime < SettleIn)
            planted = Vector3.Zero;
        FootSlip += new Vector2(planted.X, planted.Z).Length();
        (lastLeft, lastRight) = (left, right);

        var head = Figure.Head;
        var toTarget = FigureCourse.LookTarget - head.Position;
        var bend = Vec.Angle(Body.Object.Forward, toTarget) - Vec.Angle(head.Forward, toTarget);
        LookBend = MathF.Max(LookBend, bend);

        if (root.Z >= FigureCourse.FallAt)
            Fall();
    }

    private void Fall()
    {
        var at = Body.Object.Position;
        var velocity = Body.Velocity + Body.Object.Forward * Stumble;
        Park(Body, walkerLooks);
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            part.Object.Teleport(at + partPositions[i] - partPositions[0] + RagdollLift, partRotations[i]);
            part.IsKinematic = false;
            part.Velocity = velocity;
            part.AngularVelocity = Vector3.Zero;
        }
        Show(ragdollLooks, true);
        Phase = FigurePhase.Ragdoll;
        phaseTime = 0f;
        RestedAfter = -1f;
    }

    /// <summary>The ragdoll's pelvis stands this far above the walker's feet, as the figure's hips do.</summary>
    private static readonly Vector3 RagdollLift = new(0f, 1f, 0f);

    private void Lie()
    {
        var fastest = 0f;
        foreach (var part in parts)
            fastest = MathF.Max(fastest, part.Velocity.Length());
        RagdollSpeed = fastest;
        if (fastest < RestSpeed && RestedAfter < 0f && phaseTime > 0.5f)
            RestedAfter = phaseTime;
        if (fastest >= RestSpeed)
            RestedAfter = -1f;
        if (phaseTime < RagdollSeconds)
            return;
        LastFallEndSpeed = fastest;
        ParkRagdoll();
        Laps++;
        StartWalk();
    }

    private void StartWalk()
    {
        Body.Object.Teleport(FigureCourse.Start, Quaternion.Identity);
        Body.IsKinematic = false;
        Body.Velocity = Vector3.Zero;
        Show(walkerLooks, true);
        Phase = FigurePhase.Walking;
        phaseTime = 0f;
        HighestStand = FigureCourse.Start.Y;
        Walked = 0f;
        FootSlip = 0f;
        LookBend = 0f;
        lastRoot = Body.Object.Position;
        planned = lastRoot with { Y = 0f };
        lastLeft = Figure.LeftFoot.Position;
        lastRight = Figure.RightFoot.Position;
    }

    private void ParkRagdoll()
    {
        var origin = FigureCourse.RagdollPark + RagdollLift;
        for (var i = 0; i < parts.Count; i++)
        {
            parts[i].IsKinematic = true;
            parts[i].Object.Teleport(origin + partPositions[i] - partPositions[0], partRotations[i]);
        }
        Show(ragdollLooks, false);
    }

    private static void Park(Rigidbody body, List<MeshRenderer> looks)
    {
        body.IsKinematic = true;
        body.Object.Teleport(FigureCourse.RagdollPark + new Vector3(4f, 0f, 0f), Quaternion.Identity);
        Show(looks, false);
    }

    private static void Show(List<MeshRenderer> looks, bool shown)
    {
        foreach (var look in looks)
            look.Enabled = shown;
    }
}
