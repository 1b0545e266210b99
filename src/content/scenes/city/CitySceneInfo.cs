namespace Sarvo.Content;

/// <summary>What building the city made, and how long it took (seconds of wall time, plan generation included).</summary>
public sealed record CitySceneInfo(
    CityPlan Plan,
    SceneObject Root,
    int Colliders,
    int Props,
    int StaticTriangles,
    double PlanSeconds,
    double BuildSeconds
);
