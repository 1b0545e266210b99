namespace Sarvo.Content;

/// <summary>
/// The visible bullet of a tracer: a bright line segment of <see cref="Length"/> metres running along the object's
/// forward axis at <see cref="Speed"/> from the moment the object is switched on, drawn in world space.
/// </summary>
public sealed class TracerStreak : Component
{
    /// <summary>Metres per second; the weapons' bullets fly at 600.</summary>
    public float Speed = 600f;

    /// <summary>Metres of the streak.</summary>
    public float Length = 9f;

    private LineRenderer? line;
    private bool aimed;
    private float startTime;
    private Vector3 origin;
    private Vector3 direction;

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
        }
        var travelled = Speed * (Clock.Time - startTime + Clock.FixedDeltaTime);
        var head = origin + direction * travelled;
        var tail = origin + direction * MathF.Max(0f, travelled - Length);
        line.SetPositionCount(2);
        line.SetPosition(0, tail);
        line.SetPosition(1, head);
    }
}
