namespace Sarvo.Content;

/// <summary>
/// One light of a crossing, on the right-hand kerb of an approach, facing the oncoming traffic. Heads of one
/// <see cref="Group"/> show the same colour; the other group runs in opposite phase (<see cref="RedFirst"/> differs).
/// </summary>
public readonly record struct TrafficLightHead(
    Vector3 Position,
    float Yaw,
    int Group,
    bool RedFirst,
    int Sector
);
