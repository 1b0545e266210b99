namespace RopeNamespace;

/// <summary>One point of the rope's spiral in cylinder coordinates about the rope's axis (+z toward the target).</summary>
public class CPoint
{
    /// <summary>Distance from the axis, units.</summary>
    public float r;

    /// <summary>Angle about the axis, radians.</summary>
    public float phi;

    /// <summary>Position along the axis, units.</summary>
    public float z;

    public CPoint(float r, float phi, float z)
    {
        this.r = r;
        this.phi = phi;
        this.z = z;
    }

    public float x => r * MathF.Cos(phi);

    public float y => r * MathF.Sin(phi);

    public Vector3 ToVector3() => new(x, y, z);

    /// <summary>The same point drawn toward the axis: its radius shrunk by <paramref name="progress"/> (0..1).</summary>
    public CPoint decreaseR(float progress) => new((1f - progress) * r, phi, z);

    /// <summary>Sets the radius; a negative one reads as 0.</summary>
    public void SetR(float r) => this.r = MathF.Max(r, 0f);
}
