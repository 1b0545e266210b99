namespace Sarvo.Engine;

/// <summary>
/// A ribbon through points, turned to face the camera: laser beams, ropes, tracers. Points are world positions,
/// or local to the object when <see cref="UseWorldSpace"/> is off. Zero or one point draws nothing.
/// </summary>
public sealed class LineRenderer : Drawable
{
    private Vector3[] points = new Vector3[2];

    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Metres at the first and the last point.</summary>
    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public Color Color
    {
        set => StartColor = EndColor = value;
    }

    public Material? Material { get; set; }

    public int PositionCount { get; private set; }

    public void SetPositionCount(int count)
    {
        count = Math.Max(0, count);
        if (count > points.Length)
            Array.Resize(ref points, Math.Max(count, points.Length * 2));
        PositionCount = count;
    }

    public void SetPosition(int index, Vector3 p) => points[index] = p;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPositions(ReadOnlySpan<Vector3> ps)
    {
        SetPositionCount(ps.Length);
        ps.CopyTo(points);
    }

    internal override void Collect(RenderView view)
    {
        if (PositionCount < 2)
            return;
        var world = Track.MatrixAt(view.Alpha);
        view.BeginRun(Material ?? GraphicsSystem.DefaultEffectMaterial, null);
        var last = PositionCount - 1;
        for (var i = 0; i < last; i++)
        {
            var a = UseWorldSpace ? points[i] : Vector3.Transform(points[i], world);
            var b = UseWorldSpace ? points[i + 1] : Vector3.Transform(points[i + 1], world);
            var ta = i / (float)last;
            var tb = (i + 1) / (float)last;
            Ribbon.Segment(
                view,
                a,
                b,
                Mathx.Lerp(StartWidth, EndWidth, ta),
                Mathx.Lerp(StartWidth, EndWidth, tb),
                Color.Lerp(StartColor, EndColor, ta),
                Color.Lerp(StartColor, EndColor, tb),
                ta,
                tb
            );
        }
    }
}
