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

    /// <summary>
    /// Name of a float of <see cref="Material"/> that reveals the line from its first point: at 0.3 only the first
    /// 30 % of its length is drawn, at 1 or above all of it. Unset, or a material without that float, draws it whole.
    /// </summary>
    public string? RevealFloat { get; set; }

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
        var shown = RevealedLength(out var total);
        if (shown <= 0f)
            return;
        var world = Track.MatrixAt(view.Alpha);
        view.BeginRun(Material ?? GraphicsSystem.DefaultEffectMaterial, null);
        var last = PositionCount - 1;
        var run = 0f;
        for (var i = 0; i < last; i++)
        {
            var pa = points[i];
            var pb = points[i + 1];
            var ta = i / (float)last;
            var tb = (i + 1) / (float)last;
            var length = Vector3.Distance(pa, pb);
            if (shown < total && run + length > shown)
            {
                // The cut falls inside this segment: draw it up to the cut and stop.
                var share = length > 0f ? (shown - run) / length : 0f;
                pb = Vector3.Lerp(pa, pb, share);
                tb = Mathx.Lerp(ta, tb, share);
                i = last;
            }
            run += length;
            var a = UseWorldSpace ? pa : Vector3.Transform(pa, world);
            var b = UseWorldSpace ? pb : Vector3.Transform(pb, world);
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

    /// <summary>The length to draw along the points, and their whole length.</summary>
    private float RevealedLength(out float total)
    {
        total = 0f;
        for (var i = 0; i < PositionCount - 1; i++)
            total += Vector3.Distance(points[i], points[i + 1]);
        if (RevealFloat == null || Material == null || !Material.HasFloat(RevealFloat))
            return total;
        var share = Material.GetFloat(RevealFloat);
        return share >= 1f ? total : MathF.Max(share, 0f) * total;
    }
}
