namespace Sarvo.Engine;

/// <summary>One live particle, world space.</summary>
public struct Particle
{
    public Vector3 Position;

    /// <summary>Where it was at the previous logic frame, for blended drawing.</summary>
    public Vector3 Previous;

    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public Color Color;
}
