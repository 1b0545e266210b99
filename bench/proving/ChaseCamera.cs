namespace Sarvo.Bench.Proving;

/// <summary>Follows a target from an offset in its yaw frame, smoothly, looking a little above it.</summary>
public sealed class ChaseCamera : Component
{
    /// <summary>Seconds to close most of the gap.</summary>
    public const float Smooth = 0.25f;

    public required SceneObject Target { get; init; }

    /// <summary>Metres from the target in its own yaw frame (x right, z forward).</summary>
    public Vector3 Offset { get; init; } = new(-5f, 3.5f, -9f);

    public float LookHeight { get; init; } = 0.8f;

    private Vector3 velocity;
    private bool placed;

    protected override void OnAfterFrame()
    {
        var yaw = Quat.Euler(0f, Target.EulerAngles.Y, 0f);
        var wanted = Target.Position + Vector3.Transform(Offset, yaw);
        var at = placed
            ? Mathx.SmoothDamp(Object.Position, wanted, ref velocity, Smooth, Clock.DeltaTime)
            : wanted;
        if (!placed || Vector3.Distance(at, wanted) > 30f)
        {
            at = wanted;
            velocity = Vector3.Zero;
            Object.MarkTeleported();
        }
        placed = true;
        Object.Position = at;
        Object.Rotation = Quat.LookRotation(Target.Position + new Vector3(0f, LookHeight, 0f) - at);
    }
}
