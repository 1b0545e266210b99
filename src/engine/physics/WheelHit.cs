namespace Sarvo.Engine;

/// <summary>Where a wheel touches the ground, and how it grips there.</summary>
public struct WheelHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public Collider Collider;

    /// <summary>The wheel's rolling direction along the ground.</summary>
    public Vector3 ForwardDir;

    /// <summary>The wheel's axle direction along the ground (to its right).</summary>
    public Vector3 SidewaysDir;

    /// <summary>Suspension force pressing the tyre onto the ground, N.</summary>
    public float Force;

    /// <summary>Rolling speed minus ground speed along the tyre, m/s (positive when spinning, negative when locked).</summary>
    public float ForwardSlip;

    /// <summary>Slip angle, radians; positive when the contact slides to the right.</summary>
    public float SidewaysSlip;
}
