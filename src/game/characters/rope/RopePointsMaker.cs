namespace RopeNamespace;

/// <summary>
/// Builds the rope's spiral: a helix along +z whose radius shrinks linearly to 0 at the end of its cone, followed by a
/// straight piece to the target when the target lies beyond the longest spiral. The point lists are reused.
/// </summary>
public class RopePointsMaker
{
    /// <summary>Angle step from one point to the next, radians.</summary>
    public float phiSpeed;

    /// <summary>Radius at the hook of the longest spiral, units.</summary>
    public float maxR;

    /// <summary>Length of the longest spiral, units.</summary>
    public float maxL;

    /// <summary>Spacing of the points along the axis, units.</summary>
    public float dz;

    public float curR;
    public float curPhi;
    public float curZ;

    public readonly List<CPoint> points = [];

    private readonly List<Vector3> curve = [];
    private readonly List<Vector3> straightening = [];

    public RopePointsMaker(float phiSpeed, float maxR, float maxL, float dz)
    {
        this.phiSpeed = phiSpeed;
        this.maxR = maxR;
        this.maxL = maxL;
        this.dz = dz;
    }

    /// <summary>The spiral from the hook to a target <paramref name="distance"/> ahead: n + 2 points, n = spiral length / dz.</summary>
    public List<Vector3> CreateCurve(float distance)
    {
        var k = MathF.Tan(maxR / maxL);
        var length = MathF.Min(maxL, distance);
        var n = (int)(length / dz);
        points.Clear();
        curR = curPhi = curZ = 0f;
        points.Add(new CPoint(0f, 0f, 0f));
        for (var i = 0; i < n; i++)
        {
            curPhi += phiSpeed;
            curZ += dz;
            curR = MathF.Max(0f, k * (length - curZ));
            points.Add(new CPoint(curR, curPhi, curZ));
        }
        points.Add(new CPoint(0f, 0f, distance));
        curve.Clear();
        foreach (var p in points)
            curve.Add(p.ToVector3());
        return curve;
    }

    /// <summary>The spiral's points with their radius shrunk by <paramref name="progress"/> (0 spiral, 1 straight line).</summary>
    public List<Vector3> straighteningPoints(float progress)
    {
        straightening.Clear();
        var keep = 1f - progress;
        foreach (var p in points)
            straightening.Add(new Vector3(p.x * keep, p.y * keep, p.z));
        return straightening;
    }
}
