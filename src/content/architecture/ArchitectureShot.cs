namespace Sarvo.Content;

/// <summary>Where to stand to look at a street the kit laid out: at eye height along it, and from the air.</summary>
public readonly record struct ArchitectureShot(
    Vector3 StreetEye,
    Vector3 StreetTarget,
    Vector3 AirEye,
    Vector3 AirTarget
);
