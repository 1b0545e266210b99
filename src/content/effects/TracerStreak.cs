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
    private float startTime;
    private Vector3 origin;
    private Vector3 direction;

    protected override void OnEnable()
    {
        line ??= GetComponent<LineRenderer>();
        startTime = Clock.Time;
        origin = Object.Position;
        direction = Object.Forward;
        line?.SetPositionCount(0);
    }

    protected override void OnAfterFrame()
    {
        if (line == null)
            return;
        // The object was aimed after it was switched on: take its pose on the first frame it is drawn.
        if (Clock.Time - startTime <= 0f)
        {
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
