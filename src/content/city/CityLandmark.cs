namespace Sarvo.Content;

/// <summary>
/// A landmark of the plan: its centre, the yaw (degrees) its front faces, the point on the sidewalk where one
/// arrives at it, and the ground it covers.
/// </summary>
public sealed record CityLandmark(
    Landmark Id,
    string Name,
    Vector3 Position,
    float FacingYaw,
    Vector3 Entry,
    CityRect Footprint
);
