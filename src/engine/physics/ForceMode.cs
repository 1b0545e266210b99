namespace Sarvo.Engine;

/// <summary>How a queued push is read: a force (N) or acceleration (m/s²) acts over one step; an impulse (N·s) or velocity change (m/s) acts at once.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
