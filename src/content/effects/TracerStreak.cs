namespace Sarvo.Content;

/// <summary>
/// The visible bullet of a tracer: a bright line segment of <see cref="Length"/> metres running along the object's
/// forward axis at <see cref="Speed"/> from the moment the object is switched on, drawn in world space, and stopped
/// at the first thing in its way.
/// </summary>
public sealed class TracerStreak : Component
{
    /// <summary>Metres per second; the weapons' bullets fly at 600.</summary>
    public float Speed = 600f;

    /// <summary>Metres of the streak.</summary>
    public float Length = 9f;

    /// <summary>Layers that stop the streak where the bullet would.</summary>
    public int StopMask = Layers.AllMask;

    /// <summary>Farthest a streak flies, metres.</summary>
    public float MaxDistance = 600f;

    private LineRenderer? line;
    private bool aimed;
    private float startTime;
    private Vector3 origin;
    private Vector3 direction;
    private float reach;

    protected override void OnEnable()
    {
        line ??= GetComponent<LineRenderer>();
        aimed = false;
        line?.SetPositionCount(0);
    }

    protected override void OnAfterFrame()
    {
        if (line == null)
            return;
        // A pooled copy is placed and aimed after it is switched on: its flight starts from the pose it is first drawn at.
        if (!aimed)
        {
            aimed = true;
            startTime = Clock.Time;
            origin = Object.Position;
            direction = Object.Forward;
            reach = Physics.Raycast(origin, direction, out var hit, MaxDistance, StopMask)
                ? hit.Distance
                : MaxDistance;
        }
        var travelled = MathF.Min(Speed * (Clock.Time - startTime + Clock.FixedDeltaTime), reach);
        var head = origin + direction * travelled;
        var tail = origin + direction * MathF.Max(0f, travelled - Length);
        line.SetPositionCount(2);
        line.SetPosition(0, tail);
        line.SetPosition(1, head);
    }
}
