namespace Sarvo.Engine;

/// <summary>
/// A ribbon left behind by a moving object: a point is dropped each logic frame once the object has moved
/// <see cref="MinVertexDistance"/>, and each point fades out over <see cref="Time"/> seconds.
/// </summary>
public sealed class TrailRenderer : Drawable
{
    private const int MaxPoints = 256;
    private readonly Vector3[] points = new Vector3[MaxPoints];
    private readonly float[] times = new float[MaxPoints];
    private int head;
    private int count;

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>While false no new points are dropped; old ones still fade.</summary>
    public bool Emitting { get; set; } = true;

    public Material? Material { get; set; }

    public int PointCount => count;

    public void Clear() => count = 0;

    protected override void OnShow() => Clear();

    internal override void Snapshot()
    {
        base.Snapshot();
        var now = Clock.Time;
        while (count > 0 && now - times[(head - count + 1 + MaxPoints) % MaxPoints] > Time)
            count--;
        if (!Emitting)
            return;
        var p = Object.Position;
        if (count > 0 && Vector3.DistanceSquared(points[head], p) < MinVertexDistance * MinVertexDistance)
            return;
        head = (head + 1) % MaxPoints;
        points[head] = p;
        times[head] = now;
        if (count < MaxPoints)
            count++;
    }

    internal override void Collect(RenderView view)
    {
        if (count < 1 || Time <= 0f)
            return;
        view.BeginRun(Material ?? GraphicsSystem.DefaultEffectMaterial, null);
        var now = Clock.Time;
        // The newest end follows the object's drawn pose, so the trail never lags behind it.
        var prev = Emitting ? Track.MatrixAt(view.Alpha).Translation : points[head];
        var prevT = 0f;
        for (var k = 0; k < count; k++)
        {
            var i = (head - k + MaxPoints) % MaxPoints;
            var t = Mathx.Clamp01((now - times[i]) / Time);
            if (k == 0 && !Emitting)
            {
                prevT = t;
                continue;
            }
            Ribbon.Segment(
                view,
                prev,
                points[i],
                Mathx.Lerp(StartWidth, EndWidth, prevT),
                Mathx.Lerp(StartWidth, EndWidth, t),
                Color.Lerp(StartColor, EndColor, prevT),
                Color.Lerp(StartColor, EndColor, t),
                prevT,
                t
            );
            prev = points[i];
            prevT = t;
        }
    }
}
