namespace Sarvo.Bench.Proving;

/// <summary>Sends a <see cref="SteeringWalker"/> back and forth between two points and turns it the way it goes.</summary>
public sealed class NavPatrol : Component
{
    /// <summary>Degrees per second.</summary>
    public const float TurnSpeed = 360f;

    public Vector3 A { get; init; }
    public Vector3 B { get; init; }

    /// <summary>The figure that walks the path, kept at its walk in the blend.</summary>
    public TestFigure? Figure { get; init; }

    public int Crossings { get; private set; }

    private SteeringWalker walker = null!;
    private Vector3 last;

    protected override void OnCreate()
    {
        walker = GetComponent<SteeringWalker>()!;
        last = Object.Position;
    }

    protected override void OnFrame() => Figure?.Animator.SetFloat(FigureRun.ForwardHash, 1f);

    protected override void OnAfterFrame()
    {
        if (walker.Arrived)
        {
            walker.Goal = walker.Goal == B ? A : B;
            Crossings++;
        }
        var moved = Object.Position - last;
        last = Object.Position;
        moved.Y = 0f;
        if (moved.LengthSquared() < 1e-8f)
            return;
        Object.Rotation = Quat.RotateTowards(
            Object.Rotation,
            Quat.LookRotation(moved),
            TurnSpeed * Clock.DeltaTime
        );
    }
}
