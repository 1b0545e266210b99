namespace Sarvo.Content;

/// <summary>The lights of one crossing: the road-graph node they guard and a head per approach.</summary>
public sealed record TrafficLightSite(
    int Node,
    Vector3 Position,
    bool FourWay,
    IReadOnlyList<TrafficLightHead> Heads
);
